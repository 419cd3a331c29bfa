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

    /// <summary>1 opens heaven; 0, or a stray value (read as 0, see <see cref="StoredKeys.CurrentScene"/>), the climb.</summary>
    public void LoadFirstScene() =>
        Engine.Scenes.Load(VariablesManager.CurrentScene == 1 ? SceneNames.Heaven : SceneNames.Climb);
}
