/*
 * Checks the scripted movements of the climb: falls, fast and long runs, the lava fall and the
 * hell fall. A test sets the level's state, usually stepThreshold with a negative value for a
 * fall, and posts the notification that starts the movement. What is set at once is checked
 * straight away; the test then runs on until ResetGamePlay, or ResetStairsOnGameOver for the hell
 * fall, and checks the score, the animations and the track that are left.
 */
using Skyrung.Platform.Animation;

namespace Skyrung.Tests.Climb.Stairs;

public sealed class FallAndRunTests
{
    [Fact]
    public void A_fall_from_3_by_5_ends_at_0_with_the_progress_one_higher()
    {
        var f = ClimbRig.ForStairs(score: 3, schedule: ClimbRig.Plain(40));
        f.Level.stepThreshold = -5;

        f.Post(Notification.DoStairOppositeMovement);
        // Input has to be blocked by the time the post returns, before any frame has run.
        Assert.True(f.Input.isUiOpened && f.Input.isWalkingStopped);
        f.RunUntilSeen(Notification.ResetGamePlay);

        // A fall of 5 from 3 would give -2, so the score has to stop at 0.
        Assert.Equal(0, f.Score);
        Assert.Equal(1, VariablesManager.PlayerProgress[0]);
        Assert.Equal(-1, f.Input.playerAnim!.GetInteger("fall"));
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
        Assert.Equal("750", f.Ui.currentLifeScoreText!.Text);
        // The bottom five stairs must all carry index 0 here, not their place number as after a
        // game over.
        Assert.All(f.Stairs.Take(5), s => Assert.Equal(0, s.index));
    }

    // age, steps, the "fall" animation.
    [Theory]
    [InlineData(2, 4, 1)]
    [InlineData(2, 5, 2)]
    [InlineData(0, 5, 1)]
    [InlineData(7, 9, 1)]
    public void Short_and_long_falls_play_their_animation_but_babies_and_the_very_old_always_the_short_one(int age, int steps, int fall)
    {
        // The score of 700 leaves room for the falls tried here, and eight stage ends are given so
        // that age 7 has a stage of its own.
        var f = ClimbRig.ForStairs(score: 700, age: age, schedule: ClimbRig.Plain(40, 90, 150, 240, 340, 460, 600, 750));
        f.Level.stepThreshold = -steps;

        f.Post(Notification.DoStairOppositeMovement);

        var animators = new[] { f.Input.playerAnim!, f.Input.dogAnim!, f.Input.corgiDogAnim! };
        // The dogs fall along with the character, so the three animators must agree. At age 2 four
        // steps are a short fall and five a long one, while ages 0 and 7 keep the short one even
        // at 5 and 9 steps.
        Assert.All(animators, a => Assert.Equal((fall, 2f), (a.GetInteger("fall"), a.Speed)));
    }

    // steps left to the stage's target, a would-you-rather reward, steps run.
    [Theory]
    [InlineData(55, false, 50)]
    [InlineData(55, true, 53)]
    [InlineData(30, false, 28)]
    [InlineData(80, true, 60)]
    public void A_long_run_runs_50_or_60_steps_but_stops_two_short_of_the_stage_end(int left, bool rather, int run)
    {
        // One stage ending at 100 makes the score 100 - left. The run is the smaller of its full
        // length and left - 2: with 55 left the plain 50 fits, but the reward's 60 is cut to 53,
        // and with 30 left the run is 28.
        var f = ClimbRig.ForStairs(score: 100 - left, schedule: ClimbRig.Plain(100));
        f.Level.isRatherMovement = rather;
        f.Level.adLevel = 3;

        f.Post(Notification.LongStairMovement);

        Assert.Equal((run, 0), (f.Level.stepThreshold, f.Level.adLevel));
        Assert.Equal(1.8f, f.Game.Engine.Time.TimeScale);
        Assert.True(f.Ui.invisibleObject!.ActiveSelf);
        // The time scale of 1.8 speeds up the run; unscaled time keeps the character's animation
        // from being sped up with it.
        Assert.Equal(AnimatorUpdateMode.UnscaledTime, f.Input.playerAnim!.UpdateMode);
        f.RunUntilSeen(Notification.ResetGamePlay, 60 * 60);

        Assert.Equal(100 - left + run, f.Score);
        Assert.False(f.Ui.invisibleObject.ActiveSelf);
        Assert.Equal(AnimatorUpdateMode.Normal, f.Input.playerAnim.UpdateMode);
        // Only a would-you-rather run resets that result panel, and the flag is then cleared so
        // that the next long run counts as a plain one.
        Assert.Equal(rather, f.Recorder.Seen.Contains(Notification.ResetRatherResultPanel));
        Assert.False(f.Level.isRatherMovement);
        // The character stays; the track slid under it and was recycled as it went.
        for (int p = 10; p < 40; p++) Assert.Equal(p + f.Score, f.Stairs[p].index);
        Assert.DoesNotContain(Notification.OpenQuestionPanel, f.Recorder.Seen);
    }

