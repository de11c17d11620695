/*
 * Draws small sprites in code and keeps them for reuse. Each public method hands Cached a key and
 * a builder; on a miss the builder opens an ArtPen, adds shapes from back to front and returns the
 * built sprite, and later calls get the stored one. Every canvas here is as wide as its design
 * width, so the pen's scale is 1 and coordinates are pixels. Glow alone takes an argument, which
 * is why its key carries the colour.
 */
using System.Collections.Concurrent;
using System.Numerics;
using Vossamar.Platform;
using static Vossamar.Art.ArtShapes;

namespace Vossamar.Art;

/// <summary>The boosters' pictures: the four slot icons, the video mark, the glows and the particles of the effects.</summary>
public static class BoosterArt
{
    private static readonly ConcurrentDictionary<string, Sprite> Cache = new();
    private static readonly Color Outline = Tint.Hex("#22263F");

    /// <summary>
    /// The key alone picks the sprite, so two pictures sharing a key would both show whichever was
    /// built first. GetOrAdd may run build more than once when threads race, but all of them
    /// receive the one stored result.
    /// </summary>
    private static Sprite Cached(string key, Func<Sprite> build) => Cache.GetOrAdd(key, _ => build());

    private static SoftShadow Drop => new(new(0, 3), 4, Tint.Alpha(Outline, 0.35f));

    /// <summary>A tin of fish food spilling golden flakes.</summary>
    public static Sprite FishFood() => Cached("fishfood", () =>
    {
        var pen = new ArtPen("fishfood", 96, 96, 96);
        var tin = Shape.RoundedRect(22, 30, 44, 56, 8);
        pen.Outlined(tin, Paint.Vertical(30, 86, Tint.Hex("#FF9A9A"), Tint.Hex("#D8243A")), Tint.Hex("#5A0E1A"), 3f, Drop);
        pen.Fill(Shape.RoundedRect(22, 48, 44, 18, 2), Tint.Hex("#FFF1D6"), clip: tin);
        pen.Fill(Shape.Ellipse(44, 57, 10, 6), Tint.Hex("#FF9F1C"));
        var lid = Shape.RoundedRect(18, 22, 52, 12, 5);
        pen.Outlined(lid, Paint.Vertical(22, 34, Tint.Hex("#E4E8EE"), Tint.Hex("#A7B0BD")), Outline, 2.5f);
        Gloss(pen, 32, 40, 5, 8, 0.5f, tin);
        float[] fx = { 74, 82, 70, 86, 78 };
        float[] fy = { 18, 30, 36, 46, 56 };
        // Entry i of fx and fy is one flake's centre, so both arrays need the same length. Flakes
        // turn about their own centres by 0, 25, 50, 75 and 100 degrees.
        for (int i = 0; i < fx.Length; i++)
            pen.Outlined(Rotated(Shape.RoundedRect(fx[i] - 5, fy[i] - 3, 10, 6, 2), 25 * i, new(fx[i], fy[i])),
                Tint.Hex("#FFC629"), Tint.Hex("#7A4300"), 1.5f);
        return pen.Build();
    });

    /// <summary>A watering can with a drop falling from its spout.</summary>
    public static Sprite WateringCan() => Cached("watering", () =>
    {
        var pen = new ArtPen("watering", 96, 96, 96);
        var ink = Tint.Hex("#0E3A6B");
        var spout = Shape.Polygon(new(58, 52), new(86, 26), new(90, 32), new(64, 62));
        // Drawn before the body, which then covers the spout's base at x 58 to 64.
        pen.Outlined(spout, Tint.Hex("#2F9BF0"), ink, 3f);
        var body = Shape.RoundedRect(14, 40, 50, 44, 10);
        pen.Outlined(body, Paint.Vertical(40, 84, Tint.Hex("#7FD3FF"), Tint.Hex("#1F78D1")), ink, 3f, Drop);
        pen.Line(Shape.Arc(39, 40, 18, 180, 360), ink, 6f);
        // The same arc at 3 over the ink at 6 leaves a 1.5 dark edge on both sides.
        pen.Line(Shape.Arc(39, 40, 18, 180, 360), Tint.Hex("#2F9BF0"), 3f);
        Gloss(pen, 26, 52, 6, 10, 0.55f, body);
        var drop = SmoothClosed(new(84, 44), new(90, 56), new(84, 62), new(78, 56));
        pen.Outlined(drop, Tint.Hex("#A8E6FF"), ink, 2f);
        return pen.Build();
    });

