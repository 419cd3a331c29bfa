namespace Skyrung.Platform.Pictures;

/// <summary>
/// Draws a picture's shapes in order onto a canvas: each outline is flattened in its own user units (at a
/// tolerance that comes out as <see cref="Tolerance"/> device pixels), filled, then its stroke is built in user
/// units as well (so a squashed group squashes the stroke too), mapped to pixels and filled on top.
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

    public void Draw(IReadOnlyList<PictureShape> shapes, Affine viewport, PixelCanvas canvas)
    {
        for (int i = 0; i < shapes.Count; i++)
        {
            PictureShape shape = shapes[i];
            Affine toDevice = viewport * shape.Transform;
            float scale = toDevice.MaxScale;
            if (!(scale > 1e-6f) || !float.IsFinite(scale)) continue;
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
