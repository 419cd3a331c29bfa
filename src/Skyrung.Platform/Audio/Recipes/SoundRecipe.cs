namespace Skyrung.Platform.Audio.Recipes;

/// <summary>
/// How to make one sound: layers of oscillators or noise playing notes, each shaped by an envelope and an optional
/// filter, mixed and brought to a peak. Times are seconds, or beats when <see cref="Bpm"/> is set. A looping
/// recipe wraps the notes that ring past its end round to its start, so the clip joins itself without a seam.
/// </summary>
public sealed record SoundRecipe(
    string Name,
    IReadOnlyList<SoundLayer> Layers,
    float Volume = 1f,
    float Peak = SoundRecipe.DefaultPeak,
    float Bpm = 0f,
    float Length = 0f,
    bool Loop = false,
    int Seed = 0,
    SoundEcho? Echo = null)
{
    public const float DefaultPeak = 0.7f;
    /// <summary>−1 dBFS: no clip peaks higher.</summary>
    public const float MaxPeak = 0.891f;

    /// <summary>Seconds of one time unit of the notes: a beat, or a second without a tempo.</summary>
    public float SecondsPerUnit => Bpm > 0f ? 60f / Bpm : 1f;
}

/// <summary>One voice of a recipe.</summary>
public sealed record SoundLayer(
    SoundWave Wave,
    IReadOnlyList<SoundNote> Notes,
    Envelope Envelope,
    float Gain = 1f,
    float Ratio = 1f,
    float DetuneCents = 0f,
    float VibratoHz = 0f,
    float VibratoCents = 0f,
    SoundFilter? Filter = null);

/// <summary>
/// A note: starts at <see cref="At"/>, lasts <see cref="Length"/> (time units of the recipe), sounds at each of
/// <see cref="Pitches"/> (Hz; a chord when several) and glides to <see cref="GlideTo"/> times the pitch when set.
/// </summary>
public sealed record SoundNote(float At, float Length, IReadOnlyList<float> Pitches, float GlideTo = 1f, float Gain = 1f);

public enum SoundWave { Sine, Triangle, Square, Saw, Noise, Pluck }

public enum FilterKind { Lowpass, Highpass, Bandpass }

/// <summary>A resonant filter over a layer; its corner glides from <see cref="Hz"/> to <see cref="ToHz"/> over the clip.</summary>
public sealed record SoundFilter(FilterKind Kind, float Hz, float ToHz, float Q = 0.707f);

/// <summary>Repeats of the whole mix, <see cref="Delay"/> seconds apart, each <see cref="Feedback"/> times the last.</summary>
public sealed record SoundEcho(float Delay, float Feedback, float Mix);
