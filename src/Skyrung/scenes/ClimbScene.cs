using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The climb scene "skyrung 1": the app object with its bus, the controllers in dispatch order, the data blocks,
/// the stair world and the HUD canvas.
/// </summary>
internal static partial class ClimbScene
{
    public static void Build(Scene scene)
    {
        var appObject = scene.Create("ApplicationGame");
        var app = appObject.AddComponent<ApplicationGame>();
        var center = appObject.AddComponent<NotificationCenter>();
        center.controllers = app.controllers;
        app.notificationCenter = center;

        var controllers = scene.Create("Controllers");
        app.controllerObject = controllers;
        AddControllers(app, controllers);
        ControllerOf<MainController>(app).privacy = ServicesSetup.PrivacyOf(scene.Engine);

        var data = scene.Create("CommonData");
        AddDataBlocks(app, data);
        app.questionData.Fill(QuestionContentLoader.Load(scene.Engine));

        var sounds = SoundLibrary.For(scene.Engine.ContentRoot, scene.Engine.Log);
        WireSounds(scene, app, sounds);
        BuildWorld(scene, app);
        BuildHud(scene, app);
        BuildStairHud(app);
        BuildInput(app);
        BuildCameras(scene, app);
        HeavenBookModel.Build(scene, app);
        WireLifeFlow(scene, app);
        BuildGhosts(scene, app);
        ServicesSetup.AddClimbTools(scene);
        PanelReview.AddTo(scene, app);
    }

    // The order is the dispatch order. GameplayController must come before StairMovementController: on StartGame
    // the stair reads the life's total that the life flow sets.
    private static void AddControllers(ApplicationGame app, SceneObject parent)
    {
        Add<MainController>(app, parent, ControllerType.MainController);
        Add<SaveLoadController>(app, parent, ControllerType.SaveLoadController);
        Add<PauseResumeController>(app, parent, ControllerType.PauseResumeController);
        Add<UiScreenHandler>(app, parent, ControllerType.UiScreenController);
        Add<PopUpController>(app, parent, ControllerType.PopUpController);
        Add<ToggleHandler>(app, parent, ControllerType.ToggleHandler);
        Add<AudioController>(app, parent, ControllerType.AudioController);
        Add<HapticFeedbackController>(app, parent, ControllerType.HapticFeedbackController);
        Add<AndroidHapticManager>(app, parent, ControllerType.None);
        Add<PositionRegistryController>(app, parent, ControllerType.PositionRegistryController);
        // The life's log sees a landing or the life's end before the life flow changes the stored state.
        Add<LifeRecorder>(app, parent, ControllerType.None);
        Add<GameplayController>(app, parent, ControllerType.GameplayController);
        Add<StairMovementController>(app, parent, ControllerType.GameController);
        Add<GhostMovementController>(app, parent, ControllerType.None);
        Add<CameraFollow>(app, parent, ControllerType.CameraController);
        Add<UIController>(app, parent, ControllerType.UiController);
        Add<ButtonController>(app, parent, ControllerType.ButtonController);
        Add<MinigameController>(app, parent, ControllerType.None);
    }

    private static void Add<T>(ApplicationGame app, SceneObject parent, ControllerType type) where T : Controller, new()
    {
        var controller = parent.AddChild(typeof(T).Name).AddComponent<T>();
        controller.type = type;
        app.controllers.Add(controller);
    }

    private static void AddDataBlocks(ApplicationGame app, SceneObject data)
    {
        app.commonData = data.AddComponent<CommonData>();
        app.levelCommonData = Block<LevelCommonData>(data, DataType.LevelData);
        Block<GameCommonData>(data, DataType.GameData);
        app.timerData = Block<TimerData>(data, DataType.TimerData);
        app._cameraCommonData = Block<CameraCommonData>(data, DataType.CameraData);
        app._uiData = Block<UIData>(data, DataType.None);
        app.stageData = Block<StageData>(data, DataType.None);
        app.ghostData = Block<GhostData>(data, DataType.None);
        app.questionData = Block<QuestionData>(data, DataType.None);
        app.miniGameData = Block<MiniGameData>(data, DataType.None);
        app.lifeData = Block<LifeData>(data, DataType.None);

        var level = app.levelCommonData;
        level.rewardedCoinAmount = 200;
        level.rewardedWisdomAmount = 10;
        level.rewardedHonestyAmount = 10;
        level.rewardedKindnessAmount = 10;
        level.totalStepsToReachHeaven = 750;
        // The personality test's points, one per personality type; every test starts them at 0.
        level.winningProbabilityIndexes = new List<int> { 0, 0, 0, 0 };
    }

    // One source per sound under "Audio"; the music belongs to the switches, the rest to the sound notifications.
    private static void WireSounds(Scene scene, ApplicationGame app, SoundLibrary sounds)
    {
        var audios = SoundBank.Build(scene, sounds);
        ControllerOf<AudioController>(app).audios = audios;
        var toggles = ControllerOf<ToggleHandler>(app);
        for (int i = 0; i < audios.Count; i++)
            if (audios[i].type == AudioType.BackgroundMusic) toggles.bgAudio = audios[i].source;
        if (toggles.bgAudio != null) toggles.restingVolume = toggles.bgAudio.Volume;
    }

    private static T Block<T>(SceneObject data, DataType type) where T : CommonData, new()
    {
        var block = data.AddComponent<T>();
        block.type = type;
        return block;
    }
}
