namespace Skyrung;

/// <summary>
/// The event-analytics service of this build. Its dependency check runs on the thread pool and makes sure its
/// folder can be created (a setting makes it fail, for tests); once collection is on, each event goes to
/// "event-analytics.jsonl" with its typed parameters.
/// </summary>
internal sealed class LocalEventAnalyticsService : IEventAnalyticsService
{
    public const string ServiceName = "event-analytics";

    private readonly EventLineWriter _lines;
    private readonly string? _folder;
    private readonly bool _failCheck;
    private volatile bool _collecting;

    public LocalEventAnalyticsService(EventLineWriter lines, string? folder, bool failCheck)
    {
        _lines = lines;
        _folder = folder;
        _failCheck = failCheck;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => _collecting = enabled;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.Run(Check);

    private DependencyStatus Check()
    {
        if (_failCheck) return DependencyStatus.UnavailableMissing;
        if (_folder == null) return DependencyStatus.Available;
        try
        {
            Directory.CreateDirectory(_folder);
            return DependencyStatus.Available;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DependencyStatus.UnavailablePermission;
        }
    }

    public void LogEvent(string name)
    {
        if (_collecting) _lines.Event(name, (IReadOnlyList<EventParameter>?)null);
    }

    public void LogEvent(string name, IReadOnlyList<EventParameter> parameters)
    {
        if (_collecting) _lines.Event(name, parameters);
    }
}
