using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

public sealed partial class GameplayController
{
    private static readonly WaitInstruction LifeButtonsWait = Wait.Seconds(1f);

    private Action? _afterLifeButtons;

    /// <summary>
    /// The walk has reached heaven: the life is over. The category's steps go back to 0 and the next start
    /// begins a new life; the selection screen marks the category completed, the stair clears, heaven opens.
    /// </summary>
    private void LifeStageOver()
    {
        VariablesManager.HasReachedToHeaven = true;
        VariablesManager.CurrentScore = 0;
        VariablesManager.CurrentMiniGameIndex = 0;
        var progress = VariablesManager.PlayerProgress;
        progress[Category] = 0;
        VariablesManager.PlayerProgress = progress;
        Post(Notification.SetSelectionPanelData);
        Post(Notification.ResetStairsOnGameOver);
        Post(Notification.SaveGame);
        Post(Notification.ShowHeavenPlace);
    }

    /// <summary>A new life is prepared: the climb rig and counters come back and the player chooses its category.</summary>
    private void ResetNewLife()
    {
        var level = Level;
        var ui = Ui;
        GameDataSet();
        CameraSwitch.StartNewLife(App.GetCameraCommonData(), mainCam, tutorialCam);
        ShowStepsCounter(ui);
        Show(ui.stepsToHeavenText?.SceneObject, true);
        Show(ui.stepsActivatedObj, true);
        Show(ui.gamePlayScreen, false);
        Selection?.Show();
        FillProgressBars();
        Show(level.quad, false);
        Show(level.dummyQuad, true);
        if (level.heaven is { IsDestroyed: false, ActiveSelf: true } gate) gate.SetActive(false);
        StartRoutine(ResetLifeButtons());
    }

    /// <summary>The HUD of the new life: every indicator pops up from nothing, the coin one a little smaller.</summary>
    private IEnumerator ResetLifeButtons()
    {
        var ui = Ui;
        var indicators = ui.lifeTransforms;
        if (ui.heavenBookBackObject is { } back) ShownAtScale(back, 0f);
        for (int i = 0; i < indicators.Count; i++) ShownAtScale(indicators[i], 0f);
        yield return LifeButtonsWait;

        ui.openHeavenButtonObject?.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
        for (int i = Math.Min(4, indicators.Count - 1); i >= 1; i--)
            indicators[i].ScaleTo(1f, 0.2f).SetEase(Ease.OutBack).SetDelay(0.1f);
        _afterLifeButtons ??= AfterLifeButtons;
        if (indicators.Count > 0)
            indicators[0].ScaleTo(0.85f, 0.2f).SetEase(Ease.OutBack).SetDelay(0.1f).OnComplete(_afterLifeButtons);
        else AfterLifeButtons();
    }

    private void AfterLifeButtons()
    {
        var ui = Ui;
        if (!VariablesManager.HasReachedToHeaven) ShowStepsCounter(ui);
        Show(ui.stepsToHeavenText?.SceneObject, true);
        Show(ui.stepsActivatedObj, true);
        if (AllVirtuesEarned) Show(ui.virtueBg, true);
        var indicators = ui.lifeTransforms;
        for (int i = 1; i < indicators.Count && i <= 4; i++) SetIndicator(indicators[i], earned: true);
        var level = Level;
        if (level.heaven is { IsDestroyed: false, ActiveSelf: true } gate)
        {
            gate.Destroy();
            level.heaven = null;
        }
    }

    private static void ShownAtScale(SceneObject obj, float scale)
    {
        obj.Transform.LocalScale = new System.Numerics.Vector3(scale);
        obj.SetActive(true);
    }

    /// <summary>An earned indicator is opaque and reacts; one not earned is dimmed to 0.2 and does not.</summary>
    internal static void SetIndicator(SceneObject indicator, bool earned)
    {
        if (indicator.GetComponent<OpacityGroup>() is not { } group) return;
        group.Alpha = earned ? 1f : DimmedAlpha;
        group.Interactable = earned;
    }
}
