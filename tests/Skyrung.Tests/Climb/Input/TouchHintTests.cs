/*
 * Covers the hint that tells an idle player to press: when it appears, what holds it back and how
 * its hand moves. Most tests take a rig with the finger already down, lift it, and step to either
 * side of the three-second wait. The stairs test instead runs a question event, because there the
 * wait counts from the answer and not from the lift.
 */
using Skyrung.Platform.Input;

namespace Skyrung.Tests.Climb;

public sealed class TouchHintTests
{
    private static bool Shown(ClimbRig climb) => climb.Input.goPart!.ActiveSelf;

    /// <summary>
    /// Returns with the finger still down and the start block over, so the caller's Up is the lift
    /// that starts the wait.
    /// </summary>
    private static ClimbRig WalkedOnce(bool tutorialOver = true)
    {
        var climb = ClimbRig.ForTouch(tutorialOver);
        climb.WaitForWalking();
        climb.Down();
        return climb;
    }

    [Fact]
    public void The_hint_follows_a_lift_after_three_real_seconds_even_at_half_time()
    {
        var climb = WalkedOnce();
        climb.Input.timeScale = 0.5f;

        climb.Up();
        Assert.Equal(0.5f, climb.Engine.Time.TimeScale);
        // At half time 2.9 and 3.1 real seconds are only 1.45 and 1.55 game seconds, so a wait
        // counted in game time would still hide the hint at the second check.
        climb.Game.StepSeconds(2.9f);
        Assert.False(Shown(climb));
        climb.Game.StepSeconds(0.2f);
        Assert.True(Shown(climb));

        // The next touch takes it away again.
        climb.Down();
        Assert.False(Shown(climb));
    }

    /// <summary>
    /// Each case turns on just one of the two conditions, so either must be enough to hold the hint
    /// back. The five seconds run well past the usual wait.
    /// </summary>
    [Theory]
    [InlineData(true, false)]  // a panel owns the screen
    [InlineData(false, true)]  // the tutorial is still running
    public void No_hint_while_a_panel_is_open_or_before_the_tutorial_is_over(bool panelOpen, bool tutorialRunning)
    {
        var climb = WalkedOnce(tutorialOver: !tutorialRunning);
        climb.Input.isUiOpened = panelOpen;

        climb.Up();
        climb.Game.StepSeconds(5f);

        Assert.False(Shown(climb));
    }

    [Fact]
    public void When_a_stairs_event_lets_the_climb_go_on_the_hint_follows_three_seconds_later()
    {
        // A question on the second step: the finger is lifted while its event holds the walk.
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (2, 0, 12, false) }, 40));
        var pointer = f.Game.Engine.Pointer;
        f.Game.StepSeconds(InputScreen.StartBlockSeconds);
        pointer.Enqueue(new PointerEvent(PointerEventKind.Down, ClimbRig.OpenScreen));
        f.RunUntilSeen(Notification.OpenQuestionPanel);
        pointer.Enqueue(new PointerEvent(PointerEventKind.Up, ClimbRig.OpenScreen));
        // The queued lift is only handled in a step, and it has to arrive while the question is
        // still open.
        f.Game.Step();
        Assert.True(f.Input.isUiOpened);

        f.AnswerQuestion();
        f.Game.StepSeconds(2.9f);
        Assert.False(f.Input.goPart!.ActiveSelf);
        f.Game.StepSeconds(0.2f);
        Assert.True(f.Input.goPart.ActiveSelf);
    }

    [Fact]
    public void The_shown_hint_is_a_hand_that_keeps_pressing()
    {
        var climb = ClimbRig.ForTouch();
        var hint = climb.Input.goPart!;
        var hand = hint.FindDeep("TapHintHand")!;
        hint.SetActive(true);

        // Scales are rounded to three decimals, so tiny differences collapse into one entry and
        // more than ten entries in 30 frames mean real movement.
        var scales = new HashSet<float>();
        for (int i = 0; i < 30; i++)
        {
            climb.Game.Step();
            scales.Add(MathF.Round(hand.Transform.LocalScale.X, 3));
        }

        Assert.True(scales.Count > 10, "the hand should move from frame to frame");
        Assert.All(scales, s => Assert.InRange(s, 0.85f, 1f));
        Assert.Equal("Tap and hold to climb", hint.GetComponent<Skyrung.Platform.UI.UiText>()!.Text);
    }
}
