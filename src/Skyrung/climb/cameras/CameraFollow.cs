namespace Skyrung;

/// <summary>Will switch and steer the cameras of the climb.</summary>
public sealed class CameraFollow : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
