using Vec2 = System.Numerics.Vector2;

namespace Vossamar.Platform;

/// <summary>
/// How a shape is coloured: one colour, or a linear or radial gradient. Gradient points are in the shape's own
/// coordinates, so a command's transform moves the gradient with the shape. Colours between stops are mixed with
/// premultiplied alpha, so fading to transparent never darkens.
/// </summary>
public sealed class Paint
{
    private static readonly GradientStop[] NoStops = Array.Empty<GradientStop>();

    private Paint(PaintKind kind, Color color, Vec2 start, Vec2 end, Vec2 radius, GradientStop[] stops)
    {
        Kind = kind; Color = color; Start = start; End = end; Radius = radius; Stops = stops;
    }

    public PaintKind Kind { get; }
    /// <summary>The colour of a solid paint.</summary>
    public Color Color { get; }
    /// <summary>Start of a linear gradient, or the centre of a radial one.</summary>
    public Vec2 Start { get; }
    /// <summary>End of a linear gradient.</summary>
    public Vec2 End { get; }
    /// <summary>Radii of a radial gradient (x and y, for elliptical glows).</summary>
    public Vec2 Radius { get; }
    public IReadOnlyList<GradientStop> Stops { get; }

    public static Paint Solid(Color color) => new(PaintKind.Solid, color, default, default, default, NoStops);

    public static Paint Linear(Vec2 from, Vec2 to, Color startColor, Color endColor) =>
        Linear(from, to, new GradientStop(0, startColor), new GradientStop(1, endColor));

    public static Paint Linear(Vec2 from, Vec2 to, params GradientStop[] stops) =>
        new(PaintKind.LinearGradient, default, from, to, default, Sorted(stops));

    /// <summary>A top-to-bottom gradient between two y positions, the usual case for bodies and backgrounds.</summary>
    public static Paint Vertical(float top, float bottom, Color topColor, Color bottomColor) =>
        Linear(new Vec2(0, top), new Vec2(0, bottom), topColor, bottomColor);

    public static Paint Vertical(float top, float bottom, params GradientStop[] stops) =>
        Linear(new Vec2(0, top), new Vec2(0, bottom), stops);

    public static Paint Radial(Vec2 center, float radius, Color innerColor, Color outerColor) =>
        Radial(center, radius, radius, new GradientStop(0, innerColor), new GradientStop(1, outerColor));

    public static Paint Radial(Vec2 center, float radius, params GradientStop[] stops) => Radial(center, radius, radius, stops);

    public static Paint Radial(Vec2 center, float radiusX, float radiusY, params GradientStop[] stops) =>
        new(PaintKind.RadialGradient, default, center, default,
            new Vec2(MathF.Max(1e-3f, MathF.Abs(radiusX)), MathF.Max(1e-3f, MathF.Abs(radiusY))), Sorted(stops));

    public static implicit operator Paint(Color color) => Solid(color);

    internal void AddToHash(ref KeyHasher h)
    {
        h.Add((int)Kind);
        h.Add(Color);
        h.Add(Start.X); h.Add(Start.Y); h.Add(End.X); h.Add(End.Y); h.Add(Radius.X); h.Add(Radius.Y);
        h.Add(Stops.Count);
        foreach (var s in Stops) { h.Add(s.Offset); h.Add(s.Color); }
    }

    private static GradientStop[] Sorted(GradientStop[] stops)
    {
        if (stops is null || stops.Length == 0) return new[] { new GradientStop(0, Color.White), new GradientStop(1, Color.White) };
        var copy = (GradientStop[])stops.Clone();
        Array.Sort(copy, (a, b) => a.Offset.CompareTo(b.Offset));
        return copy;
    }
}
