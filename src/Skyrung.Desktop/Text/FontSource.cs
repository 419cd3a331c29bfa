using System.IO.MemoryMappedFiles;

namespace Skyrung.Desktop.Text;

/// <summary>A font file and, for a collection (.ttc), the face in it to use.</summary>
public sealed record FontSource(string Path, int FaceIndex = 0)
{
    public bool IsCollection => System.IO.Path.GetExtension(Path).Equals(".ttc", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The bytes of a single font in native memory (the caller disposes them): the file itself, or its face copied
    /// out of the collection. The file is mapped, not read, so a collection's other faces are never copied anywhere.
    /// </summary>
    internal unsafe FontData ReadFont()
    {
        using var file = new FileStream(Path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        long size = file.Length;
        if (size == 0) throw new InvalidDataException("the file is empty");
        if (size > int.MaxValue) throw new InvalidDataException("the file is too large for a font");
        using var map = MemoryMappedFile.CreateFromFile(file, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        using var view = map.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read);
        byte* mapped = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref mapped);
        try
        {
            var data = new ReadOnlySpan<byte>(mapped + view.PointerOffset, (int)size);
            bool collection = TrueTypeCollection.IsCollection(data);
            var font = FontData.Allocate(collection ? TrueTypeCollection.FaceLength(data, FaceIndex) : data.Length);
            try
            {
                if (collection) TrueTypeCollection.ExtractFace(data, FaceIndex, font.Writable);
                else data.CopyTo(font.Writable);
                return font;
            }
            catch
            {
                font.Dispose();
                throw;
            }
        }
        finally
        {
            view.SafeMemoryMappedViewHandle.ReleasePointer();
        }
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
