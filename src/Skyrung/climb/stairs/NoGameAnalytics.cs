namespace Skyrung;

/// <summary>Drops every event; used until an analytics route is handed in.</summary>
public sealed class NoGameAnalytics : IGameAnalytics
{
    public static readonly NoGameAnalytics Instance = new();

    private NoGameAnalytics() { }

    public void LogCustomEvent(string eventName, string key, string value) { }
}
