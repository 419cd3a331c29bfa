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
        if (BeginSlide(App.GetCameraCommonData()?.fallVCam))
        {
            DestroyForwardStation();
            Level.onceGenerated = false;
        }
        int age = Age;
        int f = age == 0 || age == 7 ? 1 : noOfStairs >= 5 ? 2 : 1;
        input.isUiOpened = true;
        input.Holder(false);
        input.SetAnimatorSpeeds(2f);
        input.SetOnAnimators("fall", f);
        yield return SlideTrack(noOfStairs, forward: false);

        EndSlide();
        input.SetOnAnimators("fall", -1);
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
