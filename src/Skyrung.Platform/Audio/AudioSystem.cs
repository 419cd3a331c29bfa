namespace Skyrung.Platform.Audio;

/// <summary>
/// Master volume, the host's audio backend and the sources that sound now. Every start, stop, pause and resume of a
/// source and every change of the master volume passes through here, so <see cref="Events"/> hears all of them
/// whatever the backend. Until the host sets a backend, sounds go to a <see cref="NullAudioBackend"/> that keeps
/// time on the engine's real clock.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _sounding = new();
    private float _master = 1f;
    private double _realTime;
    private IAudioBackend _backend;

    public AudioSystem() => _backend = new NullAudioBackend(() => _realTime);

    /// <summary>Hears every source event; the host's audio log, for instance.</summary>
    public IAudioEventSink? Events { get; set; }

    /// <summary>True between <see cref="Pause"/> and <see cref="Resume"/>.</summary>
    public bool IsPaused { get; private set; }

    public float MasterVolume
    {
        get => _master;
        set
        {
            float volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            bool changed = volume != _master;
            _master = volume;
            _backend.SetMasterVolume(_master);
            if (changed) Emit(AudioEventKind.Master, "", volume);
        }
    }

    /// <summary>Where sounds play; setting it hands the new backend the current master volume.</summary>
    public IAudioBackend Backend
    {
        get => _backend;
        set
        {
            _backend = value ?? throw new ArgumentNullException(nameof(value));
            _backend.SetMasterVolume(_master);
        }
    }

    /// <summary>Sources started and not yet found silent.</summary>
    public int SoundingCount => _sounding.Count;

    internal void Play(AudioSource source)
    {
        _backend.Play(source);
        if (!_sounding.Contains(source)) _sounding.Add(source);
        Emit(AudioEventKind.Play, source.Clip?.Name ?? "", _master);
    }

    internal void Stop(AudioSource source)
    {
        bool was = _backend.IsPlaying(source);
        _backend.Stop(source);
        _sounding.Remove(source);
        if (was) Emit(AudioEventKind.Stop, source.Clip?.Name ?? "", _master);
    }

    internal bool IsPlaying(AudioSource source) => _backend.IsPlaying(source);

    /// <summary>Holds every sound where it is (the application went to the background).</summary>
    public void Pause()
    {
        if (IsPaused) return;
        IsPaused = true;
        _backend.Pause();
        EmitForSounding(AudioEventKind.Pause);
    }

    /// <summary>Lets the held sounds go on from where they were.</summary>
    public void Resume()
    {
        if (!IsPaused) return;
        IsPaused = false;
        _backend.Resume();
        EmitForSounding(AudioEventKind.Resume);
    }

    internal void Update(float unscaledDeltaTime)
    {
        _realTime += unscaledDeltaTime;
        _backend.Update();
        for (int i = _sounding.Count - 1; i >= 0; i--)
            if (!_backend.IsPlaying(_sounding[i])) _sounding.RemoveAt(i);
    }

    private void EmitForSounding(AudioEventKind kind)
    {
        if (Events == null) return;
        for (int i = 0; i < _sounding.Count; i++)
            if (_backend.IsPlaying(_sounding[i])) Emit(kind, _sounding[i].Clip?.Name ?? "", _master);
    }

    private void Emit(AudioEventKind kind, string clip, float value) =>
        Events?.OnAudioEvent(new AudioEvent(_realTime, kind, clip, value));
}
