/*
 * Tests audio sources on a bare engine that steps 60 frames to the second. Build makes a
 * one-second jingle that ends by itself and a three-second music that loops. Some tests put in a
 * NullAudioBackend, which counts the plays that reach it. The last two use clips whose samples are
 * made on demand: a source counts as playing while its clip is being made, but the backend hears
 * of it only when the samples exist.
 */
using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.Audio;

public sealed class AudioTests
{
    private AudioSource _jingle = null!, _music = null!;

    private HeadlessEngine Build() => HeadlessEngine.Bare(s =>
    {
        // 22050 samples at 22050 per second make one second, which is 60 steps.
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
        // Ten more seconds take the music more than three times through its 3 seconds.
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
        // The restart sets the position back to 0. Without it the 60-step clip would have ended
        // before the check.
        _jingle.Play();
        world.Step(40); // 80 frames since the first start, 40 since the restart
        Assert.True(_jingle.IsPlaying);

        _music.Play();
        _music.SceneObject.SetActive(false);
        Assert.False(_music.IsPlaying);
        _music.Play(); // an inactive source stays silent
        Assert.False(_music.IsPlaying);

        // Set while the object is off, so switching it on is what starts the sound, with no call
        // to Play.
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
        // Changed before the new backend is attached, so the 0 it reports can only have been
        // handed over.
        world.Engine.Audio.MasterVolume = 0f;
        var backend = new NullAudioBackend(() => world.Engine.Time.RealTime);
        world.Engine.Audio.Backend = backend; // a new backend gets the current volume
        Assert.Equal(0f, backend.MasterVolume);

        world.Engine.Audio.MasterVolume = 3f;
        Assert.Equal(1f, world.Engine.Audio.MasterVolume);
        Assert.Equal(1f, backend.MasterVolume);
        // NaN fails every comparison, so an ordinary clamp would let it through. Here it has to
        // end as 0, which is silence.
        world.Engine.Audio.MasterVolume = float.NaN;
        Assert.Equal(0f, backend.MasterVolume);

        // A volume of 0 does not suppress a play: it still reaches the backend and counts as
        // playing.
        _jingle.Play();
        Assert.Equal(1, backend.PlayCount);
        Assert.True(_jingle.IsPlaying);
    }

    [Fact]
    public void A_clip_made_on_first_play_sounds_as_soon_as_it_is_made_and_not_while_paused_or_after_a_stop()
    {
        // Holds the clip's maker back until the test opens the gate, so the clip stays unmade for
        // as long as the test needs.
        using var gate = new ManualResetEventSlim();
        int made = 0;
        var later = AudioClip.Deferred("loop", 2f, 100, () =>
        {
            gate.Wait();
            // The maker runs off the test's thread: Play and Step return while it is still waiting
            // at the gate. Hence the interlocked count.
            Interlocked.Increment(ref made);
            return new short[200];
        });
        AudioSource loop = null!;
        var world = HeadlessEngine.Bare(s => loop = s.Create("Loop").AddComponent(new AudioSource { Clip = later, Loop = true }));
        var backend = new NullAudioBackend(() => world.Engine.Time.RealTime);
        world.Engine.Audio.Backend = backend;
        var sounds = AudioRecorder.On(world.Engine);
        Assert.False(later.IsPrepared); // nothing is made before it plays

        loop.Play();
        world.Step(10);
        Assert.True(loop.IsPlaying);    // it counts as playing while it is made
        Assert.Equal(0, backend.PlayCount);
        // Stopping a source that still waits for its clip must drop that play, or the backend
        // would later count two.
        loop.Stop();
        Assert.False(loop.IsPlaying);

        loop.Play();
        world.Engine.Pause();
        gate.Set();
        // Reading Pcm waits until the samples exist, so the steps that follow test the pause and
        // not the making.
        _ = later.Pcm;                  // made now
        world.Step(5);
        Assert.Equal(0, backend.PlayCount);
        world.Engine.Resume();
        world.Step();

        Assert.Equal(1, backend.PlayCount);
        Assert.True(backend.IsPlaying(loop));
        Assert.Equal(0, world.Engine.Audio.WaitingCount);
        Assert.Equal(1, made);
        // The recorder lists both calls to Play, including the one stopped before it sounded; the
        // backend got only the second.
        Assert.Equal(new[] { "loop", "loop" }, sounds.Played());
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_silent_with_one_warning()
    {
        var broken = AudioClip.Deferred("broken", 1f, 100, () => throw new InvalidOperationException("no notes"));
        AudioSource source = null!;
        var world = HeadlessEngine.Bare(s => source = s.Create("Broken").AddComponent(new AudioSource { Clip = broken }));
        source.Play();
        // Reading Pcm of a clip that cannot be made does not throw. The failure is kept in Fault,
        // and the next step silences the source.
        _ = broken.Pcm;
        world.Step();

        Assert.False(source.IsPlaying);
        Assert.Equal("broken: no notes", broken.Fault);
        // The second play meets the same fault, but must not log it again.
        source.Play();
        world.Step();
        Assert.False(source.IsPlaying);
        Assert.Single(world.Log.Lines, l => l.Contains("could not make broken: no notes"));
    }
}
