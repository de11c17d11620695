/*
 * Checks how SpriteBuilder turns drawing calls into a Sprite and how SpriteRasterizer turns that
 * into pixels. The tests build small recipes, then look at the finished sprite's size, pivot,
 * commands and key. Key tests start from one shared recipe and change a single part at a time, so
 * a failure points to the part that the key ignores.
 */
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Art;

public class SpriteTests
{
    private static Sprite Recipe(string name = "coin", Color? color = null, float radius = 10, float pivotY = 0.5f) =>
        new SpriteBuilder(name, 32, 32).Pivot(0.5f, pivotY).Fill(Shape.Circle(16, 16, radius), color ?? Color.Yellow).Build();

    [Fact]
    public void BuilderDefaults()
    {
        // With 100 pixels per unit, 40 by 20 pixels comes to 0.4 by 0.2 world units.
        var s = new SpriteBuilder("x", 40, 20).Build();
        Assert.Equal((40, 20), (s.Width, s.Height));
        Assert.Equal(new System.Numerics.Vector2(0.5f, 0.5f), s.Pivot);
        Assert.Equal(100f, s.PixelsPerUnit);
        Assert.Equal(new System.Numerics.Vector2(0.4f, 0.2f), s.WorldSize);
        Assert.Empty(s.Commands);
    }

    [Fact]
    public void KeyIsTheSameForTheSameRecipeAndChangesWithAnyPartOfIt()
    {
        var key = Recipe().Key;
        Assert.StartsWith("coin#", key);
        Assert.Equal(key, Recipe().Key);
        Assert.NotEqual(key, Recipe(name: "medal").Key);
        Assert.NotEqual(key, Recipe(color: Color.Red).Key);
        Assert.NotEqual(key, Recipe(radius: 10.01f).Key);
        Assert.NotEqual(key, Recipe(pivotY: 0f).Key);
        // The pivot is left at its default, which equals the recipe's 0.5, so the stroke is the
        // only difference.
        Assert.NotEqual(key, new SpriteBuilder("coin", 32, 32).Fill(Shape.Circle(16, 16, 10), Color.Yellow, new Stroke(Color.Black, 2)).Build().Key);
    }

    [Fact]
    public void BuiltSpriteDoesNotChangeWhenItsBuilderGoesOn()
    {
        var b = new SpriteBuilder("s", 8, 8).Fill(Shape.Rect(0, 0, 4, 4), Color.Red);
        var first = b.Build();
        b.Fill(Shape.Rect(4, 4, 4, 4), Color.Blue);
        Assert.Single(first.Commands);
        Assert.Equal(2, b.Build().Commands.Count);
    }

    [Fact]
    public void IncludedRecipeKeepsItsLookWhereItIsPlaced()
    {
        var icon = new SpriteBuilder("icon", 16, 16).Stroke(Shape.Line(new(0, 8), new(16, 8)), Color.Black, 2).Build();
        var big = new SpriteBuilder("button", 64, 64)
            .Include(icon, System.Numerics.Matrix3x2.CreateScale(2) * System.Numerics.Matrix3x2.CreateTranslation(16, 16)).Build();
        // Each pixel takes four bytes in rows of 64, and offset 3 is alpha. Scaling comes before
        // moving, so y = 8 becomes 8 x 2 + 16 = 32 and the thickness 2 x 2 = 4, covering rows 30
        // to 33. Row 35 must stay clear.
        var px = SpriteRasterizer.Rasterize(big);
        // the line lands at y = 32 and is 4 px thick
        Assert.Equal(255, px[(31 * 64 + 32) * 4 + 3]);
        Assert.Equal(255, px[(33 * 64 + 32) * 4 + 3]);
        Assert.Equal(0, px[(35 * 64 + 32) * 4 + 3]);
    }

    [Fact]
    public void SizeIsKeptWithinTextureLimits()
    {
        var s = new SpriteBuilder("", 0, 100000).Build();
        Assert.Equal(1, s.Width);
        Assert.Equal(SpriteBuilder.MaxSize, s.Height);
        Assert.False(string.IsNullOrEmpty(s.Key));
    }
}
