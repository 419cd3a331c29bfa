namespace Skyrung;

/// <summary>The game-event analytics service: typed game events with named parameters, on the main thread.</summary>
public interface IGameEventService
{
    string ClientVersion { get; set; }

    void Start(string userId);

    /// <summary>Records an event; integers travel as integers.</summary>
    void RecordEvent(string name, IReadOnlyList<EventParameter> parameters);

    /// <summary>Raised when a push notification arrives, with its payload.</summary>
    event Action<string>? PushNotificationReceived;
}
