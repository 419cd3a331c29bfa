namespace Skyrung;

/// <summary>The screens the screen handler shows; 5 is not used.</summary>
public enum ScreenType
{
    None = 0,
    MainMenu = 1,
    GamePlay = 2,
    LevelFail = 3,
    LevelComplete = 4,
    Settings = 6,
}

public enum ShowHideAction
{
    Show = 0,
    Hide = 1,
}

/// <summary>The pop-ups of the pop-up controller; 1 is not used.</summary>
public enum PopUpType
{
    Settings = 0,
}

/// <summary>
/// What a switch switches: the three stored sound and vibration switches, and the desktop's fullscreen and
/// pause-when-the-window-loses-focus.
/// </summary>
public enum ToggleType
{
    Music = 0,
    SFX = 1,
    Vibration = 2,
    Fullscreen = 3,
    FocusPause = 4,
}

public enum ToggleStatus
{
    On = 0,
    Off = 1,
}
