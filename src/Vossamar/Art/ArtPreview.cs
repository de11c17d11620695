using Vossamar.Platform;

namespace Vossamar.Art;

/// <summary>Contact sheets of the art for looking at changes: every art kit piece, the 96 fish and their roe in one PNG.</summary>
internal static class ArtPreview
{
    private const int Cell = 136;
    private const int Columns = 12;

    public static bool WriteSheet(string pngPath)
    {
        var sprites = new List<Sprite>();
        for (int i = 0; i < FishArt.SpeciesCount; i++) sprites.Add(FishArt.Build(i));
        for (int i = 0; i < 12; i++) sprites.Add(FishArt.Roe(i));
        sprites.AddRange(ArtKit.All());
        return WriteSheet(pngPath, sprites, Columns, 1);
    }

    /// <summary>Sprites in a grid of <paramref name="columns"/>, each shrunk to fit its cell and then enlarged <paramref name="zoom"/> times.</summary>
    public static bool WriteSheet(string pngPath, IReadOnlyList<Sprite> sprites, int columns, int zoom)
    {
        int cell = Cell * zoom;
        int rows = (sprites.Count + columns - 1) / columns;
        int w = columns * cell, h = Math.Max(1, rows) * cell;
        var sheet = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // soft checker in the tank's blue, so white and transparent parts both show
                bool dark = ((x / (8 * zoom)) + (y / (8 * zoom))) % 2 == 0;
                int o = (y * w + x) * 4;
                sheet[o] = (byte)(dark ? 52 : 62); sheet[o + 1] = (byte)(dark ? 120 : 132); sheet[o + 2] = (byte)(dark ? 160 : 172); sheet[o + 3] = 255;
            }
        for (int i = 0; i < sprites.Count; i++)
        {
            var s = sprites[i];
            var px = SpriteRasterizer.Rasterize(s);
            float fit = MathF.Min(1f, (Cell - 8f) / MathF.Max(s.Width, s.Height)) * zoom;
            int dw = Math.Max(1, (int)(s.Width * fit)), dh = Math.Max(1, (int)(s.Height * fit));
            int ox = (i % columns) * cell + (cell - dw) / 2, oy = (i / columns) * cell + (cell - dh) / 2;
            for (int y = 0; y < dh; y++)
                for (int x = 0; x < dw; x++)
                {
                    int sx = Math.Min(s.Width - 1, (int)(x / fit)), sy = Math.Min(s.Height - 1, (int)(y / fit));
                    int si = (sy * s.Width + sx) * 4, di = ((oy + y) * w + ox + x) * 4;
                    int a = px[si + 3];
                    for (int c = 0; c < 3; c++) sheet[di + c] = (byte)((px[si + c] * a + sheet[di + c] * (255 - a) + 127) / 255);
                }
        }
        return PngWriter.WriteFile(pngPath, w, h, sheet);
    }
}
