using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Input;

/// <summary>Builds a headless engine with in-memory services and starts it in a scene made by the given builder.</summary>
internal static class TestEngine
{
    public const float Frame = 1f / 60f;

    public static Engine Create(int seed = 7) => new(new EngineServices(
        new MemoryLog(),
        new MemoryStore(),
        new StubDevice(),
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

/// <summary>A settings store that keeps values in a dictionary.</summary>
internal sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, object> _values = new();

    public bool HasKey(string key) => _values.ContainsKey(key);
    public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
    public float GetFloat(string key, float defaultValue = 0f) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
    public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
    public void SetInt(string key, int value) => _values[key] = value;
    public void SetFloat(string key, float value) => _values[key] = value;
    public void SetString(string key, string value) => _values[key] = value;
    public void DeleteKey(string key) => _values.Remove(key);
    public void DeleteAll() => _values.Clear();
    public void Flush() { }
    public void Tick(double realTime) { }
}

internal sealed class StubDevice : IDeviceServices
{
    public string SystemLanguage => "en";
    public string RegionCode => "";
    public string DeviceId => "test-device";
    public string AppVersion => "1.0";
    public string PackageId => "test.skyrung";
    public void HapticClick(string kind) { }
    public void Share(string text) { }
    public bool OpenLink(string url) => false;
    public void OpenStorePage() { }
}
