using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Leaving the climb for heaven, and a fade any screen may use.
public sealed partial class ButtonController
{
    private static readonly WaitInstruction SceneChangeWait = Wait.Seconds(0.4f);

    /// <summary>The open-heaven button: heaven is visited, not reached by a completed life.</summary>
    private void OpenHeaven()
    {
        Level.hasCompletedLife = false;
        VariablesManager.hasComeByCompletingLife = false;
        Post(Notification.SaveDataForHeaven);
        Post(Notification.SaveGame);
        StartRoutine(SceneChange());
    }

    private IEnumerator SceneChange()
    {
        yield return SceneChangeWait;
        SceneFade.Switch(Engine, SceneNames.Heaven);
    }

    /// <summary>Fades a group out over about a third of a second, then hides it.</summary>
    public IEnumerator DoTransparent(OpacityGroup cg)
    {
        float t = 0f;
        var step = Wait.Seconds(0.015f);
        while (t <= 1f)
        {
            t += 3f * Engine.Time.DeltaTime;
            cg.Alpha = Math.Clamp(1f - t, 0f, 1f);
            yield return step;
        }
        yield return null;
        cg.SceneObject.SetActive(false);
    }
}
