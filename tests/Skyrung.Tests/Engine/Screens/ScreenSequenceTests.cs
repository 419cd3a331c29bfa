/*
 * Tests how screens and pop-ups come in and go out on the small bus that ScreenFixture builds. A
 * request is posted as a notification, UiScreenHandler or PopUpController carries it out over the
 * following frames, and the recorder keeps what passed on the bus. A screen change first hides the
 * old screen, then shows the new one, between one PauseGame and one ResumeGame. The times expected
 * here follow from the fixture's waits of 0.1, 0.2 and 0.3 s at 60 frames a second.
 */
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Framework;

public sealed class ScreenSequenceTests
{
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2f)]
    public void A_sequence_brings_its_objects_in_one_by_one_on_real_time_and_reports_after_one_second(float timeScale)
    {
        var f = new ScreenFixture();
        // Both scales must give the same frames. On game time, a would come in at frame 12 with a
        // scale of 0.5 and at frame 3 with a scale of 2.
        f.Game.Engine.Time.TimeScale = timeScale;

        f.Post(Notification.ShowScreen, (int)ScreenType.GamePlay);
        // Every screen goes at once (none was up), then the show: 0.1 s, a, 0.2 s, b, 0.2 s, c, 0.2 s + 0.3 s.
        Assert.False(f.Shown("Play.a"));
        (int frame, string[] shown)[] steps =
        {
            (5, new string[0]), (6, new[] { "a" }), (17, new[] { "a" }), (18, new[] { "a", "b" }),
            (29, new[] { "a", "b" }), (30, new[] { "a", "b", "c" }),
        };
        // 0.1 s is 6 frames and 0.2 s is 12, so a is due at frame 6, b at 18 and c at 30, each
        // also checked one frame earlier. The table counts from the start, so the loop steps only
        // the difference: from 6 to 17 is 11 frames.
        int at = 0;
        foreach (var (frame, shown) in steps)
        {
            f.Game.Step(frame - at);
            at = frame;
            foreach (string part in new[] { "a", "b", "c" })
                Assert.Equal(Array.IndexOf(shown, part) >= 0, f.Shown("Play." + part));
        }
        // After c at frame 30 come 12 frames of waiting in between and 18 of waiting after, which
        // makes 60. At 59 nothing may be reported yet.
        f.Game.Step(59 - at);
        Assert.Equal(0, f.Count(Notification.TransitionComplete));
        f.Game.Step();
        Assert.Equal(1, f.Count(Notification.TransitionComplete));
    }

    [Fact]
    public void A_screen_change_is_a_pause_bracket_in_which_presses_are_ignored()
    {
        var f = new ScreenFixture();

        f.Post(Notification.ShowScreen, (int)ScreenType.GamePlay);
        Assert.True(f.App.IsGamePaused());
        // Called on the controller directly; the press is dropped with a log line and never
        // becomes a ButtonPressed notification.
        f.Buttons.OnButtonPressed(ButtonType.Play);
        Assert.Equal(0, f.Count(Notification.ButtonPressed));
        Assert.True(f.Game.Log.Contains("App is paused"));

        f.Game.StepSeconds(1f);
        Assert.False(f.App.IsGamePaused());
        // The order matters: the show reports its end before the resume is asked for, and
        // GamePaused and GameResumed each follow their request.
        Assert.Equal(new[] { Notification.PauseGame, Notification.GamePaused, Notification.TransitionComplete,
            Notification.ResumeGame, Notification.GameResumed }, Brackets(f));
        f.Buttons.OnButtonPressed(ButtonType.Play);
        Assert.Equal(1, f.Count(Notification.ButtonPressed));
    }

    [Theory]
    [InlineData(Notification.ShowScreen, (int)ScreenType.LevelFail, "no screen of type LevelFail")]
    [InlineData(Notification.HidePopUpScreen, 0, "no pop-up screen is open")]
    public void A_request_that_finds_no_screen_is_logged_and_leaves_the_game_unpaused(Notification request, int type, string line)
    {
        var f = new ScreenFixture();

        f.Post(request, type);
        f.Game.StepSeconds(2f);

        Assert.True(f.Game.Log.Contains(line));
        // No pause may be opened at all, since no sequence would follow to end it and button
        // presses would stay ignored.
        Assert.Equal(0, f.Count(Notification.PauseGame));
        Assert.False(f.App.IsGamePaused());
        f.Buttons.OnButtonPressed(ButtonType.Play);
        Assert.Equal(1, f.Count(Notification.ButtonPressed));
    }

    [Fact]
    public void The_next_screen_comes_in_once_after_the_last_one_has_gone()
    {
        var f = new ScreenFixture();
        f.Post(Notification.ShowScreen, (int)ScreenType.GamePlay);
        f.Game.StepSeconds(1f);

        f.Post(Notification.ShowScreen, (int)ScreenType.MainMenu);
        // The hide lasts as long as the show: 0.1 + 3 × 0.2 + 0.3 = 1.0 s. At 0.9 s "Menu" must
        // still be waiting, and 2.1 s in all covers both the hide and the show.
        f.Game.StepSeconds(0.9f);
        Assert.False(f.Shown("Menu.a")); // "Play" is still going
        f.Game.StepSeconds(1.2f);

        Assert.False(f.Shown("Play.a") || f.Shown("Play.b") || f.Shown("Play.c"));
        Assert.True(f.Shown("Menu.a") && f.Shown("Menu.b") && f.Shown("Menu.c"));
        // One show of "Menu": its report once, one resume for the change.
        Assert.Equal(1, f.Recorder.Seen.Zip(f.Recorder.Params)
            .Count(s => s is (Notification.TransitionComplete, { intData: [(int)ScreenType.MainMenu] })));
        // One resume belongs to the first show of "Play" and one to the whole change to "Menu";
        // the hide in the middle adds none.
        Assert.Equal(2, f.Count(Notification.ResumeGame));
        Assert.False(f.App.IsGamePaused());
    }

    [Fact]
    public void A_hide_stops_the_show_it_interrupts_so_no_object_comes_back()
    {
        var f = new ScreenFixture();
        f.Post(Notification.ShowScreen, (int)ScreenType.GamePlay);
        // b came in at 0.3 s and c is due at 0.5 s, so the show is cut between the two.
        f.Game.StepSeconds(0.35f); // a and b are in, c is not yet

        f.Post(Notification.ShowScreen, (int)ScreenType.MainMenu);
        // Longer than the hide and the show together (2.0 s), so a show of "Play" left running
        // would have brought c in by now.
        f.Game.StepSeconds(3f);

        Assert.False(f.Shown("Play.a") || f.Shown("Play.b") || f.Shown("Play.c"));
        Assert.True(f.Shown("Menu.c"));
        Assert.False(f.App.IsGamePaused());
    }

    [Fact]
    public void A_pop_up_screen_opens_over_its_backdrop_and_closes_with_it()
    {
        var f = new ScreenFixture();
        f.Post(Notification.ShowScreen, (int)ScreenType.Settings);
        // The backdrop is up at once, before any frame is stepped, while the objects of "Options"
        // still wait their turn.
        Assert.True(f.Shown("ScreenBackdrop"));
        f.Game.StepSeconds(1f);
        Assert.True(f.Shown("Options.c"));
        Assert.Equal(ScreenType.Settings, f.Screens.currentOpenedPopUp);

        f.Post(Notification.HidePopUpScreen);
        f.Game.StepSeconds(1f);

        Assert.False(f.Shown("ScreenBackdrop") || f.Shown("Options"));
        Assert.Equal(ScreenType.None, f.Screens.currentOpenedPopUp);
        Assert.False(f.App.IsGamePaused());
    }

    [Fact]
    public void The_pop_up_controller_shows_one_pop_up_over_the_backdrop_and_nothing_for_a_type_it_has_not()
    {
        var f = new ScreenFixture();
        // Takes out the fixture's "Card", leaving the controller without an entry for Settings.
        f.PopUps.popUps.Clear(); // a type with no pop-up

        f.Post(Notification.OpenPopUp, (int)PopUpType.Settings);
        // The entry has to be found before anything is switched on, or the backdrop would stand
        // there with no pop-up over it.
        Assert.False(f.Shown("Backdrop"));
        Assert.Null(f.PopUps.currentPopUp);

        f.PopUps.popUps.Add(new PopUp(PopUpType.Settings, f.Game.Find("Card")));
        f.Post(Notification.OpenPopUp, (int)PopUpType.Settings);
        Assert.True(f.Shown("Backdrop") && f.Shown("Card"));
        f.Post(Notification.ClosePopUp);
        Assert.False(f.Shown("Backdrop") || f.Shown("Card"));
        // Closing also scales the card down to zero, besides switching it off.
        Assert.Equal(System.Numerics.Vector3.Zero, f.Game.Find("Card").Transform.LocalScale);

        // With none open, a close only hides the backdrop.
        f.PopUps.currentPopUp = null;
        // Both objects are switched on by hand to show which of them the close touches when
        // currentPopUp is null.
        f.Game.Find("Backdrop").SetActive(true);
        f.Game.Find("Card").SetActive(true);
        f.Post(Notification.ClosePopUp);
        Assert.False(f.Shown("Backdrop"));
        Assert.True(f.Shown("Card"));
    }

    [Fact]
    public void A_step_with_an_effect_word_switches_its_object_on_and_plays_that_object_s_tweens_of_the_word_again()
    {
        var f = new ScreenFixture();
        var badge = f.Game.Find("Play.b");
        var other = f.Game.Find("Play.c");
        var step = new UiElement { hasEffectWord = true, effectWord = "pulse" };
        step.elements.Add(badge);
        var show = new UiScreenElements();
        show.elements.Add(step);
        var screen = f.Screens.GetScreenAsPerScreenType(ScreenType.GamePlay)!;
        // The fixture's own show is replaced by this one step, so only the step can bring "Play.b"
        // in.
        screen.showOrderElements.Clear();
        screen.showOrderElements.Add(show);
        // Without SetAutoKill(false) a tween would be gone once it had finished, and there would
        // be nothing left to play again. Both tweens carry the same id, so only the object tells
        // them apart.
        var pulse = badge.LocalMoveTo(new System.Numerics.Vector3(100f, 0f, 0f), 1f).SetId("pulse").SetAutoKill(false);
        var kept = other.LocalMoveTo(new System.Numerics.Vector3(100f, 0f, 0f), 1f).SetId("pulse").SetAutoKill(false);
        f.Game.StepSeconds(1.1f); // both have played out

        screen.OpenScreen();
        // Half of the tween's 1 s: a restarted tween is still running here, and one left alone
        // stays finished.
        f.Game.StepSeconds(0.5f);

        Assert.True(f.Shown("Play.b"));
        Assert.True(pulse.IsPlaying); // from the beginning again
        Assert.False(kept.IsPlaying); // the same word on another object is left alone
    }

    /// <summary>
    /// Reduces the recording to pause, resume and completion messages in the order they came. A
    /// GameResumed ahead of the first of the others does not belong to the change and is skipped.
    /// </summary>
    private static List<Notification> Brackets(ScreenFixture f) =>
        f.Recorder.Seen.Where(n => n is Notification.PauseGame or Notification.GamePaused or Notification.ResumeGame
            or Notification.GameResumed or Notification.TransitionComplete).SkipWhile(n => n == Notification.GameResumed).ToList();
}
