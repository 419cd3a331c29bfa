using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The loader of the loading scene: once the old saves are mapped, opens the climb or, when the player left from
/// heaven, the heaven scene.
/// </summary>
public sealed class GameLoader : GameElement
{
    private static readonly WaitInstruction OneRealSecond = Wait.RealSeconds(1f);

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return null;
        // TODO: start the ad service, wait for it to report ready, start attribution, then run the consent
        // dialog where it applies, in that order; the game is ready to start after the consent step.
        yield return WaitAndCheckDataThenLoadScene();
    }

    /// <summary>Checks every second of real time until the old saves are mapped, then opens the first scene.</summary>
    public IEnumerator WaitAndCheckDataThenLoadScene()
    {
        while (!VariablesManager.isOldDataMapped) yield return OneRealSecond;
        LoadFirstScene();
    }

    public void LoadFirstScene()
    {
        switch (VariablesManager.CurrentScene)
        {
            case 0:
                Engine.Scenes.Load(SceneNames.Climb);
                break;
            case 1:
                Engine.Scenes.Load(SceneNames.Heaven);
                break;
            default:
                // A stray value would leave the player on the loading screen for good; the climb is the safe start.
                Engine.Log.Warn($"\"CurrentScene\" is {VariablesManager.CurrentScene}, not a scene; opening the climb");
                Engine.Scenes.Load(SceneNames.Climb);
                break;
        }
    }
}
