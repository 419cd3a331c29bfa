namespace Skyrung;

/// <summary>Will spawn the ghosts that drift past the climber.</summary>
public sealed class GhostMovementController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
