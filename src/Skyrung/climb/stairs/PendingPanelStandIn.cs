using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Stand-in until the panels exist. A stair event opens a panel that stops the walk; with no panel the climb would
/// stay stopped for good. This logs the event, holds the walk as a panel would, and half a second of real time later
/// lets the climb go on as the panel's closing would: ResetGamePlay, and for the end of an age stage the next stage.
/// Remove it from the scene's controllers once the panels handle these notifications.
/// </summary>
public sealed class PendingPanelStandIn : Controller
{
    private static readonly WaitInstruction HoldTime = Wait.RealSeconds(0.5f);

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.OpenQuestionPanel:
            case Notification.OpenTriviaQuestion:
            case Notification.OpenLavaPanel:
            case Notification.OpenGodPanel:
            case Notification.OpenGoldenKeyPanel:
            case Notification.OpenPersonalityTestScreen:
            case Notification.OpenStrayDogScreen:
            case Notification.OpenCorvyDogPanel:
                Engine.Log.Info($"no panel for {notification} yet; going on in 0.5 s");
                Hold();
                StartRoutine(Release(ageUpgrade: false));
                break;
            case Notification.ShowUpgradeAgePanel:
                Engine.Log.Info($"no panel for {notification} yet; next age stage in 0.5 s");
                StartRoutine(Release(ageUpgrade: BeginNextAgeStage()));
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

    // What the age-upgrade panel does when it opens: the next stage's index and start, the track cleared.
    private bool BeginNextAgeStage()
    {
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        var ages = VariablesManager.ActivePlayerIndexes;
        var stages = App.GetLifeData().lifeStages[category].individualData;
        if (ages[category] + 1 >= stages.Count) return false;
        ages[category] += 1;
        VariablesManager.ActivePlayerIndexes = ages;
        Level.previousAgeTargetScore = stages[ages[category] - 1].targetScore;
        Post(Notification.ResetStairs);
        Post(Notification.GenerateStationaryStair);
        return true;
    }

    private IEnumerator Release(bool ageUpgrade)
    {
        yield return HoldTime;
        if (ageUpgrade) Post(Notification.AgeUpgraded);
        Post(Notification.ResetGamePlay);
    }
}
