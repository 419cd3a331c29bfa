namespace Skyrung.Platform.Audio;

/// <summary>
/// A sound: mono 16-bit samples at <see cref="SampleRate"/>, or only a name the host resolves to a sound file (then
/// <see cref="Duration"/> is what the host says, 0 until it knows). A clip may also be made the first time it is
/// needed (<see cref="Deferred"/>): its length is known at once, its samples are made on a worker thread when
/// <see cref="Prepare"/> is called, and <see cref="IsReady"/> says when they are there.
/// </summary>
public sealed class AudioClip
{
    /// <summary>The value of a full-scale sample: a sample s stands for s / FullScale in -1..1.</summary>
    public const float FullScale = short.MaxValue;

    private readonly object _gate = new();
    private short[]? _pcm;
    private Func<short[]>? _make;
    private Task? _making;

    /// <summary>A clip of samples in -1..1 (clipped to that range), kept as 16-bit samples.</summary>
    public AudioClip(string name, float[] samples, int sampleRate) : this(name, Quantize(samples), sampleRate)
    {
    }

    public AudioClip(string name, short[] pcm, int sampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "sample rate must be positive");
        Name = name;
        _pcm = pcm ?? throw new ArgumentNullException(nameof(pcm));
        SampleRate = sampleRate;
        Duration = pcm.Length / (float)sampleRate;
    }

    private AudioClip(string name, float duration, int sampleRate, short[]? pcm, Func<short[]>? make)
    {
        Name = name;
        SampleRate = sampleRate;
        Duration = duration;
        _pcm = pcm;
        _make = make;
    }

    /// <summary>A clip the host loads by name.</summary>
    public static AudioClip Named(string name, float duration = 0f) =>
        new(name, Math.Max(duration, 0f), 0, Array.Empty<short>(), null);

    /// <summary>
    /// A clip of <paramref name="duration"/> seconds whose samples <paramref name="make"/> makes, on a worker thread,
    /// the first time the clip is prepared or its samples are read. Should the making fail, the clip is silent and
    /// <see cref="Fault"/> says why.
    /// </summary>
    public static AudioClip Deferred(string name, float duration, int sampleRate, Func<short[]> make)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "sample rate must be positive");
        return new AudioClip(name, Math.Max(duration, 0f), sampleRate, null, make ?? throw new ArgumentNullException(nameof(make)));
    }

    public string Name { get; }

    /// <summary>The samples; for a deferred clip that is not ready yet, they are made now (waiting for them).</summary>
    public short[] Pcm
    {
        get
        {
            if (Volatile.Read(ref _pcm) is { } pcm) return pcm;
            Prepare();
            Task making;
            lock (_gate) making = _making!;
            making.Wait();
            return _pcm!;
        }
    }

    /// <summary>Samples per second; 0 for a named clip.</summary>
    public int SampleRate { get; }
    /// <summary>Length in seconds at pitch 1.</summary>
    public float Duration { get; set; }
    /// <summary>Whether the samples are there (always, except for a deferred clip still to be made).</summary>
    public bool IsReady => Volatile.Read(ref _pcm) != null;
    /// <summary>Whether the samples are being made or were made (a deferred clip once prepared, and every other clip).</summary>
    public bool IsPrepared
    {
        get
        {
            lock (_gate) return _pcm != null || _making != null;
        }
    }
    /// <summary>Why a deferred clip could not be made; null when it was (or is not yet).</summary>
    public string? Fault { get; private set; }
    public bool HasSamples => Pcm.Length > 0;
    public int SampleCount => Pcm.Length;

    /// <summary>Sample <paramref name="index"/> in -1..1.</summary>
    public float SampleAt(int index) => Pcm[index] / FullScale;

    /// <summary>The samples in -1..1, as a new array (for measuring and combining clips).</summary>
    public float[] CopySamples()
    {
        var pcm = Pcm;
        var samples = new float[pcm.Length];
        for (int i = 0; i < pcm.Length; i++) samples[i] = pcm[i] / FullScale;
        return samples;
    }

    /// <summary>Starts making a deferred clip's samples on a worker thread; does nothing once started or for another clip.</summary>
    public void Prepare()
    {
        lock (_gate)
        {
            if (_pcm != null || _making != null) return;
            _making = Task.Run(Make);
        }
    }

    /// <summary>A sample in -1..1 as a 16-bit sample (clipped, rounded to the nearest).</summary>
    public static short Quantize(float sample) => (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * FullScale);

    public static short[] Quantize(ReadOnlySpan<float> samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = Quantize(samples[i]);
        return pcm;
    }

    public override string ToString() => Name;

    private void Make()
    {
        short[] pcm;
        try
        {
            pcm = _make!();
        }
        catch (Exception e)
        {
            // A clip that cannot be made is silent; whoever plays it learns why from Fault.
            Fault = $"{Name}: {e.Message}";
            pcm = Array.Empty<short>();
        }
        _make = null;
        Volatile.Write(ref _pcm, pcm);
    }
}
