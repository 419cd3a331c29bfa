using Skyrung.Platform;

namespace Skyrung;

/// <summary>Shows the flag of the current language on its object, and swaps it when the language changes.</summary>
public sealed class CurrentLanguageFlag : Component
{
    private int _shown = int.MinValue;

    protected override void Update()
    {
        int id = VariablesManager.currentLanguageID;
        if (id == _shown || LocalizationUIElement.Instance is not { } languages) return;
        _shown = id;
        languages.ShowCurrentFlag(SceneObject);
    }
}
