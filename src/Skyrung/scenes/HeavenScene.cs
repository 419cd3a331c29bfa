using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The heaven scene "Floating Island_02": three bobbing islands on an arc, each with its pavilion and the
/// decorations bought for its room, the gate with the saint, the camera views, the heaven's controllers and its
/// interface. It keeps a localization manager of its own so it can be opened directly.
/// </summary>
internal static partial class HeavenScene
{
    public static void Build(Scene scene)
    {
        LocalizationManager.KeepOne(scene);
        var controllers = scene.Create("HeavenControllers");
        var data = controllers.AddComponent<HeavenRoomData>();
        var rooms = controllers.AddComponent<HeavenRoomController>();
        var buttons = controllers.AddComponent<HeavenButtonController>();
        var audio = controllers.AddComponent<HeavenAudioData>();
        var settings = controllers.AddComponent<HeavenSettingView>();
        rooms.roomData = buttons.roomData = audio.roomData = settings.roomData = data;
        settings.links = ServicesSetup.LinksOf(scene.Engine);
        rooms.audioData = buttons.audioData = audio;
        buttons.roomController = rooms;

        var decorations = DecorationCatalog.Load(scene.Engine.ContentRoot, scene.Engine.Log);
        for (int i = 0; i < decorations.Count; i++)
        {
            data.unlockedItemsCoinAmount.Add(decorations[i].Price);
            data.heavenItemIndexes.Add(0);
        }

        var world = BuildWorld(scene, data);
        BuildCameras(scene, data, world);
        BuildSounds(controllers, audio);
        var canvas = HeavenView.Build(scene, data, rooms, buttons, settings);
        rooms.lives = LifeStories.Build(canvas, controllers);
        BuildInput(canvas, world);
        LanguagePopupBuilder.Build(canvas, reloadScene: false);
    }

    // Drags on the sky (where no button is) turn the islands a little either way.
    private static void BuildInput(SceneObject canvas, SceneObject islands)
    {
        var touch = UiKit.Stretched(canvas, "InputScreen");
        touch.SetSiblingIndex(0);
        touch.AddComponent<TouchSurface>();
        var input = touch.AddComponent<InputScreen>();
        input.isHeavenScene = true;
        input.isHeavenSceneOpened = true;
        input.heavenObjectToRotate = islands;
        input.spinMultiplier = 0.2f;
    }
}
