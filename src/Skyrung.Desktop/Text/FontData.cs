using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Skyrung.Desktop.Text;

/// <summary>
/// The bytes of one font, where the font loader can read them in place: native memory, freed by
/// <see cref="Dispose"/>, or an array on the pinned heap that is kept (a small font read once), whose disposal does
/// nothing. A CJK face is some 17 MB: as native memory it never reaches the garbage collector's heap.
/// </summary>
internal sealed unsafe class FontData : IDisposable
{
    private readonly byte[]? _kept;
    private byte* _native;

    private FontData(byte* native, byte[]? kept, int length)
    {
        _native = native;
        _kept = kept;
        Length = length;
    }

    public int Length { get; }

    /// <summary>The first byte; valid until disposed (for kept bytes, as long as this object lives).</summary>
    public byte* Pointer
    {
        get
        {
            if (_kept != null) return (byte*)Unsafe.AsPointer(ref MemoryMarshal.GetArrayDataReference(_kept));
            if (_native == null) throw new ObjectDisposedException(nameof(FontData));
            return _native;
        }
    }

    public ReadOnlySpan<byte> Span => new(Pointer, Length);

    /// <summary>Uninitialized native memory of this length, to be filled through <see cref="Writable"/>.</summary>
    public static FontData Allocate(int length) => new((byte*)NativeMemory.Alloc((nuint)Math.Max(length, 1)), null, length);

    /// <summary>Bytes to keep for the program's life: copied once to the pinned heap, so they never move.</summary>
    public static FontData Keep(ReadOnlySpan<byte> bytes)
    {
        var kept = GC.AllocateUninitializedArray<byte>(bytes.Length, pinned: true);
        bytes.CopyTo(kept);
        return new FontData(null, kept, bytes.Length);
    }

    public Span<byte> Writable => new(Pointer, Length);

    public void Dispose()
    {
        if (_native != null) NativeMemory.Free(_native);
        _native = null;
    }
}
