namespace Skyrung.Platform.Pictures;

/// <summary>
/// Every SVG picture under a folder, read once at load and named by its file name without extension
/// ("questions/family.svg" is "family"). A file that cannot be read is logged and left out. Images are drawn on
/// first request for a size and kept, so asking again for the same name and size costs a lookup and no
/// allocation. Not thread-safe: load and ask from one thread.
/// </summary>
public sealed class PictureLibrary
{
    private readonly ILog _log;
    private readonly Dictionary<string, SvgPicture> _pictures = new(StringComparer.Ordinal);
    private readonly Dictionary<(string Name, int Width, int Height), RgbaImage> _images = new();
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly List<string> _names = new();
    private readonly PicturePainter _painter = new();

    public PictureLibrary(ILog log)
    {
        ArgumentNullException.ThrowIfNull(log);
        _log = log;
    }

    public int Count => _pictures.Count;

    /// <summary>The loaded names, in load order (files sorted by path).</summary>
    public IReadOnlyList<string> Names => _names;

    /// <summary>Reads every <c>*.svg</c> under <paramref name="folder"/> and its sub-folders; returns how many loaded.</summary>
    public int LoadFolder(string folder)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        if (!Directory.Exists(folder))
        {
            _log.Warn($"pictures: folder {folder} does not exist; no pictures loaded from it");
            return 0;
        }

        int loaded = 0;
        foreach (string file in SvgPicture.FilesUnder(folder))
        {
            if (Load(file)) loaded++;
        }
        _log.Info($"pictures: {loaded} loaded from {folder}");
        return loaded;
    }

    public bool Contains(string name) => _pictures.ContainsKey(name);

    public SvgPicture? Find(string name) => _pictures.GetValueOrDefault(name);

    /// <summary>
    /// The picture drawn at width x height, drawn now if this size was not asked for before; null (and one
    /// warning per name) when there is no such picture.
    /// </summary>
    public RgbaImage? GetImage(string name, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (_images.TryGetValue((name, width, height), out RgbaImage? cached)) return cached;
        if (!_pictures.TryGetValue(name, out SvgPicture? picture))
        {
            if (_reportedMissing.Add(name)) _log.Warn($"pictures: no picture named '{name}'");
            return null;
        }
        RgbaImage image = _painter.Paint(picture, width, height);
        _images.Add((name, width, height), image);
        return image;
    }

    /// <summary>Drops every drawn image (the parsed pictures stay).</summary>
    public void ClearImages() => _images.Clear();

    private bool Load(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (_pictures.ContainsKey(name))
        {
            _log.Warn($"pictures: skipped {file}: a picture named '{name}' is already loaded");
            return false;
        }

        if (!SvgPicture.TryLoad(file, out SvgPicture? picture, out string error))
        {
            _log.Warn($"pictures: skipped {file}: {error}");
            return false;
        }

        foreach (PictureNote note in picture.Ignored) _log.Warn($"pictures: {file}: {note}");
        _pictures.Add(name, picture);
        _names.Add(name);
        return true;
    }
}
