namespace Skyrung;

/// <summary>What the event-analytics service reports when it has checked its dependencies.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableDisabled,
    UnavailableMissing,
    UnavailablePermission,
    UnavailableOther,
}

/// <summary>
/// The event-analytics service the kit's events are forwarded to, with typed parameters. The dependency check
/// answers on another thread; everything else is called on the main thread.
/// </summary>
public interface IEventAnalyticsService
{
    void SetAnalyticsCollectionEnabled(bool enabled);

    /// <summary>Checks and repairs what the service needs; the task completes off the main thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name);

    /// <summary>Logs an event whose parameters are 64-bit integers, doubles or strings.</summary>
    void LogEvent(string name, IReadOnlyList<EventParameter> parameters);
}
