/*
 * Checks that ScriptRunner plays parsed script lines into a headless engine. Each frame calls Fire
 * with the script clock and then steps the world, so input fired in a frame is seen by that same
 * step. Fire returns false once a line cannot be carried out, and Failure then says which. Scene,
 * Button, Runner and Clock build the parts the tests share.
 */
using System.Numerics;
using Skyrung.Desktop.Input;
using Skyrung.Desktop.Scripting;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Desktop;

public class ScriptRunnerTests
{
    /// <summary>A canvas with a "Play" button at the top and a second "Play" drawn over the first one lower down.</summary>
    private static (HeadlessEngine world, SceneObject top, SceneObject lower, SceneObject faded) Scene()
    {
        // The null! values only satisfy the compiler; the callback fills them in before Bare
        // returns.
        SceneObject top = null!, lower = null!, faded = null!;
        var world = HeadlessEngine.Bare(scene =>
        {
            var canvas = scene.Create("Canvas");
            canvas.AddComponent<Canvas>();
            top = Button(canvas, "Play", new Vector2(540, 300));
            // Added after the top one, so it is drawn later; the two do not overlap, which means a
            // tap must choose between them by draw order.
            lower = Button(canvas, "Play", new Vector2(540, 900));
            var group = canvas.AddChild("Panel");
            group.AddComponent<RectTransform>().Stretch();
            // The zero alpha sits on the panel, not the button, so "Hidden" is invisible only
            // through its parent.
            group.AddComponent<OpacityGroup>().Alpha = 0f;
            faded = Button(group, "Hidden", new Vector2(540, 1500));
        });
        return (world, top, lower, faded);
    }

    /// <summary>
    /// The image gives the button something to draw and the UiButton makes it pressable; a tap
    /// needs its target both visible and interactable.
    /// </summary>
    private static SceneObject Button(SceneObject parent, string name, Vector2 at)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Place(Vector2.Zero, at, new Vector2(200, 100));
        obj.AddComponent<UiImage>();
        obj.AddComponent<UiButton>();
        return obj;
    }

    private static ScriptRunner Runner(params string[] lines)
    {
        var parsed = ScriptParser.Parse("run.txt", lines);
        // A mistake in a test's script fails here with the parser's message instead of later as a
        // puzzling runner result.
        Assert.True(parsed.Ok, parsed.Error);
        return new ScriptRunner(parsed.Events, "run.txt");
    }

    // The host's frame clock: frame n starts at (n - 1) / 60 s.
    private static double Clock(int frame) => (frame - 1) / 60.0;

    [Fact]
    public void Events_fire_on_the_first_frame_at_or_after_their_time_on_the_host_s_clock()
    {
        var (world, _, _, _) = Scene();
        var runner = Runner("0 down 100 200", "0.05 move 110 200", "0.1 up 120 200");
        var input = new InputPoller();
        var seen = new List<(int frame, Vector2 at, bool down)>();

        for (int frame = 1; frame <= 10; frame++)
        {
            // Fire must come before Step: the other way round each pointer change would be seen
            // one frame late.
            Assert.True(runner.Fire(world.Engine, input, Clock(frame)));
            world.Step();
            seen.Add((frame, world.Engine.Pointer.Position, world.Engine.Pointer.IsDown));
        }

        // 0.05 s is reached by frame 4, 0.1 s by frame 7.
        Assert.Equal((1, new Vector2(100, 200), true), seen[0]);
        // The list counts from zero, so seen[2] is frame 3, at 2 / 60 = 0.033 s, still before the
        // move; frame 4 is at 3 / 60 = 0.05 s and fires it.
        Assert.Equal((3, new Vector2(100, 200), true), seen[2]);
        Assert.Equal((4, new Vector2(110, 200), true), seen[3]);
        Assert.Equal((7, new Vector2(120, 200), false), seen[6]);
        Assert.True(runner.Finished);
    }

    [Fact]
    public void A_tap_presses_the_centre_of_the_topmost_object_of_that_name_and_releases_a_frame_later()
    {
        var (world, _, _, _) = Scene();
        var runner = Runner("0 tap Play");
        var input = new InputPoller();

        Assert.True(runner.Fire(world.Engine, input, 0));
        world.Step();
        Assert.Equal(new Vector2(540, 900), world.Engine.Pointer.Position); // the lower one, drawn last
        Assert.True(world.Engine.Pointer.IsDown);

        // The script has no "up" line: the runner itself owes the release and pays it on the next
        // call to Fire.
        Assert.True(runner.Fire(world.Engine, input, Clock(2)));
        world.Step();
        Assert.False(world.Engine.Pointer.IsDown);
    }

    [Theory]
    [InlineData("Nobody")]     // no such object
    [InlineData("Hidden")]     // faded out to nothing
    [InlineData("Play")]       // both made unpressable (below)
    public void A_tap_with_nothing_to_hit_fails_naming_the_line(string name)
    {
        var (world, top, lower, _) = Scene();
        // Disabling one button and deactivating the other covers both ways a "Play" can be
        // unpressable; the other two rows are not affected.
        top.GetComponent<UiButton>()!.Interactable = false;
        lower.SetActive(false);
        var runner = Runner("# a comment", $"0.5 tap {name}");
        var input = new InputPoller();

        bool ok = true;
        // The tap falls due when frame is 30, as Clock(31) = 0.5 s, and the loop runs on to 0.65
        // s, so ending with ok still true means the tap never failed.
        for (int frame = 0; frame < 40 && ok; frame++)
        {
            ok = runner.Fire(world.Engine, input, Clock(frame + 1));
            world.Step();
        }

        Assert.False(ok);
        Assert.Equal($"run.txt:2: 0.5 tap {name}: no visible, interactable UI object named '{name}'", runner.Failure);
    }

    [Fact]
    public void Focus_lines_tell_the_engine_and_run_on_while_the_game_is_paused()
    {
        var (world, _, _, _) = Scene();
        var runner = Runner("0.1 focus lost", "0.2 focus gained", "0.3 down 100 200");
        var input = new InputPoller();
        var focus = new List<bool>();
        world.Engine.Window.FocusChanged += focus.Add;
        // Time for the script comes from the argument to Fire, so pausing the engine does not hold
        // its lines back.
        world.Engine.Pause(); // the game's clocks stand; the script's does not

        // The last line, at 0.3 s, is due on frame 19, so twenty frames are enough for all three.
        for (int frame = 1; frame <= 20; frame++)
        {
            Assert.True(runner.Fire(world.Engine, input, Clock(frame)));
            world.Step();
        }

        Assert.Equal(new[] { false, true }, focus);
        // There is no "up" line, so a pointer still down shows the press went through after the
        // pause.
        Assert.True(world.Engine.Pointer.IsDown);
        Assert.True(runner.Finished);
    }
}
