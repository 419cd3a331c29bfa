namespace Skyrung.Platform.Pictures;

/// <summary>
/// The picture being drawn, as premultiplied float RGBA so coverage and alpha blend without rounding;
/// <see cref="CopyTo"/> turns it into straight-alpha bytes.
/// </summary>
internal sealed class PixelCanvas
{
    private readonly float[] _pixels;

    public PixelCanvas(int width, int height)
    {
        Width = width;
        Height = height;
        _pixels = new float[checked(width * height * 4)];
    }

    public int Width { get; }
    public int Height { get; }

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

    public void CopyTo(RgbaImage image)
    {
        byte[] target = image.Pixels;
        for (int i = 0; i < _pixels.Length; i += 4)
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

    private static byte ToByte(float v) => (byte)Math.Clamp((int)(v + 0.5f), 0, 255);
}
