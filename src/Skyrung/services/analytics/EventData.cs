namespace Skyrung;

/// <summary>An event waiting in the <see cref="AnalyticsManager"/> queue: its name and its parameters in order.</summary>
public sealed class EventData
{
    public EventData(string eventName) => this.eventName = eventName;

    public string eventName;
    public readonly List<EventParameter> eventParamters = new();

    public bool HasParameters => eventParamters.Count > 0;
}
