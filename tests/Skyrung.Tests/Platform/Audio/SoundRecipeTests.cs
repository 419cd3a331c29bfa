/*
 * Follows a sound from text to bytes. NoteNames turns a pitch into hertz, SoundRecipeReader turns
 * JSON into a recipe or throws with the place of the fault, RecipeSynth renders the recipe to a
 * clip, and WavFile writes a clip out. Rendered sound is judged by its peak over short windows, so
 * the tests pin timing, level and edges and not exact samples.
 */
using Skyrung.Platform.Audio;
using Skyrung.Platform.Audio.Recipes;

namespace Skyrung.Tests.Platform.Audio;

public sealed class SoundRecipeTests
{
    /// <summary>
    /// Letters may be small, sharps and flats are taken, and a bare number is read as hertz. An
    /// octave doubles the pitch: C5 at 523.25 is about twice C4 at 261.63.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("C4", 261.63f)]
    [InlineData("F#3", 185.0f)]
    [InlineData("Bb2", 116.54f)]
    [InlineData("c5", 523.25f)]
    [InlineData("220", 220f)]
    public void Pitches_are_note_names_or_hz(string text, float hz)
    {
        Assert.True(NoteNames.TryParse(text, out float got));
        // The expected values are rounded to two decimals at most, hence the margin.
        Assert.InRange(got, hz - 0.05f, hz + 0.05f);
    }

    /// <summary>
    /// A letter past G, a missing octave, an octave of two digits, a negative number and an empty
    /// text give false and do not throw.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C10")]
    [InlineData("-5")]
    [InlineData("")]
    public void Other_texts_are_no_pitch(string text) => Assert.False(NoteNames.TryParse(text, out _));

