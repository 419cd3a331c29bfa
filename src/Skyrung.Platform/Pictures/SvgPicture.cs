using System.Diagnostics.CodeAnalysis;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// A parsed SVG picture, ready to rasterize at any size. We read a small subset of SVG: the root's viewBox and
/// size, groups with transforms, rect, circle, ellipse, line, polyline, polygon and path, with fill and stroke
/// paint (colours, opacities, width, caps, joins, fill rule) from attributes or <c>style</c>. Whatever else the file
/// holds (text, gradients, filters, clipping, dashes...) is left out and listed in <see cref="Ignored"/>.
/// </summary>
public sealed class SvgPicture
{
    private readonly PictureStep[] _steps;
    private readonly IReadOnlyList<PictureNote> _ignored;

    internal SvgPicture(ViewBox viewBox, float width, float height, PictureStep[] steps, PictureNote[] ignored)
    {
        ViewBox = viewBox;
        Width = width;
        Height = height;
        _steps = steps;
        _ignored = Array.AsReadOnly(ignored);
        foreach (PictureStep step in steps)
        {
            if (step.Kind == PictureStepKind.Shape) ShapeCount++;
        }
    }

    public ViewBox ViewBox { get; }

    /// <summary>The picture's own size in pixels (its width and height attributes, else the view box size).</summary>
    public float Width { get; }
    public float Height { get; }

    /// <summary>How many outlines the picture draws.</summary>
    public int ShapeCount { get; }

    internal ReadOnlySpan<PictureStep> Steps => _steps;

    /// <summary>
    /// What the picture draws differently from its file, in file order: each element kind once per reason, at the
    /// first line it is met. Empty when the picture draws as written.
    /// </summary>
    public IReadOnlyList<PictureNote> Ignored => _ignored;

    /// <summary>Reads SVG text; a <see cref="FormatException"/> names the element (and line) it could not read.</summary>
    public static SvgPicture Parse(string svgText) => SvgReader.Read(svgText);

    /// <summary>Reads an SVG file; false with the reason (the element and line, or the file error) when it cannot.</summary>
    public static bool TryLoad(string path, [NotNullWhen(true)] out SvgPicture? picture, out string error)
    {
        try
        {
            picture = Parse(File.ReadAllText(path));
            error = "";
            return true;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            picture = null;
            error = e.Message;
            return false;
        }
    }

    /// <summary>Every <c>*.svg</c> under a folder and its sub-folders, sorted by path; none when there is no folder.</summary>
    public static string[] FilesUnder(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        string[] files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories);
        Array.Sort(files, StringComparer.Ordinal);
        return files;
    }

    /// <summary>
    /// Draws the picture into a new image, the view box fitted and centred, the rest transparent. A one-off: it
    /// sets up work buffers of its own each time; to draw many, keep a <see cref="PicturePainter"/>.
    /// </summary>
    public RgbaImage Rasterize(int width, int height)
    {
        using var painter = new PicturePainter();
        return painter.Paint(this, width, height);
    }
}
