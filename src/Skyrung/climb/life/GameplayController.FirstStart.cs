namespace Skyrung;

public sealed partial class GameplayController
{
    /// <summary>
    /// The climb scene starts. A returning player goes straight to play in the stored category; a newcomer sees the
    /// selection screen, which asks for the gender first. Then the offer timer (unless a life has just ended: then it
    /// starts with the new life) and the first ad-break counter start.
    /// </summary>
    private void PlayGame()
    {
        SelectionObjectChecker();
        var ui = Ui;
        var categories = ui.maleFemaleCategoryObjectPanel;
        if (VariablesManager.IsTutorialOver)
        {
            SetPlayerStructure();
            Post(Notification.StartGame);
            if (categories != null)
            {
                categories.SceneObject.SetActive(true);
                categories.Alpha = 1f;
            }
            Show(ui.genderSelectionPanel, false);
        }
        else
        {
            Show(ui.gamePlayScreen, false);
            ShowSelectionPanel(ui);
            if (categories != null)
            {
                categories.Alpha = 0f;
                categories.SceneObject.SetActive(false);
            }
            Show(ui.genderSelectionPanel, true);
        }
        if (!VariablesManager.HasReachedToHeaven) StartRewardedOfferTimer();
        StartRoutine(FirstAdBreakCounter());
    }

    /// <summary>Shows the selection screen with its pop, or plainly when it has none.</summary>
    private static void ShowSelectionPanel(UIData ui)
    {
        if (ui.selectionPanel?.GetComponent<PopPanel>() is { } pop) pop.Show();
        else Show(ui.selectionPanel, true);
    }

    private static void HideSelectionPanel(UIData ui)
    {
        if (ui.selectionPanel?.GetComponent<PopPanel>() is { } pop) pop.HideNow();
        else Show(ui.selectionPanel, false);
    }
}
