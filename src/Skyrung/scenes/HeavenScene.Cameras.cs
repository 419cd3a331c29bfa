/*
 * Sets up the heaven's camera views and its sound sources, and stores them in the scene's two data
 * components for the controllers to use. The views are scene objects under one rig, and a view is
 * put out of play by deactivating its object, so only the arrival view is left active at the end.
 * The islands must already be built, because each room's camera looks up its island's pivot by
 * name. The sounds need only the controllers' object and the audio data.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.Cameras;

namespace Skyrung;

internal static partial class HeavenScene
{
    /// <summary>
    /// Shared by all the views here, so priority never ranks one above another; which objects are
    /// active has to decide.
    /// </summary>
    public const int ViewPriority = 10;
    /// <summary>Blends between views take 1.5 to 2.5 s, so every wait of the heaven's routines outlasts them.</summary>
    public const float OverviewBlend = 2f;
    public const float SaintBlend = 2f;
    public const float RoomBlend = 2.2f;

    public static readonly Vector3 OverviewPosition = new(0.4f, 14f, 30f);
    public static readonly Vector3 OverviewTarget = new(0.2f, 1.2f, -1.5f);

    // The views the heaven switches between: the arrival high above, the overview of the islands, two views of the
    // saint, and per room a fixed start view with the slow orbit that takes over from it.
    private static void BuildCameras(Scene scene, HeavenRoomData data, SceneObject islands)
    {
        var rig = scene.Create("HeavenCameras");
        scene.Engine.Cameras.BlendOnRealTime = false;
        data.initialCameraObj = View(rig, "InitialCamera", new Vector3(0f, 26f, 44f), new Vector3(0f, 2f, -2f), 50f, 0f);
        data.secondaryCameraObject = View(rig, "OverviewCamera", OverviewPosition, OverviewTarget, 52f, OverviewBlend);
        var saintChest = SaintPlace + new Vector3(0f, 1.5f, 0f);
        data.saintFarCamObj = View(rig, "SaintFarCamera", SaintPlace + new Vector3(-2.2f, 2.4f, 10f), saintChest, 50f, SaintBlend);
        data.saintMainCamObj = View(rig, "SaintMainCamera", SaintPlace + new Vector3(-0.6f, 1.6f, 4.6f),
            saintChest + new Vector3(0f, 0.5f, 0f), 45f, SaintBlend);
        // InitialCamera is left active, so the scene opens on the arrival view.
        data.secondaryCameraObject.SetActive(false);
        data.saintFarCamObj.SetActive(false);
        data.saintMainCamObj.SetActive(false);

        for (int room = 0; room < HeavenRooms.RoomCount; room++)
        {
            // The name must match the one BuildWorld gives the pivot. The bobbing sits on a child
            // of the pivot, so the aim does not bob with the island.
            var look = islands.Find("IslandPivot" + room)!;
            var centre = IslandPlaces[room] + new Vector3(0f, 1.4f, 0f);
            var moving = rig.AddChild(RoomNames[room] + "Camera");
            var orbit = moving.AddComponent<CameraOrbit>();
            orbit.Centre = centre;
            orbit.Radius = 14f;
            orbit.Height = 3.6f;
            orbit.StartAngle = 0f;
            var camera = moving.AddComponent<VirtualCamera>();
            camera.Priority = ViewPriority;
            camera.LookAt = look;
            camera.LookAtOffset = new Vector3(0f, 0.7f, 0f);
            camera.FieldOfView = 48f;
            camera.BlendIn = RoomBlend;
            moving.SetActive(false);
            // Built after the orbit's values are set, since it takes its place from them. Its
            // target equals the moving camera's aim, for the lounge (-2.8, 0, 6) + (0, 0.7, 0) =
            // (-2.8, 0.7, 6), and the field of view is also 48, so the handover to the orbit keeps
            // the framing.
            var start = View(rig, RoomNames[room] + "StartCamera", orbit.StartPosition, IslandPlaces[room] + camera.LookAtOffset, 48f, 0f);
            start.SetActive(false);
            // The last branch takes any other room, so a fourth one would overwrite the bedroom's
            // cameras.
            if (room == HeavenRooms.Lounge) { data.loungeVirtualCameraObj = moving; data.loungeOriginalCamera = start; }
            else if (room == HeavenRooms.Dining) { data.diningVirtualCamera = moving; data.diningRoomOriginalCamera = start; }
            else { data.bedRoomVirtualCamera = moving; data.bedRoomOriginalCamea = start; }
        }
    }

    /// <summary>
    /// Indexed by room number, so the order must follow HeavenRooms and IslandPlaces, with an entry
    /// for each room.
    /// </summary>
    private static readonly string[] RoomNames = { "Lounge", "Dining", "Bedroom" };

    /// <summary>
    /// The target is a sibling of the camera, not its child, so moving the camera leaves the aim
    /// point where it is.
    /// </summary>
    private static SceneObject View(SceneObject rig, string name, Vector3 position, Vector3 target, float fieldOfView, float blend)
    {
        var obj = rig.AddChild(name);
        obj.Transform.Position = position;
        var aim = rig.AddChild(name + "Target");
        aim.Transform.Position = target;
        var camera = obj.AddComponent<VirtualCamera>();
        camera.Priority = ViewPriority;
        camera.LookAt = aim;
        camera.FieldOfView = fieldOfView;
        camera.BlendIn = blend;
        return obj;
    }

    // The heaven's music and its three sounds, made here until recorded ones exist.
    private static void BuildSounds(SceneObject controllers, HeavenAudioData audio)
    {
        var sounds = controllers.AddChild("HeavenSounds");
        audio.bgAudio = Source(sounds, "HeavenMusic", HeavenSounds.Music(), loop: true, volume: 0.35f);
        audio.buttonSound = Source(sounds, "HeavenButtonSound", HeavenSounds.Button(), loop: false, volume: 0.6f);
        audio.successSound = Source(sounds, "HeavenSuccessSound", HeavenSounds.Success(), loop: false, volume: 0.7f);
        audio.failureSound = Source(sounds, "HeavenFailureSound", HeavenSounds.Failure(), loop: false, volume: 0.7f);
    }

    /// <summary>
    /// Gives each clip a source of its own, so loop and volume are set per sound.
    /// </summary>
    private static AudioSource Source(SceneObject parent, string name, AudioClip clip, bool loop, float volume)
    {
        var source = parent.AddChild(name).AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = loop;
        source.Volume = volume;
        return source;
    }
}
