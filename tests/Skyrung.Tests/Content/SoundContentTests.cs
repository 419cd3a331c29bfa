/*
 * Loads the committed recipes through SoundLibrary and measures the synthesized samples with
 * SoundMeasures. The sounds fall into two groups, the three names in Loops and all others, which
 * EffectNames collects; effects are tested for length, level, soft ends and being distinct, loops
 * for a smooth join. The shared Sounds library serves most tests, while the test of when clips are
 * made loads its own. Recipe parses a recipe file directly where tempo matters.
 */
using Skyrung.Platform.Audio;
using Skyrung.Platform.Audio.Recipes;

namespace Skyrung.Tests.Content;

/// <summary>The committed sound recipes, synthesized as the game does.</summary>
public sealed class SoundContentTests
{
    /// <summary>
    /// Static, so the library is loaded once and shared by the tests of this class, and a loop made
    /// for one test stays made for the next.
    /// </summary>
    private static readonly SoundLibrary Sounds = SoundLibrary.Load(Path.Combine(HeadlessEngine.ContentRoot, SoundLibrary.Folder));

    /// <summary>
    /// A new looping sound must be added here, or it is tested as an effect and fails on its Loop
    /// flag.
    /// </summary>
    private static readonly string[] Loops = { nameof(AudioType.BackgroundMusic), nameof(AudioType.BgSoundPlay), nameof(AudioType.HellAudio) };

    private static List<string> EffectNames()
    {
        var names = new List<string>();
        foreach (string name in Sounds.Names)
            if (Array.IndexOf(Loops, name) < 0) names.Add(name);
        return names;
    }

    public static TheoryData<string> Effects() => new(EffectNames());

    [Fact]
    public void Every_sound_type_and_the_tick_have_a_recipe_that_reads()
    {
        Assert.Empty(Sounds.Problems);
        // None stands for no sound and is the one value allowed to lack a recipe.
        foreach (var type in Enum.GetValues<AudioType>())
            if (type != AudioType.None) Assert.True(Sounds.Find(type) != null, $"no sound for {type}");
        Assert.NotNull(Sounds.Find(SoundLibrary.Tick));
        foreach (string loop in Loops) Assert.True(Sounds.Find(loop)!.Loop, $"{loop} does not loop");
    }

