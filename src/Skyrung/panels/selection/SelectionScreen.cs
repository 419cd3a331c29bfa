using System.Numerics;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The selection screen as a panel, with its own little state: which page it shows (a newcomer's gender question or
/// the category list), whose lives are listed, and whether it was opened from the climb (then it has a way back).
/// It swells in over the climb and, on the way back, fades out in half a second. The controllers' answers
/// (GameplayController, ButtonController and UIController .Selection.cs) call these in one line; the objects are
/// made by <see cref="SelectionView"/> and reached through <see cref="ui"/>.
/// </summary>
public sealed class SelectionScreen : Panel
{
    /// <summary>The data block holding the screen's objects.</summary>
    public UIData ui = null!;

    public SelectionScreen()
    {
        motion = PanelMotion.Swell;
        hideSeconds = 0.5f;
        hideEase = Ease.OutSine;
    }

    /// <summary>Opened from the climb's character button: the way back is shown.</summary>
    public bool OpenedFromClimb { get; private set; }

    /// <summary>A newcomer's start: the screen comes up asking man or woman; the categories wait, faded out.</summary>
    public void AskGender()
    {
        if (ui.maleFemaleCategoryObjectPanel is { } categories)
        {
            categories.Alpha = 0f;
            categories.SceneObject.SetActive(false);
        }
        ui.genderSelectionPanel?.SetActive(true);
        Show();
    }

    /// <summary>A returning player's start: the screen stays away, its category list ready for the next opening.</summary>
    public void ListCategories()
    {
        if (ui.maleFemaleCategoryObjectPanel is { } categories)
        {
            categories.SceneObject.SetActive(true);
            categories.Alpha = 1f;
        }
        ui.genderSelectionPanel?.SetActive(false);
    }

    /// <summary>The newcomer has answered: the gender question goes and the categories fade in.</summary>
    public void RevealCategories()
    {
        if (ui.maleFemaleCategoryObjectPanel is not { } categories) return;
        categories.SceneObject.SetActive(true);
        categories.FadeTo(1f, 0.4f).SetEase(Ease.OutSine).SetUpdate(realTime);
        ui.genderSelectionPanel?.SetActive(false);
    }

    /// <summary>Lists the man's (0) or the woman's (1) three lives, with the switch to the other gender's.</summary>
    public void ListGender(int genderStatus)
    {
        bool male = genderStatus == 0;
        ui.femaleSelectionButtonObj?.SetActive(male);
        ui.maleSelectionButtonObj?.SetActive(!male);
        for (int i = 0; i < ui.maleCategoryButtons.Count; i++) ui.maleCategoryButtons[i].SetActive(male);
        for (int i = 0; i < ui.femaleCategoryButtons.Count; i++) ui.femaleCategoryButtons[i].SetActive(!male);
    }

    /// <summary>Over the paused climb, with the way back popping in a moment later.</summary>
    public void OpenFromClimb()
    {
        OpenedFromClimb = true;
        Show();
        if (ui.returnButtonObject is not { } back) return;
        back.SetActive(true);
        back.ScaleTo(1f, 0.3f).SetDelay(0.2f).SetEase(Ease.OutBack).SetUpdate(realTime);
    }

    /// <summary>The way back: the screen fades out, then <paramref name="then"/> hands the climb back.</summary>
    public void CloseToClimb(Action then) => Hide(then);

    /// <summary>Gone at once (under the white fade into play, or after the way back), the way back with it.</summary>
    public void PutAway()
    {
        HideNow();
        OpenedFromClimb = false;
        if (ui.returnButtonObject is not { } back) return;
        back.Transform.LocalScale = Vector3.Zero;
        back.SetActive(false);
    }
}
