using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The wrapper of the publisher's analytics kit. The game logs events into the kit through it; once the
/// app-events and event-analytics services are ready, every event the kit logs is forwarded to both
/// (see OrdelKitAnalytics.Forwarding.cs). Lives in the first scene and survives scene loads.
/// </summary>
public sealed partial class OrdelKitAnalytics : Singleton<OrdelKitAnalytics>, IAnalyticsService
{
    public IPublisherKit? kit;
    public IAppEventsService? appEvents;
    public IEventAnalyticsService? eventAnalytics;

    private Action? _activateApp;
    private bool _subscribed;

    /// <summary>True when the event-analytics service is ready and the app-events service is initialized.</summary>
    public bool Initilized() => EventAnalyticsInitialize.isEventAnalyticsReady && appEvents is { IsInitialized: true };

    protected override void Awake() => _activateApp = ActivateApp;

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return null;
        if (eventAnalytics != null) EventAnalyticsInitialize.CheckIfReady(eventAnalytics);
        StartAppEvents();
        while (!Initilized()) yield return null;
        if (kit != null && !_subscribed)
        {
            kit.EventLogged += OnKitEventLogged;
            _subscribed = true;
        }
    }

    protected override void Update() => EventAnalyticsInitialize.ReportAnswer(Engine.Log);

    protected override void OnDestroy()
    {
        if (kit != null && _subscribed) kit.EventLogged -= OnKitEventLogged;
        _subscribed = false;
    }

    /// <summary>The host calls this when the application goes to (true) or returns from (false) the background.</summary>
    public void OnApplicationPause(bool paused)
    {
        if (!paused) StartAppEvents();
    }

    private void StartAppEvents()
    {
        if (appEvents == null) return;
        if (appEvents.IsInitialized) appEvents.ActivateApp();
        else appEvents.Initialize(_activateApp);
    }

    private void ActivateApp() => appEvents?.ActivateApp();

    public void LogCustomEvent(string eventName) => Log(eventName, null);

    public void LogCustomEvent(string eventName, IReadOnlyDictionary<string, string> dic)
    {
        var map = new Dictionary<string, ParameterValue>(dic.Count, StringComparer.Ordinal);
        foreach (var pair in dic) map[pair.Key] = pair.Value;
        Log(eventName, map);
    }

    public void LogCustomEvent(string eventName, string key, string value) => Log(eventName, One(key, value));

    public void LogCustomEvent(string eventName, string key, int value) => Log(eventName, One(key, value));

    public void LogCustomEvent(string eventName, string key, float value) => Log(eventName, One(key, value));

    public void LogCustomEvent(string eventName, IReadOnlyDictionary<string, int> dic)
    {
        var map = new Dictionary<string, ParameterValue>(dic.Count, StringComparer.Ordinal);
        foreach (var pair in dic) map[pair.Key] = pair.Value;
        Log(eventName, map);
    }

    private static Dictionary<string, ParameterValue> One(string key, ParameterValue value) =>
        new(1, StringComparer.Ordinal) { [key] = value };

    // A non-acquisition event, with no extra data and no restriction of services.
    private void Log(string eventName, IReadOnlyDictionary<string, ParameterValue>? parameters)
    {
        if (kit == null)
        {
            Engine.Log.Warn($"analytics kit missing; \"{eventName}\" not logged");
            return;
        }
        kit.LogEvent(eventName, parameters, isAcquisition: false, extraData: null, onlyServices: null);
    }
}
