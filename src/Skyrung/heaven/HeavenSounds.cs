using Skyrung.Platform.Audio;

namespace Skyrung;

/// <summary>
/// The heaven's sounds, made from waveforms: a soft looping chord progression on sine tones, a light button pluck,
/// a rising chime for a placed decoration and a falling pair of notes for too few coins. Made once and shared.
/// </summary>
public static class HeavenSounds
{
    private static AudioClip? _music, _button, _success, _failure;

    public static AudioClip Music() => _music ??= BuildMusic();

    public static AudioClip Button() => _button ??=
        ClipSynth.Tone("HeavenButton", Waveform.Triangle, 880f, 0.08f, Envelope.Pluck, 0.35f);

    public static AudioClip Success() => _success ??= ClipSynth.Sequence("HeavenSuccess",
        ClipSynth.Tone("HeavenSuccess1", Waveform.Sine, 784f, 0.09f, Envelope.Pluck, 0.4f),
        ClipSynth.Tone("HeavenSuccess2", Waveform.Sine, 988f, 0.09f, Envelope.Pluck, 0.4f),
        ClipSynth.Tone("HeavenSuccess3", Waveform.Sine, 1319f, 0.3f, Envelope.Pluck, 0.4f));

    public static AudioClip Failure() => _failure ??= ClipSynth.Sequence("HeavenFailure",
        ClipSynth.Tone("HeavenFailure1", Waveform.Triangle, 392f, 0.14f, Envelope.Pluck, 0.4f),
        ClipSynth.Tone("HeavenFailure2", Waveform.Triangle, 294f, 0.3f, Envelope.Pluck, 0.4f));

    // Four slow chords (C, A minor, F, G), each a soft sine triad of two seconds.
    private static AudioClip BuildMusic()
    {
        float[][] chords =
        {
            new[] { 261.6f, 329.6f, 392f }, new[] { 220f, 261.6f, 329.6f },
            new[] { 174.6f, 220f, 261.6f }, new[] { 196f, 246.9f, 293.7f },
        };
        var pad = new Envelope(0.4f, 0.3f, 0.7f, 0.6f);
        var parts = new AudioClip[chords.Length];
        for (int i = 0; i < chords.Length; i++)
        {
            var c = chords[i];
            parts[i] = ClipSynth.Mix("HeavenChord" + i,
                ClipSynth.Tone("HeavenChordRoot" + i, Waveform.Sine, c[0], 2f, pad, 0.18f),
                ClipSynth.Tone("HeavenChordThird" + i, Waveform.Sine, c[1], 2f, pad, 0.14f),
                ClipSynth.Tone("HeavenChordFifth" + i, Waveform.Sine, c[2], 2f, pad, 0.12f));
        }
        return ClipSynth.Sequence("HeavenMusic", parts);
    }
}
