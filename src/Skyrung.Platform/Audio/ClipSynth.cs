namespace Skyrung.Platform.Audio;

public enum Waveform { Sine, Square, Triangle, Saw, Noise }

/// <summary>
/// Builds short effect sounds from waveforms (kept as 16-bit clips): a tone or a pitch sweep shaped by an envelope, then mixed or
/// strung together. Noise needs a seeded random source so the same call always makes the same sound.
/// </summary>
public static class ClipSynth
{
    public const int DefaultSampleRate = 22050;

    /// <summary>A note of one pitch.</summary>
    public static AudioClip Tone(string name, Waveform wave, float frequency, float seconds, Envelope envelope,
        float volume = 0.5f, Random? random = null, int sampleRate = DefaultSampleRate) =>
        Sweep(name, wave, frequency, frequency, seconds, envelope, volume, random, sampleRate);

    /// <summary>A note whose pitch glides from <paramref name="fromHz"/> to <paramref name="toHz"/> (a rising chirp, a falling drop).</summary>
    public static AudioClip Sweep(string name, Waveform wave, float fromHz, float toHz, float seconds, Envelope envelope,
        float volume = 0.5f, Random? random = null, int sampleRate = DefaultSampleRate)
    {
        if (sampleRate <= 0) throw new ArgumentOutOfRangeException(nameof(sampleRate), "sample rate must be positive");
        if (wave == Waveform.Noise && random == null) throw new ArgumentException("noise needs a seeded random source", nameof(random));
        int count = Math.Max(0, (int)MathF.Round(seconds * sampleRate));
        var samples = new short[count];
        double phase = 0; // in cycles
        for (int i = 0; i < count; i++)
        {
            float t = i / (float)sampleRate;
            float frequency = count > 1 ? fromHz + (toHz - fromHz) * (i / (float)(count - 1)) : fromHz;
            float value = Wave(wave, (float)(phase - Math.Floor(phase)), random);
            samples[i] = AudioClip.Quantize(value * envelope.LevelAt(t, seconds) * volume);
            phase += frequency / sampleRate;
        }
        return new AudioClip(name, samples, sampleRate);
    }

    /// <summary>Plays the clips on top of each other; the result is as long as the longest and clipped to -1..1.</summary>
    public static AudioClip Mix(string name, params AudioClip[] clips)
    {
        int rate = CommonRate(clips);
        int length = 0;
        for (int i = 0; i < clips.Length; i++) length = Math.Max(length, clips[i].SampleCount);
        var sums = new int[length];
        for (int c = 0; c < clips.Length; c++)
        {
            var source = clips[c].Pcm;
            for (int i = 0; i < source.Length; i++) sums[i] += source[i];
        }
        var samples = new short[length];
        for (int i = 0; i < length; i++) samples[i] = (short)Math.Clamp(sums[i], -short.MaxValue, short.MaxValue);
        return new AudioClip(name, samples, rate);
    }

    /// <summary>Plays the clips one after another.</summary>
    public static AudioClip Sequence(string name, params AudioClip[] clips)
    {
        int rate = CommonRate(clips);
        int length = 0;
        for (int i = 0; i < clips.Length; i++) length += clips[i].SampleCount;
        var samples = new short[length];
        int at = 0;
        for (int i = 0; i < clips.Length; i++)
        {
            clips[i].Pcm.CopyTo(samples, at);
            at += clips[i].SampleCount;
        }
        return new AudioClip(name, samples, rate);
    }

    /// <summary>Silence, to space notes in a <see cref="Sequence"/>.</summary>
    public static AudioClip Silence(float seconds, int sampleRate = DefaultSampleRate) =>
        new("silence", new short[Math.Max(0, (int)MathF.Round(seconds * sampleRate))], sampleRate);

    private static float Wave(Waveform wave, float cycle, Random? random) => wave switch
    {
        Waveform.Sine => MathF.Sin(cycle * MathF.Tau),
        Waveform.Square => cycle < 0.5f ? 1f : -1f,
        Waveform.Triangle => cycle < 0.5f ? 4f * cycle - 1f : 3f - 4f * cycle,
        Waveform.Saw => 2f * cycle - 1f,
        _ => random!.NextSingle() * 2f - 1f,
    };

    private static int CommonRate(AudioClip[] clips)
    {
        if (clips.Length == 0) return DefaultSampleRate;
        int rate = clips[0].SampleRate;
        for (int i = 0; i < clips.Length; i++)
        {
            if (clips[i].SampleRate == 0)
                throw new ArgumentException($"clip '{clips[i].Name}' has no samples to combine");
            if (clips[i].SampleRate != rate)
                throw new ArgumentException($"clip '{clips[i].Name}' is at {clips[i].SampleRate} Hz, not {rate} Hz");
        }
        return rate;
    }
}
