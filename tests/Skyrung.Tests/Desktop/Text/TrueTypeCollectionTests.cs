using System.Buffers.Binary;
using System.Text;
using Skyrung.Desktop.Text;

namespace Skyrung.Tests.Desktop.Text;

public sealed class TrueTypeCollectionTests
{
    /// <summary>
    /// A collection of two faces built by hand: face 0 has tables "head" (6 bytes) and "cmap" (4 bytes); face 1
    /// has "cmap" (5 bytes) and shares face 0's "head". Table data lie after both faces' directories, unaligned
    /// lengths included, the way collections share tables.
    /// </summary>
    private static byte[] TwoFaces()
    {
        byte[] head = Encoding.ASCII.GetBytes("HEAD01");
        byte[] cmap0 = Encoding.ASCII.GetBytes("MAP0");
        byte[] cmap1 = Encoding.ASCII.GetBytes("MAP11");
        const int header = 12 + 2 * 4;               // tag, version, count, two offsets
        const int directory = 12 + 2 * 16;           // offset table and two records
        int face0 = header, face1 = header + directory, data = header + 2 * directory;
        int headAt = data, cmap0At = headAt + 8, cmap1At = cmap0At + 4;

        var bytes = new byte[cmap1At + 8];
        var s = bytes.AsSpan();
        Encoding.ASCII.GetBytes("ttcf").CopyTo(s);
        BinaryPrimitives.WriteUInt32BigEndian(s[4..], 0x00010000);
        BinaryPrimitives.WriteUInt32BigEndian(s[8..], 2);
        BinaryPrimitives.WriteUInt32BigEndian(s[12..], (uint)face0);
        BinaryPrimitives.WriteUInt32BigEndian(s[16..], (uint)face1);
        Face(s[face0..], ("cmap", 0x1111, cmap0At, cmap0.Length), ("head", 0x2222, headAt, head.Length));
        Face(s[face1..], ("cmap", 0x3333, cmap1At, cmap1.Length), ("head", 0x2222, headAt, head.Length));
        head.CopyTo(s[headAt..]);
        cmap0.CopyTo(s[cmap0At..]);
        cmap1.CopyTo(s[cmap1At..]);
        return bytes;
    }

    private static void Face(Span<byte> at, params (string Tag, uint Sum, int Offset, int Length)[] tables)
    {
        Encoding.ASCII.GetBytes("OTTO").CopyTo(at);
        BinaryPrimitives.WriteUInt16BigEndian(at[4..], (ushort)tables.Length);
        for (int t = 0; t < tables.Length; t++)
        {
            var r = at[(12 + 16 * t)..];
            Encoding.ASCII.GetBytes(tables[t].Tag).CopyTo(r);
            BinaryPrimitives.WriteUInt32BigEndian(r[4..], tables[t].Sum);
            BinaryPrimitives.WriteUInt32BigEndian(r[8..], (uint)tables[t].Offset);
            BinaryPrimitives.WriteUInt32BigEndian(r[12..], (uint)tables[t].Length);
        }
    }

