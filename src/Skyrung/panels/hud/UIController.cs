namespace Skyrung;

/// <summary>
/// Opens, fills and closes the gameplay panels and keeps the HUD counters current. The selection screen's
/// refreshes live in panels/selection/UIController.Selection.cs, the HUD's in UIController.Hud.cs.
/// </summary>
public sealed partial class UIController : Controller
{
    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.ResetGamePlay: ResetGamePlay(); break;
            case Notification.StartGame: StartOfPlay(); break;
            case Notification.MiniGameStart: OpenMiniGame(); break;
            case Notification.SelectionScreenActivatedObjectsChecker: SelectionScreenActivatedObjectsChecker(); break;
            case Notification.SetSelectionPanelData: SetSelectionPanelData(); break;
            case Notification.NotifyUnlockedCharacter: NotifyUnlockedCharacter(); break;
        }
    }

    /// <summary>
    /// An event, run or fall is over and the climb goes on: the climb camera films again, walking is free and the
    /// idle hint counts as after a release. The panels add their own resets here.
    /// </summary>
    private void ResetGamePlay()
    {
        if (App.GetCameraCommonData() is { } cameras) CameraSwitch.ShowMain(cameras);
        if (Level?.input is not { } input) return;
        BringHudBack();
        input.isUiOpened = false;
        input.isWalkingStopped = false;
        input.Holder(true);
    }
}
