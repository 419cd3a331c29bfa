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

    /// <summary>
    /// Uninitialized memory of this length, to be filled through <see cref="Writable"/>: native, or for bytes
    /// kept as long as they are referenced (<paramref name="keep"/>) an array on the pinned heap, so it never moves.
    /// </summary>
    public static FontData Allocate(int length, bool keep) => keep
        ? new FontData(null, GC.AllocateUninitializedArray<byte>(length, pinned: true), length)
        : new FontData((byte*)NativeMemory.Alloc((nuint)Math.Max(length, 1)), null, length);

    public Span<byte> Writable => new(Pointer, Length);

    public void Dispose()
    {
        if (_native != null) NativeMemory.Free(_native);
        _native = null;
    }
}
