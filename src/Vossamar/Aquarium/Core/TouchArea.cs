using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Aquarium.Core;

/// <summary>An axis-aligned box around its object: a fish's touch area, or the water a fish swims in.</summary>
public sealed class TouchArea : Component
{
    /// <summary>Half of the box's size in the object's own units.</summary>
    public Vector2 HalfSize = new(0.5f, 0.5f);

    /// <summary>Half of the box's size in world units.</summary>
    public Vector2 Extents
    {
        get
        {
            var s = Transform.LossyScale;
            return new Vector2(HalfSize.X * MathF.Abs(s.X), HalfSize.Y * MathF.Abs(s.Y));
        }
    }

    public bool Contains(Vector3 world)
    {
        var c = Transform.Position;
        var e = Extents;
        return MathF.Abs(world.X - c.X) <= e.X && MathF.Abs(world.Y - c.Y) <= e.Y;
    }
}
