namespace Skyrung.Platform.Audio;

/// <summary>Master volume and the host's audio backend.</summary>
public sealed class AudioSystem
{
    private float _master = 1f;
    public float MasterVolume { get => _master; set => _master = Math.Clamp(value, 0f, 1f); }
}
