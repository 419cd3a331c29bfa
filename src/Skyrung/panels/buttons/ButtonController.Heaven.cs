using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

// The heaven button of the climb: into heaven's last room, and back to the climb from there.
public sealed partial class ButtonController
{
    private static readonly WaitInstruction SceneChangeDelay = Wait.Seconds(0.4f);

    private void OpenHeavenBook()
    {
        Level.hasCompletedLife = false;
        VariablesManager.hasComeByCompletingLife = false;
        Post(Notification.SaveDataForHeaven);
        Post(Notification.SaveGame);
        StartRoutine(SceneChange());
    }

    private IEnumerator SceneChange()
    {
        yield return SceneChangeDelay;
        SceneFade.Switch(Engine, SceneNames.Heaven);
    }
}
