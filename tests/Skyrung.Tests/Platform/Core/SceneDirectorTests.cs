using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Core;

public class SceneDirectorTests
{
    [Fact]
    public void Load_switches_at_a_frame_boundary_and_keeps_marked_objects()
    {
        var engine = CoreFixture.NewEngine();
        var journal = new List<string>();
        engine.Scenes.Register("One", s =>
        {
            s.Create("Stays").AddComponent(new Recorder { Label = "stays", Journal = journal });
            s.Create("Goes").AddComponent(new Recorder { Label = "goes", Journal = journal });
        });
        engine.Scenes.Register("Two", s => s.Create("New"));
        var one = engine.Scenes.LoadNow("One");
        engine.Scenes.KeepAcrossLoads(one.Find("Stays")!);
        engine.Step(CoreFixture.Step);

        var load = engine.Scenes.Load("Two")!;
        Assert.Equal("One", engine.Scenes.Active!.Name);     // never halfway through a frame
        engine.Step(CoreFixture.Step);
        Assert.False(load.IsDone);
        Assert.Equal(0.5f, load.Progress);
        engine.Step(CoreFixture.Step);

        Assert.True(load.IsDone);
        Assert.Equal("Two", engine.Scenes.Active!.Name);
        Assert.NotNull(engine.Find("New"));
        Assert.NotNull(engine.Find("Stays"));
        Assert.Null(engine.Find("Goes"));
        Assert.Contains("goes.OnDestroy", journal);
        Assert.DoesNotContain("stays.OnDestroy", journal);
    }

    [Fact]
    public void Unknown_scene_is_logged_and_ignored()
    {
        var log = new MemoryLog();
        var engine = CoreFixture.NewEngine(log);
        Assert.Null(engine.Scenes.Load("Nowhere"));
        Assert.True(log.Contains("Nowhere"));
    }

    [Fact]
    public void Time_scale_scales_game_time_only_and_long_stalls_are_capped()
    {
        var engine = CoreFixture.NewEngine();
        engine.Time.TimeScale = 0.5f;
        engine.Step(0.05f);
        engine.Step(5f);
        Assert.Equal(0.15, engine.Time.RealTime, 5);
        Assert.Equal(0.075, engine.Time.Time, 5);
        Assert.Equal(0.05f, engine.Time.DeltaTime, 5);
    }
}
