namespace Skyrung;

/// <summary>
/// Opens, fills and closes the gameplay panels and keeps the HUD counters current. The selection screen's
/// refreshes live in UIController.Selection.cs.
/// </summary>
public sealed partial class UIController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            // The panels complete this: after an event they reset themselves and the cameras and restart the idle hint.
            case Notification.ResetGamePlay when Level?.input is { } input:
                input.isUiOpened = false;
                input.isWalkingStopped = false;
                break;
            case Notification.StartGame: StartOfPlay(); break;
            case Notification.SelectionScreenActivatedObjectsChecker: SelectionScreenActivatedObjectsChecker(); break;
            case Notification.SetSelectionPanelData: SetSelectionPanelData(); break;
            case Notification.NotifyUnlockedCharacter: NotifyUnlockedCharacter(); break;
        }
    }
}
