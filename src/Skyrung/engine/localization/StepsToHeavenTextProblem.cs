/*
 * Chooses on each enable, from the stored language id, which of two text elements draws a label.
 */
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>The same switch as <see cref="TextParentComponent"/> for the steps-to-heaven label, without the copying.</summary>
public sealed class StepsToHeavenTextProblem : GameElement
{
    public UiText? parentText;
    public UiText? childText;

    protected override void OnEnable()
    {
        switch (VariablesManager.currentLanguageID)
        {
            case LanguageIds.NotChosen or LanguageIds.English:
                Show(child: false);
                break;
            // An id outside both cases leaves both elements as they were.
            case >= LanguageIds.Chinese and <= LanguageIds.German:
                Show(child: true);
                break;
        }
    }

    private void Show(bool child)
    {
        // Either element may be null; the other is still switched.
        if (childText != null) childText.Enabled = child;
        if (parentText != null) parentText.Enabled = !child;
    }
}
