namespace Skyrung;

/// <summary>
/// The app-events service of this build: ready a short while of real time after it is asked to initialize,
/// then writes each app event (and each activation, as "activate_app") to "app-events.jsonl".
/// </summary>
internal sealed class LocalAppEventsService : IAppEventsService
{
    public const string ServiceName = "app-events";
    public const string ActivateAppEvent = "activate_app";

    private readonly EventLineWriter _lines;
    private readonly float _readySeconds;
    private readonly List<Action> _waiting = new();
    private double _now;
    private double _readyAt = -1;

    public LocalAppEventsService(EventLineWriter lines, float readySeconds)
    {
        _lines = lines;
        _readySeconds = readySeconds;
    }

    public bool IsInitialized { get; private set; }

    public void Initialize(Action? onInitialized)
    {
        if (IsInitialized)
        {
            onInitialized?.Invoke();
            return;
        }
        if (onInitialized != null) _waiting.Add(onInitialized);
        if (_readyAt < 0) _readyAt = _now + _readySeconds;
    }

    public void ActivateApp()
    {
        if (IsInitialized) _lines.Event(ActivateAppEvent, (IReadOnlyList<EventParameter>?)null);
    }

    public void LogAppEvent(string name, float? valueToSum, IReadOnlyDictionary<string, ParameterValue>? parameters)
    {
        if (IsInitialized) _lines.Event(name, parameters);
    }

    public void Tick(double realTime)
    {
        _now = realTime;
        if (IsInitialized || _readyAt < 0 || realTime < _readyAt) return;
        IsInitialized = true;
        for (int i = 0; i < _waiting.Count; i++) _waiting[i]();
        _waiting.Clear();
    }
}
