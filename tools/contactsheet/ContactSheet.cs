using Skyrung.Platform.Pictures;

namespace Skyrung.Tools.ContactSheet;

/// <summary>
/// Lays pictures out in a grid on a light grey sheet, each at a large size with the same picture at half size
/// beside it, so both can be judged at a glance.
/// </summary>
internal sealed class ContactSheet
{
    private const int Gap = 12;
    private readonly int _big;
    private readonly int _small;
    private readonly int _columns;
    private readonly int _rows;
    private readonly PicturePainter _painter = new();

    public ContactSheet(int count, int big, int columns)
    {
        _big = big;
        _small = big / 2;
        _columns = columns;
        _rows = (count + columns - 1) / columns;
        Width = Gap + columns * (_big + _small + 2 * Gap);
        Height = Gap + _rows * (_big + Gap);
        Pixels = new byte[Width * Height * 4];
        for (int i = 0; i < Pixels.Length; i += 4)
        {
            Pixels[i] = Pixels[i + 1] = Pixels[i + 2] = 0xE4;
            Pixels[i + 3] = 0xFF;
        }
    }

    public int Width { get; }
    public int Height { get; }
    public byte[] Pixels { get; }

    public void Place(int index, SvgPicture picture)
    {
        int left = Gap + index % _columns * (_big + _small + 2 * Gap);
        int top = Gap + index / _columns * (_big + Gap);
        Paste(_painter.Paint(picture, _big, _big), left, top);
        Paste(_painter.Paint(picture, _small, _small), left + _big + Gap, top);
    }

    // Source-over onto the opaque sheet.
    private void Paste(RgbaImage image, int left, int top)
    {
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                int s = (y * image.Width + x) * 4, d = ((top + y) * Width + left + x) * 4;
                int a = image.Pixels[s + 3];
                for (int c = 0; c < 3; c++)
                    Pixels[d + c] = (byte)((image.Pixels[s + c] * a + Pixels[d + c] * (255 - a) + 127) / 255);
            }
        }
    }
}
