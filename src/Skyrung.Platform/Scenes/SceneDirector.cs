namespace Skyrung.Platform;

/// <summary>
/// Owns scene changes. Scenes are registered by name with a builder; a load request is applied at the next
/// frame boundary (never halfway through a frame): the old scene's objects are destroyed, except those marked
/// to survive, and the new scene is built, then woken in hierarchy order.
/// </summary>
public sealed class SceneDirector
{
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<(string Prefix, Func<string, Action<Scene>?> Resolve)> _families = new();
    private readonly Engine _engine;
    private SceneLoad? _pending;

    internal SceneDirector(Engine engine)
    {
        _engine = engine;
        Persistent = new Scene("Persistent", engine) { IsLive = true };
    }

    /// <summary>The scene that is shown now; null before the first load.</summary>
    public Scene? Active { get; private set; }

    /// <summary>Holds the objects that survive scene loads.</summary>
    public Scene Persistent { get; }

    public event Action<Scene>? SceneLoaded;

    /// <summary>
    /// Raised when a scene has been taken down for the next one, before that one is built: the moment little is
    /// alive, for a host that wants to give memory back.
    /// </summary>
    public event Action<Scene>? SceneUnloaded;

    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    /// <summary>
    /// Registers scenes that are looked up when first asked for: a name that starts with <paramref name="prefix"/>
    /// and has no builder of its own goes to <paramref name="resolve"/>, which gives its builder, or null when there
    /// is no such scene. For families of scenes too many, or too costly to list, at start-up.
    /// </summary>
    public void RegisterFamily(string prefix, Func<string, Action<Scene>?> resolve)
    {
        ArgumentException.ThrowIfNullOrEmpty(prefix);
        _families.Add((prefix, resolve ?? throw new ArgumentNullException(nameof(resolve))));
    }

    public bool IsRegistered(string name) => Builder(name) != null;

    /// <summary>The scenes registered by name (not those of a family that were never asked for).</summary>
    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Asks for a scene; the switch happens at the start of a later frame. An unknown name is logged and ignored.</summary>
    public SceneLoad? Load(string name)
    {
        if (Builder(name) == null)
        {
            _engine.Log.Error($"scene '{name}' is not registered");
            return null;
        }
        _pending = new SceneLoad(name);
        return _pending;
    }

    /// <summary>Builds a scene at once; for hosts and tests that start in a given scene.</summary>
    public Scene LoadNow(string name)
    {
        var build = Builder(name) ?? throw new ArgumentException($"scene '{name}' is not registered");
        if (Active is { } old)
        {
            old.Unload();
            SceneUnloaded?.Invoke(old);
        }
        _engine.MarkForCompaction();
        var scene = new Scene(name, _engine);
        Active = scene;
        build(scene);
        scene.Wake();
        SceneLoaded?.Invoke(scene);
        return scene;
    }

    private Action<Scene>? Builder(string name)
    {
        if (_builders.TryGetValue(name, out var build)) return build;
        foreach (var (prefix, resolve) in _families)
        {
            if (!name.StartsWith(prefix, StringComparison.Ordinal) || resolve(name) is not { } found) continue;
            _builders[name] = found;
            return found;
        }
        return null;
    }

    /// <summary>Marks a root object to survive scene loads.</summary>
    public void KeepAcrossLoads(SceneObject obj)
    {
        while (obj.Parent != null) obj = obj.Parent;
        Persistent.Add(obj);
    }

    internal void ApplyPending()
    {
        if (_pending is not { } load) return;
        // A request spends one frame "in the background" (progress 0.5) before the switch.
        if (load.Progress < 0.5f) { load.Progress = 0.5f; return; }
        _pending = null;
        LoadNow(load.SceneName);
        load.Progress = 1f;
        load.IsDone = true;
    }
}

/// <summary>A scene load in progress.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name) => SceneName = name;
    public string SceneName { get; }
    public float Progress { get; internal set; }
    public bool IsDone { get; internal set; }
}
