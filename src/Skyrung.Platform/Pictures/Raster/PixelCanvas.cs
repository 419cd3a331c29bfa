using System.Runtime.InteropServices;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// The picture being drawn, as premultiplied float RGBA so coverage and alpha blend without rounding;
/// <see cref="CopyTo"/> turns it into straight-alpha bytes. The canvas keeps the box of rows and columns drawn on
/// since it was last cleared (everything outside is clear), so a reused canvas, or a layer laid over another,
/// only touches what was drawn. Its storage is native memory that only grows (drawing a smaller picture next
/// reuses it) until <see cref="Release"/> gives it back.
/// </summary>
internal sealed unsafe class PixelCanvas
{
    private float* _pixels;
    private int _capacity;   // floats
    private int _top, _bottom, _left, _right;   // the drawn box, bottom and right exclusive; empty when top >= bottom

    public PixelCanvas()
    {
    }

    public PixelCanvas(int width, int height) => Reset(width, height);

    public int Width { get; private set; }
    public int Height { get; private set; }

    ~PixelCanvas() => Free();

    /// <summary>Storage held, in bytes.</summary>
    public long CapacityBytes => (long)_capacity * sizeof(float);

    /// <summary>Clears the canvas and makes it width x height, growing its storage only when it is too small.</summary>
    public void Reset(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        int needed = checked(width * height * 4);
        if (_capacity < needed)
        {
            Free();
            _pixels = (float*)NativeMemory.AllocZeroed((nuint)needed, sizeof(float));
            _capacity = needed;
            GC.AddMemoryPressure((long)needed * sizeof(float));
        }
        else ClearDrawn();
        Width = width;
        Height = height;
        _top = _left = int.MaxValue;
        _bottom = _right = 0;
    }

    /// <summary>Notes that rows <paramref name="top"/>..<paramref name="bottom"/> and columns
    /// <paramref name="left"/>..<paramref name="right"/> (all inclusive) may have been drawn on.</summary>
    public void Touch(int top, int bottom, int left, int right)
    {
        _top = Math.Min(_top, Math.Max(top, 0));
        _bottom = Math.Max(_bottom, Math.Min(bottom + 1, Height));
        _left = Math.Min(_left, Math.Max(left, 0));
        _right = Math.Max(_right, Math.Min(right + 1, Width));
    }

    /// <summary>Source-over blend of a premultiplied colour at the given coverage (0..1).</summary>
    public void Blend(int x, int y, float r, float g, float b, float a, float coverage)
    {
        int i = (y * Width + x) * 4;
        float keep = 1 - a * coverage;
        _pixels[i] = r * coverage + _pixels[i] * keep;
        _pixels[i + 1] = g * coverage + _pixels[i + 1] * keep;
        _pixels[i + 2] = b * coverage + _pixels[i + 2] * keep;
        _pixels[i + 3] = a * coverage + _pixels[i + 3] * keep;
    }

    /// <summary>
    /// Lays this canvas (a layer the same size as <paramref name="below"/>) over <paramref name="below"/> at the
    /// given opacity, source-over, then clears this one for its next use.
    /// </summary>
    public void CompositeOnto(PixelCanvas below, float opacity)
    {
        if (below.Width != Width || below.Height != Height) throw new ArgumentException("a layer must match the canvas below it");
        if (_top >= _bottom || _left >= _right) return;
        below.Touch(_top, _bottom - 1, _left, _right - 1);
        float* target = below._pixels;
        for (int y = _top; y < _bottom; y++)
        {
            int end = (y * Width + _right) * 4;
            for (int i = (y * Width + _left) * 4; i < end; i += 4)
            {
                float a = _pixels[i + 3] * opacity;
                if (a <= 0) continue;
                float keep = 1 - a;
                target[i] = _pixels[i] * opacity + target[i] * keep;
                target[i + 1] = _pixels[i + 1] * opacity + target[i + 1] * keep;
                target[i + 2] = _pixels[i + 2] * opacity + target[i + 2] * keep;
                target[i + 3] = a + target[i + 3] * keep;
            }
        }
        ClearDrawn();
        _top = _left = int.MaxValue;
        _bottom = _right = 0;
    }

    /// <summary>The whole canvas as straight-alpha RGBA8, row by row (Width * Height * 4 bytes).</summary>
    public void CopyTo(Span<byte> target)
    {
        int length = Width * Height * 4;
        if (target.Length < length) throw new ArgumentException("the target is smaller than the canvas", nameof(target));
        for (int i = 0; i < length; i += 4)
        {
            float a = _pixels[i + 3];
            if (a <= 1f / 512)
            {
                target[i] = target[i + 1] = target[i + 2] = target[i + 3] = 0;
                continue;
            }
            float unpremultiply = 255f / a;
            target[i] = ToByte(_pixels[i] * unpremultiply);
            target[i + 1] = ToByte(_pixels[i + 1] * unpremultiply);
            target[i + 2] = ToByte(_pixels[i + 2] * unpremultiply);
            target[i + 3] = ToByte(a * 255f);
        }
    }

    public void CopyTo(RgbaImage image) => CopyTo(image.Pixels);

    /// <summary>Gives the storage back; the next <see cref="Reset"/> takes new.</summary>
    public void Release()
    {
        Free();
        GC.SuppressFinalize(this);
        Width = Height = 0;
        _top = _left = int.MaxValue;
        _bottom = _right = 0;
    }

    // Whole rows of the drawn box, at the current width: cheap, and it keeps the clear invariant simple.
    private void ClearDrawn()
    {
        if (_top >= _bottom) return;
        new Span<float>(_pixels + _top * Width * 4, (_bottom - _top) * Width * 4).Clear();
    }

    private void Free()
    {
        if (_pixels == null) return;
        NativeMemory.Free(_pixels);
        GC.RemoveMemoryPressure((long)_capacity * sizeof(float));
        _pixels = null;
        _capacity = 0;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v + 0.5f), 0, 255);
}
