namespace Skyrung.Platform.Pictures;

/// <summary>
/// A picture as RGBA8 pixels, not premultiplied, row by row with the top row first: the byte layout a texture
/// upload expects. The pixel at (x, y) starts at <c>(y * Width + x) * 4</c>.
/// </summary>
public sealed class RgbaImage
{
    public RgbaImage(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = new byte[checked(width * height * 4)];
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    /// <summary>The pixel at (x, y) packed as 0xRRGGBBAA.</summary>
    public uint GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width) throw new ArgumentOutOfRangeException(nameof(x));
        if ((uint)y >= (uint)Height) throw new ArgumentOutOfRangeException(nameof(y));
        int i = (y * Width + x) * 4;
        return (uint)Pixels[i] << 24 | (uint)Pixels[i + 1] << 16 | (uint)Pixels[i + 2] << 8 | Pixels[i + 3];
    }

    /// <summary>Alpha of the pixel at (x, y), 0..255.</summary>
    public byte AlphaAt(int x, int y) => (byte)(GetPixel(x, y) & 0xFF);
}
