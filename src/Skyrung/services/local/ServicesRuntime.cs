using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The outside services of one run of the game: the providers the host gave, else the local ones, and the
/// files the local ones write to <c>&lt;data-dir&gt;/analytics/&lt;service&gt;.jsonl</c>.
/// </summary>
internal sealed class ServicesRuntime
{
    public const string FolderName = "analytics";

    private readonly List<JsonLinesFile> _files = new();
    private readonly LocalAppEventsService? _localAppEvents;
    private readonly LocalAttribution? _localAttribution;

    /// <param name="regionCode">The device's region, which the local ad service answers the consent question by.</param>
    public ServicesRuntime(ServicesOptions options, IWallClock clock, ILog log, string regionCode = "")
    {
        Options = options;
        Folder = options.DataDirectory == null ? null : Path.Combine(options.DataDirectory, FolderName);

        Kit = options.Kit ?? new LocalPublisherKit(Lines(LocalPublisherKit.ServiceName, clock));
        if (options.AppEvents != null) AppEvents = options.AppEvents;
        else AppEvents = _localAppEvents =
            new LocalAppEventsService(Lines(LocalAppEventsService.ServiceName, clock), options.ServiceReadySeconds);
        EventAnalytics = options.EventAnalytics ?? new LocalEventAnalyticsService(
            Lines(LocalEventAnalyticsService.ServiceName, clock), Folder, options.FailEventAnalyticsCheck);
        GameEvents = options.GameEvents ?? new LocalGameEventService(Lines(LocalGameEventService.ServiceName, clock), log);
        if (options.Attribution != null) Attribution = options.Attribution;
        else Attribution = _localAttribution = new LocalAttribution(Lines(LocalAttribution.ServiceName, clock), Folder, log);
        if (options.Mediation != null) Mediation = options.Mediation;
        else Mediation = LocalAds = new LocalAdMediation(options.Ads, options.VideoLoadSeconds, options.VideoSeconds,
            new LocalRemoteConfig(options.RemoteValues, options.DataDirectory, log), log,
            GDPRCountryManager.IsConsentRegion(regionCode));
        if (options.Privacy != null) Privacy = options.Privacy;
        else Privacy = LocalConsent = new LocalConsent(Attribution, Mediation, log);
    }

    public ServicesOptions Options { get; }
    /// <summary>The folder of the local service files, or null when nothing is written.</summary>
    public string? Folder { get; }
    public IPublisherKit Kit { get; }
    public IAppEventsService AppEvents { get; }
    public IEventAnalyticsService EventAnalytics { get; }
    public IGameEventService GameEvents { get; }
    public IAttribution Attribution { get; }
    public IAdMediation Mediation { get; }
    /// <summary>The local ad service, when no real one was given.</summary>
    public LocalAdMediation? LocalAds { get; }
    /// <summary>The consent service; the loader puts <see cref="UnansweredConsent"/> in front when its dialog never showed.</summary>
    public IPrivacyConsent Privacy { get; set; }
    /// <summary>The game's own consent dialog, when no other consent service was given.</summary>
    public LocalConsent? LocalConsent { get; }

    /// <summary>The file of a local service, e.g. "kit" gives "&lt;data-dir&gt;/analytics/kit.jsonl"; null without a data folder.</summary>
    public string? FileOf(string service) => Folder == null ? null : Path.Combine(Folder, service + ".jsonl");

    private EventLineWriter Lines(string service, IWallClock clock)
    {
        JsonLinesFile? file = null;
        if (FileOf(service) is { } path)
        {
            file = new JsonLinesFile(path, Options.QueueCapacity);
            _files.Add(file);
        }
        return new EventLineWriter(file, clock, service);
    }

    /// <summary>Advances the local services' clocks; once a frame.</summary>
    public void Tick(float realDelta, double realTime)
    {
        _localAppEvents?.Tick(realTime);
        LocalAds?.Tick(realDelta);
        _localAttribution?.Tick();
    }

    /// <summary>Logs write errors and dropped lines of the files; allocates nothing when there are none.</summary>
    public void ReportProblems(ILog log)
    {
        for (int i = 0; i < _files.Count; i++)
            if (_files[i].TakeProblem() is { } problem) log.Warn(problem);
    }

    /// <summary>Completes when every line written so far is on disk.</summary>
    public Task FlushAsync()
    {
        if (_files.Count == 0) return Task.CompletedTask;
        var flushes = new Task[_files.Count];
        for (int i = 0; i < _files.Count; i++) flushes[i] = _files[i].FlushAsync();
        return Task.WhenAll(flushes);
    }

    /// <summary>Writes what is queued and closes the files.</summary>
    public Task CloseAsync()
    {
        var closes = new Task[_files.Count];
        for (int i = 0; i < _files.Count; i++) closes[i] = _files[i].CloseAsync();
        return Task.WhenAll(closes);
    }
}
