using Raylib_cs;

namespace Vossamar.Desktop;

/// <summary>
/// A font's glyphs at one pixel size. Glyphs are added as texts need them and packed row by row onto
/// texture pages; nothing already placed moves, so adding glyphs never rebuilds what is there.
/// </summary>
internal sealed unsafe class FontBucket : IDisposable
{
    private const int Gap = 2;

    private readonly List<Texture2D> _pages = new();
    private readonly int _pageSize;
    private readonly bool _fixed;
    private byte[] _scratch = Array.Empty<byte>();
    private Texture2D _page;
    private int _x, _y, _row;

    public FontBucket(int baseSize)
    {
        BaseSize = baseSize;
        _pageSize = baseSize <= 40 ? 1024 : 2048;
    }

    /// <summary>A bucket over a finished font texture (raylib's own font): every glyph it will ever have.</summary>
    public FontBucket(int baseSize, Texture2D texture, Dictionary<int, GlyphQuad> glyphs)
    {
        BaseSize = baseSize;
        _fixed = true;
        _pages.Add(texture);
        foreach (var kv in glyphs) Glyphs[kv.Key] = kv.Value;
    }

    public int BaseSize { get; }

    public Dictionary<int, GlyphQuad> Glyphs { get; } = new();

    public int PageCount => _pages.Count;

    /// <summary>Whether asking the font for this codepoint would add anything.</summary>
    public bool Needs(int cp) => !_fixed && !Glyphs.ContainsKey(cp);

    /// <summary>Places a freshly rasterised glyph (8-bit coverage, or grey and alpha) and records it.</summary>
    public void Add(int cp, in GlyphInfo g)
    {
        float advance = g.AdvanceX;
        var img = g.Image;
        int w = img.Width, h = img.Height;
        int bpp = img.Format == PixelFormat.UncompressedGrayAlpha ? 2 : img.Format == PixelFormat.UncompressedGrayscale ? 1 : 0;
        if (cp == 32 || img.Data == null || w <= 0 || h <= 0 || bpp == 0)
        {
            Glyphs[cp] = GlyphQuad.Blank(advance != 0 ? advance : w);
            return;
        }
        // One transparent pixel round the glyph, so filtering fades its edge instead of cutting it.
        int pw = w + 2, ph = h + 2;
        if (_pages.Count > 0 && _x + pw + Gap > _pageSize) { _x = 0; _y += _row + Gap; _row = 0; }
        if (_pages.Count == 0 || _y + ph > _pageSize) NewPage();
        int ox = _x, oy = _y;
        _x += pw + Gap;
        _row = Math.Max(_row, ph);

        int need = pw * ph * 4;
        if (_scratch.Length < need) _scratch = new byte[need];
        Array.Clear(_scratch, 0, need);
        var src = (byte*)img.Data;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                byte c = src[(y * w + x) * bpp + (bpp - 1)];
                int d = ((y + 1) * pw + x + 1) * 4;
                // Premultiplied white: the tint colours it.
                _scratch[d] = c; _scratch[d + 1] = c; _scratch[d + 2] = c; _scratch[d + 3] = c;
            }
        Raylib.UpdateTextureRec(_page, new Rectangle(ox, oy, pw, ph), new ReadOnlySpan<byte>(_scratch, 0, need));
        float k = 1f / _pageSize;
        Glyphs[cp] = new GlyphQuad(_page.Id, ox * k, oy * k, (ox + pw) * k, (oy + ph) * k, pw, ph, g.OffsetX - 1, g.OffsetY - 1, advance != 0 ? advance : w);
    }

    private void NewPage()
    {
        var img = Raylib.GenImageColor(_pageSize, _pageSize, new Raylib_cs.Color(0, 0, 0, 0));
        _page = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(_page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_page, TextureWrap.Clamp);
        _pages.Add(_page);
        _x = _y = _row = 0;
    }

    public void Dispose()
    {
        foreach (var p in _pages) Raylib.UnloadTexture(p);
        _pages.Clear();
        Glyphs.Clear();
    }
}
