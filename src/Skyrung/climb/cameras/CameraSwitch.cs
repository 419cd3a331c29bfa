using Skyrung.Platform;
using Skyrung.Platform.Cameras;

namespace Skyrung;

/// <summary>
/// Every camera switch of the climb, in the order of a life. A switch only shows and hides cameras; the rig films
/// the shown one with the highest priority (main &lt; heaven &lt; panel &lt; heaven book &lt; jump = fall &lt; age upgrade &lt; hell), so a
/// camera shown on top of another takes over and hands back when it is hidden.
/// </summary>
public static class CameraSwitch
{
    /// <summary>The tutorial after 0.1 s and an ordinary start: the climb rig replaces the tutorial rig.</summary>
    public static void ShowClimbRig(SceneObject? mainCam, SceneObject? tutorialCam)
    {
        mainCam?.SetActive(true);
        tutorialCam?.SetActive(false);
    }

    /// <summary>A new life: the climb rig, without the heaven and hell views of the last one.</summary>
    public static void StartNewLife(CameraCommonData data, SceneObject? mainCam, SceneObject? tutorialCam)
    {
        ShowClimbRig(mainCam, tutorialCam);
        Show(data.heavenCamera, false);
        Show(data.hellCam, false);
    }

    /// <summary>A panel opens (question, trivia, lava, god, tests, offers).</summary>
    public static void ShowUi(CameraCommonData data)
    {
        Show(data.uiVCam, true);
        Show(data.mainVCam, false);
    }

    /// <summary>A step gain after an answer, or a long run.</summary>
    public static void ShowJump(CameraCommonData data) => Show(data.jumpVCam, true);

    /// <summary>A step loss after an answer, or the lava fall.</summary>
    public static void ShowFall(CameraCommonData data) => Show(data.fallVCam, true);

    /// <summary>The panels are reset after an event: back to the climb camera.</summary>
    public static void ShowMain(CameraCommonData data)
    {
        Show(data.mainVCam, true);
        Show(data.fallVCam, false);
        Show(data.jumpVCam, false);
        Show(data.uiVCam, false);
    }

    /// <summary>The age upgrade panel is shown (true) or reset (false).</summary>
    public static void ShowAgeUpgrade(CameraCommonData data, bool shown) => data.ageUpgradeCamera?.SetActive(shown);

    public static void ShowHell(CameraCommonData data) => Show(data.hellCam, true);

    /// <summary>The heaven book is open (true) or closed.</summary>
    public static void ShowHeavenBook(CameraCommonData data, bool shown) => Show(data.heavenBookCamera, shown);

    /// <summary>The heaven gate is raised.</summary>
    public static void ShowHeaven(CameraCommonData data) => Show(data.heavenCamera, true);

    private static void Show(VirtualCamera? camera, bool shown) => camera?.SceneObject.SetActive(shown);
}
