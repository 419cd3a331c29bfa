using Skyrung.Platform;

namespace Skyrung;

// Play resumes after every panel and move; the HUD's going and coming back is in UIController.PanelFrame.cs.
public sealed partial class UIController
{
    /// <summary>A question cycle is under way (from filling until the pop of its virtue is over).</summary>
    public bool isQuestionPanelOpened;
    /// <summary>The virtues when the last question (or trivia, for wisdom) was filled: where the pops count from.</summary>
    public int tempHonestyScoreValue;
    public int tempHappinessScoreValue;
    public int tempWisdomValue;

    /// <summary>The touch surface is held by an open panel: no walking, no idle hint.</summary>
    public void HoldForPanel()
    {
        var input = Level.input;
        input.isUiOpened = true;
        input.Holder(false);
    }

    /// <summary>
    /// Play resumes after a panel or a move: the HUD comes back with each indicator as its virtue was earned and the
    /// offers as they were, the climb camera films again, the last answer's virtue pops, the walk is free, and the
    /// game saves.
    /// </summary>
    public void ResetToDefault()
    {
        var level = Level;
        var input = level.input;
        input.isUiOpened = false;
        BringHudBack();
        CameraSwitch.ShowMain(App.GetCameraCommonData());
        HideConfetti();

        if (isQuestionPanelOpened) PopLastAnswer();

        input.isWalkingStopped = false;
        input.Holder(true);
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
}
