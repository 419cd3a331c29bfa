using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The language selection pop-up of a scene: <see cref="mainUiTransform"/> is its root (hidden while closed) and the
/// root's first child its panel, which scales in and out; <see cref="languageSprites"/> holds one flag per language.
/// Lives on an object that stays active, so that it can be found while the pop-up is closed.
/// </summary>
public sealed class LocalizationUIElement : Singleton<LocalizationUIElement>
{
    public const float PopDuration = 0.3f;

    public SceneObject? mainUiTransform;
    public List<Template> languageSprites = new();

    private Tween? _pop;

    /// <summary>The panel: the first child of the root.</summary>
    public SceneObject? Panel => mainUiTransform is { Children.Count: > 0 } root ? root.Children[0] : null;

    public bool IsOpen => mainUiTransform is { ActiveSelf: true };

    /// <summary>Shows the root and scales the panel up to 1 (0.3 s, out-sine).</summary>
    public void Open()
    {
        if (mainUiTransform == null || Panel is not { } panel) return;
        _pop?.Kill();
        mainUiTransform.SetActive(true);
        // Pop-ups run on real time, so that they also work while the game is paused.
        _pop = panel.ScaleTo(1f, PopDuration).SetEase(Ease.OutSine).SetUpdate(true);
    }

    /// <summary>Scales the panel down to 0 (0.3 s, in-sine), then hides the root.</summary>
    public void Close()
    {
        if (!IsOpen || Panel is not { } panel) return;
        _pop?.Kill();
        _pop = panel.ScaleTo(0f, PopDuration).SetEase(Ease.InSine).SetUpdate(true)
            .OnComplete(() => mainUiTransform?.SetActive(false));
    }

    /// <summary>Closes at once: panel scale 0, root hidden.</summary>
    public void HideNow()
    {
        _pop?.Kill();
        _pop = null;
        if (Panel is { } panel) panel.Transform.LocalScale = Vector3.Zero;
        mainUiTransform?.SetActive(false);
    }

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
