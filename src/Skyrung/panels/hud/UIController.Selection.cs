using System.Globalization;

namespace Skyrung;

public sealed partial class UIController
{
    /// <summary>
    /// Play starts: the HUD counters show the stored values, the open-heaven button appears once a life has been
    /// lived, the would-you-rather timer starts, and the category's name is taken for analytics.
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
        if (!VariablesManager.HasReachedToHeaven) App.GetNotificationCenter().Notify(Notification.ActiveWYRpart, null);
        SetLifeMode();
    }

    /// <summary>
    /// A category button was pressed: the buttons not bought lock or open by the keys, the bought ones show their
    /// progress (the current one marked), the completed ones their check.
    /// </summary>
    private void SelectionScreenActivatedObjectsChecker()
    {
        var buttons = App.GetLevelData().ageSelectionObjects;
        var states = VariablesManager.SelectedPlayerObjectIndex;
        var progress = VariablesManager.PlayerProgress;
        int keys = VariablesManager.Keys;
        int current = VariablesManager.CurrentPlayerCategoryIndex;
        for (int i = 0; i < VariablesManager.ListLength; i++)
        {
            if (AgeSelection.Of(buttons, i) is not { } b) continue;
            if (!b.isPurchased)
            {
                if (b.requiredKey > keys) b.ShowLocked();
                else b.ShowSelectable();
            }
            if (states[i] == 1) b.ShowInProgress(AgeSelection.ProgressOf(progress[i]), i == current);
            else if (states[i] == 2) b.ShowCompleted();
        }
        SetLifeMode();
    }

    /// <summary>The life of the current category is complete: its button is marked completed.</summary>
    private void SetSelectionPanelData()
    {
        int current = VariablesManager.CurrentPlayerCategoryIndex;
        var states = VariablesManager.SelectedPlayerObjectIndex;
        if (current < 0 || current >= states.Count) return;
        states[current] = 2;
        VariablesManager.SelectedPlayerObjectIndex = states;
        if (AgeSelection.Of(App.GetLevelData().ageSelectionObjects, current) is not { } b) return;
        b.isCompleted = true;
        b.completedObject?.SetActive(true);
        b.lockedObject?.SetActive(false);
        b.canSelectObject?.SetActive(false);
        b.selectedObject?.SetActive(false);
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
