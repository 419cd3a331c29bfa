using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.Cameras;
using Skyrung.Platform.UI;

namespace Skyrung;

internal static partial class ClimbScene
{
    /// <summary>Where the character stands before the climb binds the cameras to it: on top of the tenth stair.</summary>
    public static readonly Vector3 StartStandPoint = StairStep * 9 + new Vector3(0f, StairSize.Y / 2f, 0f);

    // Camera priorities: the shown camera with the highest one films. Panels, runs and falls sit above the climb,
    // the age-upgrade view above them, the hell fall above everything.
    public const int MainCameraPriority = 10;
    public const int TutorialCameraPriority = 11;
    public const int HeavenCameraPriority = 15;
    public const int UiCameraPriority = 20;
    public const int MoveCameraPriority = 30;
    public const int AgeUpgradeCameraPriority = 40;
    public const int HellCameraPriority = 50;

    /// <summary>The climb camera, from the chest of the age model: behind it and above.</summary>
    public static readonly Vector3 MainCameraOffset = new(0f, 3.0f, 6.4f);
    /// <summary>Its tilt down, in degrees: the character in the lower third, the stair rising to the top.</summary>
    public const float MainCameraPitch = -10f;

    // The climb's virtual cameras, framed for a portrait screen. Until the climb binds them to the age model they
    // film an anchor where the character starts.
    private static void BuildCameras(Scene scene, ApplicationGame app)
    {
        var data = app._cameraCommonData;
        data.cameraZoomInMaxValue = 2f;

        var rig = scene.Create("CameraRig");
        var anchor = rig.AddChild("CameraAnchor");
        anchor.Transform.Position = StartStandPoint;

        var mainRig = rig.AddChild("MainCam");
        // Behind and above the character, looking a little down so the stair runs from the bottom of the screen
        // to the top.
        data.mainVCam = Camera(mainRig, "MainVCam", MainCameraPriority, anchor, MainCameraOffset, lookAt: false, 55f);
        data.mainVCam.Transform.LocalEulerAngles = new Vector3(MainCameraPitch, 0f, 0f);
        data.mainVCam.Damping = 0.12f;
        data.mainVCam.BlendIn = 0.8f;
        data.uiVCam = Camera(mainRig, "UiVCam", UiCameraPriority, anchor, new Vector3(0.9f, 2.2f, 3.6f), lookAt: true, 45f,
            lookAtOffset: new Vector3(0f, -0.4f, -0.6f), blend: 0.6f);
        data.jumpVCam = Camera(mainRig, "JumpVCam", MoveCameraPriority, anchor, new Vector3(2.6f, 4.6f, 9f), lookAt: true, 58f,
            lookAtOffset: new Vector3(0f, 2f, -4f), blend: 0.5f);
        data.fallVCam = Camera(mainRig, "FallVCam", MoveCameraPriority, anchor, new Vector3(-2.6f, 5.4f, 8.6f), lookAt: true, 58f,
            lookAtOffset: new Vector3(0f, 0f, 2f), blend: 0.5f);
        data.hellCam = Camera(mainRig, "HellCam", HellCameraPriority, anchor, new Vector3(0f, 9f, 2.6f), lookAt: true, 62f,
            lookAtOffset: new Vector3(0f, -3f, 0f), blend: 1.2f);
        // Low behind the character, looking level up the stair: the soul at the bottom, the whole gate above it from
        // the moment it rises ten stairs ahead until the soul stands at its doors.
        data.heavenCamera = Camera(mainRig, "HeavenCamera", HeavenCameraPriority, anchor, new Vector3(0f, 1.6f, 6.5f),
            lookAt: true, 60f, lookAtOffset: new Vector3(0f, 2.2f, -10f), blend: 1.5f);
        data.hellCam.SceneObject.SetActive(false);
        data.heavenCamera.SceneObject.SetActive(false);
        data.uiVCam.SceneObject.SetActive(false);
        data.jumpVCam.SceneObject.SetActive(false);
        data.fallVCam.SceneObject.SetActive(false);

        // Facing the character from up the stair for the age upgrade panel, looking down steeply enough that the
        // stair rising in front of even the smallest model hides none of it.
        var ageUpgrade = Camera(rig, "AgeUpgradeCamera", AgeUpgradeCameraPriority, anchor, new Vector3(0f, 3f, -2.8f),
            lookAt: true, 45f, lookAtOffset: new Vector3(0f, -0.7f, 0f), blend: 0.7f);
        data.ageUpgradeCamera = ageUpgrade.SceneObject;
        data.ageUpgradeCamera.SetActive(false);

        // The tutorial rig: a wide look at the foot of the stair. It starts hidden; the life flow switches the rigs.
        var tutorialRig = rig.AddChild("TutorialCam");
        data.tutorialVCam = Camera(tutorialRig, "TutorialVCam", TutorialCameraPriority, null, Vector3.Zero, lookAt: false, 55f);
        data.tutorialVCam.LookAt = anchor;
        data.tutorialVCam.Transform.Position = StartStandPoint + new Vector3(4f, 5f, 9f);
        tutorialRig.SetActive(false);

        // The camera of last resort, which the follow camera steers.
        var main = Camera(rig, "MainCamera", 0, null, Vector3.Zero, lookAt: false, 55f);
        main.Transform.Position = StartStandPoint + MainCameraOffset;
        main.Transform.LocalEulerAngles = new Vector3(MainCameraPitch, 0f, 0f);
        data.mainCamera = main.SceneObject;
        if (app.controllers.Find(c => c is CameraFollow) is CameraFollow follow)
        {
            follow.camera = main;
            follow.cameraCommonData = data;
            follow.offset = MainCameraOffset;
        }

        // The minigame host shows the burst while it pays a win.
        ControllerOf<MinigameController>(app).fewObj = BuildCoinBurst(app._uiData);
    }

