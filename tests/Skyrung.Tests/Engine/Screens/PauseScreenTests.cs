/*
 * Tests the pause screen that comes up on a lost focus, Escape or P and goes away on Resume or a
 * second key press. A test changes the focus, steps one frame so that the game acts on it, and
 * then looks at the screen, the pause flags and the notifications counted by the rig. ClimbRig
 * runs the climb, and ServicesRig adds the event services for the last test.
 */
using System.Collections;
using Skyrung.Platform;
using Skyrung.Tests.Services;

namespace Skyrung.Tests.Framework;

public sealed class PauseScreenTests
{
    /// <summary>
    /// A probe that waits on real seconds instead of game time: Done must stay false while the
    /// pause holds that clock too.
    /// </summary>
    private sealed class Timer : Component
    {
        public bool Done;
        public IEnumerator FiveRealSeconds() { yield return Wait.RealSeconds(5f); Done = true; }
    }

    [Fact]
    public void Losing_the_focus_holds_the_climb_under_the_pause_screen_until_resume_is_pressed()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40, 90));
        f.WaitForWalking();
        var timer = f.Game.Scene!.Create("Timer").AddComponent<Timer>();
        f.Game.Step();
        timer.StartRoutine(timer.FiveRealSeconds());
        f.Down(); // held: walking
        f.Game.StepSeconds(1f);
        int score = f.Score;
        // True while the touch is held; the last assertion expects false, which shows that the
        // pause let go of the walk for good.
        Assert.True(f.Input.once);

        f.Engine.Window.SetFocus(false);
        f.Game.Step();

        Assert.True(f.Shown(PauseScreenBuilder.RootName));
        Assert.True(f.App.IsGamePaused());
        Assert.Equal(1, f.Count(Notification.PauseGame));
        Assert.False(f.Engine.Pointer.IsDown); // the held touch was let go
        f.Engine.Window.SetFocus(true); // the focus coming back does not end the pause
        f.Game.StepSeconds(10f);
        Assert.Equal(score, f.Score);
        Assert.False(timer.Done);
        Assert.True(f.Shown(PauseScreenBuilder.RootName));

        f.Tap("Resume");
        Assert.False(f.Shown(PauseScreenBuilder.RootName));
        Assert.False(f.App.IsGamePaused());
        Assert.Equal(1, f.Count(Notification.ResumeGame));
        // About four of its five seconds were left: the ten seconds of pause did not count.
        f.Game.StepSeconds(3.9f);
        // 1 s before the pause and 3.9 s after it make 4.9 s, just short of five; the next 0.1 s
        // completes the wait.
        Assert.False(timer.Done);
        f.Game.StepSeconds(0.1f);
        Assert.True(timer.Done);
        f.Game.StepSeconds(2f);
        Assert.InRange(f.Score, score, score + 1); // the released touch lets the walk stop on the next stair
        Assert.False(f.Input.once);
    }

    [Fact]
    public void With_the_setting_off_the_focus_changes_nothing_and_esc_or_p_pause_and_resume()
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.PauseOnFocusLoss = false);
        f.WaitForWalking();

        f.Engine.Window.SetFocus(false);
        f.Game.Step();
        Assert.False(Paused(f));

        // The focus is still away here, and the keys must work all the same. The second press has
        // to clear both flags, so the next key starts from an unpaused game.
        foreach (string key in new[] { "Escape", "P" })
        {
            f.Press(key);
            Assert.True(Paused(f) && f.App.IsGamePaused());
            f.Press(key);
            Assert.False(Paused(f) || f.App.IsGamePaused());
        }
    }

    [Fact]
    public void Over_a_screen_esc_is_the_screen_s_way_back_and_p_still_pauses()
    {
        var f = ClimbRig.ForLifeFlow();
        f.WaitForWalking();
        f.Tap("AvatarSelectionButton");
        f.LetItComeIn();

        f.Press("Escape");
        Assert.False(Paused(f));
        // Escape only starts the hide, so the state is Hiding and the screen is still on its way
        // out when P is pressed.
        Assert.Equal(PanelState.Hiding, f.Ui.SelectionScreen!.State);

        f.Press("P");
        Assert.True(Paused(f));
    }

    [Fact]
    public void A_pause_inside_a_screen_change_leaves_the_change_s_own_pause_in_place()
    {
        var f = new ClimbRig();
        f.Game.Step();
        f.Post(Notification.PauseGame); // a screen change under way

        f.Engine.Window.SetFocus(false);
        f.Game.Step();
        f.Tap("Resume");

        // The pause posted by hand is still open. A ResumeGame from the pause screen would end it
        // early, so Resume must take away the screen alone.
        Assert.True(f.App.IsGamePaused());
        Assert.Equal(0, f.Count(Notification.ResumeGame));
    }

    [Fact]
    public async Task The_end_of_a_pause_tells_the_app_events_service_the_app_is_back()
    {
        using var rig = new ServicesRig();
        await rig.StartAsync();
        // The start may log activations of its own, so the test compares a difference and not a
        // total.
        int before = Activations(await rig.EventsAsync("app-events"));

        rig.Game.Engine.Window.SetFocus(false);
        rig.Game.Step();
        rig.Game.Tap("Resume");

        Assert.Equal(before + 1, Activations(await rig.EventsAsync("app-events")));
    }

    private static int Activations(List<LoggedEvent> events) => events.Count(e => e.Name == "activate_app");

    /// <summary>
    /// Asks for both the visible screen and the engine's pause. App.IsGamePaused is a separate
    /// flag: it can be set with no pause screen up, as in a screen change.
    /// </summary>
    private static bool Paused(ClimbRig f) => f.Shown(PauseScreenBuilder.RootName) && f.Engine.IsPaused;
}
