/*
 * Builds engines on in-memory services and records what their components go through. NewEngine
 * makes the bare engine, and WithScene adds one registered and loaded scene on top of it. Recorder
 * goes into such scenes and turns each life-cycle call it overrides into a line of text, so a test
 * can compare call order as a list.
 */
using Skyrung.Platform;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Platform.Core;

/// <summary>An engine with in-memory services and a scene named "Test" built by the given code.</summary>
internal static class CoreFixture
{
    public const float Step = 1f / 60f;

    /// <summary>
    /// The clock starts at a fixed date and the random source has a fixed seed, so two engines
    /// begin from the same state.
    /// </summary>
    public static Engine NewEngine(MemoryLog? log = null) =>
        new(new EngineServices(log ?? new MemoryLog(), new MemoryKeyValueStore(), new TestDevice(),
            new ManualWallClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)), new Random(7), ""));

    /// <summary>
    /// Registers before loading because LoadNow finds the scene by its name. Pass a log to read it
    /// afterwards; otherwise the engine gets one of its own.
    /// </summary>
    public static (Engine engine, Scene scene) WithScene(Action<Scene> build, MemoryLog? log = null)
    {
        var engine = NewEngine(log);
        engine.Scenes.Register("Test", build);
        return (engine, engine.Scenes.LoadNow("Test"));
    }
}

/// <summary>Writes every life-cycle call into a shared journal as "name.Call".</summary>
internal sealed class Recorder : Component
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "";
    private void Note(string call) => Journal.Add($"{Label}.{call}");
    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void OnDisable() => Note("OnDisable");
    protected override void OnDestroy() => Note("OnDestroy");
}
