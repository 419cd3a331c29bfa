namespace Skyrung.Platform.Audio.Recipes;

/// <summary>
/// Makes the clip of a <see cref="SoundRecipe"/>, as 16-bit samples. Each layer's notes are rendered into a buffer of
/// their own (every note with its envelope, so each starts and ends softly), filtered, and added to the mix at the
/// layer's gain; an echo may follow; then the mix is scaled so its highest sample is the recipe's peak. A clip that does
/// not loop fades in and out over its first and last 5 ms. In a loop, sound that runs past the end lands at the
/// start, and the filters and echo run round the loop twice, so the last sample leads into the first.
/// </summary>
public static class RecipeSynth
{
    public const int SampleRate = ClipSynth.DefaultSampleRate;
    public const float EdgeFadeSeconds = 0.005f;

    public static AudioClip Render(SoundRecipe recipe, int sampleRate = SampleRate) =>
        new(recipe.Name, RenderPcm(recipe, sampleRate), sampleRate);

    /// <summary>A clip that is made the first time it is played (see <see cref="AudioClip.Deferred"/>).</summary>
    public static AudioClip RenderLater(SoundRecipe recipe, int sampleRate = SampleRate) =>
        AudioClip.Deferred(recipe.Name, SampleCount(recipe, sampleRate) / (float)sampleRate, sampleRate,
            () => RenderPcm(recipe, sampleRate));

    /// <summary>How many samples the clip of a recipe has.</summary>
    public static int SampleCount(SoundRecipe recipe, int sampleRate = SampleRate) =>
        Math.Max(1, (int)MathF.Round(ClipSeconds(recipe) * sampleRate));

    /// <summary>The recipe's samples. The work buffers (the mix and one layer at a time) are native and freed at the end.</summary>
    public static short[] RenderPcm(SoundRecipe recipe, int sampleRate = SampleRate)
    {
        float unit = recipe.SecondsPerUnit;
        int length = SampleCount(recipe, sampleRate);
        using var mixBuffer = new SampleBuffer(length);
        using var layerBuffer = new SampleBuffer(length);
        var mix = mixBuffer.Span;
        var layer = layerBuffer.Span;
        for (int l = 0; l < recipe.Layers.Count; l++)
        {
            var voice = recipe.Layers[l];
            if (l > 0) layer.Clear();
            // Each layer has noise of its own.
            var random = new Random(unchecked(recipe.Seed + l * 7919));
            foreach (var note in voice.Notes)
                foreach (float pitch in note.Pitches)
                {
                    Note(layer, voice, note, pitch, unit, sampleRate, recipe.Loop, random);
                    if (voice.DetuneCents > 0f && voice.Wave != SoundWave.Noise)
                        Note(layer, voice, note, pitch * MathF.Pow(2f, voice.DetuneCents / 1200f), unit, sampleRate, recipe.Loop, random);
                }
            if (voice.Filter is { } filter) Filter(layer, filter, sampleRate, recipe.Loop);
            float gain = voice.Gain;
            for (int i = 0; i < length; i++) mix[i] += layer[i] * gain;
        }

        if (recipe.Echo is { } echo)
        {
            layer.Clear();
            Echo(mix, layer, echo, sampleRate, recipe.Loop);
        }
        Normalize(mix, Math.Min(recipe.Peak, SoundRecipe.MaxPeak));
        if (!recipe.Loop) FadeEdges(mix, sampleRate);
        return AudioClip.Quantize(mix);
    }

    /// <summary>The clip's length: the recipe's, or the end of its last note.</summary>
    public static float ClipSeconds(SoundRecipe recipe)
    {
        float unit = recipe.SecondsPerUnit;
        if (recipe.Length > 0f) return recipe.Length * unit;
        float end = 0f;
        foreach (var layer in recipe.Layers)
            foreach (var note in layer.Notes)
                end = Math.Max(end, (note.At + note.Length) * unit);
        return end;
    }

