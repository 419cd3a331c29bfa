namespace Skyrung;

/// <summary>Will lay out, recycle and dress the stair track and move the character along it.</summary>
public sealed class StairMovementController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