    /// <summary>
    /// The third row has two faults, an unknown key and no layers, and its message has to name the
    /// unknown key. Indexes in the expected places count from 0.
    /// </summary>
    [Theory]
    [InlineData("{", "not readable JSON")]
    [InlineData("""{"layers": []}""", "layers: needs at least one layer")]
    [InlineData("""{"volumes": 1, "layers": []}""", "volumes: is unknown")]
    [InlineData("""{"layers": [{"wave": "sinus", "notes": [{"at": 0, "len": 1, "pitch": "A4"}]}]}""", "layers[0].wave: 'sinus' is not one of")]
    [InlineData("""{"layers": [{"wave": "sine", "notes": [{"at": 0, "len": 1}]}]}""", "layers[0].notes[0].pitch: is needed")]
    [InlineData("""{"layers": [{"wave": "sine", "notes": [{"at": 0, "len": 1, "pitch": "A4 H2"}]}]}""", "'H2' is no note")]
    [InlineData("""{"layers": [{"wave": "sine", "envelope": [0, 1], "notes": [{"at": 0, "len": 1, "pitch": "A4"}]}]}""", "envelope: is [attack, decay, sustain, release]")]
    [InlineData("""{"peak": 1.0, "layers": [{"wave": "noise", "notes": [{"at": 0, "len": 1}]}]}""", "peak: 1 is outside 0.01 to 0.891")]
    [InlineData("""{"loop": true, "layers": [{"wave": "noise", "notes": [{"at": 0, "len": 1}]}]}""", "length: a loop needs its length")]
    [InlineData("""{"layers": [{"wave": "noise", "filter": {"type": "notch", "hz": 300}, "notes": [{"at": 0, "len": 1}]}]}""", "filter.type: 'notch' is not one of")]
    public void A_faulty_recipe_is_refused_with_the_place_of_the_fault(string json, string message)
    {
        var fault = Assert.Throws<FormatException>(() => SoundRecipeReader.Parse("Chime", json));
        Assert.StartsWith("Chime: ", fault.Message);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void A_recipe_is_rendered_to_its_peak_with_soft_edges_and_its_notes_where_they_belong()
    {
        // Two beats at 120 bpm: a rest, then three notes half a beat apart, the whole row twice.
        var recipe = SoundRecipeReader.Parse("Steps", """
            { "bpm": 120, "peak": 0.5, "length": 4,
              "layers": [ { "wave": "triangle", "envelope": [0, 0.05, 0.5, 0],
                            "repeat": { "every": 2, "times": 2 },
                            "notes": [ { "at": 0, "len": 0.25, "step": 0.5, "seq": "- C5 E5 G5" } ] } ] }
            """);
        var clip = RecipeSynth.Render(recipe);
        var s = clip.CopySamples();
        int rate = clip.SampleRate;

        Assert.Equal(2f, clip.Duration, 3); // four beats of half a second
        // The loudest sample meets the recipe's peak.
        Assert.Equal(0.5f, SoundMeasures.Peak(s), 3);
        Assert.Equal(0f, s[0]);
        // The envelope's edges are never shorter than 5 ms: the first millisecond of a note is quiet.
        Assert.True(SoundMeasures.Peak(s[(rate / 4)..(rate / 4 + rate / 1000)]) < 0.15f);
        // Sound only where a note is: silent in the rest, loud in each note, in both rows.
        float[] onsets = { 0.25f, 0.5f, 0.75f, 1.25f, 1.5f, 1.75f };
        // The step of half a beat is 0.25 seconds, and the rest takes the first slot, so the notes
        // start at 0.25, 0.5 and 0.75. The repeat after 2 beats adds one second to each. The
        // window stops 10 samples short of the first note.
        Assert.True(SoundMeasures.Peak(s[..(rate / 4 - 10)]) == 0f);
        // A note lasts a quarter beat, 0.125 seconds. The window from 0.02 to 0.1 seconds after
        // its start lies inside it and past the soft edge.
        foreach (float at in onsets)
            Assert.True(SoundMeasures.Peak(s[(int)((at + 0.02f) * rate)..(int)((at + 0.1f) * rate)]) > 0.2f, $"no note at {at} s");
    }

    [Fact]
    public void A_loop_carries_a_note_that_rings_past_its_end_round_to_its_start()
    {
        // The note runs from 0.6 to 1.4 in a loop of length 1, so its last 0.4 has to be added at
        // the start instead of being cut off.
        var recipe = SoundRecipeReader.Parse("Drone", """
            { "loop": true, "length": 1,
              "layers": [ { "wave": "sine", "envelope": [0.2, 0, 1, 0.2],
                            "notes": [ { "at": 0.6, "len": 0.8, "pitch": "A3" } ] } ] }
            """);
        var s = RecipeSynth.Render(recipe).CopySamples();
        int rate = RecipeSynth.SampleRate;

        Assert.True(SoundMeasures.Peak(s[..(rate / 10)]) > 0.3f);            // the note's end, at the start
        Assert.True(SoundMeasures.Peak(s[(rate / 2)..(rate * 55 / 100)]) == 0f); // silence before it begins
        var (seam, around) = SoundMeasures.Seam(s);
        // The jump where the end meets the start may be at most half as large again as those
        // around it, or the loop would click.
        Assert.True(seam <= 1.5f * around);
    }

    [Fact]
    public void A_wav_file_holds_the_clip_as_sixteen_bit_mono()
    {
        var clip = new AudioClip("blip", new[] { 0f, 0.5f, -1f, 1f }, 22050);
        using var stream = new MemoryStream();
        WavFile.Write(stream, clip);
        byte[] b = stream.ToArray();

        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(b, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(b, 8, 4));
        // The header takes 44 bytes, and four samples of two bytes follow it.
        Assert.Equal(44 + 8, b.Length);
        // In the WAV header the sample rate stands at byte 24 and the bits per sample at byte 34,
        // both little-endian.
        Assert.Equal(22050, BitConverter.ToInt32(b, 24));
        Assert.Equal((short)16, BitConverter.ToInt16(b, 34));
        // Samples are scaled by 32767 and rounded: 0.5 gives 16383.5, stored as 16384. -1 becomes
        // -32767 and not -32768, so both directions share one scale.
        Assert.Equal(new short[] { 0, 16384, -32767, 32767 },
            new[] { BitConverter.ToInt16(b, 44), BitConverter.ToInt16(b, 46), BitConverter.ToInt16(b, 48), BitConverter.ToInt16(b, 50) });
    }
}
