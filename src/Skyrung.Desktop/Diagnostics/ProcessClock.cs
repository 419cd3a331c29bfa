using System.Diagnostics;

namespace Skyrung.Desktop.Diagnostics;

/// <summary>
/// Milliseconds since the operating system started the process (runtime start-up included), for start-up figures.
/// The offset is read once, when the program starts; after that only the monotonic timer is read.
/// </summary>
internal static class ProcessClock
{
    private static long _origin;
    private static double _offsetMs;

    /// <summary>Call first thing in Main.</summary>
    public static void Start()
    {
        _origin = Stopwatch.GetTimestamp();
        try
        {
            using var self = Process.GetCurrentProcess();
            _offsetMs = Math.Max(0, (DateTime.Now - self.StartTime).TotalMilliseconds);
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or System.ComponentModel.Win32Exception)
        {
            _offsetMs = 0; // the start time is not known here: count from Main
        }
    }

    public static double NowMs => _offsetMs + Stopwatch.GetElapsedTime(_origin).TotalMilliseconds;
}
