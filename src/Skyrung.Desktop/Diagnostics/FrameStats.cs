using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Skyrung.Desktop.Diagnostics;

/// <summary>
/// Frame figures for --stats: the CPU time of each frame (tick, drawing and end of frame, not the wait for
/// the display), garbage collections during the run, bytes allocated after a warm-up, peak working set.
/// </summary>
internal sealed class FrameStats
{
    /// <summary>Frames before allocation counting starts (scene build, first layouts, font and shader warm-up).</summary>
    public const int WarmUpFrames = 120;

    private readonly List<float> _milliseconds = new(4096);
    private readonly Stopwatch _watch = new();
    private readonly int[] _collectionsAtStart = new int[3];
    private long _allocatedAtWarmUp = -1;
    private long _allocatedAtEnd;

    public void Begin()
    {
        for (int g = 0; g < 3; g++) _collectionsAtStart[g] = GC.CollectionCount(g);
    }

    public void FrameStart() => _watch.Restart();
    public void Pause() => _watch.Stop();
    public void Resume() => _watch.Start();

    public void FrameEnd()
    {
        _watch.Stop();
        _milliseconds.Add((float)_watch.Elapsed.TotalMilliseconds);
        if (_milliseconds.Count == WarmUpFrames) _allocatedAtWarmUp = GC.GetAllocatedBytesForCurrentThread();
        _allocatedAtEnd = GC.GetAllocatedBytesForCurrentThread();
    }

    public string Report()
    {
        var sorted = _milliseconds.ToArray();
        Array.Sort(sorted);
        var inv = CultureInfo.InvariantCulture;
        var sb = new StringBuilder();
        sb.AppendLine(inv, $"frames: {sorted.Length}");
        sb.AppendLine(inv, $"frame time (CPU, ms): median {Percentile(sorted, 0.50):0.00}, 99th percentile {Percentile(sorted, 0.99):0.00}, max {(sorted.Length > 0 ? sorted[^1] : 0):0.00}");
        sb.AppendLine(inv, $"gc collections: gen0 {GC.CollectionCount(0) - _collectionsAtStart[0]}, gen1 {GC.CollectionCount(1) - _collectionsAtStart[1]}, gen2 {GC.CollectionCount(2) - _collectionsAtStart[2]}");
        if (_allocatedAtWarmUp >= 0)
            sb.AppendLine(inv, $"allocated after frame {WarmUpFrames}: {_allocatedAtEnd - _allocatedAtWarmUp} bytes on the main thread");
        using var process = Process.GetCurrentProcess();
        sb.AppendLine(inv, $"peak working set: {process.PeakWorkingSet64 / (1024.0 * 1024.0):0.0} MB");
        return sb.ToString();
    }

    /// <summary>Nearest-rank percentile of sorted values.</summary>
    private static float Percentile(float[] sorted, double p)
    {
        if (sorted.Length == 0) return 0;
        int rank = (int)Math.Ceiling(p * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }
}
