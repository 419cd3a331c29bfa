using Raylib_cs;
using Skyrung.Platform.Pictures;

namespace Skyrung.Desktop.Ui.Pictures;

/// <summary>
/// An SVG picture drawn from a texture: rasterized once and uploaded the first time it is drawn (so pictures that
/// are never shown cost nothing at start-up), then drawn as a textured rectangle, bilinear filtered. The texture
/// has the picture's own size on its longer side, at least <see cref="Resolution"/> pixels (icons and question
/// pictures are 256 units) and at most <see cref="LargestResolution"/> (a big scene stays sharp when drawn large).
/// </summary>
internal sealed unsafe class SvgTexturePicture : IPicture, IDisposable
{
    public const int Resolution = 256;
    public const int LargestResolution = 1024;

    private readonly SvgPicture _svg;
    private Texture2D _texture;
    private bool _uploaded;

    public SvgTexturePicture(SvgPicture svg)
    {
        _svg = svg;
        AspectRatio = svg.Width > 0 && svg.Height > 0 ? svg.Width / svg.Height : 1f;
    }

    public float AspectRatio { get; }

    /// <summary>The picture's texture for the world's meshes, uploaded on first use; id 0 when it could not be made.</summary>
    public Texture2D Texture
    {
        get
        {
            if (!_uploaded) Upload();
            return _texture;
        }
    }
    public bool IsUploaded => _uploaded;
    public long TextureBytes => _uploaded ? (long)_texture.Width * _texture.Height * 4 : 0;

    public void Draw(Rectangle destination, Color tint)
    {
        if (!_uploaded) Upload();
        if (_texture.Id == 0) return;
        var source = new Rectangle(0, 0, _texture.Width, _texture.Height);
        Raylib.DrawTexturePro(_texture, source, destination, System.Numerics.Vector2.Zero, 0f, tint);
    }

    public void Dispose()
    {
        if (_uploaded && _texture.Id != 0) Raylib.UnloadTexture(_texture);
        _uploaded = false;
    }

    /// <summary>The texture's pixels for a picture of this size (its view box).</summary>
    public static (int Width, int Height) TextureSize(float pictureWidth, float pictureHeight)
    {
        float aspect = pictureWidth > 0 && pictureHeight > 0 ? pictureWidth / pictureHeight : 1f;
        float longer = MathF.Max(pictureWidth, pictureHeight);
        int side = float.IsFinite(longer) ? (int)Math.Clamp(MathF.Round(longer), Resolution, LargestResolution) : Resolution;
        return aspect >= 1f
            ? (side, Math.Max(1, (int)MathF.Round(side / aspect)))
            : (Math.Max(1, (int)MathF.Round(side * aspect)), side);
    }

    private void Upload()
    {
        _uploaded = true;
        var (width, height) = TextureSize(_svg.Width, _svg.Height);
        var pixels = _svg.Rasterize(width, height);
        fixed (byte* data = pixels.Pixels)
        {
            var image = new Image
            {
                Data = data,
                Width = pixels.Width,
                Height = pixels.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            // The upload copies the pixels; the image's memory stays ours.
            _texture = Raylib.LoadTextureFromImage(image);
        }
        if (_texture.Id != 0) Raylib.SetTextureFilter(_texture, TextureFilter.Bilinear);
    }
}
