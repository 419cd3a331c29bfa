/*
 * Runs the last ten steps before heaven, one call per finished walk step. ApproachHeaven works out
 * the steps left from the total and the current score, then either raises the gate or writes the
 * countdown, hides the rest of the HUD and swells the text. The swell's end callback puts the text
 * back to normal size, so each step starts from scale one.
 */
using System.Globalization;
using System.Numerics;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private static readonly Vector3 DoorOpenLeft = new(0f, 65f, 0f);
    private static readonly Vector3 DoorOpenRight = new(0f, -65f, 0f);
    private static readonly Vector3 ScoreTextSwell = new(1.25f, 1.5f, 1.25f);

    private Action? _resetScoreTextScale;

    /// <summary>In the last steps of a life: the gate rises, then the big text counts down and the doors open.</summary>
    private void ApproachHeaven()
    {
        var level = Level;
        var ui = Ui;
        int score = VariablesManager.CurrentScore;
        int h = level.totalStepsToReachHeaven - score;
        // While onceGenerated is false the call ends with the gate, so the countdown waits for a
        // later step. With a total of 100, score 89 gives h = 11 and may raise the gate; score 90
        // gives 10 and can show "10".
        if (h <= 11 && !level.onceGenerated)
        {
            RaiseHeavenGate(h);
            return;
        }
        if (h > 10) return;

        if (score >= 3) str = h.ToString(CultureInfo.InvariantCulture);
        // From here fixed texts replace the number, and the doors get 1.5 seconds to turn while
        // the last two steps are walked.
        if (h == 2)
        {
            str = UiTexts.Get(TextKeys.ClimbScreen.T6);
            if (level.heaven?.GetComponent<Heaven>() is { } gate)
            {
                gate.leftDoor.RotateTo(DoorOpenLeft, 1.5f);
                gate.rightDoor.RotateTo(DoorOpenRight, 1.5f);
            }
        }
        if (h == 1) str = UiTexts.Get(TextKeys.ClimbScreen.T7);
        if (h == 0) str = UiTexts.Get(TextKeys.ClimbScreen.T8);

        if (ui.scoreText is { } big)
        {
            big.SceneObject.SetActive(true);
            big.Text = str;
        }
        Show(ui.currentLifeScoreText?.SceneObject, false);
        Show(ui.currentLifeScoreActivatedObject, false);
        Show(ui.stepsToHeavenText?.SceneObject, false);
        Show(ui.wouldYouRatherObject, false);
        Show(ui.virtueBg, false);
        // Index 0 keeps its look; the others fade and stop reacting.
        DimIndicatorsFrom(1);
        Show(ui.stepsActivatedObj, false);
        Show(level.quad, true);
        Show(level.dummyQuad, false);
        HideFloatingOffers();
        if (ui.scoreText is { } text)
        {
            _resetScoreTextScale ??= ResetScoreTextScale;
            text.SceneObject.ScaleTo(ScoreTextSwell, 0.2f).OnComplete(_resetScoreTextScale);
        }
    }

    private void ResetScoreTextScale()
    {
        if (Ui.scoreText is { } text) text.Transform.LocalScale = Vector3.One;
    }

    private void DimIndicatorsFrom(int first)
    {
        var indicators = Ui.lifeTransforms;
        for (int i = first; i < indicators.Count; i++)
        {
            if (indicators[i].GetComponent<OpacityGroup>() is not { } group) continue;
            group.Alpha = 0.2f;
            group.Interactable = false;
        }
    }
}
