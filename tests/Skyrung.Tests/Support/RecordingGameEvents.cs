/*
 * Holds sent game events in call order for a test to inspect, keeping each parameter list by
 * reference, while starting it and subscribing to it do nothing.
 */
namespace Skyrung.Tests.Support;

/// <summary>A game-event service that keeps every event it is sent.</summary>
internal sealed class RecordingGameEvents : IGameEventService
{
    public List<(string Name, IReadOnlyList<EventParameter> Parameters)> Events { get; } = new();
    public string ClientVersion { get; set; } = "";
    public event Action<string>? PushNotificationReceived { add { } remove { } }
    public void Start(string userId) { }
    public void RecordEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Add((name, parameters));
}
