/*
 * Checks how scenes are switched and how the clocks advance. Load only asks for a switch, which
 * the following steps carry out, while LoadNow gives the scene back at once. The last test feeds
 * the engine uneven frame lengths to see both clocks.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Core;

public class SceneDirectorTests
{
    [Fact]
    public void Load_switches_at_a_frame_boundary_and_keeps_marked_objects()
    {
        var world = new HeadlessEngine(installGame: false);
        var scenes = world.Engine.Scenes;
        var journal = new List<string>();
        scenes.Register("One", s =>
        {
            s.Create("Stays").AddComponent(new Recorder { Label = "stays", Journal = journal });
            s.Create("Goes").AddComponent(new Recorder { Label = "goes", Journal = journal });
        });
        scenes.Register("Two", s => s.Create("New"));
        var one = scenes.LoadNow("One");
        // Has to be marked before the switch; the unmarked "Goes" is destroyed with its scene.
        scenes.KeepAcrossLoads(one.Find("Stays")!);
        world.Step();

        var load = scenes.Load("Two")!;
        Assert.Equal("One", scenes.Active!.Name);     // never halfway through a frame
        world.Step();
        Assert.False(load.IsDone);
        // The switch takes two steps here: after the first it stands at one half, and after the
        // second it is done.
        Assert.Equal(0.5f, load.Progress);
        world.Step();

        Assert.True(load.IsDone);
        Assert.Equal("Two", scenes.Active!.Name);
        Assert.NotNull(world.Engine.Find("New"));
        Assert.NotNull(world.Engine.Find("Stays"));
        Assert.Null(world.Engine.Find("Goes"));
        Assert.Contains("goes.OnDestroy", journal);
        Assert.DoesNotContain("stays.OnDestroy", journal);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        var world = new HeadlessEngine(installGame: false);
        // An unknown name gives null instead of an exception, so callers must be ready for a null
        // handle.
        Assert.Null(world.Engine.Scenes.Load("Nowhere"));
        Assert.True(world.Log.Contains("Nowhere"));
    }

    [Fact]
    public void Time_scale_scales_game_time_only_and_long_stalls_are_capped()
    {
        var engine = new HeadlessEngine(installGame: false).Engine;
        engine.Time.TimeScale = 0.5f;
        engine.Step(0.05f);
        engine.Step(5f);
        // The five-second stall counts as 0.1, so real time is 0.05 + 0.1 = 0.15. Game time is
        // half of that, 0.075, and the last game delta is 0.1 * 0.5 = 0.05.
        Assert.Equal(0.15, engine.Time.RealTime, 5);
        Assert.Equal(0.075, engine.Time.Time, 5);
        Assert.Equal(0.05f, engine.Time.DeltaTime, 5);
    }
}
