namespace Skyrung.Platform.Audio;

/// <summary>
/// Master volume and the host's audio backend. Until the host sets one, sounds go to a
/// <see cref="NullAudioBackend"/> that keeps time on the engine's real clock.
/// </summary>
public sealed class AudioSystem
{
    private float _master = 1f;
    private double _realTime;
    private IAudioBackend _backend;

    public AudioSystem() => _backend = new NullAudioBackend(() => _realTime);

    public float MasterVolume
    {
        get => _master;
        set
        {
            _master = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            _backend.SetMasterVolume(_master);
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

    internal void Update(float unscaledDeltaTime)
    {
        _realTime += unscaledDeltaTime;
        _backend.Update();
    }
}
