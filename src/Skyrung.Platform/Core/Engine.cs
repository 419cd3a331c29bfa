using Skyrung.Platform.Audio;
using Skyrung.Platform.Cameras;
using Skyrung.Platform.Input;
using Skyrung.Platform.Physics;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung.Platform;

/// <summary>What the host hands the engine: the log, the store, the device, the calendar clock, randomness, content.</summary>
public sealed record EngineServices(
    ILog Log,
    IKeyValueStore Store,
    IDeviceServices Device,
    IWallClock Clock,
    Random Random,
    string ContentRoot);

/// <summary>
/// Runs frames. The host calls <see cref="Tick"/> with the real seconds since the last frame, draws,
/// then calls <see cref="EndFrame"/>. A frame runs in these phases:
/// <list type="number">
/// <item>clocks advance; a pending scene load is applied;</item>
/// <item>keyboard and pointer events are routed (UI first, then full-screen touch surfaces; a held Space or Up is a
///   touch); then the keyboard moves the focus ring of an open panel (<see cref="FocusNavigator"/>);</item>
/// <item>Update of every enabled component (Start first for new ones), in the order they awoke;</item>
/// <item>routines waiting on frames, time or conditions resume; tweens advance;</item>
/// <item>LateUpdate of every enabled component; trigger contacts are checked; the camera rig moves the real camera;
///   the audio backend updates;</item>
/// <item>(host draws) routines waiting for the end of the frame resume; destroyed objects go; the store may flush.</item>
/// </list>
/// A component whose start, update, late update or pointer handler throws is reported in the log (once for each
/// component and message) and the frame goes on: one broken part never stops the others.
/// </summary>
public sealed class Engine
{
    private readonly List<Component> _components = new();
    private readonly List<SceneObject> _destroyQueue = new();
    private readonly HashSet<(Component, string)> _reportedFaults = new();
    private readonly KeyTouch _keyTouch = new();
    private bool _needsCompaction;

    public Engine(EngineServices services)
    {
        Services = services;
        Log = services.Log;
        Store = services.Store;
        Device = services.Device;
        Clock = services.Clock;
        Random = services.Random;
        Time = new GameTime();
        Routines = new RoutineScheduler(Time, Log);
        Scenes = new SceneDirector(this);
        Tweens = new TweenRunner(Log);
        Cameras = new CameraBrain();
        Audio = new AudioSystem(Log);
        Pointer = new PointerInput(this);
        Physics2D = new Physics2D();
        Keyboard = new KeyboardState();
        Window = new WindowState();
        Focus = new FocusNavigator(this);
    }

    public EngineServices Services { get; }
    public ILog Log { get; }
    public IKeyValueStore Store { get; }
    public IDeviceServices Device { get; }
    public IWallClock Clock { get; }
    public Random Random { get; }
    public string ContentRoot => Services.ContentRoot;
    /// <summary>Content read once for the whole run (see <see cref="ContentCache"/>).</summary>
    public ContentCache Content { get; } = new();

    public GameTime Time { get; }
    public RoutineScheduler Routines { get; }
    public SceneDirector Scenes { get; }
    public TweenRunner Tweens { get; }
    public CameraBrain Cameras { get; }
    public AudioSystem Audio { get; }
    public PointerInput Pointer { get; }
    public KeyboardState Keyboard { get; }
    /// <summary>The keyboard's focus ring over the buttons of the open panel.</summary>
    public FocusNavigator Focus { get; }
    public Physics2D Physics2D { get; }
    /// <summary>Focus and fullscreen of the host's window.</summary>
    public WindowState Window { get; }

    /// <summary>Set by a component that wants the host to close the window after this frame.</summary>
    public bool QuitRequested { get; set; }

    /// <summary>True once <see cref="NotifyQuitting"/> has run.</summary>
    public bool IsQuitting { get; private set; }

