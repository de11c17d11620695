/*
 * Encodes RGBA rows as an 8-bit PNG: a signature, then IHDR, IDAT and IEND chunks. Write does the
 * work on a stream, Encode runs it into memory, and WriteFile saves what Encode returns. The
 * compressed rows are gathered in memory first, because WriteChunk puts the length before the
 * data. Input rows must be tightly packed, width * 4 bytes each.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vossamar.Platform;

/// <summary>Writes straight-alpha RGBA8 pixels (rows top to bottom) as a PNG: for art previews and screenshots.</summary>
public static class PngWriter
{
    private static readonly byte[] Signature = { 137, 80, 78, 71, 13, 10, 26, 10 };
    private static readonly uint[] CrcTable = MakeCrcTable();

    public static byte[] Encode(int width, int height, ReadOnlySpan<byte> rgba)
    {
        using var ms = new MemoryStream();
        Write(ms, width, height, rgba);
        return ms.ToArray();
    }

    /// <summary>Writes the file; a failure is logged and reported as false.</summary>
    public static bool WriteFile(string path, int width, int height, ReadOnlySpan<byte> rgba)
    {
        try
        {
            var dir = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
            // Encoding finishes before the file is opened, so a bad size or a short buffer gives
            // false and leaves an existing file as it was.
            File.WriteAllBytes(path, Encode(width, height, rgba));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Warning($"PngWriter: could not write {path}: {e.Message}");
            return false;
        }
    }

    public static void Write(Stream output, int width, int height, ReadOnlySpan<byte> rgba)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), "A picture needs at least one pixel.");
        // Bytes beyond the last row are accepted and ignored.
        if (rgba.Length < width * height * 4) throw new ArgumentException("Fewer pixels than width x height.", nameof(rgba));

        output.Write(Signature);
        Span<byte> ihdr = stackalloc byte[13];
        BinaryPrimitives.WriteInt32BigEndian(ihdr, width);
        BinaryPrimitives.WriteInt32BigEndian(ihdr[4..], height);
        ihdr[8] = 8;  // bits per channel
        ihdr[9] = 6;  // RGBA
        // Deflate compression, the standard filter set and no interlacing.
        ihdr[10] = 0; ihdr[11] = 0; ihdr[12] = 0;
        WriteChunk(output, "IHDR", ihdr);

        using (var data = new MemoryStream())
        {
            // Must be disposed before data is read, since that writes the last compressed bytes;
            // leaveOpen keeps data usable afterwards.
            using (var z = new ZLibStream(data, CompressionLevel.Fastest, leaveOpen: true))
            {
                int rowBytes = width * 4;
                var filtered = new byte[rowBytes + 1];
                for (int y = 0; y < height; y++)
                {
                    // The first row has no row above it, so it goes out unfiltered under filter
                    // type 0.
                    var row = rgba.Slice(y * rowBytes, rowBytes);
                    // The "up" filter suits art with large flat and gradient areas and costs one subtraction per byte.
                    if (y == 0) { filtered[0] = 0; row.CopyTo(filtered.AsSpan(1)); }
                    else
                    {
                        var prev = rgba.Slice((y - 1) * rowBytes, rowBytes);
                        filtered[0] = 2;
                        // The cast wraps on purpose, as a reader adds the row above modulo 256: 3
                        // below 5 is stored as 254.
                        for (int i = 0; i < rowBytes; i++) filtered[i + 1] = (byte)(row[i] - prev[i]);
                    }
                    z.Write(filtered);
                }
            }
            // GetBuffer avoids a copy but may be longer than what was written, hence the cut to
            // Length.
            WriteChunk(output, "IDAT", data.GetBuffer().AsSpan(0, (int)data.Length));
        }
        WriteChunk(output, "IEND", ReadOnlySpan<byte>.Empty);
    }

    internal static uint Crc(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        uint c = 0xFFFFFFFFu;
        foreach (var b in type) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        foreach (var b in data) c = CrcTable[(c ^ b) & 0xFF] ^ (c >> 8);
        return c ^ 0xFFFFFFFFu;
    }

    private static void WriteChunk(Stream output, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> head = stackalloc byte[8];
        BinaryPrimitives.WriteInt32BigEndian(head, data.Length);
        for (int i = 0; i < 4; i++) head[4 + i] = (byte)type[i];
        output.Write(head);
        output.Write(data);
        Span<byte> crc = stackalloc byte[4];
        // The checksum covers the type and the data but not the length, so the first four bytes of
        // head are skipped.
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(head[4..], data));
        output.Write(crc);
    }

    private static uint[] MakeCrcTable()
    {
        var t = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            uint c = n;
            // One step of the reflected CRC-32 polynomial per bit, worked out ahead so that Crc
            // can take a whole byte per lookup.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            t[n] = c;
        }
        return t;
    }
}
