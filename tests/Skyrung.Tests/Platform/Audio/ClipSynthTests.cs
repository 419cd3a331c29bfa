using Skyrung.Platform.Audio;

namespace Skyrung.Tests.Platform.Audio;

public sealed class ClipSynthTests
{
    // Clips keep 16-bit samples: a value comes back within one step of 1/32767.
    private static readonly Func<float, float, bool> OneStep = (a, b) => MathF.Abs(a - b) <= 1f / AudioClip.FullScale;

    [Fact]
    public void A_tone_has_its_length_pitch_and_envelope()
    {
        // 100 Hz at 8000 samples/s: a cycle is 80 samples, its peak at sample 20.
        var clip = ClipSynth.Tone("beep", Waveform.Sine, 100f, 0.5f, new Envelope(0.1f, 0f, 1f, 0.1f), volume: 0.8f, sampleRate: 8000);
        var samples = clip.CopySamples();
        Assert.Equal(4000, samples.Length);
        Assert.Equal(0.5f, clip.Duration, 4);
        Assert.Equal(0f, samples[0], 4);                 // silent at the start of the attack
        Assert.Equal(0.8f * 0.225f, samples[180], 3);    // early in the attack, at a peak
        Assert.Equal(0.8f, samples[2020], 3);            // full in the middle
        Assert.True(MathF.Abs(samples[3999]) < 0.01f);   // faded out at the end
    }

    [Fact]
    public void Noise_is_the_same_for_the_same_seed_and_needs_one()
    {
        var a = ClipSynth.Tone("hiss", Waveform.Noise, 0f, 0.1f, Envelope.Flat, random: new Random(3));
        var b = ClipSynth.Tone("hiss", Waveform.Noise, 0f, 0.1f, Envelope.Flat, random: new Random(3));
        Assert.Equal(a.Pcm, b.Pcm);
        Assert.Contains(a.CopySamples(), v => MathF.Abs(v) > 0.1f);
        Assert.Throws<ArgumentException>(() => ClipSynth.Tone("hiss", Waveform.Noise, 0f, 0.1f, Envelope.Flat));
    }

    [Fact]
    public void Mixing_sums_and_clips_and_sequencing_concatenates()
    {
        var loud = new AudioClip("loud", new[] { 0.8f, 0.8f, 0.8f }, 100);
        var short_ = new AudioClip("short", new[] { 0.5f }, 100);
        var mix = ClipSynth.Mix("mix", loud, short_);
        Assert.Equal(new[] { 1f, 0.8f, 0.8f }, mix.CopySamples(), OneStep);

        var seq = ClipSynth.Sequence("seq", short_, ClipSynth.Silence(0.02f, 100), loud);
        Assert.Equal(new[] { 0.5f, 0f, 0f, 0.8f, 0.8f, 0.8f }, seq.CopySamples(), OneStep);
        Assert.Equal(0.06f, seq.Duration, 4);

        var other = new AudioClip("other", new[] { 0f }, 200);
        Assert.Throws<ArgumentException>(() => ClipSynth.Mix("bad", loud, other));
        Assert.Throws<ArgumentException>(() => ClipSynth.Sequence("bad", loud, AudioClip.Named("file")));
    }
}
