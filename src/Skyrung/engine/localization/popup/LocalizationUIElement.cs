using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The language selection pop-up of a scene: <see cref="mainUiTransform"/> is its root, a panel over a dimmed
/// backdrop (hidden while closed), and the root's first child its card, which scales in and out;
/// <see cref="languageSprites"/> holds one flag per language. Lives on an object that stays active, so that it can
/// be found while the pop-up is closed.
/// </summary>
public sealed class LocalizationUIElement : Singleton<LocalizationUIElement>
{
    public const float PopDuration = 0.3f;
    /// <summary>The card scales up out-sine and down in-sine, on real time, so the list also works while the game is paused.</summary>
    public const Ease OpenEase = Ease.OutSine;
    public const Ease CloseEase = Ease.InSine;

    public SceneObject? mainUiTransform;
    public List<Template> languageSprites = new();

    /// <summary>The panel: the first child of the root.</summary>
    public SceneObject? Panel => mainUiTransform is { Children.Count: > 0 } root ? root.Children[0] : null;

    public bool IsOpen => mainUiTransform is { ActiveSelf: true };

    private Skyrung.Panel? Pop => mainUiTransform?.GetComponent<Skyrung.Panel>();

    /// <summary>Shows the root and scales the panel up to 1 (0.3 s, out-sine).</summary>
    public void Open() => Pop?.Show();

    /// <summary>Scales the panel down to 0 (0.3 s, in-sine), then hides the root; its buttons stop at once.</summary>
    public void Close()
    {
        if (IsOpen) Pop?.Hide();
    }

    /// <summary>Closes at once: panel scale 0, root hidden.</summary>
    public void HideNow() => Pop?.HideNow();

    /// <summary>The flag of a language; the first one for -1 or an id without a flag.</summary>
    public Template? FlagOf(int languageId)
    {
        if (languageSprites.Count == 0) return null;
        return languageId >= 0 && languageId < languageSprites.Count ? languageSprites[languageId] : languageSprites[0];
    }

    /// <summary>Replaces what <paramref name="holder"/> shows by the flag of the current language.</summary>
    public void ShowCurrentFlag(SceneObject holder)
    {
        for (int i = holder.Children.Count - 1; i >= 0; i--) holder.Children[i].Destroy();
        FlagOf(VariablesManager.currentLanguageID)?.Instantiate(holder);
    }
}
