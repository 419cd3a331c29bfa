namespace Skyrung;

/// <summary>
/// The kind a controller is looked up by. Only ButtonController (5) and PauseResumeController (4) are looked up;
/// 14, 15, 16 and 18 are reserved and have no name.
/// </summary>
public enum ControllerType
{
    None = 0,
    GameController = 1,
    UiController = 2,
    UiScreenController = 3,
    PauseResumeController = 4,
    ButtonController = 5,
    CameraController = 6,
    SaveLoadController = 7,
    PositionRegistryController = 8,
    AudioController = 9,
    TutorialController = 10,
    PopUpController = 11,
    IntroController = 12,
    ToggleHandler = 13,
    HapticFeedbackController = 17,
    GameplayController = 19,
    BallController = 20,
    HookController = 21,
    HookSpawnerController = 22,
    LevelConstructor = 23,
    MainController = 24,
}
