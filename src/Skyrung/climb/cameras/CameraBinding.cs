using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;

namespace Skyrung;

/// <summary>
/// Ties the climb's cameras to the current age model. The main camera follows it; the panel, fall and jump
/// cameras look at it. Our rig places a camera relative to what it follows, so those, and the hell, heaven and
/// age-upgrade cameras, also follow it with their own offsets.
/// </summary>
public static class CameraBinding
{
    /// <summary>Game seconds between the start, new life or age upgrade and the binding.</summary>
    public const float Delay = 0.1f;

    public static void Bind(CameraCommonData data, SceneObject movableObject)
    {
        data.followTarget = movableObject;
        if (data.mainVCam != null) data.mainVCam.Follow = movableObject;
        Watch(data.uiVCam, movableObject);
        Watch(data.fallVCam, movableObject);
        Watch(data.jumpVCam, movableObject);
        Watch(data.hellCam, movableObject);
        Watch(data.heavenCamera, movableObject);
        Watch(data.ageUpgradeCamera?.GetComponent<VirtualCamera>(), movableObject);
    }

    /// <summary>
    /// The binding as a timed routine (started on StartGame, ResetNewLife and AgeUpgraded): waits 0.1 s, then
    /// binds to the model <paramref name="movableObject"/> names at that moment, so an age upgrade moves the
    /// cameras to the new model. Nothing is bound when it names none.
    /// </summary>
    public static IEnumerator SetCameraData(CameraCommonData data, Func<SceneObject?> movableObject)
    {
        yield return Wait.Seconds(Delay);
        if (movableObject() is { IsDestroyed: false } target) Bind(data, target);
    }

    private static void Watch(VirtualCamera? camera, SceneObject target)
    {
        if (camera == null) return;
        camera.Follow = target;
        camera.LookAt = target;
    }
}
