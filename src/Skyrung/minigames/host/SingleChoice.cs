using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The answer buttons of the single-choice minigames: filled from a level's list, the spare ones hidden.</summary>
public static class SingleChoice
{
    /// <summary>
    /// Button i shows answer i and takes presses; a button beyond the level's answers is blanked and hidden, so
    /// nothing of an earlier level stays on it.
    /// </summary>
    public static void ShowAnswers(List<UiButton> buttons, List<UiText> texts, IReadOnlyList<string> answers)
    {
        for (int i = 0; i < buttons.Count; i++)
        {
            bool used = i < answers.Count;
            if (i < texts.Count) texts[i].Text = used ? answers[i] : "";
            buttons[i].Interactable = used;
            buttons[i].SceneObject.SetActive(used);
        }
    }

    public static void SetLive(List<UiButton> buttons, bool live)
    {
        for (int i = 0; i < buttons.Count; i++) buttons[i].Interactable = live && buttons[i].SceneObject.ActiveSelf;
    }
}
