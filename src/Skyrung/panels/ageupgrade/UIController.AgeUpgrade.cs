using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

// The end of an age stage: the age goes up at once, the panel shows the bonus, and AgeUpgraded closes it.
public sealed partial class UIController
{
    /// <summary>Seconds before the go-on button appears beside the claim.</summary>
    public const float GoOnButtonDelay = 4f;

    private Action? _openAgeUpgradePanel;
    private Action? _ageUpgradePanelUp;
    private Action? _ageUpgradePanelGone;
    private Action? _ageUpgradeDone;
    private int _completedStages;

    /// <summary>
    /// The landing was reached: the category's age goes up (stored at once), the stage just completed becomes the
    /// start of the next, the track clears, and the panel fills and comes.
    /// </summary>
    private void ShowUpgradeAgePanel()
    {
        var ui = Ui;
        var level = Level;
        int c = VariablesManager.CurrentPlayerCategoryIndex;
        var ages = VariablesManager.ActivePlayerIndexes;
        int n = ages[c] + 1;
        // The last age has no landing; should one be reached all the same, the age stays at the last one.
        ages[c] = Math.Min(n, StoredKeys.AgeCount - 1);
        VariablesManager.ActivePlayerIndexes = ages;
        var stages = App.GetLifeData().lifeStages[c].individualData;
        level.previousAgeTargetScore = stages[Math.Min(n - 1, stages.Count - 1)].targetScore;
        Post(Notification.ResetStairs);
        Show(ui.bubbleRvTransform, false);
        Show(ui.wouldYouRatherObject, false);
        HoldForPanel();

        _completedStages = n;
        SetAgeUpgradePanelData(n);
        OnAppearUpgradedAgePanel();
    }

    /// <summary>Each virtue's points above 20 are its bonus, ten coins a point.</summary>
    private void SetAgeUpgradePanelData(int n)
    {
        var ui = Ui;
        var level = Level;
        level.wisdomBonus = Bonus(VariablesManager.CurrentWisdomScore);
        level.honestyBonus = Bonus(VariablesManager.CurrentHonestyScore);
        level.kindnessBonus = Bonus(VariablesManager.CurrentHappinessScore);
        ShowBonus(ui.wisdomBonus, level.wisdomBonus);
        ShowBonus(ui.honestyBonus, level.honestyBonus);
        ShowBonus(ui.kindnessBonus, level.kindnessBonus);
        level.totalAmountBonus = (level.wisdomBonus + level.honestyBonus + level.kindnessBonus) * ButtonController.CoinsPerBonusPoint;
        if (ui.totalAmountCoinText != null) ui.totalAmountCoinText.Text = level.totalAmountBonus.ToString(CultureInfo.InvariantCulture);
        Show(ui.rvObj, n != 1);
        bool bonus = level.totalAmountBonus > 0;
        var buttons = ui.ageUpgradedButtons;
        if (buttons.Count > 0) Show(buttons[0], bonus);
        if (buttons.Count > 1) Show(buttons[1], bonus);
        if (buttons.Count > 2) Show(buttons[2], !bonus);
    }

    private static int Bonus(int virtue) => virtue >= Virtues.Start ? virtue - Virtues.Start : 0;