    [Fact]
    public void A_fast_run_takes_a_key_it_passed_off_its_stair_when_that_stair_leaves_the_bottom()
    {
        // The character stands at place 10, so a key on step 12 is passed after two steps. The
        // stair sinks one place per step: after 11 steps it is at place 1 and still holds the key,
        // and the twelfth takes it to the bottom.
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (6, 0, 12, false) }, 60));
        f.Level.stepThreshold = 12;

        f.Post(Notification.DoStairMovementFast);
        f.Game.RunUntil(() => f.Score == 11);
        Assert.True(f.Track.keyParent!.ActiveSelf);
        f.RunUntilSeen(Notification.ResetGamePlay);

        Assert.Equal(12, f.Score);
        Assert.False(f.Track.keyParent!.ActiveSelf);
        // The key is detached as well as hidden, so the recycled stair does not carry it back up.
        Assert.Null(f.Track.keyParent.Parent);
        Assert.DoesNotContain(Notification.OpenGoldenKeyPanel, f.Recorder.Seen);
    }

    [Fact]
    public void The_lava_fall_drops_30_steps_on_its_camera_and_takes_the_landings_away()
    {
        var f = ClimbRig.ForStairs(score: 36, schedule: ClimbRig.Plain(40, 90));
        // A landing has to be up before the fall, or its absence afterwards would prove nothing.
        Assert.NotNull(f.Track._stationaryStairForward);

        f.Post(Notification.LavaFall);
        Assert.Contains(Notification.HapticFailure, f.Recorder.Seen);
        Assert.Contains(Notification.LavaSoundPlay, f.Recorder.Seen);
        Assert.False(f.Level.onceGenerated);
        Assert.Equal(1, f.Input.playerAnim!.GetInteger("fall")); // a baby always falls short
        f.RunUntilSeen(Notification.ResetGamePlay, 60 * 60);

        // 36 - 30 leaves 6, so this fall is not cut short at 0.
        Assert.Equal(6, f.Score);
        Assert.Null(f.Track._stationaryStairForward);
        f.AssertNoErrors();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void The_hell_fall_splits_the_track_and_drops_the_character_but_a_baby_plays_no_hell_fall(int age, bool hellAnimation)
    {
        var f = ClimbRig.ForStairs(score: 300, age: age, schedule: ClimbRig.Plain(350, 360, 370, 400, 500, 600, 700, 750));
        var track = f.Level.stairParent!.Transform;
        // The animation is sampled on each frame because the hell fall need not still be playing
        // when the sampling ends.
        var falls = new HashSet<int>();

        f.Post(Notification.StartHellFall);
        var copy = f.Track.par!.Children.Single();
        // The original track moves left and a copy of its 40 stairs stands to the right, making
        // the two halves of the split.
        Assert.Equal((-1.91f, 2.07f), (track.Position.X, copy.Transform.Position.X));
        Assert.Equal(40, copy.Children.Count);
        Assert.True(f.Input.isWalkingStopped && f.Input.isUiOpened && f.Input.isGhostMoving);
        Assert.Contains(Notification.StopGhostMovement, f.Recorder.Seen);

        f.Game.StepSeconds(1.5f);
        // The halves stand still for the first 1.5 s; the sliding comes in the frames that follow.
        Assert.Equal(-1.91f, track.Position.X, 3);
        for (int i = 0; i < 60 * 3 - 10; i++)
        {
            f.Game.Step();
            falls.Add(f.Input.playerAnim!.GetInteger("fall"));
        }
        // After 170 more frames each half has slid a further 1.55 outwards, to about -3.46 and
        // 3.62.
        Assert.Equal(-1.91f - 1.55f, track.Position.X, 2);
        Assert.Equal(2.07f + 1.55f, copy.Transform.Position.X, 2);
        Assert.Equal(hellAnimation, falls.Contains(3));

        f.RunUntilSeen(Notification.ResetStairsOnGameOver);
        Assert.Contains(Notification.StopHellFall, f.Recorder.Seen);
        Assert.Equal(-1, f.Input.playerAnim!.GetInteger("fall"));
        Assert.Equal(0f, track.Position.X);
        // The copy's destruction is checked only after one more frame, while the track is back at
        // 0 already.
        f.Game.Step();
        Assert.True(copy.IsDestroyed);
        Assert.True(f.Track.isFirstTimePlaying);
    }
}
