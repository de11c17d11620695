using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>Colour arithmetic the art recipes share.</summary>
internal static class Tint
{
    public static Color Hex(string hex) => Color.FromHex(hex, Color.White);

    public static Color Mix(Color a, Color b, float t) => Color.Lerp(a, b, t);

    public static Color Darken(Color c, float amount) => new(c.R * (1 - amount), c.G * (1 - amount), c.B * (1 - amount), c.A);

    public static Color Lighten(Color c, float amount) =>
        new(c.R + (1 - c.R) * amount, c.G + (1 - c.G) * amount, c.B + (1 - c.B) * amount, c.A);

    public static Color Alpha(Color c, float a) => c.WithAlpha(a);

    /// <summary>A deep, slightly coloured line colour: reads as black but keeps the body's hue.</summary>
    public static Color Ink(Color c) => Mix(Darken(c, 0.72f), Hex("#1B1F3B"), 0.45f);
}
