namespace Skyrung;

public sealed partial class AgeSelection
{
    /// <summary>
    /// The player presses the button: a locked one only sounds; otherwise the category becomes the current one,
    /// bought with keys the first time, and play starts in it (the newcomer's first choice goes through the
    /// tutorial instead).
    /// </summary>
    public void OnPressedButton()
    {
        var center = App.GetNotificationCenter();
        center.Notify(Notification.AgeSelectionSoundPlay, null);
        Show(Ui.virtueInvisibleImage, false);
        if (!isButtonActive) return;

        VariablesManager.CurrentPlayerCategoryIndex = index;
        if (isCompleted)
        {
            StoreState(1);
            Show(selectedObject, true);
            Show(canSelectObject, false);
            center.Notify(Notification.SelectionScreenActivatedObjectsChecker, null);
        }
        else
        {
            Show(selectedObject, true);
            Show(canSelectObject, false);
            if (!isPurchased)
            {
                VariablesManager.Keys = Math.Max(0, VariablesManager.Keys - requiredKey);
                StoreState(1);
                isPurchased = true;
                RefreshPrice();
            }
            KeyCounters.Show(Ui);
            center.Notify(Notification.SelectionScreenActivatedObjectsChecker, null);
            if (!VariablesManager.IsTutorialOver)
            {
                center.Notify(Notification.SetPostTutorialData, null);
                return;
            }
        }
        if (VariablesManager.IsTutorialOver) center.Notify(Notification.SetNewGameStatus, null);
    }

    private void StoreState(int state)
    {
        var states = VariablesManager.SelectedPlayerObjectIndex;
        states[index] = state;
        VariablesManager.SelectedPlayerObjectIndex = states;
    }
}
