using Skyrung.Platform;

namespace Skyrung;

/// <summary>The game-event service of this build: writes each recorded event to "game-events.jsonl".</summary>
internal sealed class LocalGameEventService : IGameEventService
{
    public const string ServiceName = "game-events";

    private readonly EventLineWriter _lines;
    private readonly ILog _log;

    public LocalGameEventService(EventLineWriter lines, ILog log)
    {
        _lines = lines;
        _log = log;
    }

    public string ClientVersion { get; set; } = "";
    public string UserId { get; private set; } = "";

    // The local service never sends push notifications.
    public event Action<string>? PushNotificationReceived { add { } remove { } }

    public void Start(string userId)
    {
        UserId = userId;
        _log.Info($"game events: started for user {userId}, client {ClientVersion}");
    }

    public void RecordEvent(string name, IReadOnlyList<EventParameter> parameters) => _lines.Event(name, parameters);
}
