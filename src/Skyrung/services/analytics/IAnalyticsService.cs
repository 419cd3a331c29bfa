namespace Skyrung;

/// <summary>A service the <see cref="AnalyticsManager"/> fans its queued events out to.</summary>
public interface IAnalyticsService
{
    /// <summary>True once the service can take events.</summary>
    bool Initilized();

    void LogCustomEvent(string eventName);

    void LogCustomEvent(string eventName, IReadOnlyDictionary<string, string> dic);
}
