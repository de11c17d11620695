using System.Buffers.Binary;

namespace Vossamar.Desktop;

/// <summary>
/// Takes the first face out of a font collection (.ttc) as a standalone font file, since the glyph
/// loader only reads single fonts.
/// </summary>
internal static class FontCollection
{
    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && data[0] == 't' && data[1] == 't' && data[2] == 'c' && data[3] == 'f';

    /// <summary>Standalone bytes of face <paramref name="index"/>; null when the file is not a readable collection.</summary>
    public static byte[]? ExtractFace(byte[] data, int index = 0)
    {
        try
        {
            if (!IsCollection(data)) return null;
            var count = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
            if (index < 0 || index >= count) return null;
            var start = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12 + 4 * index));
            int numTables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(start + 4));
            int headerSize = 12 + 16 * numTables;
            long total = headerSize;
            for (int t = 0; t < numTables; t++)
            {
                var rec = data.AsSpan(start + 12 + 16 * t);
                total += (BinaryPrimitives.ReadUInt32BigEndian(rec[12..]) + 3) & ~3u;
            }
            if (total > int.MaxValue) return null;
            var output = new byte[total];
            data.AsSpan(start, 12).CopyTo(output);
            int at = headerSize;
            for (int t = 0; t < numTables; t++)
            {
                var rec = data.AsSpan(start + 12 + 16 * t, 16);
                var outRec = output.AsSpan(12 + 16 * t, 16);
                rec.CopyTo(outRec);
                int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[8..]);
                int length = (int)BinaryPrimitives.ReadUInt32BigEndian(rec[12..]);
                data.AsSpan(offset, length).CopyTo(output.AsSpan(at));
                BinaryPrimitives.WriteUInt32BigEndian(outRec[8..], (uint)at);
                at += (length + 3) & ~3;
            }
            return output;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null; // truncated or damaged file
        }
    }
}
