using System.Diagnostics;

namespace Skyrung.Desktop.Diagnostics;

/// <summary>
/// Gathers the --stats figures as the frames run. Each frame is marked at its start, before its present and at
/// its end; its whole time runs from its start to the next frame's start (the last one's to <see cref="Finish"/>).
/// Frames after <see cref="WarmUpFrames"/> are measured; the buffers are sized up front, so measuring does not
/// allocate in the frames it measures.
/// </summary>
internal sealed class FrameStats
{
    private readonly int[] _collectionsAtWarmUp = new int[3];
    private double[] _whole;
    private double[] _cpu;
    private long[] _allocated;
    private int _frames;      // frames started
    private int _measured;    // measured frames finished
    private long _frameStart;
    private long _allocatedAtStart;
    private double _cpuMs;
    private bool _open;

    /// <param name="warmUpFrames">Frames left out of the figures (scene build, first layouts, shader and font warm-up).</param>
    /// <param name="expectedFrames">How many frames the run will have, when known; the buffers grow past it.</param>
    public FrameStats(int warmUpFrames, int expectedFrames = 0)
    {
        WarmUpFrames = warmUpFrames;
        int capacity = Math.Max(expectedFrames - warmUpFrames, 0) + 16;
        if (expectedFrames <= 0) capacity = 60 * 60 * 10; // ten minutes at 60 frames a second
        _whole = new double[capacity];
        _cpu = new double[capacity];
        _allocated = new long[capacity];
    }

    public int WarmUpFrames { get; }
    public double? FirstFrameMs { get; private set; }
    public double? FirstInputMs { get; private set; }

    public void FrameStart()
    {
        long now = Stopwatch.GetTimestamp();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        Close(now, allocated);
        if (_frames == WarmUpFrames)
            for (int g = 0; g < 3; g++) _collectionsAtWarmUp[g] = GC.CollectionCount(g);
        _frames++;
        _frameStart = now;
        _allocatedAtStart = allocated;
        _cpuMs = 0;
        _open = true;
    }

    /// <summary>The frame's work is done; what follows is handing it to the display.</summary>
    public void BeforePresent() => _cpuMs = Stopwatch.GetElapsedTime(_frameStart).TotalMilliseconds;

    /// <summary>The frame is on screen and finished; <paramref name="inputAccepted"/> when a press would now be taken.</summary>
    public void FrameEnd(bool inputAccepted)
    {
        FirstFrameMs ??= ProcessClock.NowMs;
        if (inputAccepted) FirstInputMs ??= ProcessClock.NowMs;
    }

    /// <summary>Closes the last frame.</summary>
    public void Finish() => Close(Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());

    public FrameFigures Figures()
    {
        bool warmedUp = _frames > WarmUpFrames;
        int[] gc = new int[3];
        for (int g = 0; g < 3; g++) gc[g] = warmedUp ? GC.CollectionCount(g) - _collectionsAtWarmUp[g] : 0;
        using var process = Process.GetCurrentProcess();
        return new FrameFigures(_whole[.._measured], _cpu[.._measured], _allocated[.._measured], gc[0], gc[1], gc[2],
                                process.PeakWorkingSet64 / (1024.0 * 1024.0), FirstFrameMs, FirstInputMs);
    }

    private void Close(long now, long allocated)
    {
        if (!_open) return;
        _open = false;
        if (_frames <= WarmUpFrames) return;
        if (_measured == _whole.Length) Grow();
        _whole[_measured] = Stopwatch.GetElapsedTime(_frameStart, now).TotalMilliseconds;
        _cpu[_measured] = _cpuMs;
        _allocated[_measured] = allocated - _allocatedAtStart;
        _measured++;
    }

    private void Grow()
    {
        Array.Resize(ref _whole, _whole.Length * 2);
        Array.Resize(ref _cpu, _cpu.Length * 2);
        Array.Resize(ref _allocated, _allocated.Length * 2);
    }
}
