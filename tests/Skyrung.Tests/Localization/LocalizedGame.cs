using Skyrung.Platform;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Localization;

/// <summary>
/// The game in a headless engine that reads a given content folder, on a device with a given system language;
/// steps run at a fixed 1/60 s.
/// </summary>
internal sealed class LocalizedGame
{
    /// <summary>The content folder as built beside the tests (a copy of the repository's content).</summary>
    public static string CommittedContent => Path.Combine(AppContext.BaseDirectory, "content");

    public LocalizedGame(string contentRoot, string systemLanguage = "en-US")
    {
        Engine = new Engine(new EngineServices(Log, Store, new TestDevice(systemLanguage),
            new ManualWallClock(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc)), new Random(1), contentRoot));
        SkyrungGame.Install(Engine);
    }

    public Engine Engine { get; }
    public MemoryKeyValueStore Store { get; } = new();
    public MemoryLog Log { get; } = new();
    public Scene Scene => Engine.Scenes.Active!;

    /// <summary>Registers a scene that keeps the manager and has the given objects, builds it, runs one frame.</summary>
    public LocalizationManager StartScene(string name, Action<Scene> build)
    {
        Engine.Scenes.Register(name, scene =>
        {
            LocalizationManager.KeepOne(scene);
            build(scene);
        });
        Engine.Scenes.LoadNow(name);
        Step();
        return LocalizationManager.Instance!;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++) Engine.Step(1f / 60f);
    }

    public SceneObject Find(string name) =>
        Engine.Find(name) ?? throw new InvalidOperationException($"no object named '{name}'");

    public T Get<T>(string name) where T : class =>
        Find(name).GetComponent<T>() ?? throw new InvalidOperationException($"'{name}' has no {typeof(T).Name}");

    public void Tap(string name)
    {
        Assert.True(Engine.Pointer.Tap(name), $"'{name}' is not visible and tappable");
        Step();
    }
}