    private static void ShowBonus(BonusElement? row, int bonus)
    {
        if (row?.bonusAmountGotText != null) row.bonusAmountGotText.Text = bonus.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The HUD's counters give way, the age-upgrade camera takes over and the panel comes; once it is up the
    /// figure of the completed stage celebrates among confetti. The go-on button comes 4 s later.
    /// </summary>
    private void OnAppearUpgradedAgePanel()
    {
        var ui = Ui;
        var sequence = Engine.Tweens.Sequence().AppendInterval(0.2f);
        if (ui.wouldYouRatherObject is { } rather) sequence.Append(rather.ScaleTo(0f, 0.2f));
        if (ui.currentLifeScoreText?.SceneObject is { } counter) sequence.Join(counter.ScaleTo(0f, 0.3f));
        if (ui.stepsToHeavenText?.SceneObject is { } label) sequence.Join(label.ScaleTo(0f, 0.3f));
        sequence.AppendCallback(_openAgeUpgradePanel ??= OpenAgeUpgradePanel);
        if (ui.ageUpgradedButtons.Count > 1 && ui.ageUpgradedButtons[1] is { } goOn)
        {
            goOn.Transform.LocalScale = System.Numerics.Vector3.Zero;
            goOn.ScaleTo(1f, 0.3f).SetDelay(GoOnButtonDelay + 0.5f);
        }
    }

    /// <summary>The age-upgrade camera takes over and the panel comes.</summary>
    private void OpenAgeUpgradePanel()
    {
        var ui = Ui;
        Show(ui.currentLifeScoreText?.SceneObject, false);
        CameraSwitch.ShowAgeUpgrade(App.GetCameraCommonData(), true);
        _ageUpgradePanelUp ??= OnAgeUpgradePanelUp;
        if (ui.AgeUpgradePanel is { } panel) panel.Show(_ageUpgradePanelUp);
        else OnAgeUpgradePanelUp();
    }

    private void OnAgeUpgradePanelUp()
    {
        var ui = Ui;
        var level = Level;
        Post(Notification.HapticSuccess);
        Post(Notification.AgeUpgradedSoundPlay);
        Show(ui.canvasObject, false);
        for (int i = 0; i < level.players.Count; i++) Show(level.players[i].activeObject, false);
        int c = VariablesManager.CurrentPlayerCategoryIndex;
        ui.dummyAgeVictoryCharacters?.Show(c, _completedStages - 1);
        if (ui.statusCompleteText != null) ui.statusCompleteText.Text = CompletedText(_completedStages);
        Post(Notification.GenerateStationaryStair);
        ui.textEffect?.HideAll();
        StartRoutine(PlayConfetti());
    }

    /// <summary>"Baby years completed!" .. "Old age completed!" for stages 1 to 7; the eighth as it stands.</summary>
    public static string CompletedText(int n) => n switch
    {
        1 => UiTexts.Get(TextKeys.AgeUpgradePanel.Completed_Screen_T1),
        2 => UiTexts.Get(TextKeys.AgeUpgradePanel.Completed_Screen_T2),
        3 => UiTexts.Get(TextKeys.AgeUpgradePanel.Completed_Screen_T3),
        4 => UiTexts.Get(TextKeys.AgeUpgradePanel.Completed_Screen_T4),
        5 => UiTexts.Get(TextKeys.AgeUpgradePanel.Completed_Screen_T5),
        6 => UiTexts.Get(TextKeys.AgeUpgradePanel.Completed_Screen_T6),
        7 => UiTexts.Get(TextKeys.AgeUpgradePanel.Completed_Screen_T7),
        _ => "Very old completed!",
    };

    private static readonly Skyrung.Platform.WaitInstruction ConfettiStagger = Skyrung.Platform.Wait.Seconds(0.15f);

    private System.Collections.IEnumerator PlayConfetti()
    {
        var confetti = Ui.confetties;
        for (int i = 0; i < confetti.Count; i++)
        {
            confetti[i].SetActive(false);
            confetti[i].SetActive(true);
            yield return ConfettiStagger;
        }
    }

    /// <summary>
    /// The next stage begins: the panel goes, the climb HUD and camera come back, and a second later the steps
    /// left; then the walk and the bubbles are free. The bonuses are spent.
    /// </summary>
    private void ResetAgeUpgradePanel()
    {
        var level = Level;
        _ageUpgradePanelGone ??= AfterAgeUpgradePanel;
        if (Ui.AgeUpgradePanel is { } panel) panel.Hide(_ageUpgradePanelGone);
        else AfterAgeUpgradePanel();
        level.wisdomBonus = level.honestyBonus = level.kindnessBonus = 0;
        Post(Notification.SaveGame);
    }

    private void AfterAgeUpgradePanel()
    {
        var ui = Ui;
        var level = Level;
        CameraSwitch.ShowAgeUpgrade(App.GetCameraCommonData(), false);
        level.input.isUiOpened = false;
        if (ui.ageUpgradedButtons.Count > 1) ui.ageUpgradedButtons[1].Transform.LocalScale = System.Numerics.Vector3.Zero;
        Show(ui.canvasObject, true);
        _ageUpgradeDone ??= AgeUpgradeDone;
        var sequence = Engine.Tweens.Sequence().AppendInterval(1f);
        if (ui.currentLifeScoreText is { } counter)
        {
            counter.Text = (level.totalStepsToReachHeaven - VariablesManager.CurrentScore).ToString(CultureInfo.InvariantCulture);
            counter.SceneObject.SetActive(false);
            counter.SceneObject.SetActive(true);
            sequence.Append(counter.SceneObject.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack));
        }
        if (ui.stepsToHeavenText?.SceneObject is { } label) sequence.Join(label.ScaleTo(1f, 0.3f).SetEase(Ease.OutBack).SetDelay(0.1f));
        sequence.AppendInterval(0.2f).AppendCallback(_ageUpgradeDone);
    }

    private void AgeUpgradeDone()
    {
        var ui = Ui;
        var input = Level.input;
        // The new stage may already have led to a panel that holds the walk; that one lets it go.
        if (input.ReleaseWalking()) input.Holder(true);
        ui.wouldYouRatherObject?.ScaleTo(1f, 0.2f);
        ui.dummyAgeVictoryCharacters?.HideAll();
        Show(ui.bubbleRvTransform, true);
        Show(ui.wouldYouRatherObject, true);
    }
}
