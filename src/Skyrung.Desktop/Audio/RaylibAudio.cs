using Raylib_cs;
using Skyrung.Platform;

namespace Skyrung.Desktop.Audio;

/// <summary>
/// Plays sounds on the system's audio device. A clip's float samples become a 16-bit sound once and are
/// cached; every player (an audio source) gets its own voice sharing that sound's data, so several players
/// can sound the same clip at once. Without a device everything is silent and nothing fails.
/// </summary>
// integration: this becomes the engine's audio backend (IAudioBackend: Play/Stop/IsPlaying of an AudioSource,
// SetMasterVolume, Update) when the engine's audio sources are in; until then a player is any object.
internal sealed unsafe class RaylibAudio : IDisposable
{
    private readonly Dictionary<float[], Sound> _sounds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<object, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<Voice> _looping = new();

    private sealed class Voice
    {
        public Sound Alias;
        public float[]? Clip;
        public bool Loop;
    }

    private RaylibAudio(bool ready) => IsReady = ready;

    public bool IsReady { get; }

    /// <summary>Opens the audio device; when there is none the game runs silent, with one log line.</summary>
    public static RaylibAudio Open(ILog log)
    {
        AlsaErrors.Silence();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error); // the library's own "no device" warning would repeat ours
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready) log.Warn("audio: no sound device is ready; the game runs silent");
        return new RaylibAudio(ready);
    }

    /// <summary>Starts a clip (mono samples in -1..1) for a player, from its beginning.</summary>
    public void Play(object player, float[] samples, int sampleRate, float volume, float pitch, bool loop)
    {
        if (!IsReady || samples.Length == 0 || sampleRate <= 0) return;
        if (!_voices.TryGetValue(player, out var voice))
        {
            voice = new Voice();
            _voices[player] = voice;
        }
        if (!ReferenceEquals(voice.Clip, samples))
        {
            if (voice.Clip != null) Raylib.UnloadSoundAlias(voice.Alias);
            voice.Alias = Raylib.LoadSoundAlias(SoundFor(samples, sampleRate));
            voice.Clip = samples;
        }
        Raylib.SetSoundVolume(voice.Alias, Math.Clamp(volume, 0f, 1f));
        Raylib.SetSoundPitch(voice.Alias, Math.Max(pitch, 0.01f));
        Raylib.PlaySound(voice.Alias);
        SetLoop(voice, loop);
    }

    public void Stop(object player)
    {
        if (!IsReady || !_voices.TryGetValue(player, out var voice) || voice.Clip == null) return;
        Raylib.StopSound(voice.Alias);
        SetLoop(voice, false);
    }

    public bool IsPlaying(object player) =>
        IsReady && _voices.TryGetValue(player, out var voice) && voice.Clip != null
        && (voice.Loop || Raylib.IsSoundPlaying(voice.Alias));

    public void SetMasterVolume(float volume)
    {
        if (IsReady) Raylib.SetMasterVolume(Math.Clamp(volume, 0f, 1f));
    }

    /// <summary>Once a frame: restarts looping voices that reached their end.</summary>
    public void Update()
    {
        for (int i = 0; i < _looping.Count; i++)
            if (!Raylib.IsSoundPlaying(_looping[i].Alias)) Raylib.PlaySound(_looping[i].Alias);
    }

    public void Dispose()
    {
        if (!IsReady) return;
        foreach (var voice in _voices.Values)
            if (voice.Clip != null) Raylib.UnloadSoundAlias(voice.Alias);
        foreach (var sound in _sounds.Values) Raylib.UnloadSound(sound);
        _voices.Clear();
        _sounds.Clear();
        Raylib.CloseAudioDevice();
    }

    private void SetLoop(Voice voice, bool loop)
    {
        if (voice.Loop == loop) return;
        voice.Loop = loop;
        if (loop) _looping.Add(voice);
        else _looping.Remove(voice);
    }

    private Sound SoundFor(float[] samples, int sampleRate)
    {
        if (_sounds.TryGetValue(samples, out var sound)) return sound;
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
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
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples
        }
        _sounds[samples] = sound;
        return sound;
    }
}
