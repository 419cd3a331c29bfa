namespace Skyrung;

// The selection screen's refreshes: the category buttons after a press, and a completed life's mark.
public sealed partial class UIController
{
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
}
