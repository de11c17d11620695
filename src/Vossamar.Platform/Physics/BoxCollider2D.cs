using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A rectangle that turns and scales with its transform: an oriented box in world space, tested
/// exactly (separating axes). Shear from a non-uniformly scaled, rotated parent is not followed: the
/// box keeps its x axis direction and takes the y axis at a right angle to it.
/// </summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override void UpdateShape()
    {
        var m = Transform.LocalToWorld;
        IsCircle = false;
        Center = WorldPointOf(m, Offset);
        var ax = new Vector2(m.M11, m.M12);
        var ay = new Vector2(m.M21, m.M22);
        float lx = ax.Length(), ly = ay.Length();
        Vector2 u;
        if (lx > 1e-12f) u = ax / lx;
        else if (ly > 1e-12f) u = new Vector2(ay.Y, -ay.X) / ly;
        else u = Vector2.UnitX;
        AxisX = u;
        AxisY = new Vector2(-u.Y, u.X);
        var size = Size;
        Half = new Vector2(MathF.Abs(size.X) * 0.5f * lx, MathF.Abs(size.Y) * 0.5f * ly);
        if (!float.IsFinite(Half.X) || !float.IsFinite(Half.Y)) Half = Vector2.Zero;
        var ext = new Vector2(MathF.Abs(AxisX.X) * Half.X + MathF.Abs(AxisY.X) * Half.Y,
                              MathF.Abs(AxisX.Y) * Half.X + MathF.Abs(AxisY.Y) * Half.Y);
        AabbMin = Center - ext;
        AabbMax = Center + ext;
    }
}
