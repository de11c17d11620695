using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// One step of a sprite recipe: a shape filled and/or outlined, with an optional soft shadow beneath it.
/// <see cref="Transform"/> maps the shape (and its paints) into sprite pixels; <see cref="Clip"/> is in sprite pixels
/// and is not moved by the transform, so a rotated stripe can still be cut to an upright body.
/// </summary>
public sealed class ShapeCommand
{
    public ShapeCommand(Shape shape) { Shape = shape ?? throw new ArgumentNullException(nameof(shape)); }

    public Shape Shape { get; }
    public Paint? Fill { get; init; }
    public Stroke? Stroke { get; init; }
    public SoftShadow? Shadow { get; init; }
    public Matrix3x2 Transform { get; init; } = Matrix3x2.Identity;
    public Shape? Clip { get; init; }
    public float Opacity { get; init; } = 1f;

    internal void AddToHash(ref KeyHasher h)
    {
        Shape.AddToHash(ref h);
        if (Fill is null) h.Add(0); else { h.Add(1); Fill.AddToHash(ref h); }
        if (Stroke is { } s) { h.Add(2); s.Paint.AddToHash(ref h); h.Add(s.Width); } else h.Add(0);
        if (Shadow is { } d) { h.Add(3); h.Add(d.Offset.X); h.Add(d.Offset.Y); h.Add(d.Blur); h.Add(d.Color); } else h.Add(0);
        var m = Transform;
        h.Add(m.M11); h.Add(m.M12); h.Add(m.M21); h.Add(m.M22); h.Add(m.M31); h.Add(m.M32);
        if (Clip is null) h.Add(0); else { h.Add(4); Clip.AddToHash(ref h); }
        h.Add(Opacity);
    }
}
