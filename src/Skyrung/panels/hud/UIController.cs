namespace Skyrung;

/// <summary>Will open, fill and close the gameplay panels and keep the HUD counters current.</summary>
public sealed class UIController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        // The panels complete this: after an event they reset themselves and the cameras and restart the idle hint.
        if (notification == Notification.ResetGamePlay && App.GetLevelData()?.input is { } input)
        {
            input.isUiOpened = false;
            input.isWalkingStopped = false;
        }
    }
}
