namespace Skyrung;

/// <summary>Will open, fill and close the gameplay panels and keep the HUD counters current.</summary>
public sealed class UIController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
