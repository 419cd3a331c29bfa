/*
 * Checks the landings between age stages and the change of stage they lead to. The forward landing
 * belongs on step target + 10: it rises during the step to target - 10, or at layout when the
 * score is already closer, and the stairs above it sink by LoweredHeight. Arriving at the target
 * posts ShowUpgradeAgePanel; the landing is cleared a moment later, while AgeUpgraded waits for
 * the player's tap. A backward landing marks the start of a stage until ten steps of it have been
 * climbed.
 */
namespace Skyrung.Tests.Climb.Stairs;

public sealed class StationTests
{
    // The station check runs inside the loop over the stage's entries, so the stage needs one.
    private static readonly (int, int, int, bool)[] OneTrivia = { (3, 0, 12, false) };

    [Fact]
    public void The_forward_landing_rises_ten_ahead_during_the_step_to_target_minus_10_and_ends_the_stage_on_arrival()
    {
        var f = ClimbRig.ForStairs(score: 25, schedule: ClimbRig.With(0, OneTrivia, 40, 90));

        // From 25 four steps give 29, still one short of 40 - 10 = 30.
        f.Walk(4);
        Assert.Null(f.Track._stationaryStairForward);

        f.Walk(1);
        Assert.Equal(30, f.Score);
        var landing = f.Stairs[20];
        // Position 20 at score 30 is step 50, ten beyond the target, so the landing will be at
        // position 10 when the score gets to 40.
        Assert.Equal(50, landing.index);
        Assert.True(landing.isStationaryStair && f.Level.onceGenerated && f.Input.isGhostMoving);
        Assert.Same(landing.SceneObject, f.Track._stationaryStairForward!.Parent);
        Assert.Contains(Notification.StopGhostMovement, f.Recorder.Seen);
        // Stairs[22] is two stairs above the landing: two rises of 0.5 make the 1, less the
        // sinking.
        Assert.Equal(landing.Transform.Position.Y + 1f - StairMovementController.LoweredHeight, f.Stairs[22].Transform.Position.Y, 3);
        // The stairs above the landing, positions 21 to 39, number 19.
        Assert.Equal(19, f.Track.dummyStairs.Count);

        // The landing shows the category's own platform, the arch and the soul of the current age.
        var station = f.Track._stationaryStairForward;
        Assert.Equal(new[] { true, false, false, false, false, false, true }, station.Children.Select(c => c.ActiveSelf));
        var souls = station.GetComponent<GhostCharacters>()!.atmaObjects[0].atmas;
        Assert.Equal(new[] { true, false, false, false, false, false, false, false }, souls.Select(s => s.ActiveSelf));

        f.Walk(9);
        Assert.DoesNotContain(Notification.ShowUpgradeAgePanel, f.Recorder.Seen);
        // Posted by hand, since Walk returns only after the step has ended: the stop has to be
        // seen as soon as the panel is announced.
        f.Post(Notification.DoStairMovement);
        f.RunUntilSeen(Notification.ShowUpgradeAgePanel);
        Assert.True(f.Input.isWalkingStopped);
        f.Game.RunUntil(() => !f.Input.once);
        Assert.Equal(40, f.Score);
        Assert.Equal(f.Stairs[9].playerPos.Transform.Position, f.Track.characterParent.Transform.Position);
    }

    [Fact]
    public void Starting_seven_steps_before_the_target_raises_the_landing_at_layout_on_the_seventeenth_stair()
    {
        // Plain leaves the stage without entries, so this landing does not depend on the walk's
        // check inside the entry loop. Step 50 at score 33 gives position 50 - 33 = 17, and
        // positions 18 to 39 are the 22 lowered stairs.
        var f = ClimbRig.ForStairs(score: 33, schedule: ClimbRig.Plain(40, 90));

        Assert.True(f.Stairs[17].isStationaryStair);
        Assert.Same(f.Stairs[17].SceneObject, f.Track._stationaryStairForward!.Parent);
        Assert.Equal(f.Stairs[17].Transform.Position.Y + 0.5f - StairMovementController.LoweredHeight,
            f.Stairs[18].Transform.Position.Y, 3);
        Assert.Equal(22, f.Track.dummyStairs.Count);
    }

