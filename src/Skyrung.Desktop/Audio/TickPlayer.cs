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
    private readonly AudioClip? _tick;
    private readonly HostClock _clock;
    private double _last = double.NegativeInfinity;

    public TickPlayer(RaylibAudio audio, AudioClip? tick, HostClock clock)
    {
        _audio = audio;
        _tick = tick;
        _clock = clock;
    }

    public bool Click(string kind)
    {
        if (!_audio.IsReady || _tick == null) return false;
        if (_clock.Seconds - _last < MinGapSeconds) return true;
        _last = _clock.Seconds;
        return _audio.PlayOnce(_tick);
    }
}
