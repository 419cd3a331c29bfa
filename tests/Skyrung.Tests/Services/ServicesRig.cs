using System.Text.Json;
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Services;

/// <summary>
/// The game's services alone in a scene of a headless game, writing their files to a temporary folder.
/// Time moves only with the steps; the background work (dependency checks, file writes) is awaited, not slept on.
/// </summary>
internal sealed class ServicesRig : IDisposable
{
    private const string SceneName = "ServicesOnly";

    /// <param name="folder">The data folder of an earlier run to go on from (kept by that run's owner); a fresh one if none.</param>
    /// <param name="store">The store of that earlier run.</param>
    public ServicesRig(Func<ServicesOptions, ServicesOptions>? adjust = null, TempDirectory? folder = null,
        IKeyValueStore? store = null)
    {
        _ownsFolder = folder == null;
        Folder = folder ?? new TempDirectory();
        var options = new ServicesOptions(Folder.Path);
        Game = new HeadlessEngine(store: store, services: adjust == null ? options : adjust(options));
        Game.Load(SceneName, ServicesSetup.AddTo);
        Runtime = ServicesSetup.RuntimeOf(Game.Engine)!;
    }

    private readonly bool _ownsFolder;

    public HeadlessEngine Game { get; }
    public TempDirectory Folder { get; }
    public ServicesRuntime Runtime { get; }
    public LocalAdMediation Ads => Runtime.LocalAds!;
    public AdPlacementController Placements => Game.Engine.FindComponent<AdPlacementController>()!;
    public OrdelKitAnalytics Kit => Game.Engine.FindComponent<OrdelKitAnalytics>()!;
    public GameEventAnalyticsIntegration GameEvents => Game.Engine.FindComponent<GameEventAnalyticsIntegration>()!;
    public RewardedVideoOverlay Overlay => Game.Engine.FindComponent<RewardedVideoOverlay>()!;
    public float Volume => Game.Engine.Audio.MasterVolume;

    /// <summary>Lets the dependency checks start and answer, then steps until the queue delivers.</summary>
    public async Task StartAsync(bool expectReady = true)
    {
        Game.Step(2);
        await EventAnalyticsInitialize.PendingCheck;
        await Game.Engine.FindComponent<EventAnalyticsController>()!.PendingCheck;
        if (!expectReady) return;
        Game.RunUntil(() => AnalyticsManager.IsReadyForAnalyticsEvents, maxFrames: 120);
        Game.Step();
    }

    /// <summary>Steps until the placement controller has a video to show.</summary>
    public void RunUntilVideoReady() =>
        Game.RunUntil(() => Runtime.Mediation.IsRewardedAdReady(Placements.rewardedKey), maxFrames: 300);

    /// <summary>Every line a local service has written so far, after the writer has caught up.</summary>
    public async Task<List<LoggedEvent>> EventsAsync(string service)
    {
        await Runtime.FlushAsync();
        string path = Runtime.FileOf(service)!;
        var events = new List<LoggedEvent>();
        if (!File.Exists(path)) return events;
        foreach (string line in await File.ReadAllLinesAsync(path))
            events.Add(LoggedEvent.Parse(line));
        return events;
    }

    public async Task<List<string>> NamesAsync(string service) =>
        (await EventsAsync(service)).Select(e => e.Name).ToList();

    public void Dispose()
    {
        EndBackgroundWork(Game.Engine);
        if (_ownsFolder) Folder.Dispose();
    }

    /// <summary>
    /// Lets the dependency checks (which create the folder on the thread pool) answer and the files close, so a
    /// temporary folder can go.
    /// </summary>
    public static void EndBackgroundWork(Skyrung.Platform.Engine engine)
    {
        var wait = TimeSpan.FromSeconds(10);
        EventAnalyticsInitialize.PendingCheck.Wait(wait);
        engine.FindComponent<EventAnalyticsController>()?.PendingCheck.Wait(wait);
        Assert.True(ServicesSetup.Shutdown(engine, wait));
    }
}

/// <summary>One line of a local service file: the event's name, its parameters as kind and text, the whole line.</summary>
internal sealed record LoggedEvent(string Name, IReadOnlyList<(string Key, string Kind, string Text)>? Parameters,
    JsonElement Line)
{
    public static LoggedEvent Parse(string line)
    {
        var root = JsonDocument.Parse(line).RootElement;
        List<(string, string, string)>? parameters = null;
        if (root.TryGetProperty("parameters", out var map))
        {
            parameters = new();
            foreach (var p in map.EnumerateObject())
            {
                var typed = p.Value.EnumerateObject().Single();
                string text = typed.Value.ValueKind == JsonValueKind.String ? typed.Value.GetString()! : typed.Value.GetRawText();
                parameters.Add((p.Name, typed.Name, text));
            }
        }
        return new LoggedEvent(root.GetProperty("name").GetString()!, parameters, root);
    }

    public string Text(string key) => Parameters!.Single(p => p.Key == key).Text;
    public string Kind(string key) => Parameters!.Single(p => p.Key == key).Kind;
}
