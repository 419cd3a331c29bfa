using Skyrung.Desktop.Hosting;

namespace Skyrung.Tests.Desktop;

public sealed class MemorySettlerTests
{
    [Fact]
    public void Memory_is_settled_once_a_second_of_frames_after_each_scene_load()
    {
        var game = new HeadlessEngine(installGame: false);
        game.Engine.Scenes.Register("One", s => s.Create("Thing"));
        var settler = new MemorySettler(game.Engine);
        int Settled() => game.Log.Lines.Count(l => l.Contains("memory: settled after loading One", StringComparison.Ordinal));

        for (int f = 0; f < 100; f++) settler.EndFrame();
        Assert.Equal(0, Settled()); // nothing was loaded

        game.Engine.Scenes.LoadNow("One");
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
}
