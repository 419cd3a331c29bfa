/*
 * Checks the frame-time report from both ends. FrameFigures is built by hand to pin the printed
 * lines and the percentile rule, while FrameStats is driven through FrameStart, BeforePresent and
 * FrameEnd for each frame, then Finish, before its Figures are read.
 */
using Skyrung.Desktop.Diagnostics;

namespace Skyrung.Tests.Desktop;

public class FrameFiguresTests
{
    [Fact]
    public void Prints_the_median_p99_and_max_of_the_frames_in_the_fixed_lines()
    {
        // 100 frames of 1..100 ms in a shuffled order: the nearest-rank median is 50, p99 is 99.
        var whole = Enumerable.Range(1, 100).Select(i => (double)(i * 37 % 101)).ToArray();
        // Half of each whole time, so the expected CPU figures are half the whole ones: 25 and
        // 49.5.
        var cpu = whole.Select(ms => ms / 2).ToArray();
        var allocated = new long[100];
        // Only two of the hundred frames allocate, so the median stays 0 while the maximum shows
        // the larger, 4096.
        allocated[7] = 4096;
        allocated[8] = 64;
        var figures = new FrameFigures(whole, cpu, allocated, 0, 1, 2, 123.45, 480.4, 777.6);

        Assert.Equal(new[]
        {
            "frames: 100",
            "frame (whole, ms): median 50.000 p99 99.000 max 100.000",
            "frame (cpu before present, ms): median 25.000 p99 49.500",
            "gc collections after warm-up: gen0 0, gen1 1, gen2 2",
            "allocated per frame after warm-up (bytes): median 0 max 4096",
            "peak working set: 123.5 MB",
            "first frame (ms since start): 480",
            "first input accepted (ms since start): 778",
        }, Lines(figures));
    }

    [Theory]
    [InlineData(new double[] { 7 }, 7, 7)]                 // one frame is its own median and p99
    [InlineData(new double[] { 4, 1, 3, 2 }, 2, 4)]        // an even count takes the lower middle
    [InlineData(new double[] { 5, 5, 5, 90 }, 5, 90)]      // of four frames, the 99th percentile is the slowest
    public void Median_and_p99_are_nearest_rank(double[] values, double median, double p99)
    {
        // Percentile is handed sorted values here; it picks by rank, ceil(p / 100 * n). For four
        // values the median is rank 2 and p99 is ceil(3.96) = rank 4.
        var sorted = values.Order().ToArray();

        Assert.Equal(median, FrameFigures.Percentile(sorted, 50));
        Assert.Equal(p99, FrameFigures.Percentile(sorted, 99));
    }

    [Fact]
    public void A_run_with_no_measured_frames_and_no_input_says_so()
    {
        // Empty arrays must give zeros rather than fail on a missing rank, and a null first input
        // prints as "none".
        var figures = new FrameFigures(Array.Empty<double>(), Array.Empty<double>(), Array.Empty<long>(), 0, 0, 0, 50, 300, null);

        var lines = Lines(figures);
        Assert.Equal("frames: 0", lines[0]);
        Assert.Equal("frame (whole, ms): median 0.000 p99 0.000 max 0.000", lines[1]);
        Assert.Equal("first input accepted (ms since start): none", lines[^1]);
    }

    [Fact]
    public void The_warm_up_frames_are_left_out()
    {
        var stats = new FrameStats(warmUpFrames: 3, expectedFrames: 8);
        for (int i = 0; i < 8; i++)
        {
            stats.FrameStart();
            stats.BeforePresent();
            // Input is first accepted on the sixth frame, after the three warm-up frames, so it
            // cannot come before the first frame.
            stats.FrameEnd(inputAccepted: i >= 5);
        }
        stats.Finish();

        var figures = stats.Figures();
        Assert.Equal(5, figures.WholeMs.Length);
        // CPU time stops at BeforePresent, inside the frame, so it can at most equal the whole
        // time.
        Assert.All(figures.WholeMs.Zip(figures.CpuMs), f => Assert.True(f.First >= f.Second));
        Assert.True(figures.FirstInputMs >= figures.FirstFrameMs);
    }

    private static string[] Lines(FrameFigures figures) =>
        figures.Format().Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(l => l.TrimEnd('\r')).ToArray();
}
