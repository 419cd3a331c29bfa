namespace Skyrung.Platform.Audio;

/// <summary>
/// Plays a clip through the engine's audio backend. A source plays only while its object is active and it is
/// enabled; switching it off stops it. With <see cref="PlayOnEnable"/> it starts each time it is switched on.
/// </summary>
public sealed class AudioSource : Component
{
    private float _volume = 1f;
    private float _pitch = 1f;

    public AudioClip? Clip { get; set; }
    public float Volume { get => _volume; set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f); }
    /// <summary>Playback rate; 2 plays an octave higher and twice as fast.</summary>
    public float Pitch { get => _pitch; set => _pitch = float.IsNaN(value) ? 1f : Math.Clamp(value, 0.1f, 4f); }
    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }

    public bool IsPlaying => SceneObject?.Scene?.Engine is { } e && e.Audio.IsPlaying(this);

    /// <summary>Plays the clip from its start; does nothing without a clip or while switched off.</summary>
    public void Play()
    {
        if (Clip == null || !IsActiveAndEnabled || SceneObject.Scene is not { IsLive: true } scene) return;
        scene.Engine.Audio.Play(this);
    }

    public void Stop()
    {
        if (SceneObject?.Scene?.Engine is { } e) e.Audio.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}
