using Skyrung.Desktop.Options;
using Skyrung.Platform;

namespace Skyrung.Desktop.Hosting;

/// <summary>The services the host hands the engine, and the ones it must close at exit.</summary>
internal sealed class HostServices : IDisposable
{
    private HostServices(FileLog log, JsonFileKeyValueStore store, DesktopDeviceServices device, GameLinks links,
        EngineServices services)
    {
        Log = log;
        Store = store;
        Device = device;
        Links = links;
        Services = services;
    }

    public FileLog Log { get; }
    public JsonFileKeyValueStore Store { get; }
    /// <summary>The device; the window hooks its tick and clipboard in once it is open.</summary>
    public DesktopDeviceServices Device { get; }
    /// <summary>The store page, share and legal links: content/settings.json with the data folder's settings.json over it.</summary>
    public GameLinks Links { get; }
    public EngineServices Services { get; }

    /// <summary>The content folder copied beside the program.</summary>
    public static string ContentRoot => Path.Combine(AppContext.BaseDirectory, "content");

    /// <param name="seed">The random source's seed, to replay a run; without it the clock gives one.</param>
    public static HostServices Create(string dataDir, OpenLinksMode openLinks = OpenLinksMode.System, int? seed = null)
    {
        var clock = new SystemWallClock();
        var log = new FileLog(dataDir, clock);
        var store = new JsonFileKeyValueStore(dataDir, log, clock, saveOnWorker: true);
        // The host is the one place randomness is seeded (from the clock unless told); the seed is logged to replay a run.
        int used = seed ?? unchecked((int)clock.UtcNow.Ticks);
        var random = new Random(used);
        string content = ContentRoot;
        var links = GameLinks.Load(content, dataDir, log);
        IProcessLauncher launcher = openLinks == OpenLinksMode.Log ? new LoggingLauncher(log) : new SystemProcessLauncher();
        var device = new DesktopDeviceServices(store, log, random, launcher, links.StorePage);
        log.Info($"data folder {Path.GetFullPath(dataDir)}, random seed {used}");
        return new HostServices(log, store, device, links, new EngineServices(log, store, device, clock, random, content));
    }

    /// <summary>Saves the store and closes the log.</summary>
    public void Dispose()
    {
        Store.Flush();
        Log.Dispose();
    }
}
