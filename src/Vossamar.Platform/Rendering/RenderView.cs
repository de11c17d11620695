using System.Numerics;

namespace Vossamar.Platform;

/// <summary>How one camera sees the world this frame: world units to reference pixels (y down).</summary>
public readonly struct RenderView
{
    public RenderView(Matrix3x2 worldToScreen, float pixelsPerUnit, RectF worldRect)
    {
        WorldToScreen = worldToScreen;
        PixelsPerUnit = pixelsPerUnit;
        WorldRect = worldRect;
    }

    /// <summary>Maps a world point (y up) to a reference-pixel point (y down).</summary>
    public Matrix3x2 WorldToScreen { get; }

    /// <summary>Reference pixels per world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>What the camera sees, in world units (X, Y is the lower-left corner).</summary>
    public RectF WorldRect { get; }

    /// <summary>A world rectangle (lower-left corner, y up) as a reference-pixel rectangle (top-left corner, y down).</summary>
    public RectF ToScreen(RectF world)
    {
        var a = Vector2.Transform(new Vector2(world.X, world.YMax), WorldToScreen);
        var b = Vector2.Transform(new Vector2(world.XMax, world.Y), WorldToScreen);
        return new RectF(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }
}
