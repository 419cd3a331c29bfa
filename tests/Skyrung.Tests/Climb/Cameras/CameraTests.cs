/*
 * Checks which virtual camera films the climb and where it stands, on a game that the tests step
 * by hand. xUnit builds a new instance of the class for each test case, so the rig in _climb and
 * its camera state start fresh. The tests change that state through CameraSwitch or a posted
 * notification, then step the game before they read a result. The later ones cover binding the
 * cameras to another character model, and the follow and zoom of the scene's CameraFollow.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;

namespace Skyrung.Tests.Climb;

public sealed class CameraTests
{
    private readonly ClimbRig _climb = ClimbRig.ForTouch();

    private CameraCommonData Cameras => _climb.App._cameraCommonData;

    /// <summary>
    /// Steps one frame before reading, so that a switch made just before the call has taken effect.
    /// With no active camera it gives "none", which shows up plainly in a failed comparison.
    /// </summary>
    private string Filming()
    {
        _climb.Game.Step();
        return _climb.Engine.Cameras.ActiveCamera?.Name ?? "none";
    }

    [Fact]
    public void The_climb_opens_on_the_main_camera_behind_and_above_the_character_looking_up_the_stair()
    {
        var brain = _climb.Engine.Cameras;
        var stand = ClimbScene.StartStandPoint;

        Assert.Equal("MainVCam", Filming());
        // The stair climbs toward negative Z, so a camera behind the character has the larger Z.
        Assert.True(brain.Position.Z > stand.Z + 3f && brain.Position.Y > stand.Y + 2f);
        var look = Vector3.Normalize(brain.Target - brain.Position);
        Assert.True(look.Z < -0.9f, "looking up the stair");
        // The character sits in the lower half of a portrait view, the stair rises ahead of it.
        var toCharacter = Vector3.Normalize(stand - brain.Position);
        // Both directions are unit vectors, so the arcsine of Y is the pitch. With the look at -10
        // degrees and the character at -25, the result is 15: at least 5 puts the character below
        // the middle of the view, and at most half the field of view keeps it in the picture.
        float below = MathF.Asin(look.Y) - MathF.Asin(toCharacter.Y);
        Assert.InRange(below * 180f / MathF.PI, 5f, brain.FieldOfView / 2f);
    }

    /// <summary>
    /// The words run from left to right, so a case shows what a later switch does to an earlier
    /// one. In "heaven ui main" the gate still counts once the panel is gone, so HeavenCamera
    /// returns, while "newlife" clears both heaven and hell.
    /// </summary>
    [Theory]
    [InlineData("", "MainVCam")]
    [InlineData("ui", "UiVCam")]                  // a panel opens
    [InlineData("ui jump", "JumpVCam")]           // a good answer runs
    [InlineData("ui fall", "FallVCam")]           // a bad answer falls
    [InlineData("ui jump main", "MainVCam")]      // the panels are reset
    [InlineData("jump", "JumpVCam")]              // a long run from a bubble
    [InlineData("fall main", "MainVCam")]
    [InlineData("heaven", "HeavenCamera")]        // the gate is raised
    [InlineData("heaven ui", "UiVCam")]
    [InlineData("heaven ui main", "HeavenCamera")]
    [InlineData("ui age", "AgeUpgradeCamera")]    // the age upgrade panel
    [InlineData("ui age noage main", "MainVCam")]
    [InlineData("fall hell", "HellCam")]          // the hell fall wins over everything
    [InlineData("heaven hell newlife", "MainVCam")]
    public void Each_moment_of_a_life_is_filmed_by_its_camera(string switches, string expected)
    {
        // The empty case yields no words here, so it checks the camera the climb opens on.
        foreach (var moment in switches.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (moment)
            {
                case "ui": CameraSwitch.ShowUi(Cameras); break;
                case "jump": CameraSwitch.ShowJump(Cameras); break;
                case "fall": CameraSwitch.ShowFall(Cameras); break;
                case "main": CameraSwitch.ShowMain(Cameras); break;
                case "heaven": CameraSwitch.ShowHeaven(Cameras); break;
                case "hell": CameraSwitch.ShowHell(Cameras); break;
                case "age": CameraSwitch.ShowAgeUpgrade(Cameras, true); break;
                case "noage": CameraSwitch.ShowAgeUpgrade(Cameras, false); break;
                case "newlife": CameraSwitch.StartNewLife(Cameras, _climb.Game.Find("MainCam"), _climb.Game.Find("TutorialCam")); break;
            }
            // A frame after each word makes the engine pass through the cameras in between, not
            // only the last state.
            _climb.Game.Step();
        }

        Assert.Equal(expected, Filming());
    }

    [Fact]
    public void The_rigs_switch_from_the_tutorial_to_the_climb()
    {
        var mainCam = _climb.Game.Find("MainCam");
        var tutorialCam = _climb.Game.Find("TutorialCam");
        // The tutorial state is set by hand and confirmed first; without that, the final check
        // would pass even if ShowClimbRig did nothing.
        mainCam.SetActive(false);
        tutorialCam.SetActive(true);
        Assert.Equal("TutorialVCam", Filming());

        CameraSwitch.ShowClimbRig(mainCam, tutorialCam);

        Assert.Equal("MainVCam", Filming());
    }

    [Theory]
    [InlineData(Notification.StartGame)]
    [InlineData(Notification.ResetNewLife)]
    [InlineData(Notification.AgeUpgraded)]
    public void The_cameras_are_bound_to_the_current_model_a_tenth_of_a_second_after_the_trigger(Notification trigger)
    {
        var models = new[] { _climb.Game.Scene!.Create("BabyMovable"), _climb.Game.Scene!.Create("ToddlerMovable") };
        models[1].Transform.Position = new Vector3(0f, 10f, -20f);
        int age = 0;
        var binder = _climb.Game.Scene!.Create("Binder").AddComponent<RecordingController>();
        binder.React = (n, _) =>
        {
            // The binding gets a function instead of a model, so it can pick up whichever model is
            // current when it finally reads.
            if (n is Notification.StartGame or Notification.ResetNewLife or Notification.AgeUpgraded)
                binder.StartRoutine(CameraBinding.SetCameraData(Cameras, () => models[age]));
        };
        _climb.App.controllers.Add(binder);

        _climb.Post(trigger);
        age = 1; // the model changes before the binding reads it
        // At 0.05 s the tenth of a second is not over and the old binding must stand; the next
        // 0.06 s brings the total to 0.11 s, just past it.
        _climb.Game.StepSeconds(0.05f);
        Assert.NotSame(models[1], Cameras.mainVCam!.Follow);

        _climb.Game.StepSeconds(0.06f);
        Assert.Same(models[1], Cameras.followTarget);
        Assert.Same(models[1], Cameras.mainVCam!.Follow);
        // The main camera only follows the model from its offset and aims at nothing, unlike the
        // three watchers below.
        Assert.Null(Cameras.mainVCam.LookAt);
        foreach (var watcher in new[] { Cameras.uiVCam, Cameras.fallVCam, Cameras.jumpVCam })
            Assert.Same(models[1], watcher!.LookAt);

        // Two seconds give the camera time to travel, after which it must rest at the model's
        // position plus the follow offset.
        _climb.Game.StepSeconds(2f);
        var settled = models[1].Transform.Position + Cameras.mainVCam.FollowOffset;
        Assert.True(Vector3.Distance(settled, _climb.Engine.Cameras.Position) < 1e-3f, "the main camera has moved to the new model");
    }

    [Fact]
    public void The_follow_camera_moves_height_and_depth_one_frame_toward_the_player_per_start()
    {
        var follow = _climb.Engine.FindComponent<CameraFollow>()!;
        var player = _climb.Game.Scene!.Create("Player");
        player.Transform.Position = new Vector3(5f, 20f, -40f);
        _climb.Engine.FindComponent<GameCommonData>()!.player = player;
        var camera = follow.camera!;
        var before = camera.Transform.Position;

        _climb.Post(Notification.StartCameraScript);
        _climb.Game.Step();
        var once = camera.Transform.Position;
        // No new notification precedes this second frame, so the camera must stay where the first
        // one left it.
        _climb.Game.Step();

        // The player stands at X 5, yet only height and depth may change.
        Assert.Equal(before.X, once.X);
        // The share of the gap closed in one frame. If it were 0.1, a gap of 10 would shrink by 1,
        // and a second move would have made that 1.9.
        float k = HeadlessEngine.FrameSeconds * follow.cameraSmoothSpeed;
        var goal = player.Transform.Position + follow.offset;
        Assert.Equal(before.Y + (goal.Y - before.Y) * k, once.Y, 3);
        Assert.Equal(before.Z + (goal.Z - before.Z) * k, once.Z, 3);
        Assert.Equal(once, camera.Transform.Position);

        // Stopping the zoom must not undo it: a second after the stop the view is still narrower
        // by the full zoom amount.
        float fov = camera.FieldOfView;
        _climb.Post(Notification.StartZoomingCamera);
        _climb.Game.StepSeconds(1f);
        _climb.Post(Notification.StopZoomingCamera);
        _climb.Game.StepSeconds(1f);
        Assert.Equal(fov - Cameras.cameraZoomInMaxValue, camera.FieldOfView, 2);
    }
}
