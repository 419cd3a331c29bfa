using Skyrung.Platform;

namespace Skyrung.Tests.Support;

/// <summary>
/// The engine every test runs on, without a window: steps of exactly 1/60 s, a wall clock that stands at
/// <see cref="StartDate"/> until a test moves it, a seeded random source, an in-memory store (or the one a test
/// starts from), the test device with the system language asked for, and the game installed unless a test of the
/// engine alone says not to. Taps go through the real pointer routing, by object name.
/// </summary>
public sealed class HeadlessEngine
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>Where the wall clock of every headless engine starts.</summary>
    public static readonly DateTime StartDate = new(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc);

    /// <summary>The content folder copied next to the test binaries.</summary>
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="installGame">False for tests of the engine alone: no game scenes, nothing bound to the store.</param>
    /// <param name="contentRoot">Another content folder than the committed one.</param>
    /// <param name="store">A store to start from (a file store, or one filled beforehand).</param>
    /// <param name="services">How the outside services run; set before the first scene loads.</param>
    /// <param name="regionCode">The device's region ("DE" is a consent region, the default "US" is not).</param>
    public HeadlessEngine(int seed = 1, bool installGame = true, string? contentRoot = null,
        string systemLanguage = TestDevice.DefaultLanguage, IKeyValueStore? store = null, ServicesOptions? services = null,
        string regionCode = TestDevice.DefaultRegion)
    {
        Store = store ?? new MemoryKeyValueStore();
        Device = new TestDevice(systemLanguage, regionCode);
        Engine = new Engine(new EngineServices(Log, Store, Device, Clock, new Random(seed),
            contentRoot ?? ContentRoot));
        if (services != null) ServicesSetup.Configure(Engine, services);
        if (installGame) SkyrungGame.Install(Engine);
    }

    /// <summary>An engine without the game whose one scene, "Test", is built by the given code and loaded.</summary>
    public static HeadlessEngine Bare(Action<Scene>? build = null, int seed = 1)
    {
        var bare = new HeadlessEngine(seed, installGame: false);
        bare.Load("Test", build ?? (_ => { }));
        return bare;
    }

    public Engine Engine { get; }
    public IKeyValueStore Store { get; }
    /// <summary>Writes down the clicks, shares and links the game asks for.</summary>
    public TestDevice Device { get; }
    public MemoryLog Log { get; } = new();
    public ManualWallClock Clock { get; } = new(StartDate);

    public Scene? Scene => Engine.Scenes.Active;

    /// <summary>Builds a scene at once; nothing has started until the first step.</summary>
    public Scene Load(string sceneName) => Engine.Scenes.LoadNow(sceneName);

    /// <summary>Registers a scene made by the given code under that name and builds it at once.</summary>
    public Scene Load(string sceneName, Action<Scene> build)
    {
        Engine.Scenes.Register(sceneName, build);
        return Load(sceneName);
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step(FrameSeconds);
    }

    /// <summary>Steps for the given real seconds (rounded to whole frames).</summary>
    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public SceneObject Find(string name) =>
        Engine.Find(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    /// <summary>Steps until the condition holds; fails the test after <paramref name="maxFrames"/>.</summary>
    public void RunUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (int i = 0; i < maxFrames; i++)
        {
            if (condition()) return;
            Engine.Step(FrameSeconds);
        }
        Assert.True(condition(), $"condition not met within {maxFrames} frames");
    }

    /// <summary>Taps the centre of the topmost visible, interactable object of that name, as a player would.</summary>
    public void Tap(string name)
    {
        Assert.True(Engine.Pointer.Tap(name), $"'{name}' is not visible and tappable");
        Step();
    }
}
