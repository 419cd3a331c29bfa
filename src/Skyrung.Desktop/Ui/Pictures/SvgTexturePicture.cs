using Raylib_cs;
using Skyrung.Platform.Pictures;

namespace Skyrung.Desktop.Ui.Pictures;

/// <summary>
/// An SVG picture drawn from a texture: rasterized once, <see cref="Resolution"/> pixels on its longer side, and
/// uploaded the first time it is drawn (so pictures that are never shown cost nothing at start-up), then drawn
/// as a textured rectangle, bilinear filtered.
/// </summary>
internal sealed unsafe class SvgTexturePicture : IPicture, IDisposable
{
    public const int Resolution = 256;

    private readonly SvgPicture _svg;
    private Texture2D _texture;
    private bool _uploaded;

    public SvgTexturePicture(SvgPicture svg)
    {
        _svg = svg;
        AspectRatio = svg.Width > 0 && svg.Height > 0 ? svg.Width / svg.Height : 1f;
    }

    public float AspectRatio { get; }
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

    private void Upload()
    {
        _uploaded = true;
        int width = AspectRatio >= 1f ? Resolution : Math.Max(1, (int)MathF.Round(Resolution * AspectRatio));
        int height = AspectRatio >= 1f ? Math.Max(1, (int)MathF.Round(Resolution / AspectRatio)) : Resolution;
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
