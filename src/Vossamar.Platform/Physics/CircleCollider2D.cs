using System.Numerics;

namespace Vossamar.Platform;

/// <summary>A circle; its radius grows with the larger of the transform's world x and y scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 0.5f;

    internal override void UpdateShape()
    {
        var t = Transform;
        var m = t.LocalToWorld;
        IsCircle = true;
        Center = WorldPointOf(m, Offset);
        var s = t.LossyScale;
        var r = MathF.Max(0f, Radius) * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        WorldRadius = float.IsFinite(r) ? r : 0f;
        Half = new Vector2(WorldRadius, WorldRadius);
        AabbMin = Center - Half;
        AabbMax = Center + Half;
    }
}
