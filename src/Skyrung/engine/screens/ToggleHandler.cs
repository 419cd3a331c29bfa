namespace Skyrung;

/// <summary>Will apply the stored music, effect and vibration switches and store their changes.</summary>
public sealed class ToggleHandler : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
