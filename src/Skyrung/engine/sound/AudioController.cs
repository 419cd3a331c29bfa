namespace Skyrung;

/// <summary>Will play the sound that belongs to each sound notification.</summary>
public sealed class AudioController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
