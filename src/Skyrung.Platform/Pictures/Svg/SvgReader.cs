
namespace Skyrung.Platform.Pictures;

/// <summary>
/// Walks an SVG document into a flat, ordered list of <see cref="PictureShape"/>s: groups pass their transform and
/// paint down, shapes become outlines. Whatever we do not draw as written (text, gradients, clipping, dashes...) is
/// left out and noted with its element and line, once per element kind and reason. A value we cannot read throws a
/// <see cref="FormatException"/> that names the element and its line.
/// </summary>
internal sealed partial class SvgReader
{
    private readonly List<PictureStep> _steps = new();
    private readonly List<PictureNote> _notes = new();
    private readonly HashSet<(string, string)> _noted = new();

    public static SvgPicture Read(string svgText)
    {
        ArgumentNullException.ThrowIfNull(svgText);
        SvgElement root = LoadRoot(svgText);
        var reader = new SvgReader();
        var (viewBox, width, height) = ReadViewport(root);
        reader.CheckRoot(root);
        SvgStyle style = reader.Resolve(root, SvgStyle.Initial);
        if (!style.Hidden && style.Opacity > 0)
        {
            foreach (SvgElement child in root.Children) reader.Walk(child, Affine.Identity, style);
            reader.Fade(0, style.Opacity);
        }
        return new SvgPicture(viewBox, width, height, reader._steps.ToArray(), reader._notes.ToArray());
    }

    private static SvgElement LoadRoot(string svgText)
    {
        SvgElement root = SvgDocument.ReadRoot(svgText);
        if (root.LocalName != "svg") throw new FormatException($"<{root.LocalName}>: the root element must be <svg>");
        return root;
    }

    private static (ViewBox ViewBox, float Width, float Height) ReadViewport(SvgElement root)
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
    private static float? ViewportLength(SvgElement root, string name, bool hasViewBox)
    {
        string? text = Attribute(root, name);
        if (text == null) return null;
        if (TryLength(text, out float v) && v >= 0) return v;
        if (hasViewBox) return null;
        throw Fail(root, $"{name} '{text}' is not a length in pixels");
    }

    private void Walk(SvgElement element, Affine parentTransform, SvgStyle parentStyle)
    {
        if (element.Namespace is not (SvgDocument.SvgNamespace or "")) return;
        string kind = element.LocalName;
        switch (kind)
        {
            case "title" or "desc" or "metadata":
                return;
            case "defs":
                // Definitions are only drawn through <use> or paint references, which we do not follow.
                foreach (SvgElement child in element.Children)
                {
                    if (child.LocalName is not ("title" or "desc" or "metadata")) Skip(child);
                }
                return;
            case "g":
            {
                SvgStyle style = Resolve(element, parentStyle);
                Affine transform = parentTransform * LocalTransform(element);
                if (style.Hidden || style.Opacity <= 0) return;
                int first = _steps.Count;
                foreach (SvgElement child in element.Children) Walk(child, transform, style);
                Fade(first, style.Opacity);
                return;
            }
            case "rect" or "circle" or "ellipse" or "line" or "polyline" or "polygon" or "path":
            {
                SvgStyle style = Resolve(element, parentStyle);
                Affine transform = parentTransform * LocalTransform(element);
                PathData? path = BuildGeometry(element, kind);
                if (style.Hidden || style.Opacity <= 0 || path == null || path.IsEmpty) return;
                Color? fill = style.EffectiveFill, stroke = style.EffectiveStroke;
                if (fill == null && stroke == null) return;
                int first = _steps.Count;
                _steps.Add(PictureStep.Draw(new PictureShape(path, transform, fill, style.FillRule, stroke, style.StrokeOptions)));
                Fade(first, style.Opacity);
                return;
            }
            default:
                Skip(element);
                return;
        }
    }

    /// <summary>
    /// Fades what an element drew (the steps from <paramref name="first"/> on) as one: a single shape with a
    /// single paint takes the opacity into its colour (the same thing, cheaper), a single layer takes it into its
    /// own, anything else becomes a layer of its own.
    /// </summary>
    private void Fade(int first, float opacity)
    {
        int count = _steps.Count - first;
        if (opacity >= 1f || count == 0) return;
        PictureStep step = _steps[first];
        if (count == 1 && step.Shape is { } shape && (shape.Fill == null || shape.Stroke == null))
        {
            _steps[first] = PictureStep.Draw(shape with
            {
                Fill = shape.Fill is { } f ? f.WithAlpha(f.A * opacity) : null,
                Stroke = shape.Stroke is { } s ? s.WithAlpha(s.A * opacity) : null,
            });
            return;
        }
        if (step.Kind == PictureStepKind.BeginLayer && LayerEnd(first) == _steps.Count - 1)
        {
            _steps[first] = PictureStep.BeginLayer(step.Opacity * opacity);
            return;
        }
        _steps.Insert(first, PictureStep.BeginLayer(opacity));
        _steps.Add(PictureStep.EndLayer);
    }

    // The index of the step that ends the layer begun at <paramref name="begin"/>.
    private int LayerEnd(int begin)
    {
        int depth = 0;
        for (int i = begin; i < _steps.Count; i++)
        {
            if (_steps[i].Kind == PictureStepKind.BeginLayer) depth++;
            else if (_steps[i].Kind == PictureStepKind.EndLayer && --depth == 0) return i;
        }
        return -1;
    }

    // An element we do not draw, with everything inside it.
    private void Skip(SvgElement element)
    {
        if (element.Namespace is not (SvgDocument.SvgNamespace or "")) return;
        Note(element, element.LocalName switch
        {
            "linearGradient" or "radialGradient" or "pattern" or "meshgradient" =>
                "gradients and patterns are not drawn; a paint that names one uses its fallback colour, else none",
            "text" or "tspan" or "textPath" => "text is not drawn",
            "use" => "references are not followed: nothing is drawn in its place",
            "clipPath" or "mask" => "clipping and masks are not applied",
            "filter" => "filters are not applied",
            "image" => "embedded images are not drawn",
            "style" => "style sheets are not read (only style attributes are)",
            _ => "not drawn, nor anything inside it",
        });
    }

    private void Note(SvgElement element, string what)
    {
        string kind = element.LocalName;
        if (!_noted.Add((kind, what))) return;
        _notes.Add(new PictureNote(kind, LineOf(element), what));
    }

    // The picture is always fitted into its image keeping its shape, centred, and the root is not moved.
    private void CheckRoot(SvgElement root)
    {
        string? rule = Attribute(root, "preserveAspectRatio")?.Trim();
        if (rule is not (null or "xMidYMid" or "xMidYMid meet"))
            Note(root, $"preserveAspectRatio '{rule}' is ignored: the picture is fitted whole and centred");
        if (Attribute(root, "transform") is { } transform)
            Note(root, $"transform '{transform}' is ignored on the root: put it on a group inside");
    }

    private static Affine LocalTransform(SvgElement element)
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

    private static string? Attribute(SvgElement element, string name) => element.Attribute(name);

    private static int LineOf(SvgElement element) => element.Line;

    internal static FormatException Fail(SvgElement element, string detail, Exception? inner = null)
    {
        int line = LineOf(element);
        string where = line > 0 ? $" on line {line}" : "";
        return new FormatException($"<{element.LocalName}>{where}: {detail}", inner);
    }
}
