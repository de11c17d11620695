/*
 * Checks PngWriter by taking its output apart with an independent reader. ReadChunks splits the
 * file and verifies each checksum, then Decode inflates the image data and undoes the row filters,
 * so the result can be compared with the input pixels. Another test covers writing to disk, where
 * failure is reported by the return value.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using Vossamar.Platform;

namespace Vossamar.Tests.Platform.Art;

public class PngWriterTests
{
    [Fact]
    public void EncodesAValidPngThatDecodesToThePixels()
    {
        const int w = 5, h = 3;
        var rgba = new byte[w * h * 4];
        // Since 37 is odd, the 60 bytes all differ, so swapped channels, pixels or rows cannot go
        // unnoticed.
        for (int i = 0; i < rgba.Length; i++) rgba[i] = (byte)(i * 37 + 11);
        var png = PngWriter.Encode(w, h, rgba);

        Assert.Equal(new byte[] { 137, 80, 78, 71, 13, 10, 26, 10 }, png[..8]);
        var chunks = ReadChunks(png);
        Assert.Equal(new[] { "IHDR", "IDAT", "IEND" }, chunks.Select(c => c.Type).ToArray());
        var ihdr = chunks[0].Data;
        Assert.Equal(w, BinaryPrimitives.ReadInt32BigEndian(ihdr));
        Assert.Equal(h, BinaryPrimitives.ReadInt32BigEndian(ihdr.AsSpan(4)));
        // In the PNG header these mean 8 bits per channel, RGBA colour, standard compression and
        // filtering, and no interlacing.
        Assert.Equal(new byte[] { 8, 6, 0, 0, 0 }, ihdr[8..13]);

        Assert.Equal(rgba, Decode(chunks[1].Data, w, h));
    }

    [Fact]
    public void WriteFileReportsFailureInsteadOfThrowing()
    {
        var dir = Path.Combine(Path.GetTempPath(), "vossamar-png-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Neither folder exists yet, so WriteFile has to create the whole path.
            var file = Path.Combine(dir, "sub", "a.png");
            Assert.True(PngWriter.WriteFile(file, 1, 1, new byte[] { 1, 2, 3, 4 }));
            Assert.True(File.Exists(file));
            // A directory already holds the file's name, which makes the write fail whatever the
            // user's rights.
            Directory.CreateDirectory(Path.Combine(dir, "taken.png"));
            Assert.False(PngWriter.WriteFile(Path.Combine(dir, "taken.png"), 1, 1, new byte[4]));
        }
        finally { Directory.Delete(dir, true); }
    }

    /// <summary>Walks the chunks, checking each one's CRC against a plain bitwise CRC-32.</summary>
    internal static List<(string Type, byte[] Data)> ReadChunks(byte[] png)
    {
        var list = new List<(string, byte[])>();
        // Starts after the 8-byte signature.
        int p = 8;
        while (p < png.Length)
        {
            int len = BinaryPrimitives.ReadInt32BigEndian(png.AsSpan(p));
            var type = Encoding.ASCII.GetString(png, p + 4, 4);
            var data = png[(p + 8)..(p + 8 + len)];
            uint crc = BinaryPrimitives.ReadUInt32BigEndian(png.AsSpan(p + 8 + len));
            // The checksum covers type and data but not the length field, hence 4 + len bytes from
            // p + 4.
            Assert.Equal(Crc32(png.AsSpan(p + 4, 4 + len)), crc);
            list.Add((type, data));
            // Length, type and checksum take four bytes each around the data.
            p += 12 + len;
        }
        Assert.Equal(png.Length, p);
        return list;
    }

    internal static byte[] Decode(byte[] idat, int w, int h)
    {
        using var z = new ZLibStream(new MemoryStream(idat), CompressionMode.Decompress);
        using var raw = new MemoryStream();
        z.CopyTo(raw);
        var data = raw.ToArray();
        int rowBytes = w * 4;
        // Each row carries one filter byte before its pixels: for 5 by 3 that is 3 * 21 = 63
        // bytes.
        Assert.Equal(h * (rowBytes + 1), data.Length);
        var outPx = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            byte filter = data[y * (rowBytes + 1)];
            for (int i = 0; i < rowBytes; i++)
            {
                byte v = data[y * (rowBytes + 1) + 1 + i];
                // Filters work per channel, so "left" is four bytes back. Neighbours outside the
                // image count as zero.
                byte left = i >= 4 ? outPx[y * rowBytes + i - 4] : (byte)0;
                byte up = y > 0 ? outPx[(y - 1) * rowBytes + i] : (byte)0;
                // Sums wrap at 256, as PNG filtering requires. Only none, left and up are
                // understood; if the writer starts using another filter, this reader must learn it
                // too.
                outPx[y * rowBytes + i] = filter switch
                {
                    0 => v,
                    1 => (byte)(v + left),
                    2 => (byte)(v + up),
                    _ => throw new InvalidDataException($"filter {filter} not expected"),
                };
            }
        }
        return outPx;
    }

    /// <summary>
    /// Works bit by bit without a table, so it shares no shortcut with the writer it checks.
    /// </summary>
    private static uint Crc32(ReadOnlySpan<byte> bytes)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in bytes)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
