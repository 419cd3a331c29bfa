using Skyrung.Platform;
using Skyrung.Platform.UI;
using Skyrung.Tests.Platform.Input;
using static Skyrung.Tests.Platform.Input.UiFixture;

namespace Skyrung.Tests.Platform.UI;

public sealed class FocusNavigatorTests
{
    private readonly PointerLog _log = new();
    private HeadlessEngine _world = null!;
    private Engine _engine = null!;
    private FocusScope _panel = null!;

    // A panel whose buttons are made out of reading order: the row A B C (B a little lower, still in the row), then D;
    // a hidden, a faded and a switched-off button that the ring passes over; a button outside the panel.
    private void Build(bool withClose = false)
    {
        _world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Button(canvas, "Outside", 0, 1700, 200, 200, _log);
            var panel = Rect(canvas, "Panel", 0, 0, 1080, 1600);
            _panel = panel.AddComponent<FocusScope>();
            Button(panel, "D", 100, 700, 200, 150, _log);
            Button(panel, "C", 700, 100, 200, 150, _log);
            Button(panel, "A", 100, 100, 200, 150, _log);
            Button(panel, "B", 400, 160, 200, 150, _log);
            Button(panel, "Hidden", 400, 400, 200, 150, _log).SetActive(false);
            var faded = Button(panel, "Faded", 700, 400, 200, 150, _log);
            faded.AddComponent<OpacityGroup>().Alpha = 0f;
            Button(panel, "Off", 100, 400, 200, 150, _log).GetComponent<UiButton>()!.Interactable = false;
            if (withClose)
                _panel.Cancel = Button(panel, "Close", 900, 1400, 150, 150, _log).GetComponent<UiButton>();
        });
        _engine = _world.Engine;
        _world.Step();
    }

    /// <summary>Presses each key for one frame, as a script's key line does; "S-Tab" holds Shift with it.</summary>
    private string Keys(string keys)
    {
        var ring = new List<string>();
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bool shift = key.StartsWith("S-", StringComparison.Ordinal);
            string name = shift ? key[2..] : key;
            if (shift) _engine.Keyboard.SetDown("Shift", true);
            _engine.Keyboard.SetDown(name, true);
            _world.Step();
            _engine.Keyboard.SetDown(name, false);
            _engine.Keyboard.SetDown("Shift", false);
            _world.Step();
            ring.Add(_engine.Focus.Focused?.Name ?? "-");
        }
        return string.Join(" ", ring);
    }

    private string Clicks => string.Join(" ", _log.Lines.Where(l => l.EndsWith(":click", StringComparison.Ordinal)));

    [Theory]
    [InlineData("Tab Tab Tab Tab Tab", "A B C D A")]          // reading order, then round to the first again
    [InlineData("S-Tab S-Tab S-Tab", "D C B")]                // back from the end
    [InlineData("Right Down Left Up Up", "A B A D C")]        // arrows step through the same order, both ways
    [InlineData("Enter Tab", "A B")]                          // Enter with no ring puts it on the first button
    [InlineData("Escape Backspace", "- -")]                   // keys that do not move it show no ring
    public void The_ring_moves_over_the_panels_pressable_buttons_in_reading_order(string keys, string ring)
    {
        Build();
        Assert.Equal(ring, Keys(keys));
        Assert.Equal("", Clicks);
    }

    [Fact]
    public void Enter_and_space_press_the_focused_button_as_a_tap_would()
    {
        Build();
        Keys("Tab Tab Enter Tab Space");
        Assert.Equal("B:click C:click", Clicks);
    }

    [Fact]
    public void A_button_that_stops_reacting_under_the_ring_loses_it_and_the_ring_goes_on_from_its_place()
    {
        Build();
        Keys("Tab Tab");
        var b = _engine.Find("B")!.GetComponent<UiButton>()!;

        b.Interactable = false;
        _world.Step();
        Assert.Null(_engine.Focus.Focused);
        Assert.Equal("A", Keys("Enter")); // nothing is pressed: the ring comes back on the first button
        Assert.Equal("", Clicks);

        Build();
        Keys("Tab Tab");
        _engine.Find("B")!.GetComponent<UiButton>()!.Interactable = false;
        Assert.Equal("C", Keys("Tab"));
        Build();
        Keys("Tab Tab");
        _engine.Find("B")!.SetActive(false);
        Assert.Equal("A", Keys("S-Tab"));
    }

    [Theory]
    [InlineData(true, "Close:click")]
    [InlineData(false, "")]
    public void Escape_presses_the_panels_close_button_and_does_nothing_on_a_panel_without_one(bool withClose, string clicks)
    {
        Build(withClose);
        Keys("Escape");
        Assert.Equal(clicks, Clicks);
        Assert.Null(_engine.Focus.Focused);
    }

    [Fact]
    public void The_topmost_open_panel_takes_the_keys_and_the_one_below_gets_them_back_when_it_closes()
    {
        Build();
        Keys("Tab");
        var popup = Rect(_engine.Find("Canvas")!, "Popup", 200, 200, 600, 600);
        popup.AddComponent<FocusScope>();
        Button(popup, "Yes", 50, 50, 200, 150, _log);
        Button(popup, "No", 350, 50, 200, 150, _log);

        Assert.Null(_engine.Focus.Focused); // A is under the pop-up now
        Assert.Equal("Yes No Yes", Keys("Tab Tab Tab"));

        popup.SetActive(false);
        Assert.Equal("A", Keys("Tab")); // the panel below starts afresh
    }

    [Fact]
    public void A_button_a_tap_could_not_reach_is_passed_over()
    {
        Build();
        Keys("Tab");
        var cover = Image(_engine.Find("Canvas")!, "Fade", 0, 0, 1080, 500); // over the top row, outside the panel

        Assert.Null(_engine.Focus.Focused);
        Assert.Equal("D D", Keys("Tab Tab"));
        Keys("Enter");
        Assert.Equal("D:click", Clicks);
        cover.SetActive(false);
        Assert.Equal("A", Keys("Tab"));
    }

    [Fact]
    public void A_touch_of_the_pointer_takes_the_ring_away_and_without_an_open_panel_keys_do_nothing()
    {
        Build();
        Keys("Tab Tab");
        _engine.Pointer.Tap(new System.Numerics.Vector2(1000, 1550));
        _world.Step();
        Assert.Null(_engine.Focus.Focused);

        _panel.SceneObject.SetActive(false);
        Assert.Equal("- -", Keys("Tab Enter"));
        Assert.False(_engine.Focus.HasOpenScope);
        Assert.Equal("", Clicks);
    }
}
