/*
 * Turns sprites into textures on first request and hands back a texture id with the UV rectangle
 * to draw. Get looks in one of two caches; on a miss Rasterise asks PixelSource for straight-alpha
 * RGBA bytes and passes them to Pack for a shared page or to Own for a separate texture. Both
 * premultiply the colours before upload, so drawing an entry calls for premultiplied blending.
 * Pages fill through the cursor in _x, _y and _rowHeight, and entries stay until Dispose.
 */
using Raylib_cs;
using Vossamar.Platform;

namespace Vossamar.Desktop;

/// <summary>
/// Rasterised sprites, each made once. Small ones are packed onto 2048x2048 pages row by row with
/// their edge pixels repeated into a border, so filtering never picks up a neighbour; big ones get a
/// texture of their own.
/// </summary>
internal sealed class SpriteAtlas : IDisposable
{
    public const int PageSize = 2048;
    /// <summary>
    /// A side of exactly 512 is still packed; 513 gets a texture of its own.
    /// </summary>
    public const int MaxPacked = 512;
    private const int Border = 2;

    private readonly Dictionary<string, AtlasEntry> _byKey = new();
    /// <summary>
    /// Sprites without a key are matched by object identity, so two equal ones made separately get
    /// separate entries.
    /// </summary>
    private readonly Dictionary<Sprite, AtlasEntry> _byRef = new(ReferenceEqualityComparer.Instance);
    private readonly List<Texture2D> _textures = new();
    private readonly HashSet<string> _warned = new();
    /// <summary>
    /// Grows to the largest bordered sprite so far and is reused, so its tail can hold old pixels.
    /// </summary>
    private byte[] _scratch = Array.Empty<byte>();
    private Texture2D _page;
    private bool _hasPage;
    private int _x, _y, _rowHeight;

    public Func<Sprite, byte[]?> PixelSource { get; set; }

    public SpriteAtlas(Func<Sprite, byte[]?> pixelSource) => PixelSource = pixelSource;

    public int PageCount { get; private set; }
    public int SpriteCount => _byKey.Count + _byRef.Count;

    /// <summary>
    /// Returns null for an empty size. Otherwise the result is cached even when it is the checker,
    /// so a failed sprite is not rasterised again.
    /// </summary>
    public AtlasEntry? Get(Sprite sprite)
    {
        if (sprite.Width <= 0 || sprite.Height <= 0) return null;
        var key = sprite.Key;
        bool keyed = !string.IsNullOrEmpty(key);
        if (keyed ? _byKey.TryGetValue(key, out var e) : _byRef.TryGetValue(sprite, out e)) return e;
        e = Rasterise(sprite);
        if (keyed) _byKey[key] = e; else _byRef[sprite] = e;
        return e;
    }

    private AtlasEntry Rasterise(Sprite s)
    {
        int w = s.Width, h = s.Height;
        byte[]? px = null;
        // A throwing source leaves px null, which leads to the checker below instead of stopping
        // the frame.
        try { px = PixelSource(s); }
        catch (Exception ex) { Log.Exception(ex, $"Rasterising sprite '{s.Key}'"); }
        if (px == null || px.Length != w * h * 4)
        {
            if (_warned.Add(s.Key)) Log.Warning($"Sprite '{s.Key}' has no {w}x{h} picture; drawing a checker");
            px = RaylibBackend.CheckerPixels(w, h);
        }
        if (w > MaxPacked || h > MaxPacked) return Own(px, w, h);
        return Pack(px, w, h);
    }

    private AtlasEntry Own(byte[] straight, int w, int h)
    {
        var img = Raylib.GenImageColor(w, h, new Raylib_cs.Color(0, 0, 0, 0));
        var tex = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        var pm = new byte[straight.Length];
        Premultiply(straight, pm);
        Raylib.UpdateTexture(tex, pm);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        _textures.Add(tex);
        return new AtlasEntry(tex.Id, 0, 0, 1, 1);
    }

    private AtlasEntry Pack(byte[] straight, int w, int h)
    {
        int pw = w + 2 * Border, ph = h + 2 * Border;
        // With _x at 2040 and pw 14 the sprite would end at 2054, so a new row starts below the
        // tallest sprite of this one.
        if (_hasPage && _x + pw > PageSize) { _x = 0; _y += _rowHeight; _rowHeight = 0; }
        // Tested after the row wrap, which may have moved _y. NewPage resets the cursor, so ox and
        // oy must be read after it.
        if (!_hasPage || _y + ph > PageSize) NewPage();
        int ox = _x, oy = _y;
        _x += pw;
        _rowHeight = Math.Max(_rowHeight, ph);

        int need = pw * ph * 4;
        if (_scratch.Length < need) _scratch = new byte[need];
        var buf = _scratch.AsSpan(0, need);
        // Copy premultiplied, then repeat the outermost pixels into the border.
        for (int y = 0; y < ph; y++)
        {
            // With h 10, rows 0 to 2 read source row 0 and rows 11 to 13 read source row 9.
            int sy = Math.Clamp(y - Border, 0, h - 1);
            for (int x = 0; x < pw; x++)
            {
                int sx = Math.Clamp(x - Border, 0, w - 1);
                int si = (sy * w + sx) * 4, di = (y * pw + x) * 4;
                int a = straight[si + 3];
                // Adding 127 rounds to nearest: 200 at alpha 128 becomes 25727 / 255 = 100.
                buf[di] = (byte)((straight[si] * a + 127) / 255);
                buf[di + 1] = (byte)((straight[si + 1] * a + 127) / 255);
                buf[di + 2] = (byte)((straight[si + 2] * a + 127) / 255);
                buf[di + 3] = (byte)a;
            }
        }
        Raylib.UpdateTextureRec(_page, new Rectangle(ox, oy, pw, ph), (ReadOnlySpan<byte>)buf);
        const float k = 1f / PageSize;
        // The UVs leave the border out; it is there for the filter to read, not to be drawn.
        return new AtlasEntry(_page.Id, (ox + Border) * k, (oy + Border) * k, (ox + Border + w) * k, (oy + Border + h) * k);
    }

    private void NewPage()
    {
        var img = Raylib.GenImageColor(PageSize, PageSize, new Raylib_cs.Color(0, 0, 0, 0));
        _page = Raylib.LoadTextureFromImage(img);
        Raylib.UnloadImage(img);
        Raylib.SetTextureFilter(_page, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(_page, TextureWrap.Clamp);
        _textures.Add(_page);
        _hasPage = true;
        _x = _y = _rowHeight = 0;
        PageCount++;
    }

    private static void Premultiply(byte[] src, byte[] dst)
    {
        for (int i = 0; i < src.Length; i += 4)
        {
            int a = src[i + 3];
            dst[i] = (byte)((src[i] * a + 127) / 255);
            dst[i + 1] = (byte)((src[i + 1] * a + 127) / 255);
            dst[i + 2] = (byte)((src[i + 2] * a + 127) / 255);
            dst[i + 3] = (byte)a;
        }
    }

    /// <summary>
    /// Pages and separate textures are both listed in _textures, so one loop unloads them. Entries
    /// handed out earlier then refer to unloaded textures.
    /// </summary>
    public void Dispose()
    {
        foreach (var t in _textures) Raylib.UnloadTexture(t);
        _textures.Clear();
        _byKey.Clear();
        _byRef.Clear();
        _hasPage = false;
    }
}
