using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The settings panel's actions: close, rate, share, open a link and reopen the consent settings. Every address
/// goes to the device's opener, which opens only web addresses. A rating from here counts for the rate-us offer
/// too, so the player is not asked again.
/// </summary>
public sealed class SettingManager : GameElement
{
    public const float CloseSeconds = 0.4f;

    public static SettingManager? Instance;

    public SettingsView? view;
    public GameLinks links = GameLinks.None;
    public IPrivacyConsent privacy = NoPrivacyConsent.Instance;
    /// <summary>Tells the player a share was copied.</summary>
    public Toast? toast;

    private Action? _closed;

    public bool IsRated
    {
        get => VariablesManager.IsRated;
        set => VariablesManager.IsRated = value;
    }

    protected override void Awake() => Instance = this;

    /// <summary>The close button: refused while the panel still opens; else the look closes and the panel goes.</summary>
    public void OnClosePressed()
    {
        if (view != null && !view.HideSettings()) return;
        CloseSettingsScreen();
    }

    public void CloseSettingsScreen()
    {
        Post(Notification.ButtonPressed);
        if (Ui.settingsScreen is not { } screen) return;
        _closed ??= Closed;
        Engine.Tweens.KillTarget(screen);
        screen.ScaleTo(0f, CloseSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(_closed);
    }

    public void Rate()
    {
        Engine.Device.OpenStorePage();
        IsRated = true;
        VariablesManager.HasRated = true;
    }

    /// <summary>Shares the invitation (in the player's language) with the game's link on the next line.</summary>
    public void Share()
    {
        Post(Notification.ButtonPressed);
        if (Engine.Device.Share(UiTexts.Get(TextKeys.Settings.T10) + "\n" + links.ShareLink)) toast?.Show(TextKeys.Sharing.Copied);
    }

    public void OpenLink(string link)
    {
        Post(Notification.ButtonPressed);
        Engine.Device.OpenLink(link);
    }

    public void OpenPrivacySettings()
    {
        Post(Notification.ButtonPressed);
        privacy.OpenSettings();
    }

    private void Closed()
    {
        var ui = Ui;
        if (ui.settingsScreen is { } screen)
        {
            screen.SetActive(false);
            screen.Transform.LocalScale = Vector3.One;
        }
        Show(ui.popUpBackdrop, false);
    }
}
