using System.IO.MemoryMappedFiles;
using Microsoft.Win32.SafeHandles;

namespace Skyrung.Desktop.Text;

/// <summary>A font file and, for a collection (.ttc), the face in it to use.</summary>
public sealed record FontSource(string Path, int FaceIndex = 0)
{
    public bool IsCollection => System.IO.Path.GetExtension(Path).Equals(".ttc", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The bytes of a single font (the caller disposes them): the file itself, or its face copied out of the
    /// collection. A collection is mapped, not read, so its other faces are never copied anywhere. The bytes are
    /// native memory, or with <paramref name="keep"/> an array that lives as long as it is referenced.
    /// </summary>
    internal FontData ReadFont(bool keep = false)
    {
        using var file = File.OpenHandle(Path, FileMode.Open, FileAccess.Read, FileShare.Read);
        long size = RandomAccess.GetLength(file);
        if (size == 0) throw new InvalidDataException("the file is empty");
        if (size > int.MaxValue) throw new InvalidDataException("the file is too large for a font");
        Span<byte> header = stackalloc byte[12];
        bool collection = RandomAccess.Read(file, header, 0) == header.Length && TrueTypeCollection.IsCollection(header);
        return collection ? ReadFace(file, size, keep) : ReadWhole(file, (int)size, keep);
    }

    private static FontData ReadWhole(SafeFileHandle file, int size, bool keep)
    {
        var font = FontData.Allocate(size, keep);
        try
        {
            var target = font.Writable;
            for (int done = 0; done < size;)
            {
                int read = RandomAccess.Read(file, target[done..], done);
                if (read == 0) throw new InvalidDataException("the file was cut short while it was read");
                done += read;
            }
            return font;
        }
        catch
        {
            font.Dispose();
            throw;
        }
    }

    // Apart, so that a run that reads no collection never loads the mapping's code.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private unsafe FontData ReadFace(SafeFileHandle file, long size, bool keep)
    {
        using var stream = new FileStream(file, FileAccess.Read, bufferSize: 0);
        using var map = MemoryMappedFile.CreateFromFile(stream, null, 0, MemoryMappedFileAccess.Read, HandleInheritability.None, leaveOpen: true);
        using var view = map.CreateViewAccessor(0, size, MemoryMappedFileAccess.Read);
        byte* mapped = null;
        view.SafeMemoryMappedViewHandle.AcquirePointer(ref mapped);
        try
        {
            var data = new ReadOnlySpan<byte>(mapped + view.PointerOffset, (int)size);
            var font = FontData.Allocate(TrueTypeCollection.FaceLength(data, FaceIndex), keep);
            try
            {
                TrueTypeCollection.ExtractFace(data, FaceIndex, font.Writable);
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
