namespace Skyrung.Platform.Audio;

/// <summary>
/// A sound: mono samples in -1..1 at <see cref="SampleRate"/>, or only a name the host resolves to a sound
/// file (then <see cref="Duration"/> is what the host says, 0 until it knows).
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float[] samples, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "sample rate must be positive");
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        Duration = samples.Length / (float)sampleRate;
    }

    private AudioClip(string name, float duration)
    {
        Name = name;
        Samples = Array.Empty<float>();
        SampleRate = 0;
        Duration = duration;
    }

    /// <summary>A clip the host loads by name.</summary>
    public static AudioClip Named(string name, float duration = 0f) => new(name, Math.Max(duration, 0f));

    public string Name { get; }
    public float[] Samples { get; }
    /// <summary>Samples per second; 0 for a named clip.</summary>
    public int SampleRate { get; }
    /// <summary>Length in seconds at pitch 1.</summary>
    public float Duration { get; set; }
    public bool HasSamples => Samples.Length > 0;

    public override string ToString() => Name;
}
