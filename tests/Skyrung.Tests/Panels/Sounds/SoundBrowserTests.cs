/*
 * Opens the sounds scene headless and taps the button of each AudioType but None, comparing what
 * the recorder heard with the enum name. The steps depend on their order: the loops that this
 * sweep leaves sounding are what the later stop checks work on.
 */
using Skyrung.Platform.Audio;

namespace Skyrung.Tests.Panels.Sounds;

public sealed class SoundBrowserTests
{
    [Fact]
    public void Every_sound_has_a_button_that_plays_it_the_loops_start_and_stop_and_the_tick_is_a_haptic_click()
    {
        var world = new HeadlessEngine();
        world.Load(SceneNames.Sounds);
        world.Step();
        var sounds = AudioRecorder.On(world.Engine);

        var wrong = new List<string>();
        foreach (var type in Enum.GetValues<AudioType>())
        {
            if (type == AudioType.None) continue;
            sounds.Clear();
            world.Tap("Sound_" + type);
            // Exactly one clip with the type's name must have played. Misses are gathered, so one
            // run names each failing sound.
            if (sounds.Played() is not [var clip] || clip != type.ToString()) wrong.Add($"{type}: {string.Join(", ", sounds.Played())}");
        }
        Assert.Empty(wrong);

        // The loops play until pressed again.
        Assert.True(world.Engine.Audio.SoundingCount >= 3);
        world.Tap("Sound_" + AudioType.BackgroundMusic);
        // Time is set to 0 on the recorded event so that only its other fields are compared.
        Assert.Equal(new AudioEvent(0, AudioEventKind.Stop, nameof(AudioType.BackgroundMusic), 1f), sounds.Events[^1] with { Time = 0 });
        world.Tap("SoundsStop");
        world.Step();
        Assert.Equal(0, world.Engine.Audio.SoundingCount);

        world.Tap("Sound_" + SoundLibrary.Tick);
        Assert.Equal(new[] { "normal" }, world.Device.Clicks);
        Assert.Equal(1f, world.Engine.Audio.MasterVolume);
    }
}
