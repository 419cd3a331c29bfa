using Raylib_cs;
using Skyrung.Platform;
using Color = Raylib_cs.Color;
using Skyrung.Platform.Pictures;

namespace Skyrung.Desktop.Ui.Pictures;

/// <summary>
/// An SVG picture drawn from a texture, bilinear filtered, made at the size it is drawn: the texture's longer side is
/// the smallest of 32, 64 … <see cref="LargestResolution"/> pixels that is at least the drawn size (a picture drawn
/// up to an eighth larger than its texture, such as a pop that overshoots, keeps it). The pixels are drawn on the
/// <see cref="PictureBaker"/>'s worker the first time the picture is drawn, and again when it is drawn larger; the
/// picture shows from the frame its texture is uploaded (until then, its smaller texture, scaled). Pictures never
/// shown cost nothing.
/// </summary>
internal sealed unsafe class SvgTexturePicture : IPicture, IDisposable
{
    public const int SmallestResolution = 32;
    public const int LargestResolution = 1024;
    /// <summary>How much larger than its texture a picture may be drawn before it is made again.</summary>
    public const float Stretch = 1.125f;

    private readonly string _name;
    private readonly SvgPicture _svg;
    private readonly PictureBaker _baker;
    private readonly ILog _log;
    private Texture2D _texture;
    private int _side;              // the longer side of the texture there is, or of the one being made
    private int _failedSide = int.MaxValue;
    private Task<BakedPixels>? _making;

    public SvgTexturePicture(string name, SvgPicture svg, PictureBaker baker, ILog log)
    {
        _name = name;
        _svg = svg;
        _baker = baker;
        _log = log;
        AspectRatio = svg.Width > 0 && svg.Height > 0 ? svg.Width / svg.Height : 1f;
    }

    public float AspectRatio { get; }
    public bool IsUploaded => _texture.Id != 0;
    public long TextureBytes => (long)_texture.Width * _texture.Height * 4;

    /// <summary>
    /// The picture's texture for a world mesh shown about <paramref name="drawn"/> pixels across; id 0 until its
    /// pixels are first drawn (a frame or two) or when it could not be made.
    /// </summary>
    public Texture2D TextureFor(float drawn)
    {
        Prepare(drawn);
        return _texture;
    }

    public void Draw(Rectangle destination, Color tint)
    {
        Prepare(MathF.Max(destination.Width, destination.Height));
        if (_texture.Id == 0) return;
        var source = new Rectangle(0, 0, _texture.Width, _texture.Height);
        Raylib.DrawTexturePro(_texture, source, destination, System.Numerics.Vector2.Zero, 0f, tint);
    }

    public void Dispose()
    {
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        _texture = default;
        // Pixels still being drawn are let go when they are done.
        _making?.ContinueWith(static t => t.Result.Free(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _making = null;
    }

    // Uploads pixels that are ready, and asks for larger ones when the picture is drawn larger than its texture.
    private void Prepare(float drawn)
    {
        if (_making != null) Collect();
        int side = SideFor(drawn);
        if (_making == null && side > _side && side < _failedSide)
        {
            var (width, height) = TextureSize(_svg.Width, _svg.Height, side);
            _making = _baker.Bake(_svg, width, height);
            _side = side;
        }
    }

    /// <summary>The longer side of the texture for a picture drawn this many pixels across.</summary>
    public static int SideFor(float drawn)
    {
        float needed = float.IsFinite(drawn) ? drawn / Stretch : 0f;
        int side = SmallestResolution;
        while (side < needed && side < LargestResolution) side *= 2;
        return side;
    }

    /// <summary>The texture's pixels for a picture of this size (its view box) whose longer side is <paramref name="side"/>.</summary>
    public static (int Width, int Height) TextureSize(float pictureWidth, float pictureHeight, int side)
    {
        float aspect = pictureWidth > 0 && pictureHeight > 0 ? pictureWidth / pictureHeight : 1f;
        return aspect >= 1f
            ? (side, Math.Max(1, (int)MathF.Round(side / aspect)))
            : (Math.Max(1, (int)MathF.Round(side * aspect)), side);
    }

    // Uploads the pixels once they are drawn.
    private void Collect()
    {
        var making = _making!;
        if (!making.IsCompleted) return;
        _making = null;
        var pixels = making.Result;
        if (pixels.Fault != null)
        {
            _log.Warn($"pictures: could not draw {_name} at {_side} px: {pixels.Fault}");
            _failedSide = _side;
            _side = _texture.Id != 0 ? Math.Max(_texture.Width, _texture.Height) : 0;
            return;
        }
        var image = new Image
        {
            Data = pixels.Data,
            Width = pixels.Width,
            Height = pixels.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        // The upload copies the pixels.
        var texture = Raylib.LoadTextureFromImage(image);
        pixels.Free();
        if (texture.Id == 0)
        {
            _log.Warn($"pictures: the graphics card took no texture for {_name} at {_side} px");
            _failedSide = _side;
            _side = _texture.Id != 0 ? Math.Max(_texture.Width, _texture.Height) : 0;
            return;
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        if (_texture.Id != 0) Raylib.UnloadTexture(_texture);
        _texture = texture;
    }
}
