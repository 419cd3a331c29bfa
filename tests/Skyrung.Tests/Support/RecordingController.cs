using Skyrung.Platform;

namespace Skyrung.Tests.Support;

/// <summary>A controller that writes "label:Notification" for every notification it gets and can react to one.</summary>
public sealed class RecordingController : Controller
{
    public List<string> Journal { get; set; } = new();
    public string Label { get; set; } = "";
    public List<Notification> Seen { get; } = new();
    public List<NotificationParam?> Params { get; } = new();
    /// <summary>Runs after the notification is written down.</summary>
    public Action<Notification, NotificationParam?>? React { get; set; }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        Seen.Add(notification);
        Params.Add(param);
        Journal.Add($"{Label}:{notification}");
        React?.Invoke(notification, param);
    }

    /// <summary>Posts as the game's controllers do, from outside the bus.</summary>
    public new void Post(Notification notification, NotificationParam? param = null) => base.Post(notification, param);
}
