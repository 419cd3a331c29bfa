/*
 * Exercises the kit's panel as a small state machine: hidden, showing, shown and hiding. Build
 * sets up a scene with a button underneath and a panel with its own button on top, and hooks
 * counters to the clicks and to the panel's events. The table test feeds short scripts to Run,
 * which turns each word into a call, a tap or a stretch of time, and then compares the state and
 * all counters. The remaining tests look at what the scripts cannot express: scale, opacity, the
 * time source and activation from outside.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Panels.Kit;

public sealed class PanelTests
{
    /// <summary>
    /// The two points must hit different things: this one is the canvas centre, where the card's
    /// button sits, and the other lies below the 600-unit-high card, over the button beneath, where
    /// only the backdrop covers it.
    /// </summary>
    private static readonly Vector2 PanelButtonAt = new(540f, 960f);
    private static readonly Vector2 BeneathAt = new(540f, 1700f);

    private readonly HeadlessEngine _game = new();
    private Panel _panel = null!;
    /// <summary>
    /// Counted rather than flagged, so that an event or press arriving twice fails a test too. They
    /// start at 0 for each test because xUnit makes a new instance each time.
    /// </summary>
    private int _shown, _hidden, _panelClicks, _beneathClicks;

    /// <summary>A button on the screen, and over it a panel built by the kit: a dimmed backdrop and a card with a button.</summary>
    private void Build(PanelMotion motion = PanelMotion.Pop, bool realTime = true)
    {
        _game.Load("Panel", scene =>
        {
            var canvas = UiKit.Canvas(scene);
            var beneath = UiKit.ToolButton(canvas, "Beneath", "", Vector2.Zero, BeneathAt, new Vector2(300f, 150f));
            beneath.Clicked += () => _beneathClicks++;
            // Created after the button beneath, so the panel lies over it and its backdrop can
            // take the press.
            _panel = UiKit.Panel(canvas, "Panel", Palette.Ink.WithAlpha(0.6f));
            _panel.motion = motion;
            _panel.realTime = realTime;
            var card = UiKit.Card(_panel.SceneObject, "Card", Vector2.Zero, new Vector2(800f, 600f), Palette.Paper);
            _panel.content = card;
            UiKit.ToolButton(card, "Ok", "", UiKit.Middle, Vector2.Zero, new Vector2(300f, 150f)).Clicked += () => _panelClicks++;
        });
        _game.Step();
        // Subscribed after the first step, so only events from the test's own actions are counted.
        _panel.Shown += () => _shown++;
        _panel.Hidden += () => _hidden++;
    }

    /// <summary>
    /// The pointer's tap is followed by one step so that it is handled before the caller checks.
    /// Time therefore moves on by a frame, which is far too short to finish a show or hide.
    /// </summary>
    private void Tap(Vector2 at)
    {
        _game.Engine.Pointer.Tap(at);
        _game.Step();
    }

    /// <summary>
    /// Runs a script of words separated by spaces, in order. For example, "show run tap hide tap"
    /// shows the panel fully, presses its button once, starts the hide and presses again one frame
    /// into it. That gives one Shown event, one press and the state Hiding.
    /// </summary>
    private void Run(string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            switch (step)
            {
                case "show": _panel.Show(); break;
                case "hide": _panel.Hide(); break;
                case "now": _panel.HideNow(); break;
                case "half": _game.StepSeconds(0.15f); break;  // half way through a 0.3 s change
                case "run": _game.StepSeconds(0.5f); break;    // past the end of a change
                case "tap": Tap(PanelButtonAt); break;
                case "beneath": Tap(BeneathAt); break;
                // A misspelt word fails the test instead of being skipped, which could let a row
                // pass without doing what it says.
                default: throw new ArgumentException(step);
            }
        }
    }

    // Each row: what is done, then the state it ends in, the events raised, and the presses that got through.
    [Theory]
    [InlineData("show run", PanelState.Shown, 1, 0, 0, 0)]
    [InlineData("show run hide run", PanelState.Hidden, 1, 1, 0, 0)]
    [InlineData("show half", PanelState.Showing, 0, 0, 0, 0)]
    [InlineData("show run hide half show", PanelState.Showing, 1, 0, 0, 0)]      // a show during a hide turns back
    [InlineData("show run hide half show run", PanelState.Shown, 2, 0, 0, 0)]
    [InlineData("show half hide", PanelState.Hiding, 0, 0, 0, 0)]                 // a hide during a show turns back
    [InlineData("show half hide run", PanelState.Hidden, 0, 1, 0, 0)]
    [InlineData("show half show run", PanelState.Shown, 1, 0, 0, 0)]              // a second show changes nothing
    [InlineData("show run hide half hide run", PanelState.Hidden, 1, 1, 0, 0)]    // nor a second hide
    [InlineData("show tap run", PanelState.Shown, 1, 0, 0, 0)]                    // no press while it comes in
    [InlineData("show run tap", PanelState.Shown, 1, 0, 1, 0)]
    [InlineData("show run hide tap run", PanelState.Hidden, 1, 1, 0, 0)]          // the leave rule: no press on the way out
    [InlineData("show run tap hide tap", PanelState.Hiding, 1, 0, 1, 0)]          // a second press during the leave
    [InlineData("show run beneath", PanelState.Shown, 1, 0, 0, 0)]                // the backdrop takes the press beneath
    [InlineData("show run hide run beneath", PanelState.Hidden, 1, 1, 0, 1)]
    [InlineData("show run hide run show run tap", PanelState.Shown, 2, 1, 1, 0)]  // it reacts again once shown again
    [InlineData("show half now", PanelState.Hidden, 0, 1, 0, 0)]
    public void One_state_changed_by_show_and_hide(string steps, PanelState state, int shown, int hidden, int presses,
        int beneath)
    {
        Build();
        Run(steps);
        Assert.Equal(state, _panel.State);
        // Shown and Hidden are raised when a change completes, not when it is asked for. A show
        // that is turned back raises no Shown, and a hide that is turned back raises no Hidden.
        Assert.Equal((shown, hidden), (_shown, _hidden));
        Assert.Equal((presses, beneath), (_panelClicks, _beneathClicks));
        // The object stays active throughout both changes and is off only in the Hidden state.
        Assert.Equal(state != PanelState.Hidden, _panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_default_pop_scales_the_card_past_full_size_and_back_to_nothing()
    {
        Build();
        var card = _panel.content!.Transform;
        _panel.Show();
        // Checked before any step: Show must set the scale to 0 itself, or the card would appear
        // at full size first.
        Assert.Equal(0f, card.LocalScale.X);
        float peak = 0f;
        for (int frame = 0; frame < 24; frame++)
        {
            _game.Step();
            peak = MathF.Max(peak, card.LocalScale.X);
        }
        // The peak is collected over all the frames because the overshoot is passed on the way and
        // cannot be seen in the final scale.
        Assert.True(peak > 1f);
        Assert.Equal(1f, card.LocalScale.X);
        Assert.Equal(Vector3.One, _panel.Transform.LocalScale); // the backdrop stays whole

        _panel.Hide();
        _game.StepSeconds(0.5f);
        Assert.Equal(0f, card.LocalScale.X);
    }

    [Fact]
    public void A_swell_pops_in_past_full_size_and_settles_opaque_and_fades_out_unless_shown_again_meanwhile()
    {
        Build(PanelMotion.Swell);
        // Set after Build but before the first Hide, which is early enough for the hide to use it.
        _panel.hideEase = Ease.InSine;
        var group = _panel.Group;
        var card = _panel.content!.Transform;
        _panel.Show();
        // IsUp already holds while the panel is coming in, whereas IsShown is asked further down
        // only after the change has had time to finish.
        Assert.True(_panel.IsUp && _panel.SceneObject.ActiveSelf);
        Assert.Equal(0f, group.Alpha);
        float peak = 0f;
        for (int frame = 0; frame < 24; frame++)
        {
            _game.Step();
            peak = MathF.Max(peak, card.LocalScale.X);
        }
        Assert.True(peak > 1f);
        Assert.Equal((1f, 1f), (group.Alpha, card.LocalScale.X));

        _panel.Hide();
        // 0.15 s lands inside the 0.3 s fade, and the 0.2 s below carries it past the end to 0.35
        // s.
        _game.StepSeconds(0.15f);
        Assert.True(_panel.SceneObject.ActiveSelf);
        Assert.InRange(group.Alpha, 0.05f, 0.95f);
        _game.StepSeconds(0.2f);
        Assert.False(_panel.SceneObject.ActiveSelf);
        // The fade ended at nothing, yet the opacity is back at 1 once the object is off.
        Assert.Equal(1f, group.Alpha);

        _panel.Show();
        _panel.Hide();
        _panel.Show();
        // Long enough for the abandoned hide to have ended too, so this also proves that it no
        // longer switches the panel off.
        _game.StepSeconds(0.5f);
        Assert.True(_panel.SceneObject.ActiveSelf && _panel.IsShown);
        Assert.Equal(1f, group.Alpha);
    }

    [Theory]
    [InlineData(true, PanelState.Shown)]     // a pop-up on real time works while the game stands still
    [InlineData(false, PanelState.Showing)]  // one on game time waits for the game
    public void A_panel_runs_on_real_time_unless_told_to_follow_the_game(bool realTime, PanelState after)
    {
        Build(realTime: realTime);
        // Stopped only after Build, so the scene is already set up. With the scale at 0, the steps
        // below advance real time but no game time.
        _game.Engine.Time.TimeScale = 0f;
        _panel.Show();
        _game.StepSeconds(0.5f);
        Assert.Equal(after, _panel.State);
    }

    [Fact]
    public void Turned_on_or_off_from_outside_it_is_simply_shown_or_hidden()
    {
        Build();
        // Bypasses Show, so the panel must take the state from its object being active: full scale
        // at once, no pop, and its button ready for a press.
        _panel.SceneObject.SetActive(true);
        Assert.Equal(PanelState.Shown, _panel.State);
        Assert.Equal(1f, _panel.content!.Transform.LocalScale.X);
        Tap(PanelButtonAt);
        Assert.Equal(1, _panelClicks);

        _panel.Hide();
        // Cuts a running hide short. The state must become Hidden at once rather than stay at
        // Hiding.
        _panel.SceneObject.SetActive(false);
        Assert.Equal(PanelState.Hidden, _panel.State);
        _game.StepSeconds(0.5f);
        // The 0.5 s before this gives the interrupted hide time to raise a late Hidden event.
        // Neither event may come from switching the object directly.
        Assert.Equal((0, 0), (_shown, _hidden));
    }
}
