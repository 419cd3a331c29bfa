namespace Skyrung.Platform.Pictures;

/// <summary>
/// Draws pictures into pixels with one set of work buffers kept from picture to picture: the float canvas, the
/// layers and the outline buffers grow to the largest picture drawn and are then reused, so once warm, drawing
/// into pixels it is given allocates nothing. What it draws is the same, byte for byte, as a fresh painter would.
/// The canvas and layers are native memory, given back by <see cref="Release"/> (or <see cref="Dispose"/>); a
/// released painter takes new buffers for its next picture. Not thread-safe: one painter per thread.
/// </summary>
public sealed class PicturePainter : IDisposable
{
    private readonly PixelCanvas _canvas = new();
    private readonly PictureRasterizer _rasterizer = new();

    /// <summary>Work memory held between pictures, in bytes (the canvas and the layers).</summary>
    public long ScratchBytes => _canvas.CapacityBytes + _rasterizer.LayerBytes;

    /// <summary>Gives back the work memory; the painter can go on drawing.</summary>
    public void Release()
    {
        _canvas.Release();
        _rasterizer.Release();
    }

    public void Dispose() => Release();

    /// <summary>The picture drawn into a new width x height image.</summary>
    public RgbaImage Paint(SvgPicture picture, int width, int height)
    {
        var image = new RgbaImage(width, height);
        Paint(picture, image);
        return image;
    }

    /// <summary>Draws the picture over the whole of <paramref name="image"/>, replacing what it held.</summary>
    public void Paint(SvgPicture picture, RgbaImage image)
    {
        ArgumentNullException.ThrowIfNull(image);
        Paint(picture, image.Width, image.Height, image.Pixels);
    }

    /// <summary>
    /// Draws the picture, the view box fitted and centred, the rest transparent, as width x height straight-alpha
    /// RGBA8 rows into the start of <paramref name="rgba"/> (at least width * height * 4 bytes).
    /// </summary>
    public void Paint(SvgPicture picture, int width, int height, Span<byte> rgba)
    {
        ArgumentNullException.ThrowIfNull(picture);
        _canvas.Reset(width, height);
        _rasterizer.Draw(picture.Steps, PictureRasterizer.Viewport(picture.ViewBox, width, height), _canvas);
        _canvas.CopyTo(rgba);
    }
}
