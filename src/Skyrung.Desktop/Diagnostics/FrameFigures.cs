using System.Globalization;
using System.Text;

namespace Skyrung.Desktop.Diagnostics;

/// <summary>
/// The figures --stats prints, from the frames measured after the warm-up: the whole frame (from the start of one
/// frame to the start of the next: input, update, drawing and present), the CPU part of it before the present,
/// the bytes each frame allocated, the collections and peak memory, and the start-up times.
/// </summary>
internal sealed record FrameFigures(
    double[] WholeMs, double[] CpuMs, long[] AllocatedBytes, int Gen0, int Gen1, int Gen2, double PeakWorkingSetMb,
    double? FirstFrameMs, double? FirstInputMs)
{
    public string Format()
    {
        var inv = CultureInfo.InvariantCulture;
        var whole = Sorted(WholeMs);
        var cpu = Sorted(CpuMs);
        var allocated = (long[])AllocatedBytes.Clone();
        Array.Sort(allocated);
        var sb = new StringBuilder();
        sb.AppendLine(inv, $"frames: {whole.Length}");
        sb.AppendLine(inv, $"frame (whole, ms): median {Percentile(whole, 50):0.000} p99 {Percentile(whole, 99):0.000} max {Max(whole):0.000}");
        sb.AppendLine(inv, $"frame (cpu before present, ms): median {Percentile(cpu, 50):0.000} p99 {Percentile(cpu, 99):0.000}");
        sb.AppendLine(inv, $"gc collections after warm-up: gen0 {Gen0}, gen1 {Gen1}, gen2 {Gen2}");
        sb.AppendLine(inv, $"allocated per frame after warm-up (bytes): median {Percentile(allocated, 50)} max {Max(allocated)}");
        sb.AppendLine(inv, $"peak working set: {PeakWorkingSetMb:0.0} MB");
        sb.AppendLine(inv, $"first frame (ms since start): {Ms(FirstFrameMs)}");
        sb.AppendLine(inv, $"first input accepted (ms since start): {Ms(FirstInputMs)}");
        return sb.ToString();
    }

    /// <summary>Nearest rank: the smallest value with at least p percent of the values at or below it; 0 for none.</summary>
    public static T Percentile<T>(T[] sorted, double p) where T : struct
    {
        if (sorted.Length == 0) return default;
        int rank = (int)Math.Ceiling(p / 100.0 * sorted.Length);
        return sorted[Math.Clamp(rank - 1, 0, sorted.Length - 1)];
    }

    private static T Max<T>(T[] sorted) where T : struct => sorted.Length == 0 ? default : sorted[^1];

    private static double[] Sorted(double[] values)
    {
        var copy = (double[])values.Clone();
        Array.Sort(copy);
        return copy;
    }

    private static string Ms(double? ms) => ms is { } v ? v.ToString("0", CultureInfo.InvariantCulture) : "none";
}
