/*
 * Checks that a long run or fall is filmed by its own camera and that the main camera takes over
 * again afterwards. The test starts a movement by notification, looks at the active camera midway,
 * waits for ResetGamePlay and then checks where the main camera has settled.
 */
using System.Numerics;

namespace Skyrung.Tests.Climb;

public sealed class MovementCameraTests
{
    // How each movement starts: a bubble's long walk, the volcano's long fall, or an answer's run or fall, for which
    // the panel has already shown its camera.
    [Theory]
    [InlineData(Notification.LongStairMovement, "", "JumpVCam")]
    [InlineData(Notification.LavaFall, "", "FallVCam")]
    [InlineData(Notification.DoStairMovementFast, "jump", "JumpVCam")]
    [InlineData(Notification.DoStairOppositeMovement, "fall", "FallVCam")]
    public void When_a_run_or_fall_ends_the_main_camera_films_the_climb_again(Notification movement, string panelCamera,
        string filming)
    {
        var f = ClimbRig.ForStairs(score: 100, age: 2, schedule: ClimbRig.Plain(40, 90, 200));
        var cameras = f.App._cameraCommonData;
        // The sign gives the direction of the answer's movement: -6 for the fall back down, 6
        // otherwise.
        f.Level.stepThreshold = movement == Notification.DoStairOppositeMovement ? -6 : 6;
        if (panelCamera.Length > 0)
        {
            CameraSwitch.ShowUi(cameras);
            if (panelCamera == "jump") CameraSwitch.ShowJump(cameras);
            else CameraSwitch.ShowFall(cameras);
        }

        f.Post(movement);
        f.Game.StepSeconds(0.5f);
        Assert.Equal(filming, f.Game.Engine.Cameras.ActiveCamera?.Name);
        f.RunUntilSeen(Notification.ResetGamePlay, 60 * 60);
        // The reset only starts the return to the main camera; the wait lets the blend end before
        // IsBlending is checked.
        f.Game.StepSeconds(2f);

        var brain = f.Game.Engine.Cameras;
        Assert.Equal("MainVCam", brain.ActiveCamera?.Name);
        Assert.False(brain.IsBlending);
        // Index 2 matches the age the rig was built with.
        var model = f.Level.players[2].movableObject;
        Assert.True(Vector3.Distance(model.Transform.Position + cameras.mainVCam!.FollowOffset, brain.Position) < 0.05f,
            "the main camera frames the character");
    }
}
