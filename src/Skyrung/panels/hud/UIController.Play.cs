using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// What every gameplay panel shares: the climb HUD goes before a panel opens and comes back when play resumes.
public sealed partial class UIController
{
    // Delays of indicators 1 to 4 (wisdom, honesty, kindness, heaven book) coming back after a panel.
    private static readonly float[] ReturnDelays = { 0.1f, 0.11f, 0.12f, 0.12f, 0.12f };

    /// <summary>A question cycle is under way (from filling until the pop of its virtue is over).</summary>
    public bool isQuestionPanelOpened;
    /// <summary>The virtues when the last question (or trivia, for wisdom) was filled: where the pops count from.</summary>
    public int tempHonestyScoreValue;
    public int tempHappinessScoreValue;
    public int tempWisdomValue;

    /// <summary>
    /// The climb HUD goes before a panel opens: the bubbles leave, the walk stops, the settings button, the
    /// open-heaven button and the indicators shrink away one after another, and the panel camera takes over.
    /// </summary>
    public void StopPlayerMovementBeforeSettingPanelData()
    {
        var ui = Ui;
        var level = Level;
        var input = level.input;
        Show(ui.bubbleRvTransform, false);
        Show(ui.wouldYouRatherObject, false);
        input.StopMovement();
        input.isWalkingStopped = true;
        ui.wouldYouRatherObject?.ScaleTo(0f, 0.2f).SetEase(Ease.Linear);
        ui.settingButtonObject?.ScaleTo(0f, 0.2f).SetEase(Ease.OutBack);

        var shrink = Engine.Tweens.Sequence();
        if (ui.openHeavenButtonObject is { } openHeaven) shrink.Append(openHeaven.ScaleTo(0f, 0.2f).SetEase(Ease.OutBack));
        var indicators = ui.lifeTransforms;
        for (int i = Math.Min(4, indicators.Count - 1); i >= 0; i--)
        {
            if (i == 4 && level.isHeavenBookReadyToOpen) continue;
            shrink.AppendInterval(0.1f).Append(indicators[i].ScaleTo(0f, 0.2f).SetEase(Ease.OutBack));
        }
        Show(ui.virtueBg, false);
        Show(level.dummyQuad, false);
        Show(level.quad, true);
        CameraSwitch.ShowUi(App.GetCameraCommonData());
    }

    /// <summary>The touch surface is held by an open panel: no walking, no idle hint.</summary>
    public void HoldForPanel()
    {
        var input = Level.input;
        input.isUiOpened = true;
        input.Holder(false);
    }

    /// <summary>
    /// Play resumes after a panel or a move: the HUD comes back with each indicator as its virtue was earned, the
    /// climb camera films again, the last answer's virtue pops, the walk and the bubbles are free, and the game saves.
    /// </summary>
    public void ResetToDefault()
    {
        var ui = Ui;
        var level = Level;
        var input = level.input;
        input.isUiOpened = false;
        input.SetAnimatorSpeeds(1f);

        ui.openHeavenButtonObject?.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
        var indicators = ui.lifeTransforms;
        for (int i = 0; i < indicators.Count && i <= 4; i++)
        {
            float scale = i == 0 ? GameplayController.CoinIndicatorScale : 1f;
            indicators[i].ScaleTo(scale, 0.2f).SetEase(Ease.OutBack).SetDelay(ReturnDelays[i]);
            SetIndicator(indicators[i], IndicatorEarned(i));
        }
        bool allVirtues = VariablesManager.IsWisdomActivated && VariablesManager.IsKindnessActivated
            && VariablesManager.IsHonestyActivated;
        Show(ui.virtueBg, allVirtues);
        ui.settingButtonObject?.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);
        ui.wouldYouRatherObject?.ScaleTo(1f, 0.2f).SetEase(Ease.OutBack);

        CameraSwitch.ShowMain(App.GetCameraCommonData());
        HideConfetti();

        if (isQuestionPanelOpened) PopLastAnswer();

        input.isWalkingStopped = false;
        input.Holder(true);
        // The bubbles stay away in the last steps before a landing and in the last age, as they do when launched.
        bool bubbles = !level.hasReachedToLastStation && VariablesManager.ActivePlayerIndexes[VariablesManager.CurrentPlayerCategoryIndex] != 7;
        Show(ui.bubbleRvTransform, bubbles);
        Show(ui.wouldYouRatherObject, bubbles);
        Post(Notification.SaveGame);
    }

    /// <summary>
    /// The pop of the virtue the last answer changed, a second after play resumes. An answer that changed both
    /// pops honesty and shows the new kindness at once; one that changed neither pops nothing.
    /// </summary>
    private void PopLastAnswer()
    {
        var level = Level;
        if (level.isHonesty && level.tempHonScore != 0)
        {
            if (level.tempHapScore != 0) ShowVirtueNow(Virtue.Kindness);
            StatusScoreShowOnDisappear(1f, Virtue.Honesty, level.tempHonScore, tempHonestyScoreValue,
                VariablesManager.CurrentHonestyScore);
        }
        else if (!level.isHonesty && level.tempHapScore != 0)
        {
            StatusScoreShowOnDisappear(1f, Virtue.Kindness, level.tempHapScore, tempHappinessScoreValue,
                VariablesManager.CurrentHappinessScore);
        }
        else isQuestionPanelOpened = false;
    }

    private void HideConfetti()
    {
        var confetti = Ui.commonConfetti;
        for (int i = 0; i < confetti.Count; i++) confetti[i].SetActive(false);
    }

    /// <summary>Indicator 0 is earned with coins, 1 with wisdom, 2 with honesty, 3 with kindness, 4 with either of those two.</summary>
    private static bool IndicatorEarned(int indicator) => indicator switch
    {
        0 => VariablesManager.IsCoinActivated,
        1 => VariablesManager.IsWisdomActivated,
        2 => VariablesManager.IsHonestyActivated,
        3 => VariablesManager.IsKindnessActivated,
        _ => VariablesManager.IsHonestyActivated || VariablesManager.IsKindnessActivated,
    };

    /// <summary>An earned indicator is opaque and reacts; one not earned is dimmed and does not.</summary>
    private static void SetIndicator(SceneObject indicator, bool earned)
    {
        if (indicator.GetComponent<OpacityGroup>() is not { } group) return;
        group.Alpha = earned ? 1f : GameplayController.DimmedAlpha;
        group.Interactable = earned;
    }
}
