using Raylib_cs;

namespace Vossamar.Desktop;

/// <summary>
/// One font file, rasterised on demand: only the codepoints some text has needed are loaded, at a few
/// pixel sizes. A text with new characters adds them and the sizes in use are rebuilt.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>Pixel sizes glyphs are rasterised at; a text uses the smallest at least as big as it appears.</summary>
    public static readonly int[] Sizes = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128 };

    /// <summary>Layout always uses the advances of this size, so measuring and drawing agree at every scale.</summary>
    public const int MetricSizeIndex = 9;

    private const int Padding = 2;

    private readonly byte[]? _data;
    private readonly string _fileType;
    private readonly HashSet<int> _known = new();
    private readonly List<int> _codepoints = new();
    private readonly FontBucket?[] _buckets = new FontBucket?[Sizes.Length];
    private readonly FontBucket? _builtin;
    private int[] _cpArray = Array.Empty<int>();
    private int _version;

    private FontFace(string name, byte[]? data, string fileType, FontBucket? builtin)
    {
        Name = name;
        _data = data;
        _fileType = fileType;
        _builtin = builtin;
        if (builtin != null) foreach (var cp in builtin.Glyphs.Keys) _known.Add(cp);
    }

    public string Name { get; }

    /// <summary>Raylib's own small bitmap font: one size, a fixed set of characters.</summary>
    public bool IsBuiltin => _builtin != null;

    public int LoadCount { get; private set; }

    public static FontFace? FromFile(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (FontCollection.IsCollection(bytes))
            {
                bytes = FontCollection.ExtractFace(bytes) ?? throw new InvalidDataException("unreadable font collection");
            }
            var type = FontCollection.IsCff(bytes) ? ".otf" : ".ttf";
            var face = new FontFace(Path.GetFileName(path), bytes, type, null);
            for (int c = 32; c < 127; c++) face.Add(c);
            // Built now so a broken file shows up here and the caller can fall back.
            if (face.GetBucket(MetricSizeIndex) == null) { face.Dispose(); return null; }
            return face;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Vossamar.Platform.Log.Warning($"Font '{path}' could not be read: {e.Message}");
            return null;
        }
    }

    public static FontFace Builtin()
    {
        var f = Raylib.GetFontDefault();
        var glyphs = new Dictionary<int, GlyphQuad>(f.GlyphCount);
        for (int i = 0; i < f.GlyphCount; i++)
        {
            var g = f.Glyphs[i];
            var r = f.Recs[i];
            float adv = g.AdvanceX != 0 ? g.AdvanceX : r.Width;
            // The bitmap font has no spacing of its own; one pixel at its size of 10.
            glyphs[g.Value] = new GlyphQuad(r.X, r.Y, r.Width, r.Height, g.OffsetX, g.OffsetY, adv + 1);
        }
        var img = Raylib.LoadImageFromTexture(f.Texture);
        var tex = Upload(ref img);
        return new FontFace("raylib default", null, "", new FontBucket(f.BaseSize, tex, glyphs, 0));
    }

    /// <summary>True when the codepoint was new (the sizes in use will rebuild).</summary>
    public bool Add(int codepoint)
    {
        if (_builtin != null || !_known.Add(codepoint)) return false;
        _codepoints.Add(codepoint);
        _version++;
        return true;
    }

    public bool Knows(int codepoint) => _known.Contains(codepoint);

    public static int SizeIndexFor(float pixels)
    {
        for (int i = 0; i < Sizes.Length; i++) if (Sizes[i] >= pixels) return i;
        return Sizes.Length - 1;
    }

    public FontBucket? Metric => GetBucket(MetricSizeIndex);

    public FontBucket? GetBucket(int sizeIndex)
    {
        if (_builtin != null) return _builtin;
        var b = _buckets[sizeIndex];
        if (b != null && b.Version == _version) return b;
        var fresh = Load(Sizes[sizeIndex]);
        if (fresh == null) return b; // keep drawing what we had
        if (b != null)
        {
            // Quads already batched this frame may still point at the old texture.
            Rlgl.DrawRenderBatchActive();
            Raylib.UnloadTexture(b.Texture);
        }
        _buckets[sizeIndex] = fresh;
        return fresh;
    }

    private FontBucket? Load(int size)
    {
        if (_data == null) return null;
        int n = _codepoints.Count;
        if (n == 0) return null;
        if (_cpArray.Length != n) _cpArray = _codepoints.ToArray();
        else _codepoints.CopyTo(_cpArray);
        GlyphInfo* glyphs;
        fixed (byte* data = _data)
        fixed (int* cps = _cpArray)
            glyphs = Raylib.LoadFontData(data, _data.Length, size, cps, n, FontType.Default);
        if (glyphs == null)
        {
            Vossamar.Platform.Log.Warning($"Font '{Name}' gave no glyphs at size {size}");
            return null;
        }
        Rectangle* recs = null;
        var atlas = Raylib.GenImageFontAtlas(glyphs, &recs, n, size, Padding, 0);
        var map = new Dictionary<int, GlyphQuad>(n);
        for (int i = 0; i < n; i++)
        {
            var g = glyphs[i];
            var r = recs[i];
            bool empty = r.Width <= 0 || r.Height <= 0;
            float adv = g.AdvanceX != 0 ? g.AdvanceX : r.Width;
            map[_cpArray[i]] = empty
                ? new GlyphQuad(0, 0, 0, 0, 0, 0, adv)
                : new GlyphQuad(r.X - Padding, r.Y - Padding, r.Width + 2 * Padding, r.Height + 2 * Padding, g.OffsetX - Padding, g.OffsetY - Padding, adv);
        }
        Raylib.UnloadFontData(glyphs, n);
        Raylib.MemFree(recs);
        var tex = Upload(ref atlas);
        LoadCount++;
        return new FontBucket(size, tex, map, _version);
    }

    // Glyph coverage becomes premultiplied white, matching the premultiplied blending of the whole frame.
    private static Texture2D Upload(ref Image img)
    {
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref img);
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }

    public void Dispose()
    {
        for (int i = 0; i < _buckets.Length; i++)
        {
            if (_buckets[i] != null) Raylib.UnloadTexture(_buckets[i]!.Texture);
            _buckets[i] = null;
        }
        if (_builtin != null) Raylib.UnloadTexture(_builtin.Texture);
    }
}
