using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Tests.Art;

public class ArtKitTests
{
    [Fact]
    public void EveryPieceDrawsSomething()
    {
        foreach (var sprite in ArtKit.All())
        {
            Assert.InRange(sprite.Width, 16, 512);
            var px = SpriteRasterizer.Rasterize(sprite);
            long solid = 0;
            for (int i = 3; i < px.Length; i += 4) if (px[i] > 128) solid++;
            Assert.True(solid > sprite.Width * sprite.Height / 20, $"{sprite.Name} is nearly empty");
        }
    }

    [Fact]
    public void PiecesAreBuiltOnceAndShared()
    {
        Assert.Same(ArtKit.Coin(), ArtKit.Coin());
        Assert.Same(ArtKit.Rock(1), ArtKit.Rock(5));
        Assert.Same(ArtKit.WaterGradient(64, 96), ArtKit.WaterGradient(64, 96));
        Assert.NotEqual(ArtKit.Button(ButtonColor.Green).Key, ArtKit.Button(ButtonColor.Red).Key);
        Assert.NotEqual(ArtKit.Star(true).Key, ArtKit.Star(false).Key);
        Assert.NotEqual(ArtKit.Arrow(ArrowDirection.Left).Key, ArtKit.Arrow(ArrowDirection.Up).Key);
        Assert.NotEqual(ArtKit.ProgressBarFill(Color.Red).Key, ArtKit.ProgressBarFill(Color.Blue).Key);
    }

    [Fact]
    public void BackgroundsFillTheirSizeAndTheTankFrameIsOpenInTheMiddle()
    {
        var water = SpriteRasterizer.Rasterize(ArtKit.WaterGradient(40, 80));
        for (int i = 3; i < water.Length; i += 4) Assert.Equal(255, water[i]);
        // lighter at the surface than at the bottom
        Assert.True(water[1] + water[2] > water[(79 * 40) * 4 + 1] + water[(79 * 40) * 4 + 2]);

        var frame = ArtKit.TankFloorFrame(300, 200);
        var px = SpriteRasterizer.Rasterize(frame);
        Assert.True(px[(100 * 300 + 150) * 4 + 3] < 40, "the glass shows the fish behind it");
        Assert.Equal(255, px[(100 * 300 + 8) * 4 + 3]);
        Assert.True(frame.Border.X > 0 && frame.Border.W > 0);
    }

    [Fact]
    public void StretchablePiecesCarryNineSliceBorders()
    {
        foreach (var s in new[] { ArtKit.Button(ButtonColor.Blue), ArtKit.Panel(), ArtKit.ProgressBarBack(), ArtKit.ProgressBarFill(ButtonColor.Green) })
        {
            Assert.True(s.Border.X > 0 && s.Border.Z > 0, s.Name);
            Assert.True(s.Border.X + s.Border.Z < s.Width, s.Name);
        }
    }

    [Fact]
    public void ContactSheetIsAValidPng()
    {
        var file = Path.Combine(Path.GetTempPath(), "vossamar-sheet-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            Assert.True(ArtPreview.WriteSheet(file));
            var png = File.ReadAllBytes(file);
            var chunks = Platform.Art.PngWriterTests.ReadChunks(png);
            Assert.Equal("IHDR", chunks[0].Type);
            Assert.True(System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(chunks[0].Data) >= 12 * 128);
        }
        finally { File.Delete(file); }
    }
}