    [Fact]
    public void The_age_stage_ends_the_new_stage_begins_and_the_track_is_dressed_for_it()
    {
        var next = new (int, int, int, bool)[] { (2, 21, 55, false) };
        var f = ClimbRig.ForStairs(score: 33, schedule: life =>
        {
            ClimbRig.With(0, OneTrivia, 40, 90)(life);
            ClimbRig.With(1, next, 40, 90)(life);
        });
        var baby = f.Level.players[0];
        // Stairs ahead stay in place while the character climbs, so this height still marks the
        // landing after seven steps, when it has gone from position 17 to 10.
        float landingY = f.Stairs[17].Transform.Position.Y;

        f.Post(Notification.DoStairMovement);
        f.RunUntilSeen(Notification.ShowUpgradeAgePanel);
        // The stage index has already moved on when the panel is announced, before the player
        // answers it.
        Assert.Equal(1, VariablesManager.ActivePlayerIndexes[0]);
        Assert.Equal(40, f.Level.previousAgeTargetScore);

        // The clearing waits 0.3 s; the age-upgrade panel waits for the player.
        f.Game.StepSeconds(0.25f);
        Assert.NotNull(f.Track._stationaryStairForward);
        f.Game.StepSeconds(0.1f);
        Assert.True(f.Track._stationaryStairForward == null || f.Track._stationaryStairForward.IsDestroyed);
        Assert.False(f.Level.onceGenerated);
        Assert.All(f.Stairs, s => Assert.False(s.isStationaryStair));
        // Position 11 is again one plain rise above the old landing: the lowered stairs have come
        // back up.
        Assert.Equal(landingY + 0.5f, f.Stairs[11].Transform.Position.Y, 3);
        Assert.DoesNotContain(Notification.AgeUpgraded, f.Recorder.Seen);
        f.TapWhenReady("UpgradeAge");
        Assert.Contains(Notification.AgeUpgraded, f.Recorder.Seen);

        var toddler = f.Level.players[1];
        Assert.False(baby.activeObject.ActiveSelf);
        Assert.True(toddler.activeObject.ActiveSelf);
        Assert.Equal(toddler.speed, f.Track.stairMovementSpeed);
        Assert.Same(toddler.jumpAnim, f.Input.playerAnim);
        Assert.Same(f.App.stageData.ageData[1].colorData[0].stairMaterial, f.Track.usedStairMat[0]);
        // The new stage's entry for step 55 shows at position 55 - 40 = 15.
        Assert.Equal(2f, f.Stairs[15].stairCategoryIndex);
        Assert.Equal(55, f.Stairs[15].index);
        Assert.Same(f.Track.usedStairMat[0], f.Stairs[15].stairMesh.Material);
        Assert.False(f.Input.isGhostMoving);
        Assert.Contains(Notification.StartGhostMovement, f.Recorder.Seen);
        Assert.Same(f.Stairs[9].SceneObject, f.Track._stationaryStairBackward!.Parent);
    }

    [Fact]
    public void The_backward_landing_stands_at_a_stage_start_and_goes_once_ten_steps_are_climbed()
    {
        // With the previous target 40 and score 42 the landing is at 40 - 42 + 10 = 8. Seven steps
        // bring it down to position 1 and the eighth makes the score 50, ten past the target, when
        // it has to go.
        var f = ClimbRig.ForStairs(score: 42, age: 1, schedule: ClimbRig.Plain(40, 200));
        Assert.Same(f.Stairs[8].SceneObject, f.Track._stationaryStairBackward!.Parent);

        f.Walk(7);
        Assert.False(f.Track._stationaryStairBackward!.IsDestroyed);
        f.Walk(1);
        f.Game.Step();
        Assert.Null(f.Track._stationaryStairBackward);
    }

    [Fact]
    public void A_fresh_layout_raises_the_sunken_stairs_takes_the_landing_away_and_numbers_afresh()
    {
        // Score 33 is within ten of the target 40, so there is a landing and a set of lowered
        // stairs for the new layout to undo.
        var f = ClimbRig.ForStairs(score: 33, schedule: ClimbRig.Plain(40, 90));
        var station = f.Track._stationaryStairForward!;

        // The player switches to the other general character, 5 steps into its life; she has found her stray dog.
        VariablesManager.CurrentPlayerCategoryIndex = 1;
        VariablesManager.PlayerProgress = new List<int> { 33, 5, 0, 0, 0, 0 };
        VariablesManager.IsFemaleDogOpened = true;
        f.Post(Notification.SetNewGameStatus);
        f.Game.StepSeconds(0.2f);

        Assert.True(station.IsDestroyed);
        Assert.False(f.Level.onceGenerated);
        Assert.Empty(f.Track.dummyStairs);
        for (int p = 1; p < 40; p++)
            Assert.Equal(f.Stairs[p - 1].Transform.Position.Y + 0.5f, f.Stairs[p].Transform.Position.Y, 3);
        // Starts at 11 because a fresh layout gives position 10 the number 0.
        for (int p = 11; p < 40; p++) Assert.Equal(p + 5, f.Stairs[p].index);
        Assert.All(f.Stairs, s => Assert.False(s.isStationaryStair));
        Assert.Same(f.Level.generalMaterial, f.Level.normalMat);
        Assert.True(f.Input.dogAnim!.SceneObject.ActiveSelf);
        Assert.False(f.Input.corgiDogAnim!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void An_age_upgrade_binds_the_climbs_cameras_to_the_new_model_a_tenth_of_a_second_later()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40, 90));
        var cameras = f.App._cameraCommonData;
        Skyrung.Platform.Cameras.VirtualCamera Camera(string name) =>
            f.Game.Scene!.Create(name).AddComponent<Skyrung.Platform.Cameras.VirtualCamera>();
        (cameras.mainVCam, cameras.fallVCam, cameras.uiVCam, cameras.jumpVCam) =
            (Camera("Main"), Camera("Fall"), Camera("Ui"), Camera("Jump"));
        // The age is set before the post, because the cameras are to be bound to the model of the
        // age that is current by then.
        VariablesManager.ActivePlayerIndexes = new List<int> { 1, 0, 0, 0, 0, 0 };

        f.Post(Notification.AgeUpgraded);
        f.Game.StepSeconds(0.05f);
        Assert.NotSame(f.Level.players[1].movableObject, cameras.mainVCam.Follow);
        f.Game.StepSeconds(0.1f);

        var target = f.Level.players[1].movableObject;
        Assert.Same(target, cameras.mainVCam.Follow);
        Assert.All(new[] { cameras.fallVCam, cameras.uiVCam, cameras.jumpVCam }, c => Assert.Same(target, c.LookAt));
    }
}
