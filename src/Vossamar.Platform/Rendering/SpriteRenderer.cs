using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// Draws a sprite at its object. Its size in the world is the sprite's pixels divided by its pixels per
/// unit, times the object's scale; the sprite's pivot sits on the object's position.
/// </summary>
public class SpriteRenderer : WorldRenderer, IAlphaTarget
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint and alpha multiplied into the picture.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Mirrors the picture about the pivot, like a negative scale.</summary>
    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    /// <summary>
    /// Shifts the picture inside its rectangle, wrapping around, in fractions of its size (x right, y up);
    /// raise it a little every frame for a scrolling texture.
    /// </summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>Size drawn in world units before the object's scale.</summary>
    public Vector2 LocalSize
    {
        get
        {
            var s = Sprite;
            if (s == null) return Vector2.Zero;
            var ppu = s.PixelsPerUnit > 0 ? s.PixelsPerUnit : 100f;
            return new Vector2(s.Width / ppu, s.Height / ppu);
        }
    }

    /// <summary>Maps sprite pixels (origin top-left, y down) to the object's local units (y up).</summary>
    internal Matrix3x2 PixelToLocal()
    {
        var s = Sprite!;
        float ppu = s.PixelsPerUnit > 0 ? s.PixelsPerUnit : 100f;
        float fx = FlipX ? -1f : 1f, fy = FlipY ? -1f : 1f;
        float kx = fx / ppu, ky = fy / ppu;
        return new Matrix3x2(kx, 0, 0, -ky, -s.Pivot.X * s.Width * kx, (1f - s.Pivot.Y) * s.Height * ky);
    }

    protected internal override bool TryGetBounds(IRenderBackend backend, out RectF worldBounds)
    {
        var s = Sprite;
        if (s == null || s.Width <= 0 || s.Height <= 0 || Color.A <= 0f) { worldBounds = default; return false; }
        var m = PixelToLocal() * WorldMatrix2D();
        worldBounds = BoundsOf(m, 0, 0, s.Width, s.Height);
        return true;
    }

    protected internal override void Draw(IRenderBackend backend, in RenderView view)
    {
        var s = Sprite;
        if (s == null) return;
        var m = PixelToLocal() * WorldMatrix2D() * view.WorldToScreen;
        var off = TextureOffset;
        var uv = off == Vector2.Zero ? UvRect.Full : new UvRect(off.X, -off.Y, 1f + off.X, 1f - off.Y);
        backend.DrawSprite(s, m, Color, uv);
    }
}
