namespace Skyrung.Platform;

/// <summary>A loaded scene: its root objects, in draw order.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = new();

    internal Scene(string name, Engine engine)
    {
        Name = name;
        Engine = engine;
    }

    public string Name { get; }
    public Engine Engine { get; }
    /// <summary>False while the scene's builder runs; components wake only once it is live.</summary>
    public bool IsLive { get; internal set; }
    public IReadOnlyList<SceneObject> Roots => _roots;
    internal List<SceneObject> RootList => _roots;

    /// <summary>Adds a root object to the scene (with its children).</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Parent != null) root.SetParent(null);
        if (root.Scene == this) return root;
        root.Scene?.RemoveRoot(root);
        AddRootInternal(root);
        root.SetSceneRecursive(this);
        root.RecomputeActive();
        return root;
    }

    /// <summary>Creates an empty root object.</summary>
    public SceneObject Create(string name) => Add(new SceneObject(name));

    internal void AddRootInternal(SceneObject root)
    {
        if (!_roots.Contains(root)) _roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    /// <summary>Finds an object by path from the roots ("Canvas/GameplayScreen/CoinText").</summary>
    public SceneObject? Find(string path)
    {
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        for (int i = 0; i < _roots.Count; i++)
        {
            if (_roots[i].Name != first || _roots[i].IsDestroyed) continue;
            if (slash < 0) return _roots[i];
            if (_roots[i].Find(path[(slash + 1)..]) is { } found) return found;
        }
        return null;
    }

    /// <summary>Finds the first object with this name anywhere in the scene.</summary>
    public SceneObject? FindDeep(string name, bool includeInactive = true)
    {
        for (int i = 0; i < _roots.Count; i++)
            if (_roots[i].FindDeep(name, includeInactive) is { } found) return found;
        return null;
    }

    public T? FindComponent<T>(bool includeInactive = true) where T : class
    {
        for (int i = 0; i < _roots.Count; i++)
            if (_roots[i].GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public void FindComponents<T>(List<T> results, bool includeInactive = true) where T : class
    {
        for (int i = 0; i < _roots.Count; i++) _roots[i].GetComponentsInChildren(results, includeInactive);
    }

    internal void Wake()
    {
        IsLive = true;
        for (int i = 0; i < _roots.Count; i++) _roots[i].RecomputeActive();
    }

    internal void Unload()
    {
        for (int i = _roots.Count - 1; i >= 0; i--)
            if (i < _roots.Count) _roots[i].DestroyNow();
        _roots.Clear();
        IsLive = false;
    }
}
