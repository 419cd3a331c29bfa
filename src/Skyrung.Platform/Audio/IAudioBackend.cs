namespace Skyrung.Platform.Audio;

/// <summary>
/// Plays sources on the device. The host supplies one; headless runs use <see cref="NullAudioBackend"/>.
/// A source's volume, pitch and loop flag may change while it plays; the backend picks them up in
/// <see cref="Update"/>.
/// </summary>
public interface IAudioBackend
{
    /// <summary>Starts the source's clip from its beginning (restarting it if it already plays).</summary>
    void Play(AudioSource source);
    void Stop(AudioSource source);
    bool IsPlaying(AudioSource source);
    /// <summary>Volume in 0..1 that every source is multiplied by.</summary>
    void SetMasterVolume(float volume);
    /// <summary>Holds every playing sound where it is; nothing ends while paused.</summary>
    void Pause();
    /// <summary>Lets the held sounds go on from where they were.</summary>
    void Resume();
    /// <summary>Called once a frame: ends finished sounds and applies changed volumes.</summary>
    void Update();
}
