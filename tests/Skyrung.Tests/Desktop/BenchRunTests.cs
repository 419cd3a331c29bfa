/*
 * Plays the whole benchmark on the headless engine and checks that the player walks in each
 * measured frame. The save is written before the first scene loads, and BeforeFrame runs ahead of
 * every Step, as the benchmark needs to steer the coming frame.
 */
using Skyrung.Desktop.Diagnostics;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Desktop;

public class BenchRunTests
{
    [Fact]
    public void The_benchmark_walks_the_climb_in_every_measured_frame()
    {
        var game = new HeadlessEngine();
        BenchRun.WriteSave();
        var bench = new BenchRun(game.Engine);
        game.Load(SkyrungGame.FirstScene);

        int walking = 0;
        for (int frame = 0; frame < BenchRun.TotalFrames; frame++)
        {
            bench.BeforeFrame();
            game.Step();
            // Warm-up frames are played but not counted, so the total can equal MeasuredFrames
            // exactly.
            if (frame >= BenchRun.WarmUpFrames && InputScreen.Instance is { once: true }) walking++;
        }

        Assert.Equal(SceneNames.Climb, game.Scene!.Name);
        Assert.Equal(BenchRun.MeasuredFrames, walking);
        Assert.Equal(BenchRun.Age, VariablesManager.ActivePlayerIndexes[BenchRun.Category]);
        Assert.True(VariablesManager.CurrentScore > BenchRun.Score + 100, $"walked only to {VariablesManager.CurrentScore}");
        bench.Report();
        Assert.Contains(game.Log.Lines, l => l.Contains($"walking in {BenchRun.MeasuredFrames} of {BenchRun.MeasuredFrames}"));
    }
}