    [Fact]
    public void The_effects_are_made_when_the_library_is_read_and_the_loops_only_when_they_first_play()
    {
        // A library of its own is needed: in the shared one, another test may already have had the
        // loops made.
        var fresh = SoundLibrary.Load(Path.Combine(HeadlessEngine.ContentRoot, SoundLibrary.Folder));

        foreach (string name in fresh.Names)
        {
            var clip = fresh.Find(name)!.Clip;
            if (Array.IndexOf(Loops, name) >= 0) Assert.False(clip.IsPrepared, $"{name} was made before it played");
            else Assert.True(clip.IsReady, $"{name} is not ready");
        }
        // Its length is known before it is made, and is what it is made to.
        var music = fresh.Find(nameof(AudioType.BackgroundMusic))!.Clip;
        // Read before SampleCount, while the music is still unmade. The last argument is the
        // number of decimals compared.
        Assert.Equal(32f, music.Duration, 3);
        Assert.Equal(music.Duration * music.SampleRate, music.SampleCount, 0);
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void An_effect_is_short_peaks_below_minus_one_dbfs_and_starts_and_ends_softly(string name)
    {
        var sound = Sounds.Find(name)!;
        var samples = sound.Clip.CopySamples();
        float peak = SoundMeasures.Peak(samples);

        Assert.False(sound.Loop);
        Assert.InRange(sound.Clip.Duration, 0.015f, 1.5f);
        // The lower bound catches a recipe that comes out almost silent, the upper one a recipe
        // that is too loud.
        Assert.InRange(peak, 0.1f, SoundRecipe.MaxPeak);
        // The 5 ms fades: the first and last millisecond stay far below the peak, the very ends are silent.
        Assert.True(SoundMeasures.EdgePeak(samples, sound.Clip.SampleRate, 0.001f, end: false) < 0.25f * peak, "clicks at its start");
        Assert.True(SoundMeasures.EdgePeak(samples, sound.Clip.SampleRate, 0.001f, end: true) < 0.25f * peak, "clicks at its end");
        // The first sample must be exactly zero, the last one only zero to three decimals.
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1], 3);
    }

    [Fact]
    public void No_two_effects_sound_alike()
    {
        // Compared as spectrograms (40 ms frames, third-octave bands) over the longer of the two.
        var names = EffectNames();
        // Room for the longest effect allowed: 1.5 s in frames of 0.04 s is 37.5, rounded up to
        // 38.
        int frames = (int)MathF.Ceiling(1.5f / SoundMeasures.FrameSeconds);
        var spectra = new Dictionary<string, float[,]>();
        foreach (string name in names)
            spectra[name] = SoundMeasures.Spectrogram(Sounds.Find(name)!.Clip.CopySamples(), RecipeSynth.SampleRate, frames);

        var alike = new List<string>();
        // j starts after i, so a pair is compared once and no sound is compared with itself.
        for (int i = 0; i < names.Count; i++)
            for (int j = i + 1; j < names.Count; j++)
            {
                float longer = MathF.Max(Sounds.Find(names[i])!.Clip.Duration, Sounds.Find(names[j])!.Clip.Duration);
                // Frames after both sounds have ended are left out, so shared silence does not
                // count as likeness. With lengths of 0.1 and 0.5 s, the span is 0.5 / 0.04 = 12.5,
                // so 13 frames. Min keeps the span within the rows computed.
                int span = Math.Min(frames, (int)MathF.Ceiling(longer / SoundMeasures.FrameSeconds));
                float r = SoundMeasures.Correlation(Span(spectra[names[i]], span), Span(spectra[names[j]], span));
                // Pairs are collected rather than asserted here, so a failure lists all that are
                // too alike with their correlation.
                if (r >= 0.9f) alike.Add($"{names[i]} ~ {names[j]}: {r:F2}");
            }
        Assert.Empty(alike);
    }

    [Theory]
    [InlineData(nameof(AudioType.BackgroundMusic))]
    [InlineData(nameof(AudioType.BgSoundPlay))]
    [InlineData(nameof(AudioType.HellAudio))]
    public void A_loop_joins_its_end_to_its_start_without_a_seam(string name)
    {
        var samples = Sounds.Find(name)!.Clip.CopySamples();
        var (seam, around) = SoundMeasures.Seam(samples);

        Assert.InRange(SoundMeasures.Peak(samples), 0.1f, SoundRecipe.MaxPeak);
        // The step from the last sample to the first is judged against its neighbours, because a
        // fixed limit would not suit both loud and quiet loops.
        Assert.True(seam <= 1.5f * around, $"the seam ({seam:F4}) jumps more than the steps around it ({around:F4})");
        // Not silent at the seam: the sound really runs across it.
        Assert.True(SoundMeasures.EdgePeak(samples, RecipeSynth.SampleRate, 0.05f, end: false) > 0.01f);
    }

    [Fact]
    public void The_climb_music_is_a_calm_32_second_loop_and_heaven_s_is_slower()
    {
        var climb = Recipe(nameof(AudioType.BackgroundMusic));
        var heaven = Recipe(nameof(AudioType.BgSoundPlay));

        Assert.Equal(32f, RecipeSynth.ClipSeconds(climb), 3);
        Assert.InRange(climb.Bpm, 84f, 96f);
        // Heaven's tempo must be at least one beat per minute below the climb's, whatever the
        // climb's is within its range.
        Assert.InRange(heaven.Bpm, 40f, climb.Bpm - 1f);
        Assert.Equal(32f, Sounds.Find(nameof(AudioType.BackgroundMusic))!.Clip.Duration, 2);
    }

    private static SoundRecipe Recipe(string name) =>
        SoundRecipeReader.Parse(name, File.ReadAllText(Path.Combine(HeadlessEngine.ContentRoot, SoundLibrary.Folder, name + ".json")));

    /// <summary>
    /// Copies the first rows, with all bands, into a new array; frames must not exceed the rows in
    /// cells.
    /// </summary>
    private static float[,] Span(float[,] cells, int frames)
    {
        var part = new float[frames, cells.GetLength(1)];
        for (int f = 0; f < frames; f++)
            for (int b = 0; b < cells.GetLength(1); b++) part[f, b] = cells[f, b];
        return part;
    }
}
