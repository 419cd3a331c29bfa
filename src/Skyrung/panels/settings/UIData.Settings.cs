using Skyrung.Platform;

namespace Skyrung;

// The settings panel, the pop-ups' backdrop and the note at the bottom of the screen.
public sealed partial class UIData
{
    /// <summary>The settings panel: pops in from nothing and out again.</summary>
    public SceneObject? settingsScreen;
    /// <summary>The dim backdrop of the pop-ups the pop-up presets open.</summary>
    public SceneObject? popUpBackdrop;
    /// <summary>The short note at the bottom of the screen ("link copied").</summary>
    public Toast? toast;

    /// <summary>The settings panel's panel, on <see cref="settingsScreen"/>.</summary>
    public SettingsScreen? SettingsScreen => settingsScreen?.GetComponent<SettingsScreen>();
}
