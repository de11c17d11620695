using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A clip rectangle in the world, centred on its object. Renderers that point their
/// <see cref="WorldRenderer.Mask"/> at it draw only inside it; while the mask is inactive they are not clipped.
/// </summary>
public sealed class SpriteMask : Component
{
    /// <summary>Size in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Centre relative to the object's position, in world units before scale.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>The clip area in world units (X, Y is the lower-left corner). Rotation is not followed.</summary>
    public RectF WorldRect
    {
        get
        {
            var p = Transform.Position;
            var sc = Transform.LossyScale;
            float w = MathF.Abs(Size.X * sc.X), h = MathF.Abs(Size.Y * sc.Y);
            float cx = p.X + Offset.X * sc.X, cy = p.Y + Offset.Y * sc.Y;
            return new RectF(cx - w / 2, cy - h / 2, w, h);
        }
    }
}
