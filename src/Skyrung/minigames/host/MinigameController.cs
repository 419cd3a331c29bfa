namespace Skyrung;

/// <summary>Will start the scheduled minigame and pay out a win.</summary>
public sealed class MinigameController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
