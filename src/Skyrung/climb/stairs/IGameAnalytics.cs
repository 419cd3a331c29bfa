namespace Skyrung;

/// <summary>Where the climb logs its custom analytics events; the services fill in the real route.</summary>
public interface IGameAnalytics
{
    void LogCustomEvent(string eventName, string key, string value);
}