    private static VirtualCamera Camera(SceneObject parent, string name, int priority, SceneObject? follow, Vector3 offset,
        bool lookAt, float fieldOfView, Vector3 lookAtOffset = default, float? blend = null)
    {
        var camera = parent.AddChild(name).AddComponent<VirtualCamera>();
        camera.Priority = priority;
        camera.Follow = follow;
        camera.FollowOffset = offset;
        camera.LookAt = lookAt ? follow : null;
        camera.LookAtOffset = lookAtOffset;
        camera.FieldOfView = fieldOfView;
        camera.BlendIn = blend;
        if (follow != null) camera.Transform.Position = follow.Transform.Position + offset;
        return camera;
    }

    // The coin burst: coins that ring out from the middle of the screen and fly to the coin counter.
    private static SceneObject? BuildCoinBurst(UIData ui)
    {
        if (ui.currentCoinText?.SceneObject.Parent is not { } coinPanel || coinPanel.Parent is not { } screen) return null;
        var burst = UiKit.Placed(screen, "CoinBurst", new Vector2(0.5f, 0.45f), Vector2.Zero, new Vector2(120f, 120f));
        var holder = burst.AddComponent<CoinHolder>();
        holder.endPoint = coinPanel.Find("CoinIcon")?.GetComponent<RectTransform>();
        var coins = new RectTransform[8];
        for (int i = 0; i < coins.Length; i++)
        {
            var coin = UiKit.Placed(burst, $"BurstCoin{i}", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(64f, 64f));
            var image = coin.AddComponent<UiImage>();
            image.Shape = ImageShape.Ellipse;
            image.Color = Palette.Gold;
            image.OutlineColor = Palette.GoldDark;
            image.OutlineWidth = 5f;
            image.RaycastTarget = false;
            coins[i] = coin.GetComponent<RectTransform>()!;
        }
        holder.coins = coins;
        if (SoundLibrary.For(burst.Scene!.Engine.ContentRoot, burst.Scene.Engine.Log).Find(AudioType.CoinCollected) is { } chime)
            holder.source = SoundBank.Source(burst, chime, "CoinBurstSound");
        burst.SetActive(false);
        ui.rewardedCoinObjects = burst;
        return burst;
    }
}
