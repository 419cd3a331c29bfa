namespace Skyrung.Platform.Audio;

/// <summary>
/// Master volume, the host's audio backend and the sources that sound now. Every start, stop, pause and resume of a
/// source and every change of the master volume passes through here, so <see cref="Events"/> hears all of them
/// whatever the backend. Until the host sets a backend, sounds go to a <see cref="NullAudioBackend"/> that keeps
/// time on the engine's real clock. A source whose clip is still to be made (<see cref="AudioClip.Deferred"/>) has
/// it made on a worker thread and counts as playing from the moment it is played; the backend starts it in the first
/// frame after its samples are there (not while paused). Should the clip fail to be made, the source falls silent.
/// </summary>
public sealed class AudioSystem
{
    private readonly List<AudioSource> _sounding = new();
    // Played while their clip is being made: the backend gets them once it is.
    private readonly List<AudioSource> _waiting = new();
    private float _master = 1f;
    private double _realTime;
    private IAudioBackend _backend;
    private readonly ILog? _log;

    /// <param name="log">Hears of a clip that could not be made.</param>
    public AudioSystem(ILog? log = null)
    {
        _log = log;
        _backend = new NullAudioBackend(() => _realTime);
    }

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

    /// <summary>Sources played whose clip is still being made.</summary>
    public int WaitingCount => _waiting.Count;

    internal void Play(AudioSource source)
    {
        if (source.Clip is { Fault: not null })
        {
            // A clip that could not be made stays silent (its warning was logged when it failed).
            Stop(source);
            return;
        }
        if (source.Clip is { IsReady: false } clip)
        {
            // Whatever the source played before ends now; this clip starts when it is made.
            _backend.Stop(source);
            clip.Prepare();
            if (!_waiting.Contains(source)) _waiting.Add(source);
        }
        else
        {
            _waiting.Remove(source);
            _backend.Play(source);
        }
        if (!_sounding.Contains(source)) _sounding.Add(source);
        Emit(AudioEventKind.Play, source.Clip?.Name ?? "", _master);
    }

    internal void Stop(AudioSource source)
    {
        bool was = _backend.IsPlaying(source) | _waiting.Remove(source);
        _backend.Stop(source);
        _sounding.Remove(source);
        if (was) Emit(AudioEventKind.Stop, source.Clip?.Name ?? "", _master);
    }

    internal bool IsPlaying(AudioSource source) => _backend.IsPlaying(source) || _waiting.Contains(source);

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
        if (!IsPaused) StartMadeClips();
        _backend.Update();
        for (int i = _sounding.Count - 1; i >= 0; i--)
            if (!IsPlaying(_sounding[i])) _sounding.RemoveAt(i);
    }

    private void StartMadeClips()
    {
        for (int i = _waiting.Count - 1; i >= 0; i--)
        {
            var source = _waiting[i];
            if (source.Clip is not { } clip || !source.IsActiveAndEnabled)
            {
                _waiting.RemoveAt(i);
                continue;
            }
            if (!clip.IsReady)
            {
                clip.Prepare(); // the source may have been given another clip meanwhile
                continue;
            }
            _waiting.RemoveAt(i);
            if (clip.Fault == null) _backend.Play(source);
            else _log?.Warn($"audio: could not make {clip.Fault}; it stays silent");
        }
    }

    private void EmitForSounding(AudioEventKind kind)
    {
        if (Events == null) return;
        for (int i = 0; i < _sounding.Count; i++)
            if (IsPlaying(_sounding[i])) Emit(kind, _sounding[i].Clip?.Name ?? "", _master);
    }

    private void Emit(AudioEventKind kind, string clip, float value) =>
        Events?.OnAudioEvent(new AudioEvent(_realTime, kind, clip, value));
}
