/*
 * Checks what a pause holds back and what it still lets happen, and what the audio system reports.
 * The scenes are stepped by hand through HeadlessEngine, so time moves only when a test says so.
 * The first test starts a press, a routine, a tween and a sound, pauses them all midway, then
 * resumes and checks that each goes on from where it stood. The others cover the list of audio
 * events and the writing of the key-value store.
 */
using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Audio;
using Skyrung.Platform.Input;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Platform.Core;

public sealed class EnginePauseTests
{
    private sealed class Pad : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public readonly List<string> Got = new();
        public void OnPointerDown(PointerEventData e) => Got.Add("down");
        public void OnPointerUp(PointerEventData e) => Got.Add("up");
        public void OnPointerClick(PointerEventData e) => Got.Add("click");
    }

    private sealed class Timer : Component
    {
        public bool Done;
        /// <summary>
        /// Waits on real time, so it shows that a pause stops that clock too and not just game
        /// time.
        /// </summary>
        public IEnumerator Wait5() { yield return Wait.RealSeconds(5f); Done = true; }
    }

    [Fact]
    public void A_pause_holds_both_clocks_routines_tweens_and_sounds_and_lets_go_of_the_held_press()
    {
        Pad pad = null!;
        Timer timer = null!;
        AudioSource jingle = null!;
        var world = HeadlessEngine.Bare(s =>
        {
            var canvas = s.Create("Canvas");
            canvas.AddComponent<Canvas>();
            canvas.AddComponent<RectTransform>().Stretch();
            var button = canvas.AddChild("Pad");
            // Canvas and pad are both stretched, so the press at (500, 500) lands on the pad.
            button.AddComponent<RectTransform>().Stretch();
            button.AddComponent<UiImage>();
            pad = button.AddComponent<Pad>();
            timer = s.Create("Timer").AddComponent<Timer>();
            // 22050 samples at 22050 per second make a clip of exactly one second.
            jingle = s.Create("Jingle").AddComponent(new AudioSource { Clip = new AudioClip("jingle", new float[22050], 22050) });
        });
        var engine = world.Engine;
        // Attached before the sound is played, so that the Play event is caught.
        var sounds = AudioRecorder.On(engine);
        world.Step();
        timer.StartRoutine(timer.Wait5());
        var moved = world.Find("Timer");
        moved.LocalMoveTo(new Vector3(10f, 0f, 0f), 1f).SetUpdate(true);
        jingle.Play();
        // The press is only queued here; the steps that follow deliver it, and it is still held
        // when the pause comes.
        engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, new Vector2(500, 500)));
        world.StepSeconds(0.5f);
        // Taken half a second in, with the wait, the tween and the clip all unfinished, to compare
        // with the values after the paused steps.
        double game = engine.Time.Time, real = engine.Time.RealTime;
        float x = moved.Transform.LocalPosition.X;

        engine.Pause();
        Assert.Equal(new[] { "down", "up" }, pad.Got); // let go at once, and no click
        // Ten seconds is longer than what is left of the clip (0.5), the tween (0.5) and the wait
        // (4.5), so anything that kept running would have finished by the checks below.
        world.StepSeconds(10f);

        Assert.True(engine.IsPaused);
        Assert.Equal(game, engine.Time.Time);
        Assert.Equal(real, engine.Time.RealTime);
        Assert.False(timer.Done);
        Assert.Equal(x, moved.Transform.LocalPosition.X);
        Assert.True(jingle.IsPlaying); // held, not ended
        engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, new Vector2(500, 500)));
        world.Step();
        Assert.Equal(new[] { "down", "up" }, pad.Got); // the late release of the real button changes nothing

        engine.Resume();
        world.StepSeconds(0.5f); // the clip had half of its second left
        Assert.False(jingle.IsPlaying);
        // Running time now adds up to 0.5 + 0.5 + 4 = 5 seconds, just what Wait5 needs; the paused
        // ten seconds do not count.
        world.StepSeconds(4f);
        Assert.True(timer.Done);
        // The clip has run out by now, yet the list has no fourth entry: a sound that ends by
        // itself is not reported as a Stop.
        Assert.Equal(new[] { AudioEventKind.Play, AudioEventKind.Pause, AudioEventKind.Resume },
            sounds.Events.ConvertAll(e => e.Kind));
    }

    [Fact]
    public void The_audio_system_reports_starts_stops_and_volume_changes_with_the_time_and_the_volume()
    {
        AudioSource music = null!;
        var world = HeadlessEngine.Bare(s =>
            music = s.Create("Music").AddComponent(new AudioSource { Clip = AudioClip.Named("music", 3f), Loop = true }));
        var sounds = AudioRecorder.On(world.Engine);
        // Moves the clock to one second first, so the events must carry the engine's time and not
        // merely zero.
        world.StepSeconds(1f);

        music.Play();
        world.Engine.Audio.MasterVolume = 0f;
        world.Engine.Audio.MasterVolume = 0f; // no change, no event
        music.Stop();
        music.Stop(); // not playing: nothing to report

        // Play is reported at volume 1, while Stop comes after the master volume went to 0 and so
        // carries 0. The times are rounded because the sum of many short frames is not exactly 1.
        Assert.Equal(new[]
        {
            new AudioEvent(1.0, AudioEventKind.Play, "music", 1f),
            new AudioEvent(1.0, AudioEventKind.Master, "", 0f),
            new AudioEvent(1.0, AudioEventKind.Stop, "music", 0f),
        }, sounds.Events.ConvertAll(e => e with { Time = Math.Round(e.Time, 3) }));
    }

    [Fact]
    public void A_pause_writes_the_store_at_once()
    {
        using var folder = new Skyrung.Tests.Platform.Storage.TempDirectory();
        var log = new MemoryLog();
        var store = new JsonFileKeyValueStore(folder.Path, log, new ManualWallClock(HeadlessEngine.StartDate));
        // The test and the engine share this one store, so the pause acts on the very value set
        // below.
        var world = new HeadlessEngine(installGame: false, store: store);
        world.Load("Test", _ => { });
        store.SetInt("Coins", 42);

        world.Engine.Pause();

        // Reads the file itself, with no step and no Flush by the test since SetInt, so the pause
        // alone must have written it.
        Assert.Contains("42", File.ReadAllText(Path.Combine(folder.Path, JsonFileKeyValueStore.FileName)));
    }
}
