using Skyrung.Platform;
using Skyrung.Platform.Pictures;

namespace Skyrung.Desktop.Ui.Pictures;

/// <summary>
/// Every SVG file under the content's picture folder, registered for the UI by its path without the extension
/// ("questions/family") and, when no other picture has it, by its bare file name ("family"). The files are read
/// and parsed at start-up; each picture becomes a texture when first drawn, at the size it is drawn (see
/// <see cref="SvgTexturePicture"/>). Owns the textures.
/// </summary>
internal sealed class SvgPictureSet : IDisposable
{
    public const string Folder = "pictures";

    private readonly List<SvgTexturePicture> _pictures = new();
    private PictureBaker? _baker;

    public int Count => _pictures.Count;

    /// <summary>Texture memory of the pictures drawn so far.</summary>
    public long TextureBytes => _pictures.Sum(p => p.TextureBytes);

    public static SvgPictureSet Load(string contentRoot, PictureRegistry registry, ILog log)
    {
        var set = new SvgPictureSet { _baker = registry.Baker };
        string folder = Path.Combine(contentRoot, Folder);
        if (!Directory.Exists(folder))
        {
            log.Warn($"pictures: no folder {Folder} in the content; pictures draw as placeholders");
            return set;
        }
        var bare = new HashSet<string>(StringComparer.Ordinal);
        foreach (string file in SvgPicture.FilesUnder(folder))
        {
            string shown = Path.GetRelativePath(contentRoot, file).Replace('\\', '/');
            if (!SvgPicture.TryLoad(file, out SvgPicture? svg, out string error))
            {
                log.Warn($"pictures: skipped {shown}: {error}");
                continue;
            }
            foreach (PictureNote note in svg.Ignored) log.Warn($"pictures: {shown}: {note}");
            string relative = Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/');
            var picture = new SvgTexturePicture(relative, svg, registry.Baker, log);
            set._pictures.Add(picture);
            registry.Register(relative, picture);
            string name = Path.GetFileNameWithoutExtension(file);
            if (bare.Add(name) && !registry.Contains(name)) registry.Register(name, picture);
        }
        return set;
    }

    public void Dispose()
    {
        _baker?.WaitForAll();
        foreach (var picture in _pictures) picture.Dispose();
        _pictures.Clear();
    }
}
