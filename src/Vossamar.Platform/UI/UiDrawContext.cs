using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// What a graphic draws with: the backend, the group alpha above it, the mapping of its own space
/// (y up) to the screen (y down), and the clip rectangles of the masks around it.
/// </summary>
public sealed class UiDrawContext
{
    private const int MaxClipDepth = 16;
    private readonly RectF[] _clips = new RectF[MaxClipDepth];
    private int _clipDepth, _pushedDepth;
    private IRenderBackend? _backend;

    public IRenderBackend Backend => _backend!;

    public Canvas? Canvas { get; private set; }

    /// <summary>Product of the canvas group alphas above the graphic being drawn.</summary>
    public float Alpha { get; private set; } = 1f;

    /// <summary>Maps the current graphic's space to screen reference pixels.</summary>
    public Matrix3x2 LocalToScreen { get; private set; } = Matrix3x2.Identity;

    /// <summary>The area later draws are confined to (the screen, narrowed by masks).</summary>
    public RectF ClipRect => _clips[Math.Max(0, _clipDepth - 1)];

    internal void Begin(IRenderBackend backend, Canvas canvas)
    {
        _backend = backend;
        Canvas = canvas;
        _clipDepth = 1;
        _pushedDepth = 0;
        _clips[0] = new RectF(0, 0, UiScreen.Width, UiScreen.Height);
    }

    internal void End()
    {
        while (_pushedDepth > 0) PopClip();
        _backend = null;
        Canvas = null;
    }

    internal void PushClip(RectF screenRect)
    {
        var r = RectF.Intersect(ClipRect, screenRect);
        if (_clipDepth < MaxClipDepth) _clips[_clipDepth++] = r;
        else _clips[MaxClipDepth - 1] = r;
        _pushedDepth++;
        _backend!.PushClip(r);
    }

    internal void PopClip()
    {
        if (_pushedDepth == 0) return;
        _pushedDepth--;
        if (_clipDepth > 1) _clipDepth--;
        _backend!.PopClip();
    }

    internal void SetLocalToScreen(in Matrix3x2 m) => LocalToScreen = m;

    internal void Draw(Graphic g, float alpha)
    {
        if (g.Transform is not RectTransform rt) return;
        Alpha = alpha;
        LocalToScreen = Canvas!.LocalToScreenOf(rt);
        if (g.CullsToRect && !IsVisible(rt.Rect)) return;
        try { g.OnDraw(this); }
        catch (Exception e) { Log.Exception(e, $"Drawing {g.GetType().Name} on '{g.Name}'"); }
    }

    /// <summary>The graphic's colour with the state tint and the group alpha applied.</summary>
    public Color Tint(Graphic g, Color color)
    {
        var c = color * g.StateTint;
        c.A *= Alpha;
        return c;
    }

    /// <summary>Whether a rectangle of the current graphic's space shows inside the clip area.</summary>
    public bool IsVisible(RectF local)
    {
        var s = ToScreenBounds(local);
        var clip = ClipRect;
        return s.X < clip.XMax && s.XMax > clip.X && s.Y < clip.YMax && s.YMax > clip.Y;
    }

    public RectF ToScreenBounds(RectF local)
    {
        var m = LocalToScreen;
        var a = Vector2.Transform(new Vector2(local.X, local.Y), m);
        var b = Vector2.Transform(new Vector2(local.XMax, local.Y), m);
        var c = Vector2.Transform(new Vector2(local.X, local.YMax), m);
        var d = Vector2.Transform(new Vector2(local.XMax, local.YMax), m);
        float x0 = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), x1 = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float y0 = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), y1 = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return new RectF(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>
    /// Draws a sprite's picture (the part <paramref name="uv"/> selects) stretched over a rectangle of
    /// the current graphic's space; without a sprite, a plain rectangle of the colour.
    /// </summary>
    public void DrawSprite(Sprite? sprite, RectF local, in UvRect uv, Color color)
    {
        if (!(local.Width > 0) || !(local.Height > 0) || color.A <= 0f) return;
        // Graphic space is y up; pictures have their origin top-left, y down.
        var place = Matrix3x2.CreateTranslation(local.X, local.YMax) * LocalToScreen;
        if (sprite == null || sprite.Width <= 0 || sprite.Height <= 0)
        {
            _backend!.DrawRect(new Vector2(local.Width, local.Height), Matrix3x2.CreateScale(1, -1) * place, color);
            return;
        }
        var m = Matrix3x2.CreateScale(local.Width / sprite.Width, -local.Height / sprite.Height) * place;
        _backend!.DrawSprite(sprite, m, color, uv);
    }

    /// <summary>
    /// Draws one piece of text with its top-left corner at <paramref name="offset"/> from the top-left
    /// of <paramref name="box"/>, measured right and down.
    /// </summary>
    public void DrawText(string text, RectF box, Vector2 offset, float size, Color color)
    {
        if (string.IsNullOrEmpty(text) || color.A <= 0f || size <= 0) return;
        var m = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(box.X, box.YMax) * LocalToScreen;
        _backend!.DrawText(text, offset, size, color, m);
    }
}
