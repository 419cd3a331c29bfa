using Raylib_cs;
using Skyrung.Platform;
using Skyrung.Platform.Audio;

namespace Skyrung.Desktop.Audio;

/// <summary>
/// The engine's audio backend on the system's sound device. A clip's 16-bit samples become a sound once and
/// are cached (a named clip is loaded from <c>content/sounds/&lt;name&gt;.wav</c> or <c>.ogg</c>); every source
/// gets its own voice sharing that sound's data, so several sources can play one clip at once. Volume, pitch
/// and looping follow the source every frame; the master volume scales every source's voice (not the device), so a
/// haptic tick, which is not a source, keeps its own level. Without a device it plays nothing and reports nothing
/// playing.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private static readonly string[] SoundExtensions = { ".wav", ".ogg" };

    private readonly ILog _log;
    private readonly string _soundFolder;
    private readonly Dictionary<AudioClip, Sound?> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> _playing = new();
    private bool _paused;
    private float _master = 1f;

    private sealed class Voice
    {
        public required AudioSource Source;
        public Sound Alias;
        public AudioClip? Clip;
        public bool Playing;
    }

    private RaylibAudio(ILog log, string contentRoot, bool ready)
    {
        _log = log;
        _soundFolder = Path.Combine(contentRoot, "sounds");
        IsReady = ready;
    }

    public bool IsReady { get; }

    /// <summary>Opens the sound device; without one the game runs silent, with one log line.</summary>
    public static RaylibAudio Open(ILog log, string contentRoot)
    {
        AlsaErrors.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error); // the library's own "no device" warning would repeat ours
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready) log.Warn("audio: no sound device is ready; the game runs silent");
        return new RaylibAudio(log, contentRoot, ready);
    }

    public void Play(AudioSource source)
    {
        if (!IsReady || source.Clip is not { } clip || SoundFor(clip) is not { } sound) return;
        if (!_voices.TryGetValue(source, out var voice))
        {
            voice = new Voice { Source = source };
            _voices[source] = voice;
        }
        if (!ReferenceEquals(voice.Clip, clip))
        {
            if (voice.Clip != null) Raylib.UnloadSoundAlias(voice.Alias);
            voice.Alias = Raylib.LoadSoundAlias(sound);
            voice.Clip = clip;
        }
        Apply(voice);
        Raylib.PlaySound(voice.Alias);
        if (!voice.Playing)
        {
            voice.Playing = true;
            _playing.Add(voice);
        }
    }

    public void Stop(AudioSource source)
    {
        if (!_voices.TryGetValue(source, out var voice) || !voice.Playing) return;
        Raylib.StopSound(voice.Alias);
        voice.Playing = false;
        _playing.Remove(voice);
    }

    public bool IsPlaying(AudioSource source) => _voices.TryGetValue(source, out var voice) && voice.Playing;

    public void SetMasterVolume(float volume)
    {
        _master = Math.Clamp(volume, 0f, 1f);
        if (!IsReady) return;
        for (int i = 0; i < _playing.Count; i++) Apply(_playing[i]);
    }

    /// <summary>Plays a clip once at full volume, outside every source and the master volume; false without a device.</summary>
    public bool PlayOnce(AudioClip clip)
    {
        if (!IsReady || SoundFor(clip) is not { } sound) return false;
        Raylib.SetSoundVolume(sound, 1f);
        Raylib.PlaySound(sound);
        return true;
    }

    public void Pause()
    {
        if (_paused || !IsReady) return;
        _paused = true;
        for (int i = 0; i < _playing.Count; i++) Raylib.PauseSound(_playing[i].Alias);
    }

    public void Resume()
    {
        if (!_paused) return;
        _paused = false;
        for (int i = 0; i < _playing.Count; i++) Raylib.ResumeSound(_playing[i].Alias);
    }

    /// <summary>Once a frame: follows each playing source's settings, restarts loops, retires finished sounds.</summary>
    public void Update()
    {
        // A paused sound reports itself as not playing: while paused nothing is retired or restarted.
        if (_paused) return;
        for (int i = _playing.Count - 1; i >= 0; i--)
        {
            var voice = _playing[i];
            if (Raylib.IsSoundPlaying(voice.Alias))
            {
                Apply(voice);
                continue;
            }
            if (voice.Source.Loop && !voice.Source.IsDestroyed)
            {
                Raylib.PlaySound(voice.Alias);
                continue;
            }
            voice.Playing = false;
            _playing.RemoveAt(i);
        }
    }

    public void Dispose()
    {
        if (!IsReady) return;
        foreach (var voice in _voices.Values)
            if (voice.Clip != null) Raylib.UnloadSoundAlias(voice.Alias);
        foreach (var sound in _sounds.Values)
            if (sound is { } s) Raylib.UnloadSound(s);
        _voices.Clear();
        _sounds.Clear();
        _playing.Clear();
        Raylib.CloseAudioDevice();
    }

    private void Apply(Voice voice)
    {
        Raylib.SetSoundVolume(voice.Alias, voice.Source.Volume * _master);
        Raylib.SetSoundPitch(voice.Alias, voice.Source.Pitch);
    }

    /// <summary>The clip's sound, made on first use; null for a named clip with no file (logged once).</summary>
    private Sound? SoundFor(AudioClip clip)
    {
        if (_sounds.TryGetValue(clip, out var cached)) return cached;
        Sound? sound = clip.HasSamples ? FromSamples(clip.Pcm, clip.SampleRate) : FromFile(clip);
        _sounds[clip] = sound;
        return sound;
    }

    private Sound? FromFile(AudioClip clip)
    {
        foreach (string ext in SoundExtensions)
        {
            string path = Path.Combine(_soundFolder, clip.Name + ext);
            if (!File.Exists(path)) continue;
            var sound = Raylib.LoadSound(path);
            if (sound.FrameCount == 0)
            {
                _log.Warn($"audio: could not read {path}");
                return null;
            }
            if (clip.Duration <= 0) clip.Duration = sound.FrameCount / (float)sound.Stream.SampleRate;
            return sound;
        }
        _log.Warn($"audio: no sound file for '{clip.Name}' in {_soundFolder}");
        return null;
    }

    private static Sound FromSamples(short[] pcm, int sampleRate)
    {
        fixed (short* data = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = (uint)sampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = data,
            };
            return Raylib.LoadSoundFromWave(wave); // copies the samples
        }
    }
}
