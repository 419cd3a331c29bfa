using System.Collections;

namespace Skyrung.Platform;

/// <summary>
/// Behaviour attached to a scene object. Life cycle, in this order:
/// <list type="number">
/// <item><see cref="Awake"/>: once, when the object is first active in a running scene
///   (for a scene being built: after the whole scene is built, in hierarchy order).</item>
/// <item><see cref="OnEnable"/>: after Awake and each time the component becomes enabled and active again.</item>
/// <item><see cref="Start"/>: once, just before its first <see cref="Update"/>.</item>
/// <item><see cref="Update"/> then, after every component's update, routines and tweens, <see cref="LateUpdate"/>: every frame while enabled.</item>
/// <item><see cref="OnDisable"/>: when it or its object is switched off, and before destruction. Its routines stop.</item>
/// <item><see cref="OnDestroy"/>: at the end of the frame in which it was destroyed, if it had awoken.</item>
/// </list>
/// <see cref="OnApplicationQuit"/> runs once on every live component when the host says the game is quitting,
/// before the store's last write.
/// Components update in the order they first awoke.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;
    internal bool Awoken;
    internal bool Started;
    internal bool EnabledCalled;
    internal bool DestroyedFlag;

    public SceneObject SceneObject { get; internal set; } = null!;
    public Transform Transform => SceneObject.Transform;
    public string Name => SceneObject.Name;

    /// <summary>The engine of the scene the object lives in.</summary>
    public Engine Engine => SceneObject.Scene?.Engine
        ?? throw new InvalidOperationException($"'{SceneObject.Name}' is not in a running scene");

    public bool IsDestroyed => DestroyedFlag;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            SceneObject.RefreshComponent(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && !DestroyedFlag && SceneObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>Runs an iterator as a timed routine owned by this component; the first step runs now.</summary>
    // The engine drives the life cycle through these; subclasses override the protected hooks.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnApplicationQuit() => OnApplicationQuit();

    public RoutineHandle StartRoutine(IEnumerator routine) => Engine.Routines.Start(this, routine);

    public void StopRoutine(RoutineHandle? handle) => handle?.Stop();

    public void StopAllRoutines()
    {
        if (SceneObject.Scene?.Engine is { } e) e.Routines.StopAll(this);
    }

    public T? GetComponent<T>() where T : class => SceneObject.GetComponent<T>();
}
