namespace Skyrung;

/// <summary>Will turn the haptic notifications into device feedback while vibration is on.</summary>
public sealed class HapticFeedbackController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
