using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Desktop.Demo;

/// <summary>A flat coloured rectangle centred on its object, for scenes that have no art yet.</summary>
public sealed class DemoRect : WorldRenderer
{
    /// <summary>Size in world units before the object's scale.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public Color Color { get; set; } = Color.White;

    private Matrix3x2 RectToLocal() => new(1, 0, 0, -1, -Size.X / 2, Size.Y / 2);

    protected internal override bool TryGetBounds(IRenderBackend backend, out RectF worldBounds)
    {
        if (Size.X <= 0 || Size.Y <= 0 || Color.A <= 0) { worldBounds = default; return false; }
        worldBounds = BoundsOf(RectToLocal() * WorldMatrix2D(), 0, 0, Size.X, Size.Y);
        return true;
    }

    protected internal override void Draw(IRenderBackend backend, in RenderView view) =>
        backend.DrawRect(Size, RectToLocal() * WorldMatrix2D() * view.WorldToScreen, Color);
}
