/*
 * Covers how touches on the climb surface turn into walk, stop and ghost notifications, and how a
 * held touch raises the walking speed. The tests play the part of the rest of the game by setting
 * the input's flags themselves: once for a walk under way, isWalkingStopped for a block and
 * isGhostMoving for running ghosts. Notifications are counted from the start of the rig, so the
 * expected numbers add up through a test. Nearly all tests call WaitForWalking first, because a
 * touch during the start block posts no walk.
 */
using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung.Tests.Climb;

public sealed class TouchWalkTests
{
    private readonly ClimbRig _climb = ClimbRig.ForTouch();

    [Fact]
    public void A_touch_walks_once_per_latch_and_lifting_always_posts_a_stop()
    {
        _climb.WaitForWalking();

        _climb.Down();
        Assert.Equal(1, _climb.Count(Notification.DoStairMovement));
        Assert.True(_climb.Input.hasGameStarted);

        // A walk is under way: another touch starts nothing more.
        _climb.Input.once = true;
        // This lift posts a stop, and so does the one after the ignored touch, which is why two
        // stops are counted below against a single walk.
        _climb.Up();
        _climb.Down();
        Assert.Equal(1, _climb.Count(Notification.DoStairMovement));

        _climb.Up();
        Assert.Equal(2, _climb.Count(Notification.DoStairMovementStop));

        // The walk has ended: the latch is still set, so the next touch walks again.
        _climb.Input.once = false;
        _climb.Down();
        Assert.Equal(2, _climb.Count(Notification.DoStairMovement));
    }

    [Fact]
    public void Walking_is_blocked_for_the_first_moments_and_after_a_stop_until_released()
    {
        _climb.Down();
        _climb.Up();
        Assert.Equal(0, _climb.Count(Notification.DoStairMovement));

        _climb.WaitForWalking();
        _climb.Down();
        Assert.Equal(1, _climb.Count(Notification.DoStairMovement));

        // A panel stops the walk and blocks it: touches do nothing until the block is lifted.
        _climb.Input.StopMovement();
        _climb.Input.isWalkingStopped = true;
        _climb.Up();
        _climb.Down();
        _climb.Up();
        Assert.Equal(1, _climb.Count(Notification.DoStairMovement));

        _climb.Input.isWalkingStopped = false;
        _climb.Down();
        Assert.Equal(2, _climb.Count(Notification.DoStairMovement));
    }

    /// <summary>
    /// The first touch sets the latch and lifting leaves it set, so the flag by itself does not
    /// hold the second touch back.
    /// </summary>
    [Fact]
    public void Blocking_without_a_stop_leaves_a_set_latch_walking()
    {
        _climb.WaitForWalking();
        _climb.Down();
        _climb.Up();

        _climb.Input.isWalkingStopped = true;
        _climb.Down();

        Assert.Equal(2, _climb.Count(Notification.DoStairMovement));
    }

    [Fact]
    public void Without_consent_a_touch_only_hides_the_hints()
    {
        var tutorial = _climb.Game.Scene!.Create("TutorialHint");
        _climb.App._uiData.tutorialPart = tutorial;
        _climb.WaitForWalking();
        // Consent is a static value, withdrawn only after the rig has started and the block has
        // passed, so the missing consent is all that keeps this touch from walking.
        MainController.isGdprAccepted = false;

        _climb.Down();

        Assert.Equal(0, _climb.Count(Notification.DoStairMovement));
        Assert.False(_climb.Input.hasGameStarted);
        Assert.False(tutorial.ActiveSelf);
        Assert.Equal(1f, _climb.Engine.Time.TimeScale);
    }

    [Fact]
    public void A_held_key_is_a_touch()
    {
        _climb.WaitForWalking();

        _climb.Down(fromKey: true);
        _climb.Up(fromKey: true);

        Assert.Equal(1, _climb.Count(Notification.DoStairMovement));
        Assert.Equal(1, _climb.Count(Notification.DoStairMovementStop));
    }

    /// <summary>
    /// There is no WaitForWalking here on purpose: both touches fall in the start block, and the
    /// second posts nothing because isGhostMoving is already set.
    /// </summary>
    [Fact]
    public void The_first_touch_of_a_stretch_starts_the_ghosts_even_while_walking_is_blocked()
    {
        _climb.Down();
        _climb.Up();
        _climb.Down();

        Assert.Equal(1, _climb.Count(Notification.StartGhostMovement));
        Assert.True(_climb.Input.isGhostMoving);

        // A new age stage clears the flag: the next touch starts them again.
        _climb.Input.isGhostMoving = false;
        _climb.Up();
        _climb.Down();
        Assert.Equal(2, _climb.Count(Notification.StartGhostMovement));
    }

    [Fact]
    public void A_held_touch_speeds_the_walk_up_on_game_time_until_the_multiplier_passes_eight()
    {
        var animator = _climb.Game.Scene!.Create("Model").AddComponent<Animator>();
        _climb.Input.playerAnim = animator;
        _climb.Input.timeScale = 2f;
        _climb.WaitForWalking();

        _climb.Down();
        Assert.Equal(2f, _climb.Engine.Time.TimeScale);
        Assert.Equal(1, animator.GetInteger("move"));

        // Five real seconds are ten game seconds at a time scale of 2: one more on the multiplier.
        _climb.Game.StepSeconds(5f);
        // The multiplier grows by 0.1 per game second, so ten game seconds take it from 2 to about
        // 3. The range leaves room for the length of a frame.
        Assert.InRange(_climb.Level.mult, 2.97f, 3.03f);
        Assert.Equal(_climb.Level.mult, animator.Speed);

        // Sixty more game seconds would add 6 and end near 9, so the growth must have stopped by
        // then. It stops once the limit is passed, which is why the value may lie slightly above
        // MaxMultiplier.
        _climb.Game.StepSeconds(30f);
        float capped = _climb.Level.mult;
        Assert.InRange(capped, InputScreen.MaxMultiplier, InputScreen.MaxMultiplier + 0.01f);
        _climb.Game.StepSeconds(10f);
        Assert.Equal(capped, _climb.Level.mult);

        _climb.Up();
        Assert.Equal((1f, 1f, 0), (_climb.Level.mult, animator.Speed, animator.GetInteger("move")));
        // Lifting puts the multiplier, the animator speed and the move value back but leaves the
        // time scale alone; only StopMovement resets that, as the next test checks.
        Assert.Equal(2f, _climb.Engine.Time.TimeScale);
    }

    [Fact]
    public void A_stop_resets_the_time_scale_and_keeps_the_multiplier_for_the_next_touch()
    {
        _climb.Input.timeScale = 1.5f;
        _climb.WaitForWalking();
        _climb.Down();
        _climb.Game.StepSeconds(2f);
        float mult = _climb.Level.mult;

        _climb.Input.StopMovement();
        // The finger is never lifted here, so these two seconds also show that a touch still held
        // no longer raises the multiplier after a stop.
        _climb.Game.StepSeconds(2f);

        Assert.Equal(1f, _climb.Engine.Time.TimeScale);
        Assert.Equal(mult, _climb.Level.mult);
        Assert.False(_climb.Input.walkingStatus);
        Assert.Equal(1, _climb.Count(Notification.DoStairMovementStop));
    }
}