    private static void Note(Span<float> into, SoundLayer voice, SoundNote note, float pitch, float unit, int rate, bool loop,
        Random random)
    {
        int start = (int)MathF.Round(note.At * unit * rate);
        float seconds = note.Length * unit;
        int count = (int)MathF.Round(seconds * rate);
        float hz = pitch * voice.Ratio;
        float gain = note.Gain * (voice.DetuneCents > 0f && voice.Wave != SoundWave.Noise ? 0.5f : 1f);
        var envelope = voice.Envelope;
        double phase = 0;
        float[]? ring = voice.Wave == SoundWave.Pluck ? PluckString(hz, rate, random) : null;
        int ringAt = 0;
        bool bends = note.GlideTo != 1f || voice.VibratoHz > 0f;
        float step = hz / rate; // cycles a sample; a glide or vibrato moves it every few samples (inaudibly coarse)

        for (int i = 0; i < count; i++)
        {
            int at = start + i;
            if (at >= into.Length)
            {
                if (!loop) break;
                at %= into.Length;
            }
            float t = i / (float)rate;
            float value;
            if (ring != null)
            {
                // A plucked string: a burst of noise circling a delay line one period long, softened on each pass.
                int next = ringAt + 1 == ring.Length ? 0 : ringAt + 1;
                value = ring[ringAt];
                ring[ringAt] = 0.5f * (ring[ringAt] + ring[next]) * 0.998f;
                ringAt = next;
            }
            else
            {
                value = Wave(voice.Wave, (float)(phase - Math.Floor(phase)), random);
                if (bends && (i & 15) == 0)
                {
                    float f = note.GlideTo == 1f ? hz : hz * MathF.Pow(note.GlideTo, t / seconds);
                    if (voice.VibratoHz > 0f) f *= MathF.Pow(2f, voice.VibratoCents / 1200f * MathF.Sin(MathF.Tau * voice.VibratoHz * t));
                    step = f / rate;
                }
                phase += step;
            }
            into[at] += value * envelope.LevelAt(t, seconds) * gain;
        }
    }

    private static float[] PluckString(float hz, int rate, Random random)
    {
        int period = Math.Max(2, (int)MathF.Round(rate / Math.Max(hz, 20f)));
        var ring = new float[period];
        float last = 0f;
        for (int i = 0; i < period; i++)
        {
            // Slightly smoothed noise: a warmer first pass than raw noise.
            float noise = random.NextSingle() * 2f - 1f;
            last = 0.6f * noise + 0.4f * last;
            ring[i] = last;
        }
        return ring;
    }

    private static float Wave(SoundWave wave, float cycle, Random random) => wave switch
    {
        SoundWave.Sine => MathF.Sin(cycle * MathF.Tau),
        SoundWave.Triangle => cycle < 0.5f ? 4f * cycle - 1f : 3f - 4f * cycle,
        SoundWave.Square => cycle < 0.5f ? 1f : -1f,
        SoundWave.Saw => 2f * cycle - 1f,
        _ => random.NextSingle() * 2f - 1f,
    };

    private static void Filter(Span<float> buffer, SoundFilter filter, int rate, bool loop)
    {
        var biquad = new Biquad();
        biquad.Set(filter.Kind, filter.Hz, filter.Q, rate);
        bool glides = filter.ToHz != filter.Hz && !loop;
        if (loop)
        {
            // Once round to settle, then again for real: the filter's memory at the start is that of the end.
            for (int i = 0; i < buffer.Length; i++) biquad.Process(buffer[i]);
        }
        for (int i = 0; i < buffer.Length; i++)
        {
            if (glides && (i & 31) == 0)
            {
                float k = i / (float)buffer.Length;
                biquad.Set(filter.Kind, filter.Hz * MathF.Pow(filter.ToHz / filter.Hz, k), filter.Q, rate);
            }
            buffer[i] = biquad.Process(buffer[i]);
        }
    }

    /// <param name="wet">A zeroed buffer as long as the mix, for the repeats.</param>
    private static void Echo(Span<float> mix, Span<float> wet, SoundEcho echo, int rate, bool loop)
    {
        int delay = Math.Clamp((int)MathF.Round(echo.Delay * rate), 1, Math.Max(1, mix.Length - 1));
        for (int pass = 0; pass < (loop ? 2 : 1); pass++)
            for (int i = 0; i < mix.Length; i++)
            {
                int from = i - delay;
                if (from < 0)
                {
                    if (!loop) continue;
                    from += mix.Length;
                }
                wet[i] = mix[from] + wet[from] * echo.Feedback;
            }
        for (int i = 0; i < mix.Length; i++) mix[i] += wet[i] * echo.Mix;
    }

    private static void Normalize(Span<float> mix, float peak)
    {
        float highest = 0f;
        for (int i = 0; i < mix.Length; i++) highest = Math.Max(highest, MathF.Abs(mix[i]));
        if (highest <= 0f) return;
        float scale = peak / highest;
        for (int i = 0; i < mix.Length; i++) mix[i] *= scale;
    }

    private static void FadeEdges(Span<float> mix, int rate)
    {
        int fade = Math.Min(mix.Length / 2, (int)MathF.Round(EdgeFadeSeconds * rate));
        for (int i = 0; i < fade; i++)
        {
            float k = i / (float)fade;
            mix[i] *= k;
            mix[mix.Length - 1 - i] *= k;
        }
    }
}
