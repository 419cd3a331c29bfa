using System.Globalization;

namespace Skyrung;

// The character selection: the gender buttons and switch, and opening and closing the screen from the HUD.
public sealed partial class ButtonController
{
    private Action? _openCharacterSelection;
    private Action? _closeCharacterSelection;

    /// <summary>
    /// The man's or the woman's lives. A newcomer's first answer leads from the gender question to the categories;
    /// later it is the switch between the two sets.
    /// </summary>
    private void GenderChoice(bool male)
    {
        var ui = Ui;
        var screen = ui.SelectionScreen;
        if (!VariablesManager.IsGenderSelected) screen?.RevealCategories();
        screen?.ListGender(male ? 0 : 1);
        VariablesManager.CurrentGenderSelectionStatus = male ? 0 : 1;
        Post(Notification.AgeSelectionSoundPlay);
        Post(Notification.HapticSuccess);
    }

    /// <summary>The selection screen over a paused climb, in its turn: a step under way and its stair go first.</summary>
    private void OpenCharacterSelection() =>
        Level.input.OpenInTurn(_openCharacterSelection ??= OpenCharacterSelectionNow);

    /// <summary>The selection screen, each bar showing its category's steps.</summary>
    private void OpenCharacterSelectionNow()
    {
        var ui = Ui;
        var level = Level;
        if (ui.SelectionScreen is { } screen) screen.OpenFromClimb();
        else Show(ui.selectionPanel, true);
        Show(ui.gamePlayScreen, false);
        Show(ui.virtueInvisibleImage, true);
        var progress = VariablesManager.PlayerProgress;
        for (int i = 0; i < level.ageSelectionObjects.Count && i < progress.Count; i++)
            AgeSelection.Of(level.ageSelectionObjects, i)?.SetProgress(AgeSelection.ProgressOf(progress[i]));
        Show(ui.currentLifeScoreText?.SceneObject, false);
        var input = level.input;
        input.isUiOpened = true;
        input.Holder(false);
        Show(input.SceneObject, false);
        for (int i = 0; i < ui.avatarAnimatedObjects.Count; i++) Show(ui.avatarAnimatedObjects[i], false);
        Show(ui.avatarTextObj, true);
    }

    /// <summary>Back to the climb in the same category: the screen fades out and the climb goes on.</summary>
    private void ReturnFromCharacterSelection()
    {
        _closeCharacterSelection ??= CloseCharacterSelection;
        if (Ui.SelectionScreen is { } screen) screen.CloseToClimb(_closeCharacterSelection);
        else CloseCharacterSelection();
    }

    private void CloseCharacterSelection()
    {
        var ui = Ui;
        var level = Level;
        var input = level.input;
        Show(ui.virtueInvisibleImage, false);
        Show(ui.gamePlayScreen, true);
        if (ui.SelectionScreen is { } screen) screen.PutAway();
        else Show(ui.selectionPanel, false);
        if (ui.currentLifeScoreText is { } counter)
        {
            counter.Text = (level.totalStepsToReachHeaven - VariablesManager.CurrentScore).ToString(CultureInfo.InvariantCulture);
            counter.SceneObject.SetActive(false);
            counter.SceneObject.SetActive(true);
        }
        input.isWalkingStopped = false;
        input.Holder(true);
        input.isUiOpened = false;
        input.SetAnimatorSpeeds(1f);
        Show(input.SceneObject, true);
    }
}
