namespace Skyrung;

/// <summary>Will play the plain device vibration on request.</summary>
public sealed class AndroidHapticManager : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
