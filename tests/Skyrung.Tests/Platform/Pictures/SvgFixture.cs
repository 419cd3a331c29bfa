using Skyrung.Platform.Pictures;

namespace Skyrung.Tests.Platform.Pictures;

/// <summary>Small SVG documents drawn one user unit to one pixel, and readings of the result.</summary>
internal static class SvgFixture
{
    public static string Svg(string body, string viewBox = "0 0 100 100") =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" viewBox=\"{viewBox}\">{body}</svg>";

    public static RgbaImage Draw(string body, int size = 100, string viewBox = "0 0 100 100") =>
        SvgPicture.Parse(Svg(body, viewBox)).Rasterize(size, size);

    public static byte Alpha(this RgbaImage image, int x, int y) => image.AlphaAt(x, y);

    /// <summary>The pixel's colour without alpha, as 0xRRGGBB.</summary>
    public static uint Rgb(this RgbaImage image, int x, int y) => image.GetPixel(x, y) >> 8;

    /// <summary>How many pixels have any alpha at all.</summary>
    public static int CoveredPixels(this RgbaImage image)
    {
        int n = 0;
        for (int i = 3; i < image.Pixels.Length; i += 4)
        {
            if (image.Pixels[i] > 0) n++;
        }
        return n;
    }

    /// <summary>The smallest rectangle holding every pixel with alpha above half: (left, top, right, bottom) inclusive.</summary>
    public static (int Left, int Top, int Right, int Bottom) OpaqueBounds(this RgbaImage image)
    {
        int left = int.MaxValue, top = int.MaxValue, right = -1, bottom = -1;
        for (int y = 0; y < image.Height; y++)
        {
            for (int x = 0; x < image.Width; x++)
            {
                if (image.AlphaAt(x, y) < 128) continue;
                left = Math.Min(left, x);
                top = Math.Min(top, y);
                right = Math.Max(right, x);
                bottom = Math.Max(bottom, y);
            }
        }
        return (left, top, right, bottom);
    }
}
