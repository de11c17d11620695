using System.Numerics;

namespace Vossamar.Platform;

/// <summary>
/// A sprite (or a plain colour when it has none) over the rectangle: stretched, nine-sliced, or filled
/// horizontally, vertically or round like a clock hand for bars, timers and rings.
/// </summary>
public sealed class Image : Graphic
{
    // A radial edge is drawn as thin strips; this many per partly filled quarter.
    private const int RadialStrips = 12;
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public ImageType Type { get; set; } = ImageType.Simple;

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>Where the fill starts; see <see cref="Platform.FillMethod"/> for the values of each method.</summary>
    public int FillOrigin { get; set; }

    /// <summary>Radial fills turn clockwise unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of a filled image shows, always within 0..1.</summary>
    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle (simple and filled images).</summary>
    public bool PreserveAspect { get; set; }

    private Vector4 _sliceBorder;

    /// <summary>
    /// Nine-slice borders in sprite pixels: left, bottom, right, top. Unset, the sprite's own borders
    /// apply; all zero draws a sliced image as simple.
    /// </summary>
    public Vector4 SliceBorder
    {
        get => _sliceBorder != Vector4.Zero ? _sliceBorder : Sprite?.Border ?? Vector4.Zero;
        set => _sliceBorder = value;
    }

    public bool FillCenter { get; set; } = true;

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null || Transform is not Vossamar.Platform.RectTransform rt) return;
        rt.SetSizeWithCurrentAnchors(RectAxis.Horizontal, Sprite.Width);
        rt.SetSizeWithCurrentAnchors(RectAxis.Vertical, Sprite.Height);
    }

    protected internal override void OnDraw(UiDrawContext context)
    {
        if (Transform is not Vossamar.Platform.RectTransform rt) return;
        var color = context.Tint(this, Color);
        if (color.A <= 0f) return;
        var rect = rt.Rect;
        switch (Type)
        {
            case ImageType.Sliced when Sprite != null && SliceBorder != Vector4.Zero:
                DrawSliced(context, rect, color);
                break;
            case ImageType.Filled:
                DrawFilled(context, AspectRect(rect, rt.Pivot), color);
                break;
            default:
                context.DrawSprite(Sprite, AspectRect(rect, rt.Pivot), UvRect.Full, color);
                break;
        }
    }

    private RectF AspectRect(RectF r, Vector2 pivot)
    {
        if (!PreserveAspect || Sprite == null || Sprite.Width <= 0 || Sprite.Height <= 0 || r.Width <= 0 || r.Height <= 0) return r;
        float spriteAspect = (float)Sprite.Width / Sprite.Height;
        float rectAspect = r.Width / r.Height;
        if (spriteAspect > rectAspect)
        {
            float h = r.Width / spriteAspect;
            return new RectF(r.X, r.Y + (r.Height - h) * pivot.Y, r.Width, h);
        }
        float w = r.Height * spriteAspect;
        return new RectF(r.X + (r.Width - w) * pivot.X, r.Y, w, r.Height);
    }

    private void DrawSliced(UiDrawContext ctx, RectF r, Color color)
    {
        var s = Sprite!;
        var b = SliceBorder;
        float l = b.X, bo = b.Y, ri = b.Z, t = b.W;
        // A rectangle smaller than its borders shrinks them evenly rather than overlapping.
        float sx = l + ri > r.Width && l + ri > 0 ? r.Width / (l + ri) : 1f;
        float sy = bo + t > r.Height && bo + t > 0 ? r.Height / (bo + t) : 1f;
        Span<float> xs = stackalloc float[] { r.X, r.X + l * sx, r.XMax - ri * sx, r.XMax };
        Span<float> ys = stackalloc float[] { r.Y, r.Y + bo * sy, r.YMax - t * sy, r.YMax };
        Span<float> us = stackalloc float[] { 0, l / s.Width, 1 - ri / s.Width, 1 };
        // Picture rows run top-down, layout rows bottom-up.
        Span<float> vs = stackalloc float[] { 1, 1 - bo / s.Height, t / s.Height, 0 };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                if (i == 1 && j == 1 && !FillCenter) continue;
                var part = new RectF(xs[i], ys[j], xs[i + 1] - xs[i], ys[j + 1] - ys[j]);
                ctx.DrawSprite(s, part, new UvRect(us[i], vs[j + 1], us[i + 1], vs[j]), color);
            }
    }

    private void DrawFilled(UiDrawContext ctx, RectF r, Color color)
    {
        float f = _fillAmount;
        if (f <= 0f) return;
        switch (FillMethod)
        {
            case FillMethod.Horizontal:
                if (FillOrigin == 1) Part(ctx, r, 1 - f, 0, 1, 1, color);
                else Part(ctx, r, 0, 0, f, 1, color);
                break;
            case FillMethod.Vertical:
                if (FillOrigin == 1) Part(ctx, r, 0, 1 - f, 1, 1, color);
                else Part(ctx, r, 0, 0, 1, f, color);
                break;
            default:
                DrawRadial(ctx, r, f, color);
                break;
        }
    }

    /// <summary>Draws the part of the picture between normalised corners (0..1 of the rectangle, y up).</summary>
    private void Part(UiDrawContext ctx, RectF r, float nx0, float ny0, float nx1, float ny1, Color color)
    {
        if (nx1 <= nx0 || ny1 <= ny0) return;
        var local = new RectF(r.X + nx0 * r.Width, r.Y + ny0 * r.Height, (nx1 - nx0) * r.Width, (ny1 - ny0) * r.Height);
        ctx.DrawSprite(Sprite, local, new UvRect(nx0, 1 - ny1, nx1, 1 - ny0), color);
    }

    private static Vector2 OriginDirection(int origin) => origin switch
    {
        1 => new Vector2(1, 0),
        2 => new Vector2(0, 1),
        3 => new Vector2(-1, 0),
        _ => new Vector2(0, -1),
    };

    /// <summary>
    /// A clock-hand fill: four quarters around the centre, each full, empty, or cut by the hand. Angles
    /// are measured in the rectangle's normalised square, so a wide ring fills like a round one.
    /// </summary>
    private void DrawRadial(UiDrawContext ctx, RectF r, float fill, Color color)
    {
        float total = fill * 360f;
        var d = OriginDirection(FillOrigin);
        for (int k = 0; k < 4; k++)
        {
            float phi = Math.Clamp(total - 90f * k, 0f, 90f);
            if (phi <= 0f) break;
            // The quarter between direction a and the next direction b along the turn.
            var a = d;
            var b = FillClockwise ? new Vector2(a.Y, -a.X) : new Vector2(-a.Y, a.X);
            d = b;
            if (phi >= 90f) { Quarter(ctx, r, a, b, 0, 1, 0, 1, color); continue; }
            float rad = phi * MathF.PI / 180f;
            if (phi <= 45f)
            {
                // Below the hand: v <= u tan(phi); strips across u.
                float tan = MathF.Tan(rad);
                for (int i = 0; i < RadialStrips; i++)
                {
                    float u0 = (float)i / RadialStrips, u1 = (float)(i + 1) / RadialStrips;
                    float v1 = Math.Min(1f, (u0 + u1) * 0.5f * tan);
                    Quarter(ctx, r, a, b, u0, u1, 0, v1, color);
                }
            }
            else
            {
                // Everything but the wedge beyond the hand: u >= v cot(phi); strips across v.
                float cot = 1f / MathF.Tan(rad);
                for (int j = 0; j < RadialStrips; j++)
                {
                    float v0 = (float)j / RadialStrips, v1 = (float)(j + 1) / RadialStrips;
                    float u0 = Math.Min(1f, (v0 + v1) * 0.5f * cot);
                    Quarter(ctx, r, a, b, u0, 1, v0, v1, color);
                }
            }
        }
    }

    /// <summary>Draws a box of a quarter given in its own coordinates: u along <paramref name="a"/>, v along <paramref name="b"/>, 0..1 from the centre to the edge.</summary>
    private void Quarter(UiDrawContext ctx, RectF r, Vector2 a, Vector2 b, float u0, float u1, float v0, float v1, Color color)
    {
        if (u1 <= u0 || v1 <= v0) return;
        var p0 = new Vector2(0.5f) + 0.5f * (u0 * a + v0 * b);
        var p1 = new Vector2(0.5f) + 0.5f * (u1 * a + v1 * b);
        Part(ctx, r, MathF.Min(p0.X, p1.X), MathF.Min(p0.Y, p1.Y), MathF.Max(p0.X, p1.X), MathF.Max(p0.Y, p1.Y), color);
    }
}
