using Skyrung.Platform;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Platform.Input;

/// <summary>Builds a headless engine with in-memory services and starts it in a scene made by the given builder.</summary>
internal static class TestEngine
{
    public const float Frame = 1f / 60f;

    public static Engine Create(int seed = 7) => new(new EngineServices(
        new MemoryLog(),
        new MemoryKeyValueStore(),
        new TestDevice(),
        new ManualWallClock(new DateTime(2025, 3, 1, 12, 0, 0, DateTimeKind.Utc)),
        new Random(seed),
        ContentRoot: ""));

    public static Engine WithScene(Action<Scene> build, int seed = 7)
    {
        var engine = Create(seed);
        engine.Scenes.Register("Test", build);
        engine.Scenes.LoadNow("Test");
        return engine;
    }

    public static void Run(this Engine engine, int frames, float step = Frame)
    {
        for (int i = 0; i < frames; i++) engine.Step(step);
    }
}
