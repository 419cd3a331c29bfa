namespace Skyrung;

// The life flow's side of the selection screen: refreshing its buttons from the stored states, and the screen itself.
public sealed partial class GameplayController
{
    private SelectionScreen? Selection => Ui.SelectionScreen;

    /// <summary>
    /// Refreshes the selection screen from the stored states: the key counters, then every category button as
    /// locked, buyable, in progress (marked when it is the one being played after the tutorial) or completed.
    /// </summary>
    public void SelectionObjectChecker()
    {
        var ui = Ui;
        KeyCounters.Show(ui);
        var buttons = Level.ageSelectionObjects;
        var states = VariablesManager.SelectedPlayerObjectIndex;
        var progress = VariablesManager.PlayerProgress;
        int keys = VariablesManager.Keys;
        int current = VariablesManager.CurrentPlayerCategoryIndex;
        bool tutorialOver = VariablesManager.IsTutorialOver;
        for (int i = 0; i < VariablesManager.ListLength; i++)
        {
            if (AgeSelection.Of(buttons, i) is not { } b) continue;
            switch (states[i])
            {
                case 0:
                    if (keys >= b.requiredKey && !b.isPurchased) b.ShowCanBuy();
                    else b.ShowLocked();
                    break;
                case 1:
                    b.ShowInProgress(AgeSelection.ProgressOf(progress[i]), b.index == current && tutorialOver);
                    break;
                case 2:
                    b.ShowCompleted();
                    break;
            }
        }
    }

    /// <summary>The progress bars of a new life's choice: full for completed categories, the steps for the others.</summary>
    private void FillProgressBars()
    {
        var buttons = Level.ageSelectionObjects;
        var states = VariablesManager.SelectedPlayerObjectIndex;
        var progress = VariablesManager.PlayerProgress;
        for (int i = 0; i < VariablesManager.ListLength; i++)
        {
            if (AgeSelection.Of(buttons, i) is not { } b) continue;
            if (states[i] is 2 or 3) b.SetProgress(1f);
            else if (states[i] == 1) b.SetProgress(AgeSelection.ProgressOf(progress[i]));
        }
    }
}