    /// <summary>
    /// The quit notice: tells every live component that the game is quitting (the window closed, the frame budget
    /// ran out, or the process was asked to stop), so it can store what it must before the host's last save.
    /// Runs once; later calls do nothing.
    /// </summary>
    public void NotifyQuitting()
    {
        if (IsQuitting) return;
        IsQuitting = true;
        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (!c.Awoken || !c.IsActiveAndEnabled) continue;
            try
            {
                c.CallOnApplicationQuit();
            }
            catch (Exception e)
            {
                Log.Error($"quit notice: {c.GetType().Name} on '{c.SceneObject.Name}' failed: {e.Message}");
            }
        }
    }

    /// <summary>True between <see cref="Pause"/> and <see cref="Resume"/>.</summary>
    public bool IsPaused => Time.IsPaused;

    /// <summary>
    /// Holds the whole game where it is: game and real time stand still (routines, tweens, timers), sounds pause,
    /// every held press is let go (its up arrives, no click), and the store is written. Frames go on, so a pause
    /// screen can still be drawn and pressed.
    /// </summary>
    public void Pause()
    {
        if (IsPaused) return;
        Time.IsPaused = true;
        Audio.Pause();
        Pointer.ReleaseAll(this);
        Store.Flush();
    }

    /// <summary>Lets time and sounds go on from where <see cref="Pause"/> held them.</summary>
    public void Resume()
    {
        if (!IsPaused) return;
        Time.IsPaused = false;
        Audio.Resume();
    }

    /// <summary>Runs a frame up to drawing.</summary>
    public void Tick(float realSeconds)
    {
        Time.Advance(realSeconds);
        Scenes.ApplyPending();
        Keyboard.BeginFrame();
        _keyTouch.Update(Keyboard, Pointer);
        Pointer.Dispatch(this);
        Focus.Update(Keyboard);

        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                if (!c.Started)
                {
                    c.Started = true;
                    c.CallStart();
                    if (!c.IsActiveAndEnabled) continue;
                }
                c.CallUpdate();
            }
            catch (Exception e)
            {
                ReportFault(c, "update", e);
            }
        }

        Routines.ResumeFrame();
        Tweens.Update(Time.DeltaTime, Time.UnscaledDeltaTime);

        for (int i = 0; i < _components.Count; i++)
        {
            var c = _components[i];
            if (!c.Started || !c.IsActiveAndEnabled) continue;
            try
            {
                c.CallLateUpdate();
            }
            catch (Exception e)
            {
                ReportFault(c, "late update", e);
            }
        }
        Physics2D.Step();
        Cameras.Update(Time.DeltaTime, Time.UnscaledDeltaTime);
        Audio.Update(Time.UnscaledDeltaTime);
    }

    /// <summary>Finishes a frame after drawing.</summary>
    public void EndFrame()
    {
        Routines.ResumeEndOfFrame();
        for (int i = 0; i < _destroyQueue.Count; i++) _destroyQueue[i].DestroyNow();
        if (_destroyQueue.Count > 0) { _destroyQueue.Clear(); _needsCompaction = true; }
        if (_needsCompaction)
        {
            _components.RemoveAll(static c => c.DestroyedFlag);
            _needsCompaction = false;
        }
        Store.Tick(Time.RealTime);
    }

    /// <summary>Tick and EndFrame in one, for headless runs.</summary>
    public void Step(float realSeconds)
    {
        Tick(realSeconds);
        EndFrame();
    }

    /// <summary>Finds the first object with this name in the active scene, then among the surviving objects.</summary>
    public SceneObject? Find(string name, bool includeInactive = true) =>
        Scenes.Active?.FindDeep(name, includeInactive) ?? Scenes.Persistent.FindDeep(name, includeInactive);

    public T? FindComponent<T>(bool includeInactive = true) where T : class =>
        Scenes.Active?.FindComponent<T>(includeInactive) ?? Scenes.Persistent.FindComponent<T>(includeInactive);

    public void FindComponents<T>(List<T> results, bool includeInactive = true) where T : class
    {
        Scenes.Active?.FindComponents(results, includeInactive);
        Scenes.Persistent.FindComponents(results, includeInactive);
    }

    internal void Register(Component c) => _components.Add(c);

    /// <summary>
    /// Logs a failure of a component once for each component and message; the frame goes on. Past
    /// <see cref="MaxReportedFaults"/> different failures the rest are not logged (the log says so once).
    /// </summary>
    internal void ReportFault(Component c, string phase, Exception e)
    {
        if (_reportedFaults.Count >= MaxReportedFaults) return;
        if (!_reportedFaults.Add((c, phase + ": " + e.Message))) return;
        string where = c.SceneObject?.Path ?? "a detached object";
        Log.Error($"{c.GetType().Name} of '{where}' failed in {phase}: {e}");
        if (_reportedFaults.Count == MaxReportedFaults) Log.Error("too many failures: the next ones are not logged");
    }

    private const int MaxReportedFaults = 200;

    internal void ScheduleDestroy(SceneObject obj)
    {
        obj.DestroyPending = true;
        _destroyQueue.Add(obj);
    }

    internal void MarkForCompaction() => _needsCompaction = true;
}
