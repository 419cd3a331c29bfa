using System.Globalization;

namespace Skyrung;

// The climb HUD: its counters at the start of play and the character button's invitation.
public sealed partial class UIController
{
    /// <summary>
    /// Play starts: the HUD counters show the stored values, the open-heaven button appears once a life has been
    /// lived, the warnings of virtues still low show again, the would-you-rather timer starts, and the category's
    /// name is taken for analytics.
    /// </summary>
    private void StartOfPlay()
    {
        var ui = App.GetUIData();
        if (ui.happinessScoreText != null) ui.happinessScoreText.Text = Number(VariablesManager.CurrentHappinessScore);
        if (ui.honestyScoreText != null) ui.honestyScoreText.Text = Number(VariablesManager.CurrentHonestyScore);
        if (ui.wisdomPointScore != null) ui.wisdomPointScore.Text = Number(VariablesManager.CurrentWisdomScore);
        if (ui.currentCoinText != null) ui.currentCoinText.Text = CounterText.Format(VariablesManager.Coins);
        KeyCounters.Show(ui);
        if (VariablesManager.CurrentLifeStageActual == 0) ui.openHeavenButtonObject?.SetActive(false);
        else if (!VariablesManager.HasReachedToHeaven) ui.openHeavenButtonObject?.SetActive(true);
        ShowWarningMarks();
        if (!VariablesManager.HasReachedToHeaven) App.GetNotificationCenter().Notify(Notification.ActiveWYRpart, null);
        SetLifeMode();
    }

    /// <summary>A category can now be bought: the HUD's character button invites a look.</summary>
    private void NotifyUnlockedCharacter()
    {
        var ui = App.GetUIData();
        for (int i = 0; i < ui.avatarAnimatedObjects.Count; i++) ui.avatarAnimatedObjects[i].SetActive(true);
        ui.avatarTextObj?.SetActive(false);
    }

    // Any other index leaves the name as it was.
    private void SetLifeMode()
    {
        string mode = LifeModes.ForCategory(VariablesManager.CurrentPlayerCategoryIndex);
        if (mode.Length > 0) App.GetLevelData().lifeMode = mode;
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
