namespace Skyrung.Platform;

/// <summary>
/// The frame clock. The host advances it once per frame with the real elapsed seconds
/// (or a fixed 1/60 s in tests and scripted runs); game time follows <see cref="TimeScale"/>,
/// real time does not. While <see cref="IsPaused"/> both stand still: frames go on, with no time in them.
/// </summary>
public sealed class GameTime
{
    /// <summary>The largest real step one frame may take; a stall longer than this is not replayed.</summary>
    public const float MaxStep = 0.1f;

    private float _timeScale = 1f;

    public float TimeScale
    {
        get => _timeScale;
        set => _timeScale = value < 0f || float.IsNaN(value) ? 0f : value;
    }

    /// <summary>Seconds of game time this frame (scaled).</summary>
    public float DeltaTime { get; private set; }
    /// <summary>Seconds of real time this frame (not scaled).</summary>
    public float UnscaledDeltaTime { get; private set; }
    /// <summary>Game seconds since the engine started.</summary>
    public double Time { get; private set; }
    /// <summary>Real seconds since the engine started.</summary>
    public double RealTime { get; private set; }
    public long FrameCount { get; private set; }
    /// <summary>Set by <see cref="Engine.Pause"/>: neither clock moves until <see cref="Engine.Resume"/>.</summary>
    public bool IsPaused { get; internal set; }

    internal void Advance(float realSeconds)
    {
        if (realSeconds < 0f || float.IsNaN(realSeconds)) realSeconds = 0f;
        if (realSeconds > MaxStep) realSeconds = MaxStep;
        if (IsPaused) realSeconds = 0f;
        UnscaledDeltaTime = realSeconds;
        DeltaTime = realSeconds * _timeScale;
        RealTime += realSeconds;
        Time += DeltaTime;
        FrameCount++;
    }
}
