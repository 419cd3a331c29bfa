namespace Skyrung.Tests.Support;

/// <summary>Writes down every custom analytics event as "name:key=value".</summary>
internal sealed class RecordingAnalytics : IGameAnalytics
{
    public List<string> Events { get; } = new();

    public void LogCustomEvent(string eventName, string key, string value) => Events.Add($"{eventName}:{key}={value}");
}
