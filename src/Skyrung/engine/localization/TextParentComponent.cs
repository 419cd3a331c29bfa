using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// A text drawn by one of two elements: the parent for the default language, the child for the other languages
/// (whose font carries their glyphs). While the child is in use it copies the parent's text every frame, so code
/// that writes the parent keeps working.
/// </summary>
public sealed class TextParentComponent : GameElement
{
    public UiText? parentText;
    public UiText? childText;
    public bool isChildActivated;

    protected override void OnEnable()
    {
        switch (VariablesManager.currentLanguageID)
        {
            case LanguageIds.NotChosen or LanguageIds.English:
                SetChildActive(false);
                break;
            case >= LanguageIds.Chinese and <= LanguageIds.German:
                SetChildActive(true);
                break;
            // any other id changes nothing
        }
    }

    protected override void Update()
    {
        if (isChildActivated && parentText != null && childText != null) childText.Text = parentText.Text;
    }

    private void SetChildActive(bool child)
    {
        isChildActivated = child;
        if (childText != null) childText.Enabled = child;
        if (parentText != null) parentText.Enabled = !child;
    }
}
