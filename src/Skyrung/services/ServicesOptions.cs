namespace Skyrung;

/// <summary>
/// How the host wants the outside services run. <see cref="DataDirectory"/> is where the local services write
/// their files (in an "analytics" folder); with none they write nothing. A real provider replaces a local
/// service by being set here.
/// </summary>
public sealed record ServicesOptions(string? DataDirectory = null)
{
    public static readonly ServicesOptions Default = new();

    /// <summary>How the local ad service behaves.</summary>
    public AdsMode Ads { get; init; } = AdsMode.Ready;
    /// <summary>Makes the local event-analytics dependency check fail (so its events are held back).</summary>
    public bool FailEventAnalyticsCheck { get; init; }
    /// <summary>The consent service; none given uses the game's own dialog.</summary>
    public IPrivacyConsent? Privacy { get; init; }
    /// <summary>The store page, share and legal links; read from the content and data folders when not given.</summary>
    public GameLinks? Links { get; init; }
    /// <summary>Puts the long-press ad debugger button in the climb's bottom left corner.</summary>
    public bool ShowAdDebugger { get; init; }
    /// <summary>The developer keys of the climb (F8: a rewarded video for the test placement); off for players.</summary>
    public bool DeveloperKeys { get; init; }

    /// <summary>Real seconds before the local app-events service is initialized.</summary>
    public float ServiceReadySeconds { get; init; } = 0.5f;
    /// <summary>Real seconds a local rewarded video takes to load.</summary>
    public float VideoLoadSeconds { get; init; } = 1f;
    /// <summary>Real seconds a local rewarded video plays.</summary>
    public float VideoSeconds { get; init; } = 5f;
    /// <summary>Remote values of the local ad service; "remote-config.json" in the data folder overrides them.</summary>
    public IReadOnlyDictionary<string, string> RemoteValues { get; init; } = new Dictionary<string, string>();
    /// <summary>Lines that may wait for each local service file before further ones are dropped.</summary>
    public int QueueCapacity { get; init; } = JsonLinesFile.DefaultCapacity;

    // Real providers, used instead of the local services when set.
    public IPublisherKit? Kit { get; init; }
    public IAppEventsService? AppEvents { get; init; }
    public IEventAnalyticsService? EventAnalytics { get; init; }
    public IGameEventService? GameEvents { get; init; }
    public IAttribution? Attribution { get; init; }
    public IAdMediation? Mediation { get; init; }
}