    /// <summary>The tables of a standalone font by tag: checksum and data.</summary>
    private static Dictionary<string, (uint Sum, string Data)> Tables(byte[] font)
    {
        var tables = new Dictionary<string, (uint, string)>();
        int count = BinaryPrimitives.ReadUInt16BigEndian(font.AsSpan(4));
        for (int t = 0; t < count; t++)
        {
            var r = font.AsSpan(12 + 16 * t);
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(r[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(r[12..]);
            Assert.Equal(0, offset % 4); // tables start on four-byte boundaries
            tables[Encoding.ASCII.GetString(r[..4])] =
                (BinaryPrimitives.ReadUInt32BigEndian(r[4..]), Encoding.ASCII.GetString(font, offset, length));
        }
        return tables;
    }

    /// <summary>A face copied out into an array filled with a marker first, so that a byte left unwritten shows.</summary>
    private static byte[] Extract(byte[] ttc, int face)
    {
        var font = new byte[TrueTypeCollection.FaceLength(ttc, face)];
        font.AsSpan().Fill(0xEE);
        TrueTypeCollection.ExtractFace(ttc, face, font);
        return font;
    }

    [Theory]
    // The directory (12 + 2 x 16 bytes), then each table padded to four bytes.
    [InlineData(0, "MAP0", 0x1111u, 44 + 4 + 8)]
    [InlineData(1, "MAP11", 0x3333u, 44 + 8 + 8)]
    public void A_face_comes_out_as_a_standalone_font_with_its_own_tables(int face, string cmap, uint cmapSum, int length)
    {
        byte[] ttc = TwoFaces();
        Assert.True(TrueTypeCollection.IsCollection(ttc));
        Assert.Equal(2, TrueTypeCollection.FaceCount(ttc));

        byte[] font = Extract(ttc, face);

        Assert.Equal("OTTO", Encoding.ASCII.GetString(font, 0, 4));
        Assert.False(TrueTypeCollection.IsCollection(font));
        var tables = Tables(font);
        Assert.Equal((cmapSum, cmap), tables["cmap"]);
        Assert.Equal((0x2222u, "HEAD01"), tables["head"]);
        Assert.Equal(length, font.Length);
        Assert.DoesNotContain((byte)0xEE, font); // the padding after each table is zero
    }

    [Fact]
    public void A_file_that_is_no_collection_a_missing_face_or_a_cut_file_is_refused()
    {
        byte[] ttc = TwoFaces();
        Assert.Throws<InvalidDataException>(() => Extract(Encoding.ASCII.GetBytes("OTTO and more bytes"), 0));
        Assert.Throws<InvalidDataException>(() => Extract(ttc, 2));
        Assert.Throws<InvalidDataException>(() => Extract(ttc, -1));
        Assert.Throws<InvalidDataException>(() => Extract(ttc[..^6], 1));
        Assert.Throws<ArgumentException>(() => TrueTypeCollection.ExtractFace(ttc, 0, new byte[10]));

        // A table record pointing far outside the file.
        BinaryPrimitives.WriteUInt32BigEndian(ttc.AsSpan(20 + 12 + 8), 0x7FFFFFF0);
        Assert.Throws<InvalidDataException>(() => Extract(ttc, 0));
    }

    [Fact]
    public void A_collection_file_is_read_through_its_face_and_a_single_font_as_it_is()
    {
        using var dir = new Skyrung.Tests.Platform.Storage.TempDirectory();
        File.WriteAllBytes(dir.File("two.ttc"), TwoFaces());
        File.WriteAllBytes(dir.File("one.ttf"), Encoding.ASCII.GetBytes("plain font bytes"));
        File.WriteAllBytes(dir.File("empty.ttf"), Array.Empty<byte>());

        using (var face = new FontSource(dir.File("two.ttc"), 1).ReadFont())
            Assert.Equal("MAP11", Tables(face.Span.ToArray())["cmap"].Data);
        using (var single = new FontSource(dir.File("one.ttf")).ReadFont())
            Assert.Equal("plain font bytes", Encoding.ASCII.GetString(single.Span));
        // Kept bytes (the Latin font, read once) outlive a reader's disposal: an atlas made later reads them again.
        var kept = new FontSource(dir.File("one.ttf")).ReadFont(keep: true);
        kept.Dispose();
        Assert.Equal("plain font bytes", Encoding.ASCII.GetString(kept.Span));
        Assert.Throws<InvalidDataException>(() => new FontSource(dir.File("empty.ttf")).ReadFont());
        Assert.Throws<InvalidDataException>(() => new FontSource(dir.File("two.ttc"), 5).ReadFont());
    }

    [Fact]
    public void The_systems_cjk_face_read_from_the_mapped_file_is_the_face_copied_out_of_the_whole_file()
    {
        // The real collection is some 20 MB with its tables far into the file: where the mapping's offsets matter.
        if (FontLocator.FindCjk(Skyrung.LanguageIds.Chinese) is not { IsCollection: true } source) return;
        byte[] expected = Extract(File.ReadAllBytes(source.Path), source.FaceIndex);

        using var font = source.ReadFont();

        Assert.True(font.Span.SequenceEqual(expected));
    }
}
