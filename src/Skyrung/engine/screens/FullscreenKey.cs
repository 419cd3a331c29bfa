using Skyrung.Platform;

namespace Skyrung;

/// <summary>F11 switches the window between fullscreen and a window, stores the choice, and moves the settings switch with it.</summary>
public sealed class FullscreenKey : Component
{
    public const string Key = "F11";

    protected override void Update()
    {
        if (!Engine.Keyboard.WasPressed(Key)) return;
        bool fullscreen = !VariablesManager.IsFullscreen;
        VariablesManager.IsFullscreen = fullscreen;
        Engine.Window.RequestFullscreen(fullscreen);
        Engine.FindComponent<ToggleHandler>(includeInactive: false)?.ShowStored(ToggleType.Fullscreen);
    }
}
