namespace Vossamar.Platform;

/// <summary>
/// Turns a sprite recipe into pixels on the CPU, once per recipe. Edges are anti-aliased from exact area coverage
/// (fills) and distance to the line (strokes). Output is straight (not premultiplied) alpha RGBA8, rows top to bottom,
/// ready to upload as a texture; fully transparent pixels carry the colour of their neighbours so filtered edges do
/// not pick up a dark fringe. Safe to call from several threads at once.
/// </summary>
public static class SpriteRasterizer
{
    [ThreadStatic] private static RasterContext? t_context;

    public static byte[] Rasterize(Sprite sprite)
    {
        var pixels = new byte[sprite.Width * sprite.Height * 4];
        Rasterize(sprite, pixels, sprite.Width * 4);
        return pixels;
    }

    /// <summary>Writes the sprite into <paramref name="destination"/>, whose rows are <paramref name="strideBytes"/> apart (an atlas region, say).</summary>
    public static void Rasterize(Sprite sprite, Span<byte> destination, int strideBytes)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        if (strideBytes < sprite.Width * 4) throw new ArgumentException("Stride is shorter than a row of the sprite.", nameof(strideBytes));
        if (destination.Length < (sprite.Height - 1) * strideBytes + sprite.Width * 4)
            throw new ArgumentException("Destination is too small for the sprite.", nameof(destination));
        (t_context ??= new RasterContext()).Run(sprite, destination, strideBytes);
    }
}
