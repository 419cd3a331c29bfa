using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Stand-in for the stair events whose panels do not exist yet. Such an event opens a panel that stops the walk;
/// with no panel the climb would stay stopped for good. This logs the event, holds the walk as a panel would, and
/// half a second of real time later lets the climb go on as the panel's closing would (ResetGamePlay). Remove each
/// case as its panel lands, and the stand-in from the scene's controllers with the last.
/// </summary>
public sealed class PendingPanelStandIn : Controller
{
    private static readonly WaitInstruction HoldTime = Wait.RealSeconds(0.5f);

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.OpenLavaPanel:
            case Notification.OpenGodPanel:
            case Notification.OpenGoldenKeyPanel:
            case Notification.OpenStrayDogScreen:
            case Notification.OpenCorvyDogPanel:
                Engine.Log.Info($"no panel for {notification} yet; going on in 0.5 s");
                Hold();
                StartRoutine(Release());
                break;
        }
    }

    private void Hold()
    {
        var input = Level.input;
        input.StopMovement();
        input.isWalkingStopped = true;
        input.isUiOpened = true;
    }

    private IEnumerator Release()
    {
        yield return HoldTime;
        Post(Notification.ResetGamePlay);
    }
}
