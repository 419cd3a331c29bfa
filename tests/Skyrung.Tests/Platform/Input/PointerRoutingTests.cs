/*
 * Drives the pointer handling of a headless engine from queued input to handler calls, and checks
 * which objects hear which events and in what order. The tests build a scene with the UiFixture
 * builders, whose recorders and click listeners append "Name:event" words to one log, then queue
 * events and compare the joined text. Input is handled when the world steps, so the log is read
 * only after a Step. Coordinates are canvas units from the top left, with y growing downwards.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Input;
using Skyrung.Platform.UI;
using static Skyrung.Tests.Platform.Input.UiFixture;

namespace Skyrung.Tests.Platform.Input;

public sealed class PointerRoutingTests
{
    /// <summary>
    /// xUnit creates a new instance for each test and theory case, so each one starts with an empty
    /// log. Within a test the log keeps growing until its Lines are cleared.
    /// </summary>
    private readonly PointerLog _log = new();

    /// <summary>
    /// Only queues the event. Several presses before one Step are therefore handled in their queued
    /// order within a single step, while a Step in between lets a test look at the state halfway
    /// through a gesture.
    /// </summary>
    private static void Press(HeadlessEngine world, float x, float y, PointerEventKind kind, bool fromKey = false) =>
        world.Engine.Pointer.Enqueue(new PointerEvent(kind, new Vector2(x, y), FromKey: fromKey));

    /// <summary>
    /// Queues a complete tap and runs one step, which is enough for down, up and click to be logged
    /// together.
    /// </summary>
    private static void Tap(HeadlessEngine world, float x, float y)
    {
        world.Engine.Pointer.Tap(new Vector2(x, y));
        world.Step();
    }

    [Fact]
    public void The_topmost_of_overlapping_buttons_takes_the_tap()
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            Button(canvas, "Under", 100, 100, 300, 300, _log);
            var over = Button(canvas, "Over", 200, 200, 300, 300, _log);
            Button(over, "Child", 0, 0, 50, 50, _log); // children sit above their parent
        });

        // Child lies inside Over's rectangle and covers (200, 200) to (250, 250), so this tap is
        // on its far corner: the edge counts as inside. Over also has handlers but hears nothing,
        // as the events do not travel on to a parent. The next point, (300, 300), is in both Over
        // and Under, and (150, 150) is in Under alone.
        Tap(world, 250, 250);
        Assert.Equal("Child:down Child:up Child:click", _log.ToString());
        _log.Lines.Clear();
        Tap(world, 300, 300);
        Assert.Equal("Over:down Over:up Over:click", _log.ToString());
        _log.Lines.Clear();
        Tap(world, 150, 150);
        Assert.Equal("Under:down Under:up Under:click", _log.ToString());
    }

    [Fact]
    public void A_button_scaled_down_to_nothing_takes_no_tap_and_cannot_be_tapped_by_name()
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Button(canvas, "Under", 100, 100, 300, 300, _log);
            var over = Button(canvas, "Gone", 250, 250, 300, 300, _log);
            // With the pivot in the middle, the position (250, 250) names the centre, so at full
            // size the 300 by 300 rectangle would span 100 to 400 on both axes, exactly the area
            // of Under.
            over.GetComponent<RectTransform>()!.Pivot = new Vector2(0.5f, 0.5f); // over the other, pivot at (250, 250)
            over.Transform.LocalScale = Vector3.Zero; // collapsed onto its pivot, the point tapped below
        });

        Tap(world, 250, 250);

        Assert.Equal("Under:down Under:up Under:click", _log.ToString());
        // The tap by name reports failure through its result, although the object is active and
        // carries an enabled button.
        Assert.False(world.Engine.Pointer.Tap("Gone"));
    }

    [Fact]
    public void A_panel_without_handlers_blocks_the_button_under_it_and_the_touch_surface()
    {
        SceneObject blocker = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            Button(canvas, "Play", 100, 100, 200, 200, _log);
            blocker = Image(canvas, "Modal", 0, 0, 1080, 1000);
            blocker.GetComponent<UiImage>()!.Color = Color.Clear; // invisible, still blocking
        });

        Tap(world, 150, 150);
        Tap(world, 500, 500);
        Assert.Empty(_log.Lines);
        // The raycaster returns the modal itself, which shows that the empty log comes from
        // hitting an object without handlers and not from a miss.
        Assert.Same(blocker, UiRaycaster.TopmostAt(world.Engine, new Vector2(150, 150)));

        Tap(world, 500, 1500); // below the modal nothing is hit
        Assert.Equal("Touch:down Touch:up Touch:click", _log.ToString());
    }

    [Fact]
    public void A_group_that_does_not_block_lets_the_pointer_through()
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            Button(canvas, "Play", 100, 100, 200, 200, _log);
            var fading = Image(canvas, "Fading", 0, 0, 1080, 1920);
            // The setting covers the group's children too: Hidden lies exactly over Play and is
            // passed over together with the image that holds it.
            fading.AddComponent(new OpacityGroup { BlocksRaycasts = false });
            Button(fading, "Hidden", 100, 100, 200, 200, _log);
        });

        Tap(world, 150, 150);
        Tap(world, 700, 700);
        // The first tap falls through to Play. At (700, 700) only the fading image lies under the
        // pointer, so the second tap counts as one over nothing and goes to the touch surface.
        Assert.Equal("Play:down Play:up Play:click Touch:down Touch:up Touch:click", _log.ToString());
    }

    [Fact]
    public void A_button_that_is_not_interactable_gets_no_click_but_still_swallows_the_tap()
    {
        UiButton off = null!, grouped = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            off = Button(canvas, "Off", 0, 0, 100, 100, _log).GetComponent<UiButton>()!;
            off.Interactable = false;
            var panel = Rect(canvas, "Panel", 500, 0, 500, 500);
            // The group's setting reaches the button below it, so Grouped refuses clicks although
            // its own Interactable is left alone.
            panel.AddComponent(new OpacityGroup { Interactable = false });
            grouped = Button(panel, "Grouped", 0, 0, 100, 100, _log).GetComponent<UiButton>()!;
        });

        Tap(world, 50, 50);
        Tap(world, 550, 50);
        // Down and up still reach the recorders beside the buttons and only the click is withheld.
        // Touch hears nothing because both buttons are still hit.
        Assert.Equal("Off:down Off:up Grouped:down Grouped:up", _log.ToString());
        Assert.False(off.IsPressed);
        Assert.False(grouped.IsPressed);
    }

    [Fact]
    public void A_click_needs_the_release_over_the_pressed_button()
    {
        UiButton a = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            a = Button(canvas, "A", 0, 0, 100, 100, _log).GetComponent<UiButton>()!;
            Button(canvas, "B", 200, 0, 100, 100, _log);
        });

        Press(world, 50, 50, PointerEventKind.Down);
        world.Step();
        Assert.True(a.IsPressed);
        Press(world, 250, 50, PointerEventKind.Up); // slid onto B
        world.Step();
        // The up goes to A, where the press began, and not to B under the pointer. As the two
        // differ, neither gets a click.
        Assert.Equal("A:down A:up", _log.ToString());
        Assert.False(a.IsPressed);

        _log.Lines.Clear();
        Press(world, 50, 50, PointerEventKind.Down);
        Press(world, 55, 50, PointerEventKind.Move); // a small wobble is still a tap
        Press(world, 55, 50, PointerEventKind.Up);
        world.Step();
        Assert.Equal("A:down A:up A:click", _log.ToString());
    }

    [Fact]
    public void Presses_over_nothing_go_to_the_touch_surface_of_highest_priority_even_when_released_over_a_button()
    {
        SceneObject high = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Button(canvas, "Play", 0, 0, 100, 100, _log);
            Surface(s, "Low", _log, priority: 0);
            high = Surface(s, "High", _log, priority: 5);
            Surface(s, "AlsoLow", _log, priority: 0);
        });

        // (500, 500) misses Play, which ends at 100, so the press goes to a surface. High wins
        // with priority 5 although AlsoLow was created after it.
        Press(world, 500, 500, PointerEventKind.Down);
        world.Step();
        Assert.True(world.Engine.Pointer.IsDown);
        Assert.True(world.Engine.Pointer.WentDownThisFrame);
        Press(world, 50, 50, PointerEventKind.Up); // the walk must stop even though the finger ends on a button
        world.Step();
        // The surface owns the press until its release, wherever that is. The click is missing
        // because the release point is over Play; distance alone would not withhold it, as a
        // surface still gets its click after a drag. The position jumps with the Up and no Move is
        // queued, so no drag begins either.
        Assert.Equal("High:down High:up", _log.ToString());
        Assert.False(world.Engine.Pointer.IsDown);
        Assert.Equal(new Vector2(50, 50), world.Engine.Pointer.Position);

        // Leaves two surfaces of priority 0, so that the next tap has to settle a tie.
        high.SetActive(false);
        _log.Lines.Clear();
        Tap(world, 500, 500);
        Assert.Equal("AlsoLow:down AlsoLow:up AlsoLow:click", _log.ToString()); // equal priority: the later one
    }

    // A held key is a touch of the screen's middle that never presses a UI element, and reaches the touch surface
    // only where a touch could: not through a full-screen cover, not while a keyboard scope (an open panel) is up.
    [Theory]
    [InlineData("button", "Touch:down Touch:up Touch:click")]  // a button in the middle is passed over
    [InlineData("cover", "")]                                   // a full-screen image takes every touch
    [InlineData("scope", "")]                                   // the open panel owns the keys
    public void Held_key_presses_skip_the_ui_and_reach_the_touch_surface_only_when_a_touch_would(string above, string seen)
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            // Middle spans 440 to 640 across and 860 to 1060 down, centred on the key press at
            // (540, 960). The scope's panel spans only 100 to 400 on both axes, so it is not under
            // that point: its mere presence silences the key.
            switch (above)
            {
                case "button": Button(canvas, "Middle", 440, 860, 200, 200, _log); break;
                case "cover": Image(canvas, "Fullscreen", 0, 0, 1080, 1920); break;
                case "scope": Rect(canvas, "Panel", 100, 100, 300, 300).AddComponent<FocusScope>(); break;
            }
        });

        Press(world, 540, 960, PointerEventKind.Down, fromKey: true);
        world.Step();
        // The pointer counts as down in all three cases, even where no handler hears the press.
        Assert.True(world.Engine.Pointer.IsDown);
        Press(world, 540, 960, PointerEventKind.Up, fromKey: true);
        world.Step();
        Assert.Equal(seen, _log.ToString());
        // Assert.All passes on an empty list, so this has an effect only in the button case, where
        // down, up and click were recorded.
        Assert.All(_log.Data, d => Assert.True(d.FromKey));

        if (above != "cover") return;
        Tap(world, 540, 960); // the pointer itself is stopped by the full-screen image as well
        Assert.Equal("", _log.ToString());
    }

    [Fact]
    public void A_drag_begins_past_the_threshold_and_ends_at_release()
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            var item = Image(canvas, "Item", 0, 0, 200, 200);
            item.AddComponent(new PointerRecorder(_log));
        });

        // Both moves end 8 units from the press point, one along each axis, and that is too little
        // to begin a drag.
        Press(world, 100, 100, PointerEventKind.Down);
        Press(world, 108, 100, PointerEventKind.Move);
        Press(world, 100, 108, PointerEventKind.Move);
        world.Step();
        Assert.Equal("Item:down", _log.ToString());

        // 15 units from the press point is past the threshold, so this move gives both begin and
        // drag, and the next one only drag. The release at x = 400 is outside Item, which ends at
        // 200, yet Item still gets its up and end, without a click.
        Press(world, 115, 100, PointerEventKind.Move);
        Press(world, 400, 100, PointerEventKind.Move);
        Press(world, 400, 100, PointerEventKind.Up);
        world.Step();
        Assert.Equal("Item:down Item:begin Item:drag Item:drag Item:up Item:end", _log.ToString());
        var data = _log.Data[^1];
        // PressPosition keeps the start of the gesture through all the moves. The log stores
        // references to one reused object, so the earlier entries in Data now show the latest
        // state as well, not the state at the time they were added.
        Assert.Equal(new Vector2(100, 100), data.PressPosition);
        Assert.Same(_log.Data[0], data); // one event object per pointer, reused
    }

    [Fact]
    public void A_drag_handler_above_a_button_takes_over_the_press_and_cancels_its_click()
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            var list = Image(canvas, "List", 0, 0, 1080, 1000);
            // The list handles drags but not presses and the row the reverse. The press therefore
            // lands on the row, and the drag has to be looked up on the row's parent.
            list.AddComponent(new DragOnly(_log));
            var row = Image(list, "Row", 0, 0, 1080, 100);
            row.AddComponent<UiButton>().Clicked += () => _log.Add("Row:click");
            row.AddComponent(new PressOnly(_log));
        });

        Press(world, 50, 50, PointerEventKind.Down);
        Press(world, 50, 80, PointerEventKind.Move);
        Press(world, 50, 60, PointerEventKind.Up); // back over the row: still no click
        world.Step();
        // The move of 30 units starts the drag. The row gets its up at that moment, before
        // List:begin, and not at the release, so its press is already over when the pointer comes
        // up and only the list's end is left to report.
        Assert.Equal("Row:down Row:up List:begin List:drag List:end", _log.ToString());
    }

    [Fact]
    public void Touch_surface_drags_come_from_presses_over_nothing()
    {
        var world = HeadlessEngine.Bare(s => Surface(s, "Touch", _log));

        Press(world, 500, 500, PointerEventKind.Down);
        Press(world, 600, 500, PointerEventKind.Move);
        Press(world, 600, 500, PointerEventKind.Up);
        world.Step();
        // A surface that handles its own drag keeps its click after moving 100 units, unlike the
        // row whose press is taken over by a list. Up and click come before end.
        Assert.Equal("Touch:down Touch:begin Touch:drag Touch:up Touch:click Touch:end", _log.ToString());
        // The single drag event carries the whole way from the press to the move, 600 - 500 = 100,
        // so the distance used up by the threshold is not taken off. The Up at the same point adds
        // no further drag.
        Assert.Equal(new[] { new Vector2(100, 0) }, _log.DragDeltas);
    }

    [Fact]
    public void Canvas_sort_order_decides_which_canvas_is_on_top()
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var front = Canvas(s, "Front", sortOrder: 10);
            Button(front, "FrontButton", 0, 0, 200, 200, _log);
            var back = Canvas(s, "Back", sortOrder: 0); // later in the scene, lower order
            Button(back, "BackButton", 0, 0, 200, 200, _log);
            var same = Canvas(s, "SameAsBack", sortOrder: 0); // equal order: later is on top
            Button(same, "SameButton", 500, 0, 200, 200, _log);
            // Created after SameButton but on the lower of the two canvases, so the order of the
            // canvases decides here and not the order in which the buttons were made.
            Button(back, "BackRight", 500, 0, 200, 200, _log);
        });

        Tap(world, 100, 100);
        Tap(world, 600, 100);
        Assert.Equal("FrontButton:down FrontButton:up FrontButton:click SameButton:down SameButton:up SameButton:click",
            _log.ToString());
    }

    [Fact]
    public void Surviving_canvases_draw_over_the_scene_at_equal_sort_order()
    {
        var world = HeadlessEngine.Bare(s => Button(Canvas(s), "SceneButton", 0, 0, 200, 200, _log));
        // Both canvases have the builder's default sort order 0 and both buttons cover the same
        // area, so the tie goes to the canvas in the persistent scene.
        var overlay = Canvas(world.Engine.Scenes.Persistent, "Overlay");
        Button(overlay, "OverlayButton", 0, 0, 200, 200, _log);
        Tap(world, 100, 100);
        Assert.Equal("OverlayButton:down OverlayButton:up OverlayButton:click", _log.ToString());
    }

    [Fact]
    public void Hidden_objects_disabled_graphics_and_non_targets_are_not_hit()
    {
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Surface(s, "Touch", _log);
            Button(canvas, "Under", 0, 0, 1080, 300, _log);
            Button(canvas, "Hidden", 0, 0, 200, 200, _log).SetActive(false);
            Button(canvas, "NoGraphic", 200, 0, 200, 200, _log).GetComponent<UiImage>()!.Enabled = false;
            Button(canvas, "NotTarget", 400, 0, 200, 200, _log).GetComponent<UiImage>()!.RaycastTarget = false;
            var text = Rect(canvas, "Label", 600, 0, 200, 200);
            text.AddComponent(new UiText { Text = "hello" }); // texts are not targets by default
            var offCanvas = Canvas(s, "OffCanvas", sortOrder: 99);
            Button(offCanvas, "OffCanvasButton", 0, 0, 1080, 300, _log);
            offCanvas.GetComponent<Canvas>()!.Enabled = false;
        });

        // Each tap aims at one excluded object above Under: 100 at Hidden, 300 at NoGraphic, 500
        // at NotTarget and 700 at the label. OffCanvasButton would cover all four points if its
        // canvas were enabled.
        foreach (var x in new[] { 100f, 300f, 500f, 700f }) Tap(world, x, 100);
        // The log is not cleared between taps, so it holds the same three events four times. The
        // last space is trimmed because the log puts spaces only between its lines.
        Assert.Equal(string.Concat(Enumerable.Repeat("Under:down Under:up Under:click ", 4)).TrimEnd(), _log.ToString());
    }

    [Fact]
    public void A_handler_switched_off_between_press_and_release_gets_nothing_more()
    {
        SceneObject button = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            button = Button(canvas, "Play", 0, 0, 200, 200, _log);
        });

        Press(world, 100, 100, PointerEventKind.Down);
        world.Step();
        // Happens while the press is held. The release comes at the same point, so the inactive
        // object is the only reason for the missing up and click.
        button.SetActive(false);
        Press(world, 100, 100, PointerEventKind.Up);
        world.Step();
        Assert.Equal("Play:down", _log.ToString());
        // The pointer's own state follows the input and is released even though no handler hears
        // of it.
        Assert.False(world.Engine.Pointer.IsDown);
    }

    [Fact]
    public void Tap_by_name_hits_the_topmost_visible_interactable_object_of_that_name()
    {
        SceneObject fadedPanel = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = Canvas(s);
            Button(canvas, "Yes", 0, 0, 200, 200, _log);
            var panel = Rect(canvas, "Panel", 500, 500, 400, 400);
            Button(panel, "Yes", 100, 100, 100, 100, _log); // centre (650, 650)
            fadedPanel = Rect(canvas, "Faded", 0, 1000, 400, 400);
            fadedPanel.AddComponent(new OpacityGroup { Alpha = 0f });
            Button(fadedPanel, "Faded Yes", 0, 0, 100, 100, _log);
            Button(canvas, "Disabled", 0, 1500, 100, 100, _log).GetComponent<UiButton>()!.Interactable = false;
        });

        // Two buttons are called Yes. The one in the panel comes later in the tree and so is the
        // topmost, and the tap lands on its centre: 500 + 100 + 50 = 650 on both axes.
        Assert.True(world.Engine.Pointer.Tap("Yes"));
        world.Step();
        Assert.Equal("Yes:down Yes:up Yes:click", _log.ToString());
        Assert.Equal(new Vector2(650, 650), _log.Data[0].Position);

        // Three different reasons for false: faded out by the group on its parent, not
        // interactable, and no object of that name.
        Assert.False(world.Engine.Pointer.Tap("Faded Yes"));
        Assert.False(world.Engine.Pointer.Tap("Disabled"));
        Assert.False(world.Engine.Pointer.Tap("Nobody"));
        fadedPanel.GetComponent<OpacityGroup>()!.Alpha = 1f;
        // Only the group's Alpha has changed since the failed tap, so that alone had kept the
        // button out of the search.
        Assert.NotNull(UiRaycaster.FindTopmostVisibleInteractable(world.Engine, "Faded Yes"));
    }

    /// <summary>
    /// Takes presses but not drags; having no drag interface is what lets a drag pass to the
    /// parent. It logs words only, so Data and DragDeltas stay empty where it is used.
    /// </summary>
    private sealed class PressOnly : Component, IPointerDownHandler, IPointerUpHandler
    {
        private readonly PointerLog _log;
        public PressOnly(PointerLog log) => _log = log;
        public void OnPointerDown(PointerEventData e) => _log.Add(Name + ":down");
        public void OnPointerUp(PointerEventData e) => _log.Add(Name + ":up");
    }

    /// <summary>Takes drags but not presses, like a scrolling list.</summary>
    private sealed class DragOnly : Component, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        private readonly PointerLog _log;
        public DragOnly(PointerLog log) => _log = log;
        public void OnBeginDrag(PointerEventData e) => _log.Add(Name + ":begin");
        public void OnDrag(PointerEventData e) => _log.Add(Name + ":drag");
        public void OnEndDrag(PointerEventData e) => _log.Add(Name + ":end");
    }
}
