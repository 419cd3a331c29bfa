/*
 * Checks when routines resume, what they can wait for and what ends them. NewHost supplies an
 * engine and a component to own the routines, and each test then steps frames by hand. The
 * iterators leave traces, such as frame numbers, words or a tick count, that show how far they got
 * and when. Two tests also check that no ended routine stays in the engine's list.
 */
using System.Collections;
using Skyrung.Platform;

namespace Skyrung.Tests.Platform.Core;

public class RoutineTests
{
    /// <summary>
    /// Adds nothing of its own; it is there because a routine is started on a component and ends
    /// with it.
    /// </summary>
    private sealed class Host : Component { }

    private static (HeadlessEngine, Host) NewHost()
    {
        Host host = null!;
        var world = HeadlessEngine.Bare(s => host = s.Create("Host").AddComponent<Host>());
        return (world, host);
    }

    /// <summary>
    /// Notes the frame in which the wait ended, as the line after the yield runs only on resuming.
    /// </summary>
    private static IEnumerator Mark(List<long> at, Engine e, object? wait)
    {
        yield return wait;
        at.Add(e.Time.FrameCount);
    }

    /// <summary>
    /// For game time the frame is seconds / scale * 60: one second at scale 0.5 takes 120 frames,
    /// at scale 2 it takes 30. For real time it is seconds * 60, so half a second ends on frame 30
    /// even at scale 0.
    /// </summary>
    [Theory]
    // time scale, real-time wait?, seconds, frame on which it resumes (1/60 s frames)
    [InlineData(1f, false, 1f, 60)]
    [InlineData(0.5f, false, 1f, 120)]   // game time runs at half speed
    [InlineData(2f, false, 1f, 30)]
    [InlineData(0.5f, true, 1f, 60)]     // real time ignores the scale
    [InlineData(2f, true, 1f, 60)]
    [InlineData(0f, true, 0.5f, 30)]
    public void Waits_on_game_or_real_time(float scale, bool real, float seconds, long frame)
    {
        var (world, host) = NewHost();
        world.Engine.Time.TimeScale = scale;
        var at = new List<long>();
        host.StartRoutine(Mark(at, world.Engine, real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));

        // The limit lies above the longest expected wait of 120 frames, so a wait that never ends
        // fails the check below with an empty list instead of looping forever.
        for (int i = 0; i < 200 && at.Count == 0; i++) world.Step();

        Assert.Equal(new[] { frame }, at);
    }

    [Fact]
    public void Null_waits_one_frame_and_first_step_runs_at_once()
    {
        var (world, host) = NewHost();
        var steps = new List<string>();
        IEnumerator R() { steps.Add("a"); yield return null; steps.Add("b"); yield return null; steps.Add("c"); }

        host.StartRoutine(R());
        // No step has been made yet: StartRoutine itself runs the code up to the first yield.
        Assert.Equal(new[] { "a" }, steps);
        world.Step();
        Assert.Equal(new[] { "a", "b" }, steps);
        world.Step();
        Assert.Equal(new[] { "a", "b", "c" }, steps);
    }

    [Fact]
    public void End_of_frame_resumes_after_late_update_in_the_same_frame()
    {
        var (world, host) = NewHost();
        var steps = new List<string>();
        IEnumerator R() { yield return Wait.EndOfFrame; steps.Add("eof"); }
        host.StartRoutine(R());

        // Tick covers the updates and the late updates; the routine must still be waiting after it
        // and go on in EndFrame.
        world.Engine.Tick(HeadlessEngine.FrameSeconds);
        Assert.Empty(steps);
        world.Engine.EndFrame();
        Assert.Equal(new[] { "eof" }, steps);
    }

    [Fact]
    public void Until_nested_iterators_and_waiting_on_another_routine()
    {
        var (world, host) = NewHost();
        bool flag = false;
        var steps = new List<string>();
        IEnumerator Inner() { steps.Add("inner"); yield return Wait.Until(() => flag); steps.Add("flag"); }
        IEnumerator Outer() { yield return Inner(); steps.Add("outer"); }
        // Starting Outer runs straight into Inner as far as its Until, so "inner" is written
        // before any step.
        var outer = host.StartRoutine(Outer());
        IEnumerator Waiter() { yield return outer; steps.Add("after"); }
        host.StartRoutine(Waiter());

        world.Step();
        world.Step();
        Assert.Equal(new[] { "inner" }, steps);
        flag = true;
        world.Step();
        // Two steps leave room for the waiter to follow the routine it waits on; the test fixes
        // the order of the words, not the frame of each.
        world.Step();
        Assert.Equal(new[] { "inner", "flag", "outer", "after" }, steps);
    }

    [Fact]
    public void Stopped_by_handle_by_disabling_or_destroying_the_owner()
    {
        var (world, host) = NewHost();
        int ticks = 0;
        IEnumerator Forever() { while (true) { ticks++; yield return null; } }

        var h = host.StartRoutine(Forever());
        h.Stop();
        world.Step();
        // The one tick comes from starting the routine; after Stop, the step adds none.
        Assert.Equal(1, ticks);

        host.StartRoutine(Forever());
        host.SceneObject.SetActive(false);
        world.Step();
        Assert.Equal(2, ticks);

        // Showing the owner again does not revive the routine that hiding it ended, or the final
        // count would be higher than 4.
        host.SceneObject.SetActive(true);
        host.StartRoutine(Forever());
        host.SceneObject.Destroy();
        world.Step();
        world.Step();
        Assert.Equal(4, ticks); // one first step, one resume in the frame it was destroyed
        Assert.Equal(0, world.Engine.Routines.Count);
    }

    [Fact]
    public void A_failing_routine_is_logged_and_stopped()
    {
        var (world, host) = NewHost();
        // Yields first, so that the exception comes up while the engine resumes the routine and
        // not inside StartRoutine.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("boom"); }
        host.StartRoutine(Bad());
        world.Step();
        Assert.True(world.Log.Contains("boom"));
        Assert.Equal(0, world.Engine.Routines.Count);
    }
}
