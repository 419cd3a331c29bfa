using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

public sealed partial class StairMovementController
{
    /// <summary>Steps of the lava fall.</summary>
    public const int LavaFallSteps = 30;

    /// <summary>The fall: the track slides up under the character for the given number of steps, counting down.</summary>
    private IEnumerator DownFall(int noOfStairs)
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
            Show(App.GetCameraCommonData()?.fallVCam?.SceneObject, true);
            DestroyBackwardStation();
            DestroyForwardStation();
            level.onceGenerated = false;
        }
        int age = Age;
        int f = age == 0 || age == 7 ? 1 : noOfStairs >= 5 ? 2 : 1;
        input.isUiOpened = true;
        input.Holder(false);
        int n = 0;
        float dur = stairMovementSpeed;
        SetAnimatorSpeed(2f);
        SetOnAnimators("fall", f);
        var track = level.stairParent!.Transform;
        int category = Category;
        while (n < noOfStairs)
        {
            dur -= stairMovementSpeed;
            while (dur <= stairMovementSpeed)
            {
                track.Position -= level.direction * (Engine.Time.DeltaTime / stairMovementSpeed * 2f);
                yield return Wait.EndOfFrame;
                dur += 2f * Engine.Time.DeltaTime;
            }
            VariablesManager.CurrentScore = Math.Max(0, VariablesManager.CurrentScore - 1);
            var progress = VariablesManager.PlayerProgress;
            if (progress[category] > 0 && VariablesManager.CurrentScore > 0)
            {
                progress[category] -= 1;
                VariablesManager.PlayerProgress = progress;
            }
            PulseStepsLeft(gained: false, dur / 3f);
            MoveStairBackward();
            n++;
        }

        Post(Notification.ResetGamePlay);
        SetOnAnimators("fall", -1);
        RestoreStepsLeft();
        Show(ui.invisibleObject, false);
        SetModelOnRealTime(false);
        if (!input.SceneObject.ActiveSelf) input.SceneObject.SetActive(true);
    }

    /// <summary>The volcano's punishment: a long fall of 30 steps.</summary>
    private void LavaFall()
    {
        isLongStairMovement = true;
        StartRoutine(DownFall(LavaFallSteps));
        Post(Notification.HapticFailure);
        Post(Notification.LavaSoundPlay);
    }
}
