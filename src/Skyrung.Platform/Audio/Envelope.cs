namespace Skyrung.Platform.Audio;

/// <summary>
/// Loudness over a note: rises to full in <see cref="Attack"/> seconds, falls to <see cref="Sustain"/> (0..1)
/// over <see cref="Decay"/> seconds, holds, and fades to silence over the last <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>Full loudness throughout, with 5 ms edges so the note does not click.</summary>
    public static readonly Envelope Flat = new(0.005f, 0f, 1f, 0.005f);
    /// <summary>A short plucked blip: quick rise, falling body.</summary>
    public static readonly Envelope Pluck = new(0.005f, 0.08f, 0.35f, 0.06f);

    /// <summary>Loudness at <paramref name="t"/> seconds into a note <paramref name="length"/> seconds long.</summary>
    public float LevelAt(float t, float length)
    {
        if (t < 0f || t > length) return 0f;
        float level;
        if (t < Attack) level = t / Attack;
        else if (t < Attack + Decay) level = 1f - (1f - Sustain) * ((t - Attack) / Decay);
        else level = Sustain;
        float untilEnd = length - t;
        if (Release > 0f && untilEnd < Release) level *= untilEnd / Release;
        return level;
    }
}
