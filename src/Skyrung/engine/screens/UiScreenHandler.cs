namespace Skyrung;

/// <summary>Will run the show and hide sequences of the screens and bracket them with pause and resume.</summary>
public sealed class UiScreenHandler : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param) { }
}
