using System.Numerics;

namespace Vossamar.MiniGame.Game.Fish;

/// <summary>
/// Rotations of the arena's fish. A fish is drawn facing +x with its back towards +y; turning it to
/// face left mirrors it through a half turn about the vertical, so it never swims upside down and a
/// turn-around reads as the fish rolling over.
/// </summary>
public static class Facing
{
    /// <summary>A turn in the screen plane whose right axis points along <paramref name="right"/>.</summary>
    public static Quaternion FromRight(Vector3 right)
    {
        float angle = MathF.Atan2(right.Y, right.X);
        return Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle);
    }

    /// <summary>
    /// The rotation that points the fish's head along <paramref name="forward"/> with its back as
    /// close to the world's up as it can be. Straight up or down, the fish keeps the side it showed
    /// in <paramref name="current"/>.
    /// </summary>
    public static Quaternion Upright(Vector3 forward, Quaternion current)
    {
        forward.Z = 0f;
        if (forward.LengthSquared() < 1e-12f) return current;
        var x = Vector3.Normalize(forward);
        var up = Vector3.UnitY - Vector3.Dot(Vector3.UnitY, x) * x;
        if (up.LengthSquared() < 1e-8f)
        {
            var side = Vector3.Transform(Vector3.UnitZ, current);
            if (MathF.Abs(side.Z) < 1e-4f) side = Vector3.UnitZ;
            side = new Vector3(0f, 0f, side.Z >= 0 ? 1f : -1f);
            up = Vector3.Cross(side, x);
        }
        up = Vector3.Normalize(up);
        var z = Vector3.Cross(x, up);
        var m = new Matrix4x4(
            x.X, x.Y, x.Z, 0f,
            up.X, up.Y, up.Z, 0f,
            z.X, z.Y, z.Z, 0f,
            0f, 0f, 0f, 1f);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }
}
