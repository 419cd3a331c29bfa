using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Core;

/// <summary>An engine with in-memory services and a scene named "Test" built by the given code.</summary>
internal static class CoreFixture
{
    public const float Step = 1f / 60f;

    public static Engine NewEngine(MemoryLog? log = null) =>
        new(new EngineServices(log ?? new MemoryLog(), new NullStore(), new NullDevice(),
            new ManualWallClock(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc)), new Random(7), ""));

    public static (Engine engine, Scene scene) WithScene(Action<Scene> build, MemoryLog? log = null)
    {
        var engine = NewEngine(log);
        engine.Scenes.Register("Test", build);
        return (engine, engine.Scenes.LoadNow("Test"));
    }

    private sealed class NullStore : IKeyValueStore
    {
        private readonly Dictionary<string, object> _values = new();
        public bool HasKey(string key) => _values.ContainsKey(key);
        public int GetInt(string key, int defaultValue = 0) => _values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;
        public float GetFloat(string key, float defaultValue = 0) => _values.TryGetValue(key, out var v) && v is float f ? f : defaultValue;
        public string GetString(string key, string defaultValue = "") => _values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;
        public void SetInt(string key, int value) => _values[key] = value;
        public void SetFloat(string key, float value) => _values[key] = value;
        public void SetString(string key, string value) => _values[key] = value;
        public void DeleteKey(string key) => _values.Remove(key);
        public void DeleteAll() => _values.Clear();
        public void Flush() { }
        public void Tick(double realTime) { }
    }

    private sealed class NullDevice : IDeviceServices
    {
        public string SystemLanguage => "en-US";
        public string RegionCode => "US";
        public string DeviceId => "test-device";
        public string AppVersion => "1.0.0";
        public string PackageId => "test";
        public void HapticClick(string kind) { }
        public void Share(string text) { }
        public bool OpenLink(string url) => false;
        public void OpenStorePage() { }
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
