using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The player's persistent state: one static property per stored key, read from and written to the store at
/// every access (no cache). Booleans are stored as 0 and 1 and read as true when not 0.
/// As a component of the loading scene it aligns the effect switch with the music switch and runs the one-time
/// mapping of the old save records.
/// </summary>
public sealed partial class VariablesManager : GameElement
{
    private static IKeyValueStore? _store;
    private static ILog? _log;

    /// <summary>Binds the properties to the host's store and log; the host calls it once after creating the engine.</summary>
    public static void Bind(IKeyValueStore store, ILog log)
    {
        _store = store;
        _log = log;
    }

    private static IKeyValueStore Store =>
        _store ?? throw new InvalidOperationException("VariablesManager is not bound to a store");

    private static ILog Log => _log ?? throw new InvalidOperationException("VariablesManager is not bound to a log");

    protected override void Start()
    {
        IsSfxOn = IsMusicOn;
        if (!isOldDataMapped) MapOldData();
    }

    private static int GetInt(string key, int defaultValue) => Store.GetInt(key, defaultValue);
    private static void SetInt(string key, int value) => Store.SetInt(key, value);
    private static string GetString(string key, string defaultValue) => Store.GetString(key, defaultValue);
    private static void SetString(string key, string value) => Store.SetString(key, value);
    private static bool GetBool(string key, bool defaultValue) => Store.GetInt(key, defaultValue ? 1 : 0) != 0;
    private static void SetBool(string key, bool value) => Store.SetInt(key, value ? 1 : 0);
}
