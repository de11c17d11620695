using Raylib_cs;

namespace Vossamar.Desktop;

/// <summary>
/// One font file, rasterised on demand: a size is made only when some text shows at it, and a glyph
/// only when some text needs it. The characters a text brings in are rasterised together, once.
/// </summary>
internal sealed unsafe class FontFace : IDisposable
{
    /// <summary>Pixel sizes glyphs are rasterised at; a text uses the smallest at least as big as it appears.</summary>
    public static readonly int[] Sizes = { 12, 16, 20, 24, 28, 32, 40, 48, 56, 64, 80, 96, 128 };

    /// <summary>Layout always uses the advances of this size, so measuring and drawing agree at every scale.</summary>
    public const int MetricSizeIndex = 9;

    private readonly byte[]? _data;
    private readonly FontBucket?[] _buckets = new FontBucket?[Sizes.Length];
    private readonly FontBucket? _builtin;
    private readonly List<int>?[] _pending = new List<int>?[Sizes.Length];
    private int[] _batch = new int[64];
    private bool _anyPending;

    private FontFace(string name, byte[]? data, FontBucket? builtin)
    {
        Name = name;
        _data = data;
        _builtin = builtin;
    }

    public string Name { get; }

    /// <summary>Rasterising calls made so far (each covers every new character of one text at one size).</summary>
    public int LoadCount { get; private set; }

    public static FontFace? FromFile(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            if (FontCollection.IsCollection(bytes))
                bytes = FontCollection.ExtractFace(bytes) ?? throw new InvalidDataException("unreadable font collection");
            var face = new FontFace(Path.GetFileName(path), bytes, null);
            // Rasterised now so a broken file shows up here and the caller can fall back.
            for (int c = 32; c < 127; c++) face.Request(MetricSizeIndex, c);
            face.Flush();
            var metric = face.Bucket(MetricSizeIndex);
            if (!metric.Glyphs.TryGetValue('A', out var a) || !a.HasImage)
            {
                face.Dispose();
                throw new InvalidDataException("no glyphs");
            }
            return face;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Vossamar.Platform.Log.Warning($"Font '{path}' could not be used: {e.Message}");
            return null;
        }
    }

    public static FontFace Builtin()
    {
        var f = Raylib.GetFontDefault();
        var img = Raylib.LoadImageFromTexture(f.Texture);
        Raylib.ImageFormat(ref img, PixelFormat.UncompressedR8G8B8A8);
        Raylib.ImageAlphaPremultiply(ref img);
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        float ku = 1f / tex.Width, kv = 1f / tex.Height;
        var glyphs = new Dictionary<int, GlyphQuad>(f.GlyphCount);
        for (int i = 0; i < f.GlyphCount; i++)
        {
            var g = f.Glyphs[i];
            var r = f.Recs[i];
            // The bitmap font has no spacing of its own; one pixel at its size of 10.
            float adv = (g.AdvanceX != 0 ? g.AdvanceX : r.Width) + 1;
            glyphs[g.Value] = new GlyphQuad(tex.Id, r.X * ku, r.Y * kv, (r.X + r.Width) * ku, (r.Y + r.Height) * kv, r.Width, r.Height, g.OffsetX, g.OffsetY, adv);
        }
        return new FontFace("raylib default", null, new FontBucket(f.BaseSize, tex, glyphs));
    }

    public static int SizeIndexFor(float pixels)
    {
        for (int i = 0; i < Sizes.Length; i++) if (Sizes[i] >= pixels) return i;
        return Sizes.Length - 1;
    }

    public FontBucket Bucket(int sizeIndex) => _builtin ?? (_buckets[sizeIndex] ??= new FontBucket(Sizes[sizeIndex]));

    /// <summary>Notes that a text needs this glyph at this size; <see cref="Flush"/> rasterises what is noted.</summary>
    public void Request(int sizeIndex, int cp)
    {
        if (_builtin != null || !Bucket(sizeIndex).Needs(cp)) return;
        var list = _pending[sizeIndex] ??= new List<int>();
        if (list.Contains(cp)) return;
        list.Add(cp);
        _anyPending = true;
    }

    public void Flush()
    {
        if (!_anyPending) return;
        _anyPending = false;
        for (int i = 0; i < _pending.Length; i++)
        {
            var list = _pending[i];
            if (list == null || list.Count == 0) continue;
            Rasterise(i, list);
            list.Clear();
        }
    }

    private void Rasterise(int sizeIndex, List<int> cps)
    {
        var bucket = Bucket(sizeIndex);
        int n = cps.Count;
        if (_batch.Length < n) _batch = new int[Math.Max(n, _batch.Length * 2)];
        cps.CopyTo(_batch);
        GlyphInfo* glyphs = null;
        if (_data != null)
        {
            fixed (byte* data = _data)
            fixed (int* p = _batch)
                glyphs = Raylib.LoadFontData(data, _data.Length, Sizes[sizeIndex], p, n, FontType.Default);
        }
        LoadCount++;
        if (glyphs == null)
        {
            // Never ask again for what this face cannot give.
            for (int i = 0; i < n; i++) bucket.Glyphs[_batch[i]] = GlyphQuad.Blank(Sizes[sizeIndex] * 0.5f);
            return;
        }
        for (int i = 0; i < n; i++) bucket.Add(_batch[i], glyphs[i]);
        Raylib.UnloadFontData(glyphs, n);
    }

    public void Dispose()
    {
        for (int i = 0; i < _buckets.Length; i++)
        {
            _buckets[i]?.Dispose();
            _buckets[i] = null;
        }
        _builtin?.Dispose();
    }
}
