namespace Skyrung;

// The settings panel opened from the HUD's gear.
public sealed partial class UIController
{
    private void ShowSettings()
    {
        var ui = Ui;
        if (ui.SettingsScreen is { } screen) screen.Open();
        else Show(ui.settingsScreen, true);
    }
}
