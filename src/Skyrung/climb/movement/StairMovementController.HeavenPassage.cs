using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private static readonly WaitInstruction HeavenPassageDelay = Wait.Seconds(0.5f);

    /// <summary>Through the gate: the screen whitens and clears again while the heaven scene loads.</summary>
    private IEnumerator ShowHeavenPlace()
    {
        yield return HeavenPassageDelay;
        var level = Level;
        var ui = Ui;
        if (ui.heavenOpenSceneImage is { } image)
        {
            image.SceneObject.SetActive(true);
            Engine.Tweens.Sequence()
                .Append(image.FadeTo(1f, 0.4f).SetEase(Ease.OutSine))
                .AppendCallback(OnHeavenWhiteOut)
                .AppendInterval(0.15f)
                .Append(image.FadeTo(0f, 0.4f).SetEase(Ease.OutSine));
        }
        else OnHeavenWhiteOut();

        Show(level.quad, false);
        Show(level.dummyQuad, false);
        Show(ui.cloudParticle, false);
        if (level.heaven?.GetComponent<Heaven>() is { } gate)
        {
            gate.leftDoor.RotateTo(Vector3.Zero, 0.5f).SetDelay(1f);
            gate.rightDoor.RotateTo(Vector3.Zero, 0.5f).SetDelay(1f);
        }
        Show(ui.smokeParticle, false);
        Show(level.players[Age].activeObject, false);
        Show(ui.scoreText?.SceneObject, false);
    }

    // Our scene loads take two frames, so the heaven scene is asked for once the screen is white: asked for any
    // earlier, the load would cut the fade short and the flags below would never be set. The scene fade takes the
    // white over, so heaven opens under it and it clears there.
    private void OnHeavenWhiteOut()
    {
        Show(Level.heaven, false);
        for (int i = 1; i < Ui.lifeTransforms.Count; i++) Ui.lifeTransforms[i].SetActive(false);
        Input.isHeavenSceneOpened = true;
        VariablesManager.hasComeByCompletingLife = true;
        SceneFade.SwitchUnderWhite(Engine, SceneNames.Heaven);
    }
}
