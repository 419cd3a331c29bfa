/*
 * Checks what a stair event does when no panel exists for it: the walk is held, a log line names
 * the missing panel, and ResetGamePlay then frees the climb without a tap.
 */
namespace Skyrung.Tests.Climb.Stairs;

public sealed class PendingPanelStandInTests
{
    [Fact]
    public void A_stair_event_without_its_panel_holds_the_walk_for_half_a_real_second_then_lets_it_go()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (5, 0, 12, false) }, 40));
        f.Post(Notification.DoStairMovement);

        f.RunUntilSeen(Notification.OpenGodPanel);
        Assert.True(f.Input.isWalkingStopped && f.Input.isUiOpened);
        Assert.False(f.Track.doMove);
        Assert.Contains(f.Log.Lines, l => l.Contains("no panel for OpenGodPanel", StringComparison.Ordinal));

        // At a tenth of normal speed 0.55 s of stepping is only 0.055 s of game time, so a release
        // there proves that the hold ignores TimeScale.
        f.Game.Engine.Time.TimeScale = 0.1f;
        f.Game.StepSeconds(0.45f);
        Assert.DoesNotContain(Notification.ResetGamePlay, f.Recorder.Seen);
        f.Game.StepSeconds(0.1f);
        Assert.Contains(Notification.ResetGamePlay, f.Recorder.Seen);
        Assert.False(f.Input.isWalkingStopped || f.Input.isUiOpened);
        Assert.Equal(2, f.Score);
    }
}
