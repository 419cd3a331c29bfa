using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// The settings panel as a panel: it pops in over a dim in 0.4 s (out-back) while its own look (the
/// <see cref="SettingsView"/> on it) spins the close button and grows the card, and pops out in 0.4 s (in-back).
/// Its switches show the stored values each time it opens. The objects are made by <see cref="SettingsPanelBuilder"/>.
/// </summary>
public sealed class SettingsScreen : Panel
{
    public const float Seconds = 0.4f;

    public SettingsView? view;
    public ToggleHandler? toggles;

    public SettingsScreen()
    {
        motion = PanelMotion.Pop;
        showSeconds = hideSeconds = Seconds;
        showEase = Ease.OutBack;
        hideEase = Ease.InBack;
    }

    /// <summary>In from the HUD's gear: the panel, its look, and switches as stored (F11 may have moved one).</summary>
    public void Open()
    {
        toggles?.ShowStored(ToggleType.Fullscreen);
        Show();
        view?.ShowSettings();
    }
}
