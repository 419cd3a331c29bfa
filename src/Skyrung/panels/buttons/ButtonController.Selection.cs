using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The character selection: the gender buttons and switch, and opening and closing the screen from the HUD.
public sealed partial class ButtonController
{
    private Action? _closeCharacterSelection;

    /// <summary>
    /// The man's or the woman's lives. A newcomer's first answer leads from the gender question to the categories;
    /// later it is the switch between the two sets.
    /// </summary>
    private void GenderChoice(bool male)
    {
        var ui = Ui;
        if (!VariablesManager.IsGenderSelected && ui.maleFemaleCategoryObjectPanel is { } categories)
        {
            categories.SceneObject.SetActive(true);
            categories.FadeTo(1f, 0.4f).SetEase(Ease.OutSine);
            Show(ui.genderSelectionPanel, false);
        }
        GameplayController.ShowGenderButtons(ui, male ? 0 : 1);
        VariablesManager.CurrentGenderSelectionStatus = male ? 0 : 1;
        Post(Notification.AgeSelectionSoundPlay);
        Post(Notification.HapticSuccess);
    }

    /// <summary>The selection screen over a paused climb, each bar showing its category's steps.</summary>
    private void OpenCharacterSelection()
    {
        var ui = Ui;
        var level = Level;
        if (ui.selectionPanel?.GetComponent<PopPanel>() is { } pop) pop.Show();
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
        if (ui.returnButtonObject is { } back)
        {
            back.SetActive(true);
            back.ScaleTo(1f, 0.3f).SetDelay(0.2f).SetEase(Ease.OutBack);
        }
    }

    /// <summary>Back to the climb in the same category: the screen fades out and the climb goes on.</summary>
    private void ReturnFromCharacterSelection()
    {
        if (Ui.selectionPanel?.GetComponent<OpacityGroup>() is not { } group)
        {
            CloseCharacterSelection();
            return;
        }
        _closeCharacterSelection ??= CloseCharacterSelection;
        group.FadeTo(0f, 0.5f).SetEase(Ease.OutSine).OnComplete(_closeCharacterSelection);
    }

    private void CloseCharacterSelection()
    {
        var ui = Ui;
        var level = Level;
        var input = level.input;
        Show(ui.virtueInvisibleImage, false);
        Show(ui.gamePlayScreen, true);
        if (ui.selectionPanel?.GetComponent<PopPanel>() is { } pop) pop.HideNow();
        else Show(ui.selectionPanel, false);
        if (ui.selectionPanel?.GetComponent<OpacityGroup>() is { } group) group.Alpha = 1f;
        if (ui.returnButtonObject is { } back)
        {
            back.Transform.LocalScale = System.Numerics.Vector3.Zero;
            back.SetActive(false);
        }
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
