namespace Skyrung.Desktop.Ui.Pictures;

/// <summary>The pictures images may name, registered by the host and the game's drawing code, and the worker that draws their pixels.</summary>
public sealed class PictureRegistry
{
    internal PictureBaker Baker { get; } = new();

    private readonly Dictionary<string, IPicture> _pictures = new(StringComparer.Ordinal);

    public void Register(string name, IPicture picture)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        _pictures[name] = picture ?? throw new ArgumentNullException(nameof(picture));
    }

    public bool TryGet(string name, out IPicture picture) => _pictures.TryGetValue(name, out picture!);

    public bool Contains(string name) => _pictures.ContainsKey(name);
}
