using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>Game speed during a long run or fall.</summary>
    public const float LongMovementTimeScale = 1.8f;

    /// <summary>
    /// The fast run: the track slides down under the character at twice the walking pace for the given number of
    /// steps. It arrives on no stair, plays no touch effect and never ends the life.
    /// </summary>
    private IEnumerator StairMovementFast(int noOfStepsToJump)
    {
        BeginSlide(App.GetCameraCommonData()?.jumpVCam);
        yield return Wait.EndOfFrame;

        Input.SetAnimatorSpeeds(2f);
        int age = Age;
        yield return SlideTrack(noOfStepsToJump, forward: true);

        EndSlide();
        var level = Level;
        if (level.isRatherMovement)
        {
            level.isRatherMovement = false;
            Post(Notification.ResetRatherResultPanel);
        }
        CheckLastStation(age);
    }

    /// <summary>
    /// The rewarded long step: 50 steps (60 for a would-you-rather reward), but never closer than 2 steps to the
    /// end of the age stage.
    /// </summary>
    private void LongStairMovement()
    {
        var level = Level;
        isLongStairMovement = true;
        int r = StageOf(Age).targetScore - VariablesManager.CurrentScore;
        if (level.isRatherMovement)
        {
            level.stepThreshold = r > 60 ? 60 : r - 2;
            Post(Notification.DoStairMovementFast);
        }
        else
        {
            level.stepThreshold = r > 50 ? 50 : r - 2;
            Post(Notification.DoStairMovementFast);
            HideFloatingOffers();
        }
        level.adLevel = 0;
    }
}
