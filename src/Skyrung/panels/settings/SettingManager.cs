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

    /// <summary>Scales the panel to nothing in 0.4 s (in-back) and hides it.</summary>
    public void CloseSettingsScreen()
    {
        Post(Notification.ButtonPressed);
        var ui = Ui;
        if (ui.SettingsScreen is { } panel)
        {
            panel.Hide();
            return;
        }
        if (ui.settingsScreen is not { } screen) return;
        _closed ??= Closed;
        Engine.Tweens.KillTarget(screen);
        screen.ScaleTo(0f, CloseSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(_closed);
    }

    /// <summary>A switch of the panel: the click, then the switch flips and posts its change.</summary>
    public void Switch(ToggleSwitch toggle)
    {
        Post(Notification.ButtonPressed);
        toggle.Toggle();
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
        if (Engine.Device.Share(links.ShareMessage())) Ui.toast?.Say(TextKeys.Sharing.Copied);
    }

    public void OpenLink(string link)
    {
        Post(Notification.ButtonPressed);
        Engine.Device.OpenLink(link);
    }

    public void OpenPrivacySettings()
    {
        Post(Notification.ButtonPressed);
        privacy.ShowDialogAgain();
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
