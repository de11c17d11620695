using System.Buffers.Binary;
using System.Text;
using Vossamar.Desktop;

namespace Vossamar.Tests.Desktop;

public class FontCollectionTests
{
    // A font file with the given tables, laid out as a font writer would: directory, then 4-aligned tables.
    private static byte[] Font(params (string Tag, byte[] Data)[] tables)
    {
        int header = 12 + 16 * tables.Length;
        int size = header + tables.Sum(t => (t.Data.Length + 3) & ~3);
        var b = new byte[size];
        BinaryPrimitives.WriteUInt32BigEndian(b, 0x00010000);
        BinaryPrimitives.WriteUInt16BigEndian(b.AsSpan(4), (ushort)tables.Length);
        int at = header;
        for (int i = 0; i < tables.Length; i++)
        {
            var rec = b.AsSpan(12 + 16 * i);
            Encoding.ASCII.GetBytes(tables[i].Tag).CopyTo(rec);
            BinaryPrimitives.WriteUInt32BigEndian(rec[4..], (uint)(0x1234 + i));
            BinaryPrimitives.WriteUInt32BigEndian(rec[8..], (uint)at);
            BinaryPrimitives.WriteUInt32BigEndian(rec[12..], (uint)tables[i].Data.Length);
            tables[i].Data.CopyTo(b.AsSpan(at));
            at += (tables[i].Data.Length + 3) & ~3;
        }
        return b;
    }

    // Two fonts in one collection; their table offsets count from the start of the collection file.
    private static byte[] Collection(byte[] a, byte[] b)
    {
        int head = 12 + 8;
        var file = new byte[head + a.Length + b.Length];
        Encoding.ASCII.GetBytes("ttcf").CopyTo(file, 0);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(8), 2);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(12), (uint)head);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(16), (uint)(head + a.Length));
        Place(a, head);
        Place(b, head + a.Length);
        return file;

        void Place(byte[] font, int start)
        {
            font.CopyTo(file, start);
            int n = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
            for (int i = 0; i < n; i++)
            {
                var off = file.AsSpan(start + 12 + 16 * i + 8);
                BinaryPrimitives.WriteUInt32BigEndian(off, BinaryPrimitives.ReadUInt32BigEndian(off) + (uint)start);
            }
        }
    }

    [Fact]
    public void Each_face_of_a_collection_comes_out_as_the_font_file_it_was()
    {
        var first = Font(("cmap", new byte[] { 1, 2, 3 }), ("glyf", new byte[] { 4, 5, 6, 7, 8 }));
        var second = Font(("head", new byte[] { 9, 9 }));
        var ttc = Collection(first, second);

        Assert.True(FontCollection.IsCollection(ttc));
        Assert.False(FontCollection.IsCollection(first));
        Assert.Equal(first, FontCollection.ExtractFace(ttc, 0));
        Assert.Equal(second, FontCollection.ExtractFace(ttc, 1));
        Assert.Null(FontCollection.ExtractFace(ttc, 2));
        Assert.Null(FontCollection.ExtractFace(ttc[..40]));
        Assert.Null(FontCollection.ExtractFace(first));
    }
}
