using Skyrung.Platform;
using Skyrung.Platform.Cameras;

namespace Skyrung;

/// <summary>
/// The cameras of the climb, set up with the scene. The game never moves them: it binds them to the current age
/// model (<see cref="CameraBinding"/>) and switches between them by showing and hiding them (<see cref="CameraSwitch"/>).
/// </summary>
public sealed class CameraCommonData : CommonData
{
    /// <summary>Zoom speed of the follow camera, in degrees of field of view per second.</summary>
    public float cameraZoomInMaxValue = 2f;
    /// <summary>The climb; follows the age model.</summary>
    public VirtualCamera? mainVCam;
    /// <summary>Set up with the scene; no code switches it.</summary>
    public VirtualCamera? tutorialVCam;
    /// <summary>The character while a panel is open.</summary>
    public VirtualCamera? uiVCam;
    public VirtualCamera? fallVCam;
    /// <summary>Fast runs.</summary>
    public VirtualCamera? jumpVCam;
    public VirtualCamera? hellCam;
    /// <summary>The approach to the heaven gate.</summary>
    public VirtualCamera? heavenCamera;
    /// <summary>Films the heaven book while it is open.</summary>
    public VirtualCamera? heavenBookCamera;
    /// <summary>Shown with the age upgrade panel.</summary>
    public SceneObject? ageUpgradeCamera;
    /// <summary>The camera of last resort, which the follow camera steers.</summary>
    public SceneObject? mainCamera;
    /// <summary>The part of the age model the cameras are bound to now; none before the first binding.</summary>
    public SceneObject? followTarget;
}
