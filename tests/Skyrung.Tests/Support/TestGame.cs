using Skyrung.Platform;

namespace Skyrung.Tests.Support;

/// <summary>
/// The game installed in a headless engine with an in-memory store, a manual clock and a seeded random source;
/// steps run at a fixed 1/60 s.
/// </summary>
public sealed class TestGame
{
    public const float FrameSeconds = 1f / 60f;

    /// <summary>The content folder copied next to the test binaries.</summary>
    public static readonly string ContentRoot = Path.Combine(AppContext.BaseDirectory, "content");

    public TestGame(int seed = 1)
    {
        Store = new MemoryKeyValueStore();
        Log = new MemoryLog();
        Clock = new ManualWallClock(new DateTime(2026, 3, 1, 9, 0, 0, DateTimeKind.Utc));
        Engine = new Engine(new EngineServices(Log, Store, new TestDevice(), Clock, new Random(seed), ContentRoot));
        SkyrungGame.Install(Engine);
    }

    public Engine Engine { get; }
    public MemoryKeyValueStore Store { get; }
    public MemoryLog Log { get; }
    public ManualWallClock Clock { get; }

    public Scene? Scene => Engine.Scenes.Active;

    /// <summary>Builds a scene at once; nothing has started until the first step.</summary>
    public Scene Load(string sceneName) => Engine.Scenes.LoadNow(sceneName);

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
