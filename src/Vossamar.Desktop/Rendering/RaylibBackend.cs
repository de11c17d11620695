using System.Numerics;
using Raylib_cs;
using Vossamar.Platform;
using PColor = Vossamar.Platform.Color;

namespace Vossamar.Desktop;

/// <summary>
/// Draws the renderer's calls into the raylib window. Everything arrives in reference pixels; one
/// scale-and-offset matrix fits the reference area into the window with bars on the sides that do not
/// fit, and a scissor keeps drawing out of the bars. Blending is premultiplied throughout, so sprite
/// edges stay clean when filtered.
/// </summary>
public sealed class RaylibBackend : IRenderBackend, IDisposable
{
    internal const int MaxUvCells = 8;

    private readonly SpriteAtlas _atlas;
    private FontLibrary? _fonts;
    private RectF[] _clips = new RectF[16];
    private int _clipDepth;
    private float _scale = 1f;
    private Vector2 _offset;
    private string? _screenshotPath;
    private bool _inFrame;
    private bool _warnedClip;

    public RaylibBackend() => _atlas = new SpriteAtlas(DefaultPixels);

    /// <summary>Where sprite pictures come from: straight-alpha RGBA, width x height x 4 bytes. Defaults to a checker.</summary>
    public Func<Sprite, byte[]?> PixelSource
    {
        get => _atlas.PixelSource;
        set => _atlas.PixelSource = value ?? DefaultPixels;
    }

    /// <summary>Font file for text (null: DejaVu Sans or what fontconfig offers). Read when the first text draws.</summary>
    public string? TextFontPath { get; set; }

    /// <summary>Font file for Korean and Japanese (null: Noto Sans CJK when installed).</summary>
    public string? CjkFontPath { get; set; }

    public Vector2 ReferenceSize => Screen.ReferenceSize;

    /// <summary>Window pixels per reference pixel.</summary>
    public float Scale => _scale;

    /// <summary>Window position of the reference area's top-left corner (the width of the bars).</summary>
    public Vector2 Offset => _offset;

    public int AtlasPages => _atlas.PageCount;
    public int CachedSprites => _atlas.SpriteCount;
    public int QuadsLastFrame { get; private set; }
    public int TextureChangesLastFrame { get; private set; }

    internal FontLibrary Fonts => _fonts ??= new FontLibrary(TextFontPath, CjkFontPath);

    /// <summary>Window coordinates (as the mouse reports them) to reference pixels.</summary>
    public Vector2 WindowToReference(Vector2 window) => (window - _offset) / _scale;

    /// <summary>Saves the next finished frame as a PNG at the window's size.</summary>
    public void RequestScreenshot(string path) => _screenshotPath = path;

    /// <summary>Recomputes the fit of the reference area into a window of this size.</summary>
    public void Fit(int windowWidth, int windowHeight)
    {
        var r = ReferenceSize;
        if (windowWidth <= 0 || windowHeight <= 0 || r.X <= 0 || r.Y <= 0) return;
        _scale = MathF.Min(windowWidth / r.X, windowHeight / r.Y);
        _offset = new Vector2((windowWidth - r.X * _scale) / 2f, (windowHeight - r.Y * _scale) / 2f);
    }

    public void BeginFrame(PColor clear)
    {
        Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Quads.ResetCounters();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        _inFrame = true;
        Rlgl.DisableBackfaceCulling(); // mirrored sprites turn their quads around
        Rlgl.PushMatrix();
        Rlgl.Translatef(_offset.X, _offset.Y, 0);
        Rlgl.Scalef(_scale, _scale, 1);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var r = ReferenceSize;
        _clips[0] = new RectF(0, 0, r.X, r.Y);
        _clipDepth = 1;
        ApplyClip();
        var c = new PremultipliedColor(clear);
        Quads.Draw(Rlgl.GetTextureIdDefault(), Matrix3x2.Identity, 0, 0, r.X, r.Y, 0, 0, 1, 1, c);
    }

