using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>The services the host hands the engine, and the ones it must close at exit.</summary>
internal sealed class HostServices : IDisposable
{
    private HostServices(FileLog log, JsonFileKeyValueStore store, EngineServices services)
    {
        Log = log;
        Store = store;
        Services = services;
    }

    public FileLog Log { get; }
    public JsonFileKeyValueStore Store { get; }
    public EngineServices Services { get; }

    /// <summary>The content folder copied beside the program.</summary>
    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="seed">The random source's seed, to replay a run; without it the clock gives one.</param>
    public static HostServices Create(string dataDir, int? seed = null)
    {
        var clock = new SystemWallClock();
        var log = new FileLog(dataDir, clock);
        var store = new JsonFileKeyValueStore(dataDir, log, clock);
        // The host is the one place randomness is seeded (from the clock unless told); the seed is logged to replay a run.
        int used = seed ?? unchecked((int)clock.UtcNow.Ticks);
        var random = new Random(used);
        var device = new DesktopDeviceServices(store, log, random, new SystemProcessLauncher(), HostSettings.StorePageUrl);
        string content = ContentRoot;
        log.Info($"data folder {Path.GetFullPath(dataDir)}, random seed {used}");
        return new HostServices(log, store, new EngineServices(log, store, device, clock, random, content));
    }

    /// <summary>Saves the store and closes the log.</summary>
    public void Dispose()
    {
        Store.Flush();
        Log.Dispose();
    }
}
