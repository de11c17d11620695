using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Tests.Art;

public class FishArtTests
{
    [Fact]
    public void NinetySixSpeciesNeverShareShapePatternAndPalette()
    {
        var seen = new HashSet<(FishBody, FishPattern, Color, Color, Color)>();
        for (int i = 0; i < FishArt.SpeciesCount; i++)
        {
            var l = FishArt.Species(i);
            Assert.True(seen.Add((l.Body, l.Pattern, l.Primary, l.Secondary, l.Accent)), $"species {i} repeats another's look");
        }
        Assert.Equal(96, FishArt.SpeciesCount);
    }

    [Fact]
    public void SpeciesOfOneSilhouetteDifferInColourToo()
    {
        // two fish with the same outline must not look like recolours of nothing: pattern and palette both change
        for (int a = 0; a < FishArt.SpeciesCount; a++)
            for (int b = a + 1; b < FishArt.SpeciesCount; b++)
            {
                var la = FishArt.Species(a); var lb = FishArt.Species(b);
                if (la.Body != lb.Body) continue;
                Assert.NotEqual(la.Pattern, lb.Pattern);
                Assert.NotEqual(la.Primary, lb.Primary);
            }
    }

    [Fact]
    public void NoTwoSpeciesAreTheSameMarkingsInTheSameColours()
    {
        var seen = new HashSet<(FishPattern, Color, Color)>();
        for (int i = 0; i < FishArt.SpeciesCount; i++)
        {
            var l = FishArt.Species(i);
            Assert.True(seen.Add((l.Pattern, l.Primary, l.Secondary)), $"species {i} is another's markings on a new outline");
        }
    }

    [Fact]
    public void EverySilhouetteAndPatternIsUsed()
    {
        var bodies = new HashSet<FishBody>();
        var patterns = new HashSet<FishPattern>();
        for (int i = 0; i < FishArt.SpeciesCount; i++) { bodies.Add(FishArt.Species(i).Body); patterns.Add(FishArt.Species(i).Pattern); }
        Assert.Equal(Enum.GetValues<FishBody>().Length, bodies.Count);
        Assert.Equal(Enum.GetValues<FishPattern>().Length, patterns.Count);
    }

    [Fact]
    public void SpeciesAreDeterministicAndBadIndicesStillGiveAFish()
    {
        Assert.Equal(FishArt.Species(17), FishArt.Species(17));
        Assert.Equal(FishArt.Build(17).Key, FishArt.Build(17).Key);
        Assert.Equal(FishArt.Species(95), FishArt.Species(-1));
        Assert.Equal(FishArt.Species(0), FishArt.Species(96));
    }

    [Fact]
    public void EveryFishDrawsWhollyInsideItsCanvas()
    {
        var keys = new HashSet<string>();
        for (int i = 0; i < FishArt.SpeciesCount; i++)
        {
            var sprite = FishArt.Build(i);
            Assert.True(keys.Add(sprite.Key), $"species {i} shares a key");
            Assert.Equal((128, 128), (sprite.Width, sprite.Height));
            var px = SpriteRasterizer.Rasterize(sprite);
            int solid = 0, edge = 0;
            for (int y = 0; y < 128; y++)
                for (int x = 0; x < 128; x++)
                {
                    int a = px[(y * 128 + x) * 4 + 3];
                    if (a > 200) solid++;
                    if ((x == 0 || y == 0 || x == 127 || y == 127) && a > 100) edge++;
                }
            Assert.True(solid > 128 * 128 / 8, $"species {i} is too small ({solid} px)");
            Assert.True(edge == 0, $"species {i} is cut off at the canvas edge");
        }
    }

    [Fact]
    public void SizeScalesTheSameDrawing()
    {
        var small = SpriteRasterizer.Rasterize(FishArt.Build(5, 64));
        var large = SpriteRasterizer.Rasterize(FishArt.Build(5, 256));
        Assert.Equal(64 * 64 * 4, small.Length);
        double a = 0, b = 0;
        for (int i = 3; i < small.Length; i += 4) a += small[i];
        for (int i = 3; i < large.Length; i += 4) b += large[i];
        Assert.InRange(b / a, 16 * 0.95, 16 * 1.05);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(41)]
    [InlineData(95)]
    public void RoeIsAClusterInTheSpeciesColours(int species)
    {
        var roe = FishArt.Roe(species);
        var px = SpriteRasterizer.Rasterize(roe);
        int solid = 0;
        for (int i = 3; i < px.Length; i += 4) if (px[i] > 200) solid++;
        Assert.True(solid > roe.Width * roe.Height / 4);
        Assert.NotEqual(FishArt.Roe(species).Key, FishArt.Roe(species + 1).Key);
    }
}
