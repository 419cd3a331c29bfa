/*
 * Checks two notification-driven timers by posting their start and stop and stepping the clock:
 * the question's thinking counter, which ignores the time scale, and the would-you-rather timers,
 * which run side by side.
 */
namespace Skyrung.Tests.Climb.Life;

public sealed class TimerTests
{
    [Fact]
    public void The_thinking_time_counts_at_once_and_then_every_real_second_until_stopped()
    {
        var f = ClimbRig.ForLifeFlow();
        // At quarter speed 3.05 s are only about 0.76 s of game time. Reaching 1 + 3 = 4 proves
        // that real seconds are counted.
        f.Game.Engine.Time.TimeScale = 0.25f;

        f.Post(Notification.StartQuestionThinkingCounter);
        Assert.Equal(1, f.Level.questionStartTimer);
        f.Game.StepSeconds(3.05f);
        Assert.Equal(4, f.Level.questionStartTimer);

        f.Post(Notification.StopQuestionThinkingCounter);
        f.Game.StepSeconds(3f);
        Assert.Equal(4, f.Level.questionStartTimer);
        Assert.False(f.Level.isQuestionAppeared);
    }

    [Fact]
    public void Each_would_you_rather_start_runs_its_own_timer_and_the_stop_ends_them_all()
    {
        // Starting with the flag set keeps start-up from running a timer of its own; clearing it
        // lets the posted ones launch.
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.HasReachedToHeaven = true);
        VariablesManager.HasReachedToHeaven = false;
        f.Game.StepSeconds(0.5f);
        int before = f.Count(Notification.AppearWyrRv);

        f.Post(Notification.ActiveWYRpart);
        f.Post(Notification.ActiveWYRpart);
        f.Game.StepSeconds(99.5f);
        Assert.Equal(before, f.Count(Notification.AppearWyrRv));
        f.Game.StepSeconds(20f);
        Assert.Equal(before + 2, f.Count(Notification.AppearWyrRv));
        Assert.True(f.Ui.wouldYouRatherObject!.ActiveSelf);

        f.Post(Notification.DeactiveWYRpart);
        // 240 s is twice the longest wait, so a surviving timer would show.
        f.Game.StepSeconds(240f);
        Assert.Equal(before + 2, f.Count(Notification.AppearWyrRv));
    }
}
