namespace Skyrung.Platform.Pictures;

/// <summary>
/// Draws a picture's steps in order onto a canvas: each outline is flattened in its own user units (at a
/// tolerance that comes out as <see cref="Tolerance"/> device pixels), filled, then its stroke is built in user
/// units as well (so a squashed group squashes the stroke too), mapped to pixels and filled on top. A layer is
/// drawn on a scratch canvas of its own and laid over the one below once, at its opacity. The work buffers and
/// layers are kept for the next picture.
/// </summary>
internal sealed class PictureRasterizer
{
    /// <summary>How far a flattened curve may stray from the true one, in device pixels.</summary>
    public const float Tolerance = 0.2f;

    private readonly PolylineSet _flat = new();
    private readonly PolylineSet _outline = new();
    private readonly PolylineSet _device = new();
    private readonly Stroker _stroker = new();
    private readonly ScanlineFiller _filler = new();
    private readonly List<PixelCanvas> _layers = new();
    private readonly Stack<(PixelCanvas Target, float Opacity)> _open = new();

    /// <summary>Storage held by the scratch layers, in bytes.</summary>
    public long LayerBytes
    {
        get
        {
            long bytes = 0;
            foreach (PixelCanvas layer in _layers) bytes += layer.CapacityBytes;
            return bytes;
        }
    }

    /// <summary>Gives back the layers' storage.</summary>
    public void Release()
    {
        foreach (PixelCanvas layer in _layers) layer.Release();
    }

    public void Draw(ReadOnlySpan<PictureStep> steps, Affine viewport, PixelCanvas canvas)
    {
        _open.Clear();
        PixelCanvas target = canvas;
        foreach (PictureStep step in steps)
        {
            switch (step.Kind)
            {
                case PictureStepKind.Shape:
                    DrawShape(step.Shape!, viewport, target);
                    break;
                case PictureStepKind.BeginLayer:
                {
                    if (_layers.Count == _open.Count) _layers.Add(new PixelCanvas());
                    PixelCanvas layer = _layers[_open.Count];
                    layer.Reset(canvas.Width, canvas.Height);
                    _open.Push((target, step.Opacity));
                    target = layer;
                    break;
                }
                case PictureStepKind.EndLayer:
                {
                    var (below, opacity) = _open.Pop();
                    target.CompositeOnto(below, opacity);
                    target = below;
                    break;
                }
            }
        }
        // The reader closes every layer it opens; should one stay open, what it holds still shows.
        while (_open.Count > 0)
        {
            var (below, opacity) = _open.Pop();
            target.CompositeOnto(below, opacity);
            target = below;
        }
    }

    private void DrawShape(PictureShape shape, Affine viewport, PixelCanvas canvas)
    {
        Affine toDevice = viewport * shape.Transform;
        float scale = toDevice.MaxScale;
        if (!(scale > 1e-6f) || !float.IsFinite(scale)) return;
        float tolerance = Tolerance / scale;

        Flattener.Flatten(shape.Path, tolerance, _flat);
        if (shape.Fill is { } fill)
        {
            _flat.TransformInto(_device, toDevice);
            _filler.Fill(_device, shape.FillRule, fill, canvas);
        }
        if (shape.Stroke is { } stroke)
        {
            _stroker.Stroke(_flat, shape.StrokeOptions, tolerance, _outline);
            _outline.TransformInto(_device, toDevice);
            _filler.Fill(_device, FillRule.NonZero, stroke, canvas);
        }
    }

    /// <summary>Fits the view box into a width x height picture, centred, keeping its aspect ratio.</summary>
    public static Affine Viewport(ViewBox box, int width, int height)
    {
        float scale = MathF.Min(width / box.Width, height / box.Height);
        float x = (width - box.Width * scale) / 2 - box.X * scale;
        float y = (height - box.Height * scale) / 2 - box.Y * scale;
        return new Affine(scale, 0, 0, scale, x, y);
    }
}
