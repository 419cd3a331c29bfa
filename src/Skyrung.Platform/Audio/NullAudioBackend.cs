namespace Skyrung.Platform.Audio;

/// <summary>
/// Plays nothing but keeps the state a real backend would: a sound plays from <see cref="Play"/> until it is
/// stopped or, unless it loops, until its clip's length (divided by its pitch) of real time has passed outside
/// pauses.
/// </summary>
public sealed class NullAudioBackend : IAudioBackend
{
    private readonly Func<double> _realTime;
    private readonly List<(AudioSource Source, double Started)> _playing = new();
    private double _pausedAt;

    /// <param name="realTime">Real seconds now; the engine's backend reads its unscaled clock.</param>
    public NullAudioBackend(Func<double> realTime) => _realTime = realTime;

    public float MasterVolume { get; private set; } = 1f;
    /// <summary>How many times any sound was started.</summary>
    public int PlayCount { get; private set; }
    public int PlayingCount => _playing.Count;
    public bool IsPaused { get; private set; }

    public void Play(AudioSource source)
    {
        Stop(source);
        _playing.Add((source, IsPaused ? _pausedAt : _realTime()));
        PlayCount++;
    }

    public void Stop(AudioSource source)
    {
        for (int i = _playing.Count - 1; i >= 0; i--)
            if (_playing[i].Source == source) _playing.RemoveAt(i);
    }

    public bool IsPlaying(AudioSource source)
    {
        for (int i = 0; i < _playing.Count; i++)
            if (_playing[i].Source == source) return true;
        return false;
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        _pausedAt = _realTime();
    }

    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        // The pause did not count: every sound started that much later.
        double held = _realTime() - _pausedAt;
        for (int i = 0; i < _playing.Count; i++)
            _playing[i] = (_playing[i].Source, _playing[i].Started + held);
    }

    public void Update()
    {
        if (IsPaused) return;
        double now = _realTime();
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var (source, started) = _playing[i];
            if (source.Loop) continue;
            float length = (source.Clip?.Duration ?? 0f) / Math.Max(source.Pitch, 0.01f);
            // Within a microsecond counts as done, so 60 steps of 1/60 s finish a one-second clip.
            if (now - started + 1e-6 >= length) _playing.RemoveAt(i);
        }
    }
}