    /// <summary>Three coins in a heap with a sparkle: money right now.</summary>
    public static Sprite CoinHeap() => Cached("coinheap", () =>
    {
        var pen = new ArtPen("coinheap", 96, 96, 96);
        var gold = Tint.Hex("#FFC629");
        var dark = Tint.Hex("#7A4300");
        (float X, float Y)[] at = { (30, 64), (64, 64), (47, 40) };
        // Centres lie closer than two radii (34 apart in the lower pair, against 44), so the coins
        // overlap and the last one listed, the upper, ends on top.
        foreach (var (x, y) in at)
        {
            var rim = Shape.Circle(x, y, 22);
            pen.Outlined(rim, Paint.Linear(new(x - 14, y - 18), new(x + 14, y + 18), Tint.Hex("#FFF08A"), Tint.Hex("#E08A00")), dark, 3f, Drop);
            pen.Fill(Shape.Circle(x, y, 15), gold);
            pen.Fill(Shape.Star(x, y + 1, 9, 4, 5), Tint.Hex("#FFF6B0"));
        }
        pen.Fill(Sparkle(78, 22, 10), Color.White);
        return pen.Build();
    });

    /// <summary>Two arrows chasing each other round a circle.</summary>
    public static Sprite Reload() => Cached("reload", () =>
    {
        var pen = new ArtPen("reload", 96, 96, 96);
        var ink = Tint.Hex("#0E4A10");
        var green = Tint.Hex("#5BC932");
        var arcA = Shape.Arc(48, 48, 28, 200, 340);
        var arcB = Shape.Arc(48, 48, 28, 20, 160);
        // Goes straight to the builder, past the pen's matrix and width scaling; it lines up with
        // the green arcs because 96 / 96 gives scale 1. Ink 14 under green 8 shows 3 on each side.
        pen.Builder.Stroke(Shape.Combine(arcA, arcB), ink, 14f, Drop);
        pen.Line(Shape.Combine(arcA, arcB), green, 8f);
        var headA = Shape.Polygon(new(70, 20), new(84, 40), new(62, 42));
        // headB is headA turned half round (48, 48), for example (70, 20) to (26, 76); move both
        // together.
        var headB = Shape.Polygon(new(26, 76), new(12, 56), new(34, 54));
        pen.Outlined(headA, green, ink, 2.5f);
        pen.Outlined(headB, green, ink, 2.5f);
        return pen.Build();
    });

    /// <summary>The rewarded-video mark: a play triangle on a film frame.</summary>
    public static Sprite Video() => Cached("video", () =>
    {
        var pen = new ArtPen("video", 96, 96, 96);
        var frame = Shape.RoundedRect(10, 20, 76, 56, 12);
        pen.Outlined(frame, Paint.Vertical(20, 76, Tint.Hex("#FFD27A"), Tint.Hex("#FF9A1F")), Tint.Hex("#7A3A00"), 3f, Drop);
        pen.Fill(Shape.Polygon(new(40, 34), new(62, 48), new(40, 62)), Color.White);
        return pen.Build();
    });

    /// <summary>A soft round glow, clear at its edge; the booster fogs stretch it over the tank.</summary>
    public static Sprite Glow(Color color) => Cached("glow:" + color.ToHex(), () =>
    {
        var pen = new ArtPen("glow", 128, 128, 128);
        // The gradient's radius equals the circle's, so alpha reaches 0 exactly at the rim and no
        // hard edge shows.
        pen.Fill(Shape.Circle(64, 64, 64), Paint.Radial(new(64, 64), 64,
            new GradientStop(0, color), new GradientStop(0.55f, Tint.Alpha(color, 0.6f)), new GradientStop(1, Tint.Alpha(color, 0f))));
        return pen.Build();
    });

    /// <summary>A four-pointed twinkle for the particles.</summary>
    public static Sprite Twinkle() => Cached("twinkle", () =>
    {
        var pen = new ArtPen("twinkle", 32, 32, 32);
        pen.Fill(Sparkle(16, 16, 15), Color.White);
        return pen.Build();
    });

    /// <summary>A falling water drop for the watering particles.</summary>
    public static Sprite WaterDrop() => Cached("waterdrop", () =>
    {
        var pen = new ArtPen("waterdrop", 32, 32, 32);
        // The curve passes through all four points; at the top its handle is (25 - 7) / 6 = 3
        // sideways, which rounds the tip.
        var drop = SmoothClosed(new Vector2(16, 3), new Vector2(25, 19), new Vector2(16, 29), new Vector2(7, 19));
        pen.Fill(drop, Paint.Vertical(3, 29, Tint.Hex("#E6F8FF"), Tint.Hex("#4FB6F5")));
        return pen.Build();
    });
}
