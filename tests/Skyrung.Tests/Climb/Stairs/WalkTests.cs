/*
 * Checks the walk itself: how a touch turns into steps, how long a step takes, and what the score
 * and the stored progress do with it. DoStairMovement starts the stepping and DoStairMovementStop
 * ends it, but a step under way, shown by Input.once, still runs to its end, and the score grows
 * only then. Two tests climb on to what a certain score sets off: the last station and the gate of
 * heaven.
 */
namespace Skyrung.Tests.Climb.Stairs;

public sealed class WalkTests
{
    [Fact]
    public void A_touch_lifted_mid_step_finishes_the_step_and_lands_exactly_on_the_stand_point()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40));
        var character = f.Track.characterParent.Transform;
        var start = character.Position;

        f.Post(Notification.DoStairMovement);
        f.Game.Step(8);
        Assert.True(f.Input.once);
        Assert.NotEqual(start, character.Position);
        // Eight frames in, the lift must neither cancel the step nor count it early.
        f.Post(Notification.DoStairMovementStop);
        Assert.Equal(0, f.Score);
        f.Game.RunUntil(() => !f.Input.once);

        Assert.Equal(1, f.Score);
        Assert.Equal(f.Stairs[9].playerPos.Transform.Position, character.Position);
        // direction points down the stairs, so taking it away once is one step up; exact equality
        // leaves no room for drift from the movement.
        Assert.Equal(start - f.Level.direction, character.Position);
        Assert.Contains(Notification.WalkSoundPlay, f.Recorder.Seen);
        Assert.Contains(Notification.HapticNormal, f.Recorder.Seen);
        Assert.Equal(1, f.Level.babySoundIndex);

        // Pressed and lifted within one frame: no step at all.
        f.Post(Notification.DoStairMovement);
        f.Post(Notification.DoStairMovementStop);
        f.Game.Step(60);
        Assert.Equal(1, f.Score);
    }

    [Fact]
    public void A_held_touch_takes_speed_over_multiplier_seconds_a_step()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(400));
        f.Level.mult = 2f;
        f.Post(Notification.DoStairMovement);
        // stairMovementSpeed is seconds per step, so ten steps at mult 2 take 10 * speed / 2. The
        // 0.05 s lets the tenth step finish without completing an eleventh.
        f.Game.StepSeconds(f.Track.stairMovementSpeed * 10f / 2f + 0.05f);

        Assert.Equal(10, f.Score);
        Assert.Equal(CharacterModels.StepSeconds(0), f.Track.stairMovementSpeed);
    }

    [Fact]
    public void The_stored_progress_grows_only_while_at_most_750_so_it_never_passes_751()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(400));
        var progress = VariablesManager.PlayerProgress;
        // Stored progress and current score part here: 750 still grows to 751 and then stays,
        // while the score counts all three steps.
        progress[0] = 750;
        VariablesManager.PlayerProgress = progress;

        f.Walk(1);
        Assert.Equal(751, VariablesManager.PlayerProgress[0]);
        f.Walk(2);
        Assert.Equal(751, VariablesManager.PlayerProgress[0]);
        Assert.Equal(3, f.Score);
    }

    [Fact]
    public void Three_steps_before_a_landing_the_floating_offers_go_away()
    {
        var f = ClimbRig.ForStairs(score: 30, schedule: ClimbRig.Plain(40));
        f.Ui.wouldYouRatherObject!.SetActive(true);

        // 30 + 6 = 36 is four short of the target 40; the seventh step gives 37, three short.
        f.Walk(6);
        Assert.False(f.Level.hasReachedToLastStation);
        Assert.True(f.Ui.wouldYouRatherObject.ActiveSelf);
        f.Walk(1);
        Assert.True(f.Level.hasReachedToLastStation);
        Assert.False(f.Ui.wouldYouRatherObject.ActiveSelf);
    }

    [Fact]
    public void Near_heaven_the_gate_rises_the_big_text_counts_down_and_the_last_step_ends_the_life()
    {
        // A life of 12 steps with the first target at 100 brings heaven close without a stage
        // ending on the way.
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(100, 200, 300, 400, 500, 600, 700, 800), totalSteps: 12);
        var texts = new List<string>();

        f.Walk(1);
        Assert.NotNull(f.Level.heaven);
        Assert.Same(f.Stairs[20].SceneObject, f.Level.heaven!.Parent);
        Assert.All(f.Stairs.Skip(21), s => Assert.False(s.SceneObject.ActiveSelf));
        Assert.True(f.Input.isUiOpened);
        Assert.True(f.Level.quad!.ActiveSelf && !f.Level.dummyQuad!.ActiveSelf);
        Assert.False(f.Ui.scoreText!.SceneObject.ActiveSelf);

        for (int i = 2; i <= 12; i++)
        {
            f.Walk(1);
            // Steps left are 12 - i: 10 gives an empty text, 9 to 3 give the number, and 2, 1 and
            // 0 a sentence each.
            texts.Add(f.Ui.scoreText.Text);
        }

        Assert.Equal(new[] { "", "9", "8", "7", "6", "5", "4", "3", "You are almost here!", "Almost Reached!", "You are here!" }, texts);
        Assert.True(f.Ui.scoreText.SceneObject.ActiveSelf);
        Assert.False(f.Ui.currentLifeScoreText!.SceneObject.ActiveSelf);
        Assert.Contains(Notification.LifeStageOver, f.Recorder.Seen);
        Assert.Contains(Notification.HeavenSoundPlay, f.Recorder.Seen);
        Assert.True(f.Input.isWalkingStopped && f.Level.hasCompletedLife);
        // The life flow has recorded the life: the score is back at 0 and the hidden counter reads a whole life again.
        Assert.Equal((0, "12"), (f.Score, f.Ui.currentLifeScoreText.Text));

        var gate = f.Level.heaven.GetComponent<Heaven>()!;
        // Leaves time for the doors to finish swinging, 65 degrees each in opposite directions,
        // and for the text to be at its normal scale.
        f.Game.StepSeconds(1.6f);
        Assert.Equal(65f, gate.leftDoor.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(-65f, gate.rightDoor.Transform.LocalEulerAngles.Y, 2);
        Assert.Equal(System.Numerics.Vector3.One, f.Ui.scoreText.Transform.LocalScale);
    }
}
