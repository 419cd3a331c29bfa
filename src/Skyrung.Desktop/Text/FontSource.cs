namespace Skyrung.Desktop.Text;

/// <summary>A font file and, for a collection (.ttc), the face in it to use.</summary>
public sealed record FontSource(string Path, int FaceIndex = 0)
{
    public bool IsCollection => System.IO.Path.GetExtension(Path).Equals(".ttc", StringComparison.OrdinalIgnoreCase);

    /// <summary>The bytes of a single font: the file itself, or its face copied out of the collection.</summary>
    public byte[] ReadFont()
    {
        byte[] data = File.ReadAllBytes(Path);
        return TrueTypeCollection.IsCollection(data) ? TrueTypeCollection.ExtractFace(data, FaceIndex) : data;
    }

    /// <summary>Whether the file starts as a TrueType or OpenType font or a collection of them does.</summary>
    public bool LooksLikeFont()
    {
        try
        {
            using var file = File.OpenRead(Path);
            Span<byte> tag = stackalloc byte[4];
            if (file.ReadAtLeast(tag, 4, throwOnEndOfStream: false) < 4) return false;
            uint value = System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(tag);
            return value is 0x00010000 or 0x4F54544F /* OTTO */ or 0x74727565 /* true */ or 0x74746366 /* ttcf */;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    public override string ToString() => IsCollection ? $"{Path} (face {FaceIndex})" : Path;
}
