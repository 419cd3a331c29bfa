using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// A first-in first-out queue of events that fans out to every analytics service on this object and its
/// children. Events wait until every service reports it is initialized; then each frame sends them, oldest
/// first. The component survives scene loads; the queue lives for the process.
/// </summary>
public sealed class AnalyticsManager : GameElement
{
    public static readonly Queue<EventData> eventDatas = new();
    public static readonly List<IAnalyticsService> services = new();
    public static bool IsPaused;
    public static bool initialized;

    /// <summary>Kept for the scene set-up; nothing reads it.</summary>
    public List<IAnalyticsService> analyticsServiceList = new();

    private readonly List<IAnalyticsService> _found = new();

    public static bool IsReadyForAnalyticsEvents => initialized && !IsPaused;

    public static void LogCustomEvent(string eventName) => eventDatas.Enqueue(new EventData(eventName));

    public static void LogCustomEvent(string eventName, string key, string val)
    {
        var data = new EventData(eventName);
        data.eventParamters.Add(new EventParameter(key, val));
        eventDatas.Enqueue(data);
    }

    public static void LogCustomEvent(string eventName, IReadOnlyDictionary<string, string> dic)
    {
        var data = new EventData(eventName);
        foreach (var pair in dic) data.eventParamters.Add(new EventParameter(pair.Key, pair.Value));
        eventDatas.Enqueue(data);
    }

    /// <summary>Forgets the services and the queue; for a fresh run of the game in this process.</summary>
    internal static void ResetForNewRun()
    {
        eventDatas.Clear();
        services.Clear();
        IsPaused = false;
        initialized = false;
    }

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        Engine.Scenes.KeepAcrossLoads(SceneObject);
        _found.Clear();
        SceneObject.GetComponentsInChildren(_found);
        services.Clear();
        for (int i = 0; i < _found.Count; i++)
        {
            if (_found[i] == null) continue;
            services.Add(_found[i]);
            Engine.Log.Info(_found[i].GetType().Name + " Registered as an Analytics Service");
        }
        while (!AllInitialized()) yield return null;
        initialized = true;
        LogCustomEvent(AnalyticsEvents.AppVersion, AnalyticsEvents.Version, Engine.Device.AppVersion);
    }

    private static bool AllInitialized()
    {
        for (int i = 0; i < services.Count; i++)
            if (!services[i].Initilized()) return false;
        return true;
    }

    protected override void Update()
    {
        if (!IsReadyForAnalyticsEvents) return;
        while (eventDatas.TryDequeue(out var data)) Send(data);
    }

    private static void Send(EventData data)
    {
        if (!data.HasParameters)
        {
            for (int i = 0; i < services.Count; i++) services[i].LogCustomEvent(data.eventName);
            return;
        }
        var map = new Dictionary<string, string>(data.eventParamters.Count, StringComparer.Ordinal);
        for (int i = 0; i < data.eventParamters.Count; i++)
        {
            var p = data.eventParamters[i];
            map.Add(p.Key, p.Value.TextForm);
        }
        for (int i = 0; i < services.Count; i++) services[i].LogCustomEvent(data.eventName, map);
    }
}
