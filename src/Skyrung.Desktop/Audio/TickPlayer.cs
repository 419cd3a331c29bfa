using Skyrung.Desktop.Hosting;
using Skyrung.Platform.Audio;

namespace Skyrung.Desktop.Audio;

/// <summary>
/// The desktop's haptic click: a soft 20 ms tick, at most one every 80 ms (the climb asks for a click on every
/// step). A click inside the 80 ms is covered by the tick already sounding. False without a sound device.
/// </summary>
internal sealed class TickPlayer
{
    public const double MinGapSeconds = 0.08;

    private readonly RaylibAudio _audio;
    private readonly Func<AudioClip?> _findTick;
    private readonly HostClock _clock;
    private AudioClip? _tick;
    private double _last = double.NegativeInfinity;

    /// <param name="findTick">The tick's clip, asked for at the first click (the sounds are made in the background).</param>
    public TickPlayer(RaylibAudio audio, Func<AudioClip?> findTick, HostClock clock)
    {
        _audio = audio;
        _findTick = findTick;
        _clock = clock;
    }

    public bool Click(string kind)
    {
        if (!_audio.IsReady || (_tick ??= _findTick()) is not { } tick) return false;
        if (_clock.Seconds - _last < MinGapSeconds) return true;
        _last = _clock.Seconds;
        return _audio.PlayOnce(tick);
    }
}