    public void EndFrame()
    {
        if (!_inFrame) return;
        Rlgl.DrawRenderBatchActive();
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.PopMatrix();
        QuadsLastFrame = Quads.Count;
        TextureChangesLastFrame = Quads.TextureChanges;
        if (_screenshotPath != null)
        {
            SaveScreenshot(_screenshotPath);
            _screenshotPath = null;
        }
        Raylib.EndDrawing();
        _inFrame = false;
    }

    private static void SaveScreenshot(string path)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            var img = Raylib.LoadImageFromScreen();
            bool ok = Raylib.ExportImage(img, path);
            Raylib.UnloadImage(img);
            if (ok) Log.Info($"Screenshot saved to {path}");
            else Log.Error($"Screenshot could not be written to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Error($"Screenshot could not be written to {path}: {e.Message}");
        }
    }

    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, PColor tint, in UvRect uv)
    {
        if (sprite == null || tint.A <= 0f) return;
        float w = sprite.Width, h = sprite.Height;
        if (w <= 0 || h <= 0 || !OnScreen(transform, w, h)) return;
        var e = _atlas.Get(sprite);
        if (e == null) return;
        var c = new PremultipliedColor(tint);
        if (InUnitRange(uv))
        {
            Quads.Draw(e.Texture, transform, 0, 0, w, h, Lerp(e.U0, e.U1, uv.U0), Lerp(e.V0, e.V1, uv.V0), Lerp(e.U0, e.U1, uv.U1), Lerp(e.V0, e.V1, uv.V1), c);
            return;
        }
        // Coordinates past the picture's edge wrap around: an atlas cannot repeat, so split at each seam.
        Span<float> xs = stackalloc float[MaxUvCells * 4];
        Span<float> ys = stackalloc float[MaxUvCells * 4];
        int nx = Segments(uv.U0, uv.U1, xs), ny = Segments(uv.V0, uv.V1, ys);
        for (int j = 0; j < ny; j++)
        {
            float p0 = ys[j * 4], p1 = ys[j * 4 + 1], t0 = ys[j * 4 + 2], t1 = ys[j * 4 + 3];
            for (int i = 0; i < nx; i++)
            {
                float q0 = xs[i * 4], q1 = xs[i * 4 + 1], s0 = xs[i * 4 + 2], s1 = xs[i * 4 + 3];
                Quads.Draw(e.Texture, transform, q0 * w, p0 * h, q1 * w, p1 * h,
                    Lerp(e.U0, e.U1, s0), Lerp(e.V0, e.V1, t0), Lerp(e.U0, e.U1, s1), Lerp(e.V0, e.V1, t1), c);
            }
        }
    }

    private static bool InUnitRange(in UvRect uv) =>
        uv.U0 >= 0 && uv.U0 <= 1 && uv.U1 >= 0 && uv.U1 <= 1 && uv.V0 >= 0 && uv.V0 <= 1 && uv.V1 >= 0 && uv.V1 <= 1;

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;

    // Splits a texture range into pieces that each stay inside one repeat of the picture. Each piece is
    // (position from, position to, texture from, texture to), positions in 0..1 of the quad.
    internal static int Segments(float from, float to, Span<float> output)
    {
        if (from == to) { output[0] = 0; output[1] = 1; output[2] = Frac(from); output[3] = Frac(from); return 1; }
        bool reversed = to < from;
        float lo = reversed ? to : from, hi = reversed ? from : to, span = hi - lo;
        int n = 0;
        float start = lo;
        while (start < hi && n < MaxUvCells)
        {
            float cell = MathF.Floor(start);
            float end = n == MaxUvCells - 1 ? hi : MathF.Min(hi, cell + 1);
            float a0 = (start - lo) / span, a1 = (end - lo) / span;
            float t0 = start - cell, t1 = MathF.Min(end - cell, 1f);
            if (reversed) { (a0, a1) = (1 - a0, 1 - a1); }
            output[n * 4] = a0; output[n * 4 + 1] = a1; output[n * 4 + 2] = t0; output[n * 4 + 3] = t1;
            n++;
            start = end;
        }
        return n;
    }

    private static float Frac(float v) => v - MathF.Floor(v);

    public void DrawRect(Vector2 size, in Matrix3x2 transform, PColor color)
    {
        if (color.A <= 0f || size.X == 0 || size.Y == 0 || !OnScreen(transform, size.X, size.Y)) return;
        Quads.Draw(Rlgl.GetTextureIdDefault(), transform, 0, 0, size.X, size.Y, 0, 0, 1, 1, new PremultipliedColor(color));
    }

    public void DrawLine(Vector2 from, Vector2 to, float width, PColor color)
    {
        if (color.A <= 0f || width <= 0) return;
        var d = to - from;
        float len = d.Length();
        if (len <= 0) return;
        var n = new Vector2(-d.Y, d.X) * (width / 2f / len);
        var clip = _clips[_clipDepth - 1];
        float minX = MathF.Min(from.X, to.X) - width, maxX = MathF.Max(from.X, to.X) + width;
        float minY = MathF.Min(from.Y, to.Y) - width, maxY = MathF.Max(from.Y, to.Y) + width;
        if (maxX < clip.X || minX > clip.XMax || maxY < clip.Y || minY > clip.YMax) return;
        Quads.Draw(Rlgl.GetTextureIdDefault(), from + n, to + n, to - n, from - n, 0, 0, 1, 1, new PremultipliedColor(color));
    }

    public void DrawText(string text, Vector2 position, float size, PColor color, in Matrix3x2 transform)
    {
        if (string.IsNullOrEmpty(text) || size <= 0 || color.A <= 0f) return;
        float det = MathF.Abs(transform.M11 * transform.M22 - transform.M12 * transform.M21);
        Fonts.Draw(text, position, size, new PremultipliedColor(color), transform, _scale * MathF.Sqrt(det));
    }

    public Vector2 MeasureText(ReadOnlySpan<char> text, float size) => Fonts.Measure(text, size);

    public void PushClip(RectF screenRect)
    {
        if (_clipDepth == _clips.Length) Array.Resize(ref _clips, _clips.Length * 2);
        _clips[_clipDepth] = RectF.Intersect(_clips[_clipDepth - 1], screenRect);
        _clipDepth++;
        ApplyClip();
    }

    public void PopClip()
    {
        if (_clipDepth <= 1)
        {
            if (!_warnedClip) { _warnedClip = true; Log.Warning("PopClip without a matching PushClip"); }
            return;
        }
        _clipDepth--;
        ApplyClip();
    }

    private void ApplyClip()
    {
        if (!_inFrame) return;
        var r = _clips[_clipDepth - 1];
        int x0 = (int)MathF.Floor(_offset.X + r.X * _scale), y0 = (int)MathF.Floor(_offset.Y + r.Y * _scale);
        int x1 = (int)MathF.Ceiling(_offset.X + r.XMax * _scale), y1 = (int)MathF.Ceiling(_offset.Y + r.YMax * _scale);
        Raylib.BeginScissorMode(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    // Whether a w x h rectangle placed by m touches the current clip at all.
    private bool OnScreen(in Matrix3x2 m, float w, float h)
    {
        var a = Vector2.Transform(Vector2.Zero, m);
        var b = Vector2.Transform(new Vector2(w, 0), m);
        var c = Vector2.Transform(new Vector2(w, h), m);
        var d = Vector2.Transform(new Vector2(0, h), m);
        var clip = _clips[Math.Max(0, _clipDepth - 1)];
        if (_clipDepth == 0) return true;
        float minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
        float minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)), maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
        return maxX >= clip.X && minX <= clip.XMax && maxY >= clip.Y && minY <= clip.YMax;
    }

    private static byte[]? DefaultPixels(Sprite s) => CheckerPixels(s.Width, s.Height);

    /// <summary>Magenta and white squares of 8 pixels: the picture of a sprite nobody drew yet.</summary>
    public static byte[] CheckerPixels(int width, int height)
    {
        var px = new byte[Math.Max(0, width) * Math.Max(0, height) * 4];
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                int i = (y * width + x) * 4;
                bool magenta = ((x >> 3) + (y >> 3)) % 2 == 0;
                px[i] = 255; px[i + 1] = magenta ? (byte)0 : (byte)255; px[i + 2] = 255; px[i + 3] = 255;
            }
        return px;
    }

    public void Dispose()
    {
        _atlas.Dispose();
        _fonts?.Dispose();
        _fonts = null;
    }
}
