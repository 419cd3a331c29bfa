namespace Skyrung;

/// <summary>Will open the pop-up of a type over its backdrop and close the current one.</summary>
public sealed class PopUpController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
