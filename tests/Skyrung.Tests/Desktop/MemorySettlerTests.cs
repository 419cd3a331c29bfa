/*
 * Checks when MemorySettler settles memory, read from the lines it logs. One path counts EndFrame
 * calls after a scene load; the other runs as a scene is left, before the next is built, and needs
 * no EndFrame.
 */
using Skyrung.Desktop.Hosting;
using Skyrung.Platform;

namespace Skyrung.Tests.Desktop;

public sealed class MemorySettlerTests
{
    [Fact]
    public void Memory_is_settled_once_a_second_of_frames_after_each_scene_load()
    {
        var game = new HeadlessEngine(installGame: false);
        game.Engine.Scenes.Register("One", s => s.Create("Thing"));
        var settler = new MemorySettler(game.Engine);
        // Matches only the "after loading" wording, so a line about leaving a scene is not
        // counted.
        int Settled() => game.Log.Lines.Count(l => l.Contains("memory: settled after loading One", StringComparison.Ordinal));

        for (int f = 0; f < 100; f++) settler.EndFrame();
        Assert.Equal(0, Settled()); // nothing was loaded

        game.Engine.Scenes.LoadNow("One");
        // Starts at 1 to stop one frame short of SettleFrames; the single EndFrame below is the
        // one that settles.
        for (int f = 1; f < MemorySettler.SettleFrames; f++) settler.EndFrame();
        Assert.Equal(0, Settled());
        settler.EndFrame();
        Assert.Equal(1, Settled());
        for (int f = 0; f < 200; f++) settler.EndFrame();
        Assert.Equal(1, Settled());

        game.Engine.Scenes.LoadNow("One");
        for (int f = 0; f < MemorySettler.SettleFrames; f++) settler.EndFrame();
        Assert.Equal(2, Settled());
    }

    [Fact]
    public void Memory_is_settled_when_a_scene_is_left_before_the_next_is_built()
    {
        var game = new HeadlessEngine(installGame: false);
        game.Engine.Scenes.Register("One", s => s.Create("Thing"));
        game.Engine.Scenes.Register("Two", s => s.Engine.Log.Info("building Two"));
        // Nothing is called on the settler afterwards, so constructing it must be enough to hook
        // it to the engine's scene changes.
        _ = new MemorySettler(game.Engine);
        int Line(string text) => game.Log.Lines.ToList().FindIndex(l => l.Contains(text, StringComparison.Ordinal));

        game.Engine.Scenes.LoadNow("One");
        Assert.Equal(-1, Line("memory: settled")); // the first scene follows nothing

        game.Engine.Scenes.LoadNow("Two");
        int settled = Line("memory: settled after leaving One");
        // A missing line gives -1, which the lower bound of 0 rejects; the upper bound puts
        // settling ahead of the build of Two.
        Assert.InRange(settled, 0, Line("building Two") - 1);
    }
}
