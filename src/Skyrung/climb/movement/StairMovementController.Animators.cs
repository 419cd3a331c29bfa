using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class StairMovementController
{
    private static readonly Color CounterGain = new(0f, 1f, 0f, 1f);
    private static readonly Color CounterLoss = new(1f, 0f, 0f, 1f);

    private Action? _resetCounterScale;

    /// <summary>The age model's animator on real time (long movements speed the game up) or back on game time.</summary>
    private void SetModelOnRealTime(bool realTime)
    {
        if (Input.playerAnim is { } anim)
            anim.UpdateMode = realTime ? AnimatorUpdateMode.UnscaledTime : AnimatorUpdateMode.Normal;
    }

    /// <summary>The steps-left counter after a step of a run or fall: new number, green or red, a short swell.</summary>
    private void PulseStepsLeft(bool gained, float seconds)
    {
        RefreshStepsLeft();
        if (Ui.currentLifeScoreText is not { } counter) return;
        counter.Color = gained ? CounterGain : CounterLoss;
        _resetCounterScale ??= ResetCounterScale;
        counter.SceneObject.ScaleTo(1.5f, seconds).OnComplete(_resetCounterScale);
    }

    private void ResetCounterScale()
    {
        if (Ui.currentLifeScoreText is { } counter) counter.Transform.LocalScale = Vector3.One;
    }

    /// <summary>The counter back to normal after a run or fall, with its labels shown.</summary>
    private void RestoreStepsLeft()
    {
        var ui = Ui;
        if (ui.currentLifeScoreText is { } counter)
        {
            counter.Transform.LocalScale = Vector3.One;
            counter.Color = textColor.WithAlpha(1f);
        }
        Show(ui.stepsToHeavenText?.SceneObject, true);
        Show(ui.stepsActivatedObj, true);
    }

    private void HideFloatingOffers()
    {
        Show(Ui.bubbleRvTransform, false);
        Show(Ui.wouldYouRatherObject, false);
    }

    /// <summary>Marks the last steps before a landing: no floating offers there.</summary>
    private void CheckLastStation(int age)
    {
        if (StageOf(age).targetScore - VariablesManager.CurrentScore > 3 || age == 7) return;
        Level.hasReachedToLastStation = true;
        Show(Ui.wouldYouRatherObject, false);
        Show(Ui.bubbleRvTransform, false);
    }

    private void CountStepUp(int age)
    {
        VariablesManager.CurrentScore += 1;
        int category = Category;
        int progress = VariablesManager.PlayerProgressOf(category);
        if (progress <= 750) VariablesManager.SetPlayerProgressOf(category, progress + 1);
        if (age == 0) Level.babySoundIndex += 1;
    }
}
