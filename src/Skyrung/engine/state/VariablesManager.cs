using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The player's persistent state: one static property per key of <see cref="StoredKeys"/>, read from and written
/// to the store at every access (a list's text is decoded again only when it changed). Booleans are stored as 0 and 1 and read as true when not 0.
/// A stored value a read cannot use (a number outside its key's range, a list that is not six numbers) reads as
/// the default and is logged once per key until the key is written again.
/// As a component of the loading scene it aligns the effect switch with the music switch and runs the one-time
/// mapping of the old save records.
/// </summary>
public sealed partial class VariablesManager : GameElement
{
    private static IKeyValueStore? _store;
    private static ILog? _log;
    // Keys whose stored value was found unusable since the store was bound; each is logged once.
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);

    /// <summary>Binds the properties to the host's store and log; the host calls it once after creating the engine.</summary>
    public static void Bind(IKeyValueStore store, ILog log)
    {
        _store = store;
        _log = log;
        Reported.Clear();
        ForgetDecodedLists();
    }

    private static IKeyValueStore Store =>
        _store ?? throw new InvalidOperationException("VariablesManager is not bound to a store");

    private static ILog Log => _log ?? throw new InvalidOperationException("VariablesManager is not bound to a log");

    protected override void Start()
    {
        IsSfxOn = IsMusicOn;
        if (!isOldDataMapped) MapOldData();
    }

    private static int Get(StoredKey<int> key)
    {
        int value = Store.GetInt(key.Name, key.Default);
        if (key.InRange(value)) return value;
        int read = key.ClampsReads ? key.Clamp(value) : key.Default;
        if (FirstReport(key))
            Log.Warn($"\"{key.Name}\" holds {Number(value)}, outside {RangeText(key)}; reading " +
                (key.ClampsReads ? Number(read) : $"the default {Number(read)}"));
        return read;
    }

    private static void Set(StoredKey<int> key, int value)
    {
        Store.SetInt(key.Name, key.ClampsWrites ? key.Clamp(value) : value);
        Reported.Remove(key.Name);
    }

    private static bool Get(StoredKey<bool> key) => Store.GetInt(key.Name, key.Default ? 1 : 0) != 0;

    private static void Set(StoredKey<bool> key, bool value) => Store.SetInt(key.Name, value ? 1 : 0);

    private static string Get(StoredKey<string> key) => Store.GetString(key.Name, key.Default);

    private static void Set(StoredKey<string> key, string value) => Store.SetString(key.Name, value);

    // True the first time a key's stored value is found unusable since the store was bound or the key written;
    // the message is built only then, so a bad value read every frame costs nothing more.
    private static bool FirstReport(StoredKey key) => Reported.Add(key.Name);

    private static string RangeText(StoredKey key) =>
        key.Max == int.MaxValue ? $"{Number(key.Min)} and up" : $"{Number(key.Min)}..{Number(key.Max)}";

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
