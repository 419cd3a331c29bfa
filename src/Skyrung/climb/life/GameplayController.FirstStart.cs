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
        if (VariablesManager.IsTutorialOver)
        {
            SetPlayerStructure();
            Post(Notification.StartGame);
            Selection?.ListCategories();
        }
        else
        {
            Show(ui.gamePlayScreen, false);
            Selection?.AskGender();
        }
        if (!VariablesManager.HasReachedToHeaven) StartRewardedOfferTimer();
        StartRoutine(FirstAdBreakCounter());
    }
}
