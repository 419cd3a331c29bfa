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
        var input = Input;
        var level = Level;
        var ui = Ui;
        input.isUiOpened = true;
        input.Holder(false);
        input.isWalkingStopped = true;
        if (isLongStairMovement)
        {
            BeginLongMovement();
            Show(App.GetCameraCommonData()?.jumpVCam?.SceneObject, true);
            DestroyBackwardStation();
        }
        yield return Wait.EndOfFrame;

        float dur = stairMovementSpeed;
        int n = 0;
        SetAnimatorSpeed(2f);
        var track = level.stairParent!.Transform;
        int age = Age;
        while (n < noOfStepsToJump)
        {
            dur -= stairMovementSpeed;
            Post(Notification.WalkSoundPlay);
            while (dur <= stairMovementSpeed)
            {
                SetOnAnimators("move", 1);
                track.Position += level.direction * (Engine.Time.DeltaTime / stairMovementSpeed * 2f);
                yield return Wait.EndOfFrame;
                dur += 2f * Engine.Time.DeltaTime;
            }
            CountStepUp(age);
            PulseStepsLeft(gained: true, dur / 3f);
            MoveStairForward(isWalk: false);
            n++;
            yield return null;
            SetOnAnimators("move", 0);
        }

        Post(Notification.ResetGamePlay);
        RestoreStepsLeft();
        SetModelOnRealTime(false);
        Show(ui.invisibleObject, false);
        if (level.isRatherMovement)
        {
            level.isRatherMovement = false;
            Post(Notification.ResetRatherResultPanel);
        }
        CheckLastStation(age);
    }

    /// <summary>A long movement plays sped up, behind a full-screen touch blocker.</summary>
    private void BeginLongMovement()
    {
        SetModelOnRealTime(true);
        Engine.Time.TimeScale = LongMovementTimeScale;
        Show(Ui.invisibleObject, true);
        isLongStairMovement = false;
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
