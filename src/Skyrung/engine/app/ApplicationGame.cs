using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The app object of a scene: its controllers in dispatch order, its notification bus and its data blocks.
/// Every reference is set up with the scene and lives as long as it.
/// </summary>
public sealed class ApplicationGame : GameElement
{
    public NotificationCenter notificationCenter = null!;
    public List<Controller> controllers = new();
    public SceneObject? controllerObject;
    public CommonData commonData = null!;
    public LevelCommonData levelCommonData = null!;
    public TimerData timerData = null!;
    public CameraCommonData _cameraCommonData = null!;
    public UIData _uiData = null!;
    public StageData stageData = null!;
    public GhostData ghostData = null!;
    public QuestionData questionData = null!;
    public MiniGameData miniGameData = null!;
    public LifeData lifeData = null!;

    /// <summary>The first controller of the list with this type, or null.</summary>
    public Controller? GetController(ControllerType type)
    {
        for (int i = 0; i < controllers.Count; i++)
            if (controllers[i].type == type) return controllers[i];
        return null;
    }

    public NotificationCenter GetNotificationCenter() => notificationCenter;
    public List<Controller> GetAllControllers() => controllers;
    public CommonData GetData() => commonData;
    public LevelCommonData GetLevelData() => levelCommonData;
    public TimerData GetTimerData() => timerData;
    public CameraCommonData GetCameraCommonData() => _cameraCommonData;
    public UIData GetUIData() => _uiData;
    public StageData GetStageData() => stageData;
    public GhostData GetGhostdata() => ghostData;
    public QuestionData GetQuestionData() => questionData;
    public MiniGameData GetMiniGameData() => miniGameData;
    public LifeData GetLifeData() => lifeData;

    /// <summary>True only when the pause controller is a <see cref="PauseResumeController"/> that is paused.</summary>
    public bool IsGamePaused() =>
        GetController(ControllerType.PauseResumeController) is PauseResumeController { isPaused: true };

    public void LockNotification() => notificationCenter.LockNotification();

    public void UnlockNotification() => notificationCenter.UnlockNotificationStatus();
}
