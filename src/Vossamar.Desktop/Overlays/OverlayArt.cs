using System.Numerics;
using Vossamar.Art;
using Vossamar.Platform;

namespace Vossamar.Desktop.Overlays;

/// <summary>The few pictures the overlays need beyond the art kit: chips, the banner strip, the countdown ring and app icons.</summary>
internal static class OverlayArt
{
    private static Sprite? _chip, _strip, _disc, _ring, _glow, _dot;
    private static readonly Dictionary<int, Sprite> Icons = new();

    public static readonly Color Navy = Color.FromHex("#14245A");
    public static readonly Color Ink = Color.FromHex("#5A3410");
    public static readonly Color SoftInk = Color.FromHex("#8A6A48");

    /// <summary>A dark translucent pill for small labels over pictures.</summary>
    public static Sprite Chip => _chip ??= new SpriteBuilder("overlay/chip", 64, 36)
        .Border(18, 18, 18, 18)
        .Fill(Shape.RoundedRect(0, 0, 64, 36, 18), new Color(0.04f, 0.07f, 0.2f, 0.7f))
        .Build();

    /// <summary>The banner's strip: deep blue with a bright top edge.</summary>
    public static Sprite Strip => _strip ??= new SpriteBuilder("overlay/strip", 64, 80)
        .Border(4, 4, 4, 12)
        .Fill(Shape.Rect(0, 0, 64, 80), Paint.Vertical(0, 80, Color.FromHex("#2A4A9A"), Color.FromHex("#101C48")))
        .Fill(Shape.Rect(0, 0, 64, 4), Color.FromHex("#7FD3FF"))
        .Fill(Shape.Rect(0, 4, 64, 6), Paint.Vertical(4, 10, new Color(1, 1, 1, 0.18f), new Color(1, 1, 1, 0)))
        .Build();

    /// <summary>The dark round plate the countdown sits on.</summary>
    public static Sprite Disc => _disc ??= new SpriteBuilder("overlay/disc", 96, 96)
        .Fill(Shape.Circle(48, 48, 44), new Color(0.04f, 0.07f, 0.2f, 0.72f), new Stroke(new Color(1, 1, 1, 0.35f), 3f))
        .Build();

    /// <summary>A white ring, filled round like a clock hand to show the countdown.</summary>
    public static Sprite Ring => _ring ??= new SpriteBuilder("overlay/ring", 96, 96)
        .Fill(Shape.Circle(48, 48, 40).WithHole(Shape.Circle(48, 48, 33)), Color.White)
        .Build();

    /// <summary>A plain white dot, tinted by whoever uses it.</summary>
    public static Sprite Dot => _dot ??= new SpriteBuilder("overlay/dot", 32, 32)
        .Fill(Shape.Circle(16, 16, 15), Color.White)
        .Build();

    /// <summary>A soft white glow behind a reward.</summary>
    public static Sprite Glow => _glow ??= new SpriteBuilder("overlay/glow", 128, 128)
        .Fill(Shape.Circle(64, 64, 62), Paint.Radial(new Vector2(64, 64), 62,
            new GradientStop(0, new Color(1f, 0.97f, 0.7f, 0.9f)), new GradientStop(0.5f, new Color(1f, 0.9f, 0.4f, 0.35f)), new GradientStop(1, new Color(1f, 0.9f, 0.4f, 0f))))
        .Build();

    /// <summary>An app icon: a rounded tile in water colours with one of the fish on it.</summary>
    public static Sprite AppIcon(int species)
    {
        if (Icons.TryGetValue(species, out var icon)) return icon;
        var b = new SpriteBuilder($"overlay/app-icon-{species}", 128, 128);
        var tile = Shape.RoundedRect(4, 4, 120, 120, 28);
        b.Fill(tile, Paint.Vertical(4, 124, Color.FromHex("#6FE3F0"), Color.FromHex("#1670B8")), new Stroke(Color.White, 4f),
            new SoftShadow(new Vector2(0, 3), 5, new Color(0.1f, 0.12f, 0.25f, 0.4f)));
        b.Fill(Shape.Ellipse(64, 18, 70, 30), new Color(1, 1, 1, 0.18f), clip: tile);
        b.Include(FishArt.Build(species, 128), Matrix3x2.CreateScale(0.78f) * Matrix3x2.CreateTranslation(14, 16));
        icon = b.Build();
        Icons[species] = icon;
        return icon;
    }
}
