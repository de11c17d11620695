/*
 * Keeps a box as centre and half-size, working out its size and corners on each read, so both
 * overlap tests need only compare centre distances with extents.
 */
using System.Numerics;

namespace Vossamar.Platform;

/// <summary>An axis-aligned box in world units: the bounds of a collider.</summary>
public readonly struct Bounds2D : IEquatable<Bounds2D>
{
    public Bounds2D(Vector2 center, Vector2 size)
    {
        Center = center;
        Extents = size * 0.5f;
    }

    /// <summary>
    /// Corners (1,2) and (5,4) give centre (3,3) and extents (2,1); swapped corners are not
    /// reordered and give negative extents.
    /// </summary>
    public static Bounds2D FromMinMax(Vector2 min, Vector2 max) => new((min + max) * 0.5f, max - min);

    public Vector2 Center { get; }

    /// <summary>Half the size.</summary>
    public Vector2 Extents { get; }

    public Vector2 Size => Extents * 2f;

    public Vector2 Min => Center - Extents;

    public Vector2 Max => Center + Extents;

    /// <summary>
    /// Edges count as inside; a negative extent on either axis rejects every point.
    /// </summary>
    public bool Contains(Vector2 p) => MathF.Abs(p.X - Center.X) <= Extents.X && MathF.Abs(p.Y - Center.Y) <= Extents.Y;

    /// <summary>
    /// Boxes that only touch still intersect, as the summed extents are included.
    /// </summary>
    public bool Intersects(Bounds2D o) =>
        MathF.Abs(o.Center.X - Center.X) <= Extents.X + o.Extents.X && MathF.Abs(o.Center.Y - Center.Y) <= Extents.Y + o.Extents.Y;

    /// <summary>
    /// Compares floats without tolerance, so boxes differing only by rounding are unequal.
    /// </summary>
    public bool Equals(Bounds2D o) => Center == o.Center && Extents == o.Extents;
    public override bool Equals(object? obj) => obj is Bounds2D b && Equals(b);
    public override int GetHashCode() => HashCode.Combine(Center, Extents);
    public static bool operator ==(Bounds2D a, Bounds2D b) => a.Equals(b);
    public static bool operator !=(Bounds2D a, Bounds2D b) => !a.Equals(b);
    public override string ToString() => $"Center {Center}, Extents {Extents}";
}
