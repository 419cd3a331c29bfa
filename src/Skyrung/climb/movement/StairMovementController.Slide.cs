using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;

namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>
    /// A run or fall owns the screen: no walking and no idle hint. A long one plays sped up behind a full-screen touch
    /// blocker, filmed by its own camera, and takes the backward landing away. True when it is a long one.
    /// </summary>
    private bool BeginSlide(VirtualCamera? camera)
    {
        var input = Input;
        input.isUiOpened = true;
        input.Holder(false);
        input.isWalkingStopped = true;
        if (!isLongStairMovement) return false;
        SetModelOnRealTime(true);
        Engine.Time.TimeScale = LongMovementTimeScale;
        Show(Ui.invisibleObject, true);
        isLongStairMovement = false;
        Show(camera?.SceneObject, true);
        DestroyBackwardStation();
        return true;
    }

    /// <summary>The run or fall is over: the panels take over again, the counter and the model's clock go back.</summary>
    private void EndSlide()
    {
        Post(Notification.ResetGamePlay);
        RestoreStepsLeft();
        SetModelOnRealTime(false);
        Show(Ui.invisibleObject, false);
    }

    /// <summary>
    /// Runs and falls: the character stays in place while the track slides under it at twice the walking pace, one
    /// step at a time, down for a run (counting up, the lowest stair going to the top) or up for a fall (counting
    /// down, the highest stair coming back to the bottom). Time left over from a step carries into the next.
    /// </summary>
    private IEnumerator SlideTrack(int steps, bool forward)
    {
        var level = Level;
        var input = Input;
        var track = level.stairParent!.Transform;
        float sign = forward ? 1f : -1f;
        int age = Age, category = Category;
        float dur = stairMovementSpeed;
        for (int n = 0; n < steps; n++)
        {
            dur -= stairMovementSpeed;
            if (forward) Post(Notification.WalkSoundPlay);
            while (dur <= stairMovementSpeed)
            {
                if (forward) input.SetOnAnimators("move", 1);
                track.Position += level.direction * (sign * Engine.Time.DeltaTime / stairMovementSpeed * 2f);
                yield return Wait.EndOfFrame;
                dur += 2f * Engine.Time.DeltaTime;
            }
            if (forward)
            {
                CountStepUp(age);
                PulseStepsLeft(gained: true, dur / 3f);
                MoveStairForward(isWalk: false);
                yield return null;
                input.SetOnAnimators("move", 0);
            }
            else
            {
                CountStepDown(category);
                PulseStepsLeft(gained: false, dur / 3f);
                MoveStairBackward();
            }
        }
    }

    // A fall never takes the score below 0; the stored steps go down only while the score stays above 0.
    private static void CountStepDown(int category)
    {
        VariablesManager.CurrentScore = Math.Max(0, VariablesManager.CurrentScore - 1);
        int progress = VariablesManager.PlayerProgressOf(category);
        if (progress > 0 && VariablesManager.CurrentScore > 0) VariablesManager.SetPlayerProgressOf(category, progress - 1);
    }
}
