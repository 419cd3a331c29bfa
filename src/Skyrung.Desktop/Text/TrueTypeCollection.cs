using System.Buffers.Binary;

namespace Skyrung.Desktop.Text;

/// <summary>
/// Font collections (.ttc): several faces sharing one file. The font loader reads single fonts only, so a face is
/// copied out into a standalone font: its offset table, its table records pointed at the new places, and the tables.
/// All numbers in these files are big-endian.
/// </summary>
public static class TrueTypeCollection
{
    private const uint CollectionTag = 0x74746366; // "ttcf"
    private const int TableRecordSize = 16;

    /// <summary>Whether the bytes start with a collection header.</summary>
    public static bool IsCollection(ReadOnlySpan<byte> data) =>
        data.Length >= 12 && BinaryPrimitives.ReadUInt32BigEndian(data) == CollectionTag;

    /// <summary>The number of faces in a collection; 0 when the bytes are not one.</summary>
    public static int FaceCount(ReadOnlySpan<byte> data) =>
        IsCollection(data) ? (int)Math.Min(BinaryPrimitives.ReadUInt32BigEndian(data[8..]), int.MaxValue) : 0;

    /// <summary>
    /// How many bytes the face at <paramref name="index"/> takes as a standalone font. Throws
    /// <see cref="InvalidDataException"/> when the bytes are not a collection, the face does not exist, or an offset
    /// points outside the file.
    /// </summary>
    public static int FaceLength(ReadOnlySpan<byte> data, int index)
    {
        var (_, tableCount) = Directory(data, index);
        int recordsStart = FaceOffset(data, index) + 12;
        long total = 12 + tableCount * TableRecordSize;
        for (int t = 0; t < tableCount; t++)
        {
            int record = recordsStart + t * TableRecordSize;
            int offset = Offset(data, record + 8, 4);
            int length = Offset(data, record + 12, 4);
            Check(data, offset, length);
            total += Align4(length);
        }
        if (total > int.MaxValue) throw new InvalidDataException("the face is too large");
        return (int)total;
    }

    /// <summary>
    /// Writes the face at <paramref name="index"/> as a standalone font into <paramref name="font"/>, which must be
    /// <see cref="FaceLength"/> bytes long (the caller picks the memory: a large face need not be a managed array).
    /// Throws as <see cref="FaceLength"/> does.
    /// </summary>
    public static void ExtractFace(ReadOnlySpan<byte> data, int index, Span<byte> font)
    {
        if (font.Length != FaceLength(data, index))
            throw new ArgumentException("the buffer is not the size of the face", nameof(font));
        var (faceOffset, tableCount) = Directory(data, index);
        int recordsStart = faceOffset + 12;
        int headerSize = 12 + tableCount * TableRecordSize;
        // The offset table (version, table count, search hints) is copied as it is.
        data.Slice(faceOffset, 12).CopyTo(font);
        int next = headerSize;
        for (int t = 0; t < tableCount; t++)
        {
            var source = data.Slice(recordsStart + t * TableRecordSize, TableRecordSize);
            var target = font.Slice(12 + t * TableRecordSize, TableRecordSize);
            source.CopyTo(target); // tag, checksum, old offset, length
            int offset = (int)BinaryPrimitives.ReadUInt32BigEndian(source[8..]);
            int length = (int)BinaryPrimitives.ReadUInt32BigEndian(source[12..]);
            BinaryPrimitives.WriteUInt32BigEndian(target[8..], (uint)next);
            data.Slice(offset, length).CopyTo(font[next..]);
            // The padding after a table is zero, as in a font written whole.
            font.Slice(next + length, Align4(length) - length).Clear();
            next += Align4(length);
        }
    }

    /// <summary>Where a face's offset table starts and how many tables it lists, both checked against the file.</summary>
    private static (int FaceOffset, int TableCount) Directory(ReadOnlySpan<byte> data, int index)
    {
        int faces = FaceCount(data);
        if (faces == 0) throw new InvalidDataException("not a font collection");
        if (index < 0 || index >= faces) throw new InvalidDataException($"face {index} of {faces} does not exist");
        int faceOffset = FaceOffset(data, index);
        int tableCount = Read16(data, faceOffset + 4);
        Check(data, faceOffset + 12, tableCount * TableRecordSize);
        return (faceOffset, tableCount);
    }

    private static int FaceOffset(ReadOnlySpan<byte> data, int index) => Offset(data, 12 + 4 * index, 4);

    private static int Align4(int length) => (length + 3) & ~3;

    private static int Read16(ReadOnlySpan<byte> data, int at)
    {
        Check(data, at, 2);
        return BinaryPrimitives.ReadUInt16BigEndian(data[at..]);
    }

    /// <summary>A 32-bit offset or length that must fit an int.</summary>
    private static int Offset(ReadOnlySpan<byte> data, int at, int size)
    {
        Check(data, at, size);
        uint value = BinaryPrimitives.ReadUInt32BigEndian(data[at..]);
        if (value > int.MaxValue) throw new InvalidDataException("an offset is out of range");
        return (int)value;
    }

    private static void Check(ReadOnlySpan<byte> data, int offset, int length)
    {
        if (offset < 0 || length < 0 || (long)offset + length > data.Length)
            throw new InvalidDataException("the font collection is cut short or points outside itself");
    }
}
