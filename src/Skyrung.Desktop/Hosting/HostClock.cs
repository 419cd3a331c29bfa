namespace Skyrung.Desktop.Hosting;

/// <summary>
/// Seconds since the first frame, as the host counts them: the real time of each frame, or exactly 1/60 s with
/// --fixed-step. It runs on while the game is paused, so scripts and the haptic tick keep their time.
/// </summary>
internal sealed class HostClock
{
    /// <summary>Where the current frame starts.</summary>
    public double Seconds { get; private set; }

    public void Advance(float seconds)
    {
        if (seconds > 0f && float.IsFinite(seconds)) Seconds += seconds;
    }
}
