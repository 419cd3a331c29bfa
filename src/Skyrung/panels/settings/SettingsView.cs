using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The settings panel's own motion: on show the close button turns half round while the card grows to its full
/// height; on hide (only once the show is over) it turns back while the card shrinks to nothing, then the rows go.
/// A close is refused while the show still runs.
/// </summary>
public sealed class SettingsView : GameElement
{
    /// <summary>The close button.</summary>
    public SceneObject? settingsClose;
    /// <summary>The card behind the rows; grows and shrinks in height.</summary>
    public SceneObject? bgShow;
    /// <summary>The rows.</summary>
    public SceneObject? panel;
    public float durationOfShow = 0.4f;
    public float durationOfHide = 0.4f;
    public Ease easeOnShow = Ease.OutBack;
    public Ease easeOnHide = Ease.InBack;
    public bool animateOnClose = true;
    public bool canCloseSettings;

    private static readonly Vector3 Flat = new(1f, 0f, 1f);

    private Action? _shown, _hidden;

    public void ShowSettings()
    {
        canCloseSettings = false;
        _shown ??= Shown;
        if (settingsClose != null)
        {
            Engine.Tweens.KillTarget(settingsClose);
            settingsClose.SetActive(true);
            settingsClose.Transform.LocalEulerAngles = Vector3.Zero;
            settingsClose.RotateTo(new Vector3(0f, 0f, 180f), durationOfShow).SetEase(easeOnShow).SetUpdate(true);
        }
        Show(panel, true);
        if (bgShow == null)
        {
            Shown();
            return;
        }
        Engine.Tweens.KillTarget(bgShow);
        bgShow.ScaleTo(Vector3.One, durationOfShow).SetEase(easeOnShow).SetUpdate(true).OnComplete(_shown);
    }

    /// <summary>Closes the panel's look; false (and nothing changes) while the show still runs.</summary>
    public bool HideSettings()
    {
        if (!canCloseSettings) return false;
        if (!animateOnClose || bgShow == null)
        {
            Hidden();
            return true;
        }
        canCloseSettings = false;
        _hidden ??= Hidden;
        if (settingsClose != null)
            settingsClose.RotateTo(new Vector3(0f, 0f, -180f), durationOfHide).SetEase(easeOnHide).SetUpdate(true);
        Engine.Tweens.KillTarget(bgShow);
        bgShow.ScaleTo(Flat, durationOfHide).SetEase(easeOnHide).SetUpdate(true).OnComplete(_hidden);
        return true;
    }

    private void Shown()
    {
        if (settingsClose != null) settingsClose.Transform.LocalEulerAngles = Vector3.Zero;
        canCloseSettings = true;
    }

    private void Hidden()
    {
        if (settingsClose != null)
        {
            settingsClose.Transform.LocalEulerAngles = Vector3.Zero;
            settingsClose.SetActive(false);
        }
        if (bgShow != null) bgShow.Transform.LocalScale = Flat;
        Show(panel, false);
    }
}
