using System.Runtime.InteropServices;

namespace Skyrung.Platform.Audio;

/// <summary>
/// Float samples in native memory, zeroed, for the work of making a sound: a music loop needs a few megabytes of
/// them for a moment, which would otherwise stay behind as free space on the large-object heap.
/// </summary>
internal sealed unsafe class SampleBuffer : IDisposable
{
    private float* _data;

    public SampleBuffer(int length)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(length);
        Length = length;
        _data = (float*)NativeMemory.AllocZeroed((nuint)Math.Max(length, 1), sizeof(float));
    }

    public int Length { get; }

    public Span<float> Span
    {
        get
        {
            ObjectDisposedException.ThrowIf(_data == null, this);
            return new Span<float>(_data, Length);
        }
    }

    public void Dispose()
    {
        if (_data == null) return;
        NativeMemory.Free(_data);
        _data = null;
    }
}
