using System.Numerics;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>
/// Text faces of this run: a text font found on the system, a CJK font for Hangul and kana/kanji when
/// installed, and raylib's own font when nothing else is there. Lays out and draws lines of text.
/// </summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>Distance from one line's top to the next, in font sizes.</summary>
    public const float LineSpacing = 1.15f;

    private readonly FontFace _text;
    private readonly FontFace? _cjk;

    public FontLibrary(string? textFontPath, string? cjkFontPath)
    {
        var textPath = FontLocator.FindTextFace(textFontPath);
        FontFace? text = textPath != null ? FontFace.FromFile(textPath) : null;
        if (text == null) Log.Warning("No text font found; using raylib's built-in font");
        _text = text ?? FontFace.Builtin();
        var cjkPath = FontLocator.FindCjkFace(cjkFontPath);
        if (cjkPath != null) _cjk = FontFace.FromFile(cjkPath);
        Log.Info($"Fonts: text '{_text.Name}', CJK '{_cjk?.Name ?? "none"}'");
    }

    public string TextFaceName => _text.Name;
    public string? CjkFaceName => _cjk?.Name;

    /// <summary>Rasterising calls made so far, over all faces and sizes.</summary>
    public int Loads => _text.LoadCount + (_cjk?.LoadCount ?? 0);

    public static bool IsCjk(int cp) =>
        (cp >= 0x1100 && cp <= 0x11FF) || (cp >= 0x2E80 && cp <= 0x9FFF) || (cp >= 0xA960 && cp <= 0xA97F)
        || (cp >= 0xAC00 && cp <= 0xD7FF) || (cp >= 0xF900 && cp <= 0xFAFF) || (cp >= 0xFE30 && cp <= 0xFE4F)
        || (cp >= 0xFF00 && cp <= 0xFFEF) || (cp >= 0x20000 && cp <= 0x2FFFF);

    private FontFace FaceFor(int cp) => _cjk != null && IsCjk(cp) ? _cjk : _text;

    // Rasterises, in one go per face and size, whatever characters of the text are new.
    private void Require(ReadOnlySpan<char> text, int sizeIndex)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = NextCodepoint(text, ref i);
            if (cp < 32) continue;
            var face = FaceFor(cp);
            face.Request(FontFace.MetricSizeIndex, cp);
            if (sizeIndex >= 0) face.Request(sizeIndex, cp);
        }
        _text.Flush();
        _cjk?.Flush();
    }

    private static int NextCodepoint(ReadOnlySpan<char> s, ref int i)
    {
        char c = s[i];
        if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, s[i]);
        }
        return c;
    }

    /// <summary>Width of the widest line and height of all lines, at <paramref name="size"/> pixels.</summary>
    public Vector2 Measure(ReadOnlySpan<char> text, float size)
    {
        if (text.Length == 0 || size <= 0) return Vector2.Zero;
        Require(text, -1);
        float width = 0, line = 0;
        int lines = 1;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = NextCodepoint(text, ref i);
            if (cp == '\n') { width = MathF.Max(width, line); line = 0; lines++; continue; }
            if (cp < 32) continue;
            line += Advance(FaceFor(cp).Bucket(FontFace.MetricSizeIndex), cp, size);
        }
        width = MathF.Max(width, line);
        return new Vector2(width, size + (lines - 1) * size * LineSpacing);
    }

    private static float Advance(FontBucket metric, int cp, float size) =>
        metric.Glyphs.TryGetValue(cp, out var g) ? g.Advance * size / metric.BaseSize : size * 0.5f;

    /// <summary>Draws text with its top-left at <paramref name="position"/>; <paramref name="pixelScale"/> is how many window pixels one unit of <paramref name="m"/> covers.</summary>
    public void Draw(ReadOnlySpan<char> text, Vector2 position, float size, in PremultipliedColor color, in Matrix3x2 m, float pixelScale)
    {
        if (text.Length == 0 || size <= 0 || color.IsInvisible) return;
        int sizeIndex = FontFace.SizeIndexFor(size * pixelScale);
        Require(text, sizeIndex);
        float x = position.X, y = position.Y;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = NextCodepoint(text, ref i);
            if (cp == '\n') { x = position.X; y += size * LineSpacing; continue; }
            if (cp < 32) continue;
            var face = FaceFor(cp);
            var bucket = face.Bucket(sizeIndex);
            if (bucket.Glyphs.TryGetValue(cp, out var g) && g.HasImage)
            {
                float k = size / bucket.BaseSize;
                float gx = x + g.OffsetX * k, gy = y + g.OffsetY * k;
                Quads.Draw(g.Texture, m, gx, gy, gx + g.Width * k, gy + g.Height * k, g.U0, g.V0, g.U1, g.V1, color);
            }
            x += Advance(face.Bucket(FontFace.MetricSizeIndex), cp, size);
        }
    }

    public void Dispose()
    {
        _text.Dispose();
        _cjk?.Dispose();
    }
}
