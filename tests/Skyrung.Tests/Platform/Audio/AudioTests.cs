using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.Audio;

public sealed class AudioTests
{
    private AudioSource _jingle = null!, _music = null!;

    private HeadlessEngine Build() => HeadlessEngine.Bare(s =>
    {
        _jingle = s.Create("Jingle").AddComponent(new AudioSource { Clip = new AudioClip("jingle", new float[22050], 22050) });
        _music = s.Create("Music").AddComponent(new AudioSource { Clip = AudioClip.Named("music", 3f), Loop = true });
    });

    [Fact]
    public void A_clip_that_does_not_loop_ends_after_its_length_of_real_time()
    {
        var world = Build();
        world.Engine.Time.TimeScale = 0.25f; // sounds keep real time
        _jingle.Play();
        _music.Play();
        world.Step(59);
        Assert.True(_jingle.IsPlaying);
        world.Step(1);
        Assert.False(_jingle.IsPlaying);
        world.Step(600);
        Assert.True(_music.IsPlaying);

        _jingle.Pitch = 2f; // twice as fast: half the time
        _jingle.Play();
        world.Step(30);
        Assert.False(_jingle.IsPlaying);
    }

    [Fact]
    public void Playing_again_restarts_and_switching_the_object_off_stops_the_sound()
    {
        var world = Build();
        _jingle.Play();
        world.Step(40);
        _jingle.Play();
        world.Step(40); // 80 frames since the first start, 40 since the restart
        Assert.True(_jingle.IsPlaying);

        _music.Play();
        _music.SceneObject.SetActive(false);
        Assert.False(_music.IsPlaying);
        _music.Play(); // an inactive source stays silent
        Assert.False(_music.IsPlaying);

        _music.PlayOnEnable = true;
        _music.SceneObject.SetActive(true);
        Assert.True(_music.IsPlaying);
        _music.Stop();
        Assert.False(_music.IsPlaying);
    }

    [Fact]
    public void The_master_volume_is_clamped_and_handed_to_the_backend()
    {
        var world = Build();
        world.Engine.Audio.MasterVolume = 0f;
        var backend = new NullAudioBackend(() => world.Engine.Time.RealTime);
        world.Engine.Audio.Backend = backend; // a new backend gets the current volume
        Assert.Equal(0f, backend.MasterVolume);

        world.Engine.Audio.MasterVolume = 3f;
        Assert.Equal(1f, world.Engine.Audio.MasterVolume);
        Assert.Equal(1f, backend.MasterVolume);
        world.Engine.Audio.MasterVolume = float.NaN;
        Assert.Equal(0f, backend.MasterVolume);

        _jingle.Play();
        Assert.Equal(1, backend.PlayCount);
        Assert.True(_jingle.IsPlaying);
    }
}
