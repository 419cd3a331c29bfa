/*
 * Keeps a tree of named nodes and turns changes to it into lifecycle calls on the attached
 * components. Activating, reparenting and adding a component all end in RefreshComponent, which
 * compares what a component has already been told with what its object's state now calls for. That
 * does nothing until the scene is live, so a tree can be assembled first and is brought up when
 * Scene.Wake recomputes the roots. Destruction works upwards from the deepest children and leaves
 * each node detached.
 */
namespace Skyrung.Platform;

/// <summary>
/// A node of the scene graph: a name, an active flag, a transform, components and ordered children.
/// Children are drawn and hit-tested in order, later ones on top.
/// </summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;
    /// <summary>
    /// Cached from the own flag and the parent's cached value, so a change to _activeSelf or Parent
    /// must be followed by RecomputeActive.
    /// </summary>
    private bool _activeInHierarchy = true;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }
    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public Scene? Scene { get; private set; }
    public bool IsDestroyed { get; internal set; }
    internal bool DestroyPending;

    public IReadOnlyList<SceneObject> Children => _children;
    internal List<SceneObject> ChildList => _children;
    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf => _activeSelf;
    public bool ActiveInHierarchy => _activeInHierarchy;

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        _activeSelf = active;
        RecomputeActive();
    }

    /// <summary>Creates a child object with the given name.</summary>
    public SceneObject AddChild(string name)
    {
        var child = new SceneObject(name);
        child.SetParent(this);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPosition = false)
    {
        if (parent == Parent) return;
        // Walks up from the new parent before anything is changed. With A > B > C, A.SetParent(C)
        // visits C, B, A and throws; a cycle would make the recursive walks endless.
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"'{Name}' cannot be parented under itself");

        // Read while the old parent is still in place, because the world position is derived
        // through it.
        var world = Transform.Position;
        if (Parent != null) Parent._children.Remove(this);
        else Scene?.RemoveRoot(this);

        Parent = parent;
        if (parent != null) parent._children.Add(this);

        var newScene = parent?.Scene;
        // An object detached from its parent stays in its scene as a root.
        if (parent == null && Scene != null) { Scene.AddRootInternal(this); newScene = Scene; }
        if (newScene != Scene) SetSceneRecursive(newScene);

        Transform.ForceDirty();
        // Only the position is kept; rotation and scale stay local. World (5,0,0) under an
        // unrotated, unscaled parent at (2,0,0) becomes local (3,0,0).
        if (keepWorldPosition) Transform.Position = world;
        RecomputeActive();
    }

    /// <summary>Moves this child to a new index among its siblings (draw order).</summary>
    public void SetSiblingIndex(int index)
    {
        var list = Parent?._children ?? Scene?.RootList;
        if (list == null) return;
        list.Remove(this);
        // The index counts the list without this object: in A, B, C, moving A to 2 gives B, C, A,
        // and so does 9.
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public int SiblingIndex => (Parent?._children ?? Scene?.RootList)?.IndexOf(this) ?? -1;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        if (component.SceneObject != null) throw new InvalidOperationException("component already attached");
        // Set before the refresh, which may run the component's awake and enable callbacks before
        // AddComponent returns.
        component.SceneObject = this;
        _components.Add(component);
        RefreshComponent(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // Destroyed components stay in the list, so the flag has to be checked.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].DestroyedFlag) return t;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        if (GetComponent<T>() is { } own) return own;
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        // Appends without clearing the list, own components before those of the children.
        for (int i = 0; i < _components.Count; i++)
            if (_components[i] is T t && !_components[i].DestroyedFlag) results.Add(t);
        for (int i = 0; i < _children.Count; i++) _children[i].GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var o = this; o != null; o = o.Parent)
            if (o.GetComponent<T>() is { } t) return t;
        return null;
    }

    /// <summary>Finds a descendant by a path of names separated by '/', e.g. "Panel/Buttons/Yes".</summary>
    public SceneObject? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            SceneObject? next = null;
            // Takes the first match and never backtracks: if only the second of two "Panel"
            // children holds "Yes", "Panel/Yes" gives null.
            for (int i = 0; i < current._children.Count; i++)
                if (current._children[i].Name == part && !current._children[i].IsDestroyed) { next = current._children[i]; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Finds the first descendant (depth first, this object included) with the given name.</summary>
    public SceneObject? FindDeep(string name, bool includeInactive = true)
    {
        if (IsDestroyed || (!includeInactive && !_activeInHierarchy)) return null;
        if (Name == name) return this;
        for (int i = 0; i < _children.Count; i++)
            if (_children[i].FindDeep(name, includeInactive) is { } found) return found;
        return null;
    }

    /// <summary>"Root/Child/This", for logs and UI dumps.</summary>
    public string Path => Parent == null ? Name : Parent.Path + "/" + Name;

    /// <summary>Destroys this object and its children at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed || DestroyPending) return;
        // Without a scene there is no engine to defer to, so destruction is immediate.
        if (Scene?.Engine is { } engine) engine.ScheduleDestroy(this);
        else DestroyNow();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed) return;
        // Backwards, because each child removes itself from this list.
        for (int i = _children.Count - 1; i >= 0; i--) _children[i].DestroyNow();
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (c.EnabledCalled) { c.EnabledCalled = false; Scene?.Engine.Routines.StopAll(c); c.CallOnDisable(); }
            if (c.Awoken) c.CallOnDestroy();
            c.DestroyedFlag = true;
        }
        IsDestroyed = true;
        if (Parent != null) { Parent._children.Remove(this); Parent = null; }
        else Scene?.RemoveRoot(this);
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        for (int i = 0; i < _children.Count; i++) _children[i].SetSceneRecursive(scene);
    }

    internal void RecomputeActive()
    {
        _activeInHierarchy = _activeSelf && (Parent?._activeInHierarchy ?? true);
        // The own flag is settled first, since the children read it. Their _activeSelf is
        // untouched, so reactivating a parent restores only those that were active themselves.
        for (int i = 0; i < _components.Count; i++) RefreshComponent(_components[i]);
        for (int i = 0; i < _children.Count; i++) _children[i].RecomputeActive();
    }

    /// <summary>Brings a component's awake/enable state in line with the object's state.</summary>
    internal void RefreshComponent(Component c)
    {
        if (c.DestroyedFlag || Scene is not { IsLive: true } scene) return;
        if (_activeInHierarchy && !c.Awoken)
        {
            // Set before the callback, so an awake that toggles the object and re-enters here is
            // not run twice.
            c.Awoken = true;
            scene.Engine.Register(c);
            c.CallAwake();
            // The awake callback may have destroyed the component or deactivated the object.
            if (c.DestroyedFlag || !_activeInHierarchy) return;
        }
        // Waking happens once, enabling repeatedly: on, off, on gives awake, enable, disable,
        // enable.
        bool want = c.Awoken && c.Enabled && _activeInHierarchy;
        if (want && !c.EnabledCalled) { c.EnabledCalled = true; c.CallOnEnable(); }
        else if (!want && c.EnabledCalled)
        {
            c.EnabledCalled = false;
            scene.Engine.Routines.StopAll(c);
            c.CallOnDisable();
        }
    }

    public override string ToString() => Path;
}
