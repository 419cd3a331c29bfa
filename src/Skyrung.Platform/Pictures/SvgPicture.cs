namespace Skyrung.Platform.Pictures;

/// <summary>
/// A parsed SVG picture, ready to rasterize at any size. We read a small subset of SVG: the root's viewBox and
/// size, groups with transforms, rect, circle, ellipse, line, polyline, polygon and path, with fill and stroke
/// paint (colours, opacities, width, caps, joins, fill rule) from attributes or <c>style</c>. Other elements
/// (text, gradients, filters, images...) are left out and listed in <see cref="SkippedElements"/>.
/// </summary>
public sealed class SvgPicture
{
    private readonly PictureShape[] _shapes;
    private readonly IReadOnlyList<string> _skipped;

    internal SvgPicture(ViewBox viewBox, float width, float height, PictureShape[] shapes, string[] skipped)
    {
        ViewBox = viewBox;
        Width = width;
        Height = height;
        _shapes = shapes;
        _skipped = Array.AsReadOnly(skipped);
    }

    public ViewBox ViewBox { get; }

    /// <summary>The picture's own size in pixels (its width and height attributes, else the view box size).</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>How many outlines the picture draws.</summary>
    public int ShapeCount => _shapes.Length;

    /// <summary>Element kinds found in the file but not drawn, each once, in the order first met.</summary>
    public IReadOnlyList<string> SkippedElements => _skipped;

    /// <summary>Reads SVG text; a <see cref="FormatException"/> names the element (and line) it could not read.</summary>
    public static SvgPicture Parse(string svgText) => SvgReader.Read(svgText);

    /// <summary>Draws the picture into a new image, the view box fitted and centred, the rest transparent.</summary>
    public RgbaImage Rasterize(int width, int height)
    {
        var image = new RgbaImage(width, height);
        RasterizeInto(image);
        return image;
    }

    /// <summary>Draws the picture over the whole of <paramref name="image"/>, replacing what it held.</summary>
    public void RasterizeInto(RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        var canvas = new PixelCanvas(image.Width, image.Height);
        new PictureRasterizer().Draw(_shapes, PictureRasterizer.Viewport(ViewBox, image.Width, image.Height), canvas);
        canvas.CopyTo(image);
    }
}
