using System.Xml;
using System.Xml.Linq;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Walks an SVG document into a flat, ordered list of <see cref="PictureShape"/>s: groups pass their transform and
/// paint down, shapes become outlines, and elements we do not draw (text, gradients, images...) are noted once per
/// kind and left out with everything inside them. A value we cannot read throws a <see cref="FormatException"/>
/// that names the element and its line.
/// </summary>
internal sealed partial class SvgReader
{
    private static readonly XNamespace SvgNamespace = "http://www.w3.org/2000/svg";

    private static readonly XmlReaderSettings Settings = new()
    {
        DtdProcessing = DtdProcessing.Ignore,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
    };

    private readonly List<PictureShape> _shapes = new();
    private readonly List<string> _skipped = new();

    public static SvgPicture Read(string svgText)
    {
        ArgumentNullException.ThrowIfNull(svgText);
        XElement root = LoadRoot(svgText);
        var reader = new SvgReader();
        var (viewBox, width, height) = ReadViewport(root);
        SvgStyle style = reader.Resolve(root, SvgStyle.Initial);
        if (!style.Hidden)
        {
            foreach (XElement child in root.Elements()) reader.Walk(child, Affine.Identity, style);
        }
        return new SvgPicture(viewBox, width, height, reader._shapes.ToArray(), reader._skipped.ToArray());
    }

    private static XElement LoadRoot(string svgText)
    {
        XDocument document;
        try
        {
            using var text = new StringReader(svgText);
            using var xml = XmlReader.Create(text, Settings);
            document = XDocument.Load(xml, LoadOptions.SetLineInfo);
        }
        catch (XmlException e)
        {
            throw new FormatException($"<svg>: not well-formed XML: {e.Message}", e);
        }
        XElement? root = document.Root;
        if (root == null || root.Name.LocalName != "svg")
            throw new FormatException($"<{root?.Name.LocalName ?? "?"}>: the root element must be <svg>");
        return root;
    }

    private static (ViewBox ViewBox, float Width, float Height) ReadViewport(XElement root)
    {
        ViewBox? viewBox = null;
        string? box = Attribute(root, "viewBox");
        if (box != null)
        {
            var s = new NumberScanner(box);
            Span<float> v = stackalloc float[4];
            for (int i = 0; i < 4; i++)
            {
                if (!s.TryNumber(out v[i])) throw Fail(root, $"viewBox '{box}' needs four numbers");
            }
            if (!s.AtEnd) throw Fail(root, $"viewBox '{box}' needs four numbers");
            if (v[2] <= 0 || v[3] <= 0) throw Fail(root, $"viewBox '{box}' needs a positive width and height");
            viewBox = new ViewBox(v[0], v[1], v[2], v[3]);
        }

        float? width = ViewportLength(root, "width", viewBox != null);
        float? height = ViewportLength(root, "height", viewBox != null);
        if (viewBox == null)
        {
            if (width is not > 0 || height is not > 0) throw Fail(root, "needs a viewBox or a positive width and height");
            viewBox = new ViewBox(0, 0, width.Value, height.Value);
        }
        ViewBox vb = viewBox.Value;
        return (vb, width ?? vb.Width, height ?? vb.Height);
    }

    // The root's own size; with a viewBox present a size in other units ("100%") is simply not used.
    private static float? ViewportLength(XElement root, string name, bool hasViewBox)
    {
        string? text = Attribute(root, name);
        if (text == null) return null;
        if (TryLength(text, out float v) && v >= 0) return v;
        if (hasViewBox) return null;
        throw Fail(root, $"{name} '{text}' is not a length in pixels");
    }

    private void Walk(XElement element, Affine parentTransform, SvgStyle parentStyle)
    {
        if (element.Name.Namespace != SvgNamespace && element.Name.Namespace != XNamespace.None) return;
        string kind = element.Name.LocalName;
        switch (kind)
        {
            case "title" or "desc" or "metadata":
                return;
            case "defs":
                // Definitions are only drawn through <use>, which we do not support; note what they hold.
                foreach (XElement child in element.Elements())
                {
                    if (child.Name.LocalName is not ("title" or "desc" or "metadata")) Skip(child.Name.LocalName);
                }
                return;
            case "g":
            {
                SvgStyle style = Resolve(element, parentStyle);
                if (style.Hidden) return;
                Affine transform = parentTransform * LocalTransform(element);
                foreach (XElement child in element.Elements()) Walk(child, transform, style);
                return;
            }
            case "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" or "path":
            {
                SvgStyle style = Resolve(element, parentStyle);
                Affine transform = parentTransform * LocalTransform(element);
                PathData? path = BuildGeometry(element, kind);
                if (style.Hidden || path == null || path.IsEmpty) return;
                Color? fill = style.EffectiveFill, stroke = style.EffectiveStroke;
                if (fill == null && stroke == null) return;
                _shapes.Add(new PictureShape(path, transform, fill, style.FillRule, stroke, style.StrokeOptions));
                return;
            }
            default:
                Skip(kind);
                return;
        }
    }

    private void Skip(string kind)
    {
        if (!_skipped.Contains(kind)) _skipped.Add(kind);
    }

    private static Affine LocalTransform(XElement element)
    {
        string? text = Attribute(element, "transform");
        if (text == null) return Affine.Identity;
        try
        {
            return TransformParser.Parse(text);
        }
        catch (FormatException e)
        {
            throw Fail(element, e.Message, e);
        }
    }

    private static string? Attribute(XElement element, string name) => element.Attribute(name)?.Value;

    internal static FormatException Fail(XElement element, string detail, Exception? inner = null)
    {
        int line = ((IXmlLineInfo)element).HasLineInfo() ? ((IXmlLineInfo)element).LineNumber : 0;
        string where = line > 0 ? $" on line {line}" : "";
        return new FormatException($"<{element.Name.LocalName}>{where}: {detail}", inner);
    }
}
