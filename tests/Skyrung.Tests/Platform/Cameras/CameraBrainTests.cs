/*
 * Tests how the engine's camera chooses among VirtualCamera components and moves from one to the
 * next. Build makes a hero, a main camera that follows it and a UI camera with higher priority
 * that starts switched off. A test changes activity, priority, time or damping and then steps the
 * world, because the camera takes up a change during a step. The first camera cuts in; a later
 * switch blends from where the camera stands, unless its blend time is zero.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.Cameras;

public sealed class CameraBrainTests
{
    private VirtualCamera _main = null!, _ui = null!;
    private SceneObject _hero = null!;

    private HeadlessEngine Build(float blend = 1f)
    {
        var world = HeadlessEngine.Bare(s =>
        {
            _hero = s.Create("Hero");
            _hero.Transform.Position = new Vector3(0, 2, 0);
            var main = s.Create("MainVCam");
            _main = main.AddComponent(new VirtualCamera
            {
                Priority = 10, Follow = _hero, FollowOffset = new Vector3(0, 3, 8), LookAt = _hero, FieldOfView = 40,
            });
            var ui = s.Create("UiVCam");
            ui.Transform.Position = new Vector3(10, 2, 0);
            _ui = ui.AddComponent(new VirtualCamera { Priority = 20, LookAt = _hero, FieldOfView = 60 });
            // Starts inactive, so the main camera wins at first in spite of its lower priority.
            ui.SetActive(false);
        });
        // With the default of 1 second, a blend takes 60 steps.
        world.Engine.Cameras.DefaultBlend = blend;
        return world;
    }

    [Fact]
    public void The_first_camera_cuts_in_and_follows_rigidly()
    {
        var world = Build();
        world.Step();
        Assert.Same(_main, world.Engine.Cameras.ActiveCamera);
        Assert.False(world.Engine.Cameras.IsBlending);
        // The hero's (0, 2, 0) plus the offset (0, 3, 8) gives the position; the target is the
        // hero itself.
        Assert.Equal(new Vector3(0, 5, 8), world.Engine.Cameras.Position);
        Assert.Equal(new Vector3(0, 2, 0), world.Engine.Cameras.Target);
        Assert.Equal(40f, world.Engine.Cameras.FieldOfView);

        _hero.Transform.Position = new Vector3(1, 4, 0);
        world.Step();
        // (1, 4, 0) + (0, 3, 8) = (1, 7, 8), reached in a single step because no damping is set.
        Assert.Equal(new Vector3(1, 7, 8), world.Engine.Cameras.Position);
    }

    [Fact]
    public void Showing_a_higher_priority_camera_blends_to_it_and_hiding_it_blends_back()
    {
        var world = Build(blend: 1f);
        world.Step();
        _ui.SceneObject.SetActive(true);

        world.Step(); // the switch: the blend starts where the camera is
        Assert.Same(_ui, world.Engine.Cameras.ActiveCamera);
        Assert.True(world.Engine.Cameras.IsBlending);
        AssertNear(new Vector3(0, 5, 8), world.Engine.Cameras.Position);

        world.Step(30); // half way: the eased curve is symmetric, so exactly the midpoint
        // The midpoint of (0, 5, 8) and (10, 2, 0) is (5, 3.5, 4). The field of view blends along
        // with it: halfway from 40 to 60 is 50.
        AssertNear(new Vector3(5, 3.5f, 4), world.Engine.Cameras.Position);
        Assert.Equal(50f, world.Engine.Cameras.FieldOfView, 3);
        Assert.True(world.Engine.Cameras.IsBlending);

        // These 30 steps complete the 60. The step that made the switch does not count towards the
        // blend.
        world.Step(30);
        Assert.False(world.Engine.Cameras.IsBlending);
        AssertNear(new Vector3(10, 2, 0), world.Engine.Cameras.Position);
        Assert.Equal(60f, world.Engine.Cameras.FieldOfView, 3);

        _ui.SceneObject.SetActive(false);
        world.Step();
        Assert.Same(_main, world.Engine.Cameras.ActiveCamera);
        Assert.True(world.Engine.Cameras.IsBlending);
        world.Step(60);
        AssertNear(new Vector3(0, 5, 8), world.Engine.Cameras.Position);
    }

    [Fact]
    public void The_blend_eases_in_and_out()
    {
        var world = Build(blend: 1f);
        world.Step();
        _ui.SceneObject.SetActive(true);
        world.Step();
        world.Step(15); // a quarter of the time covers less than a quarter of the way
        // X runs from 0 to 10 in this blend, so a tenth of it is the share of the way covered. A
        // straight blend would give 0.25, above the range; the lower bound shows that the camera
        // has left its start.
        float quarter = world.Engine.Cameras.Position.X / 10f;
        Assert.InRange(quarter, 0.01f, 0.2f);
    }

    [Fact]
    public void Equal_priorities_go_to_the_camera_switched_on_last_and_a_zero_blend_cuts()
    {
        var world = Build();
        world.Step();
        // Brings the UI camera down to the main camera's priority, so only the order of switching
        // on decides.
        _ui.Priority = 10;
        // The camera's own blend time wins over the default of 1 second that Build set.
        _ui.BlendIn = 0f;
        _ui.SceneObject.SetActive(true);
        world.Step();
        Assert.Same(_ui, world.Engine.Cameras.ActiveCamera);
        Assert.False(world.Engine.Cameras.IsBlending);
        AssertNear(new Vector3(10, 2, 0), world.Engine.Cameras.Position);

        _main.Enabled = false;
        _main.Enabled = true; // switched on again: now the latest
        world.Step();
        Assert.Same(_main, world.Engine.Cameras.ActiveCamera);
    }

    [Fact]
    public void Blends_run_on_game_time_unless_told_to_use_real_time()
    {
        var world = Build(blend: 1f);
        world.Step();
        world.Engine.Time.TimeScale = 0f;
        _ui.SceneObject.SetActive(true);
        // With a time scale of 0 no game time passes, so even twice the blend's length leaves it
        // unfinished.
        world.Step(120);
        Assert.True(world.Engine.Cameras.IsBlending);

        world.Engine.Cameras.BlendOnRealTime = true;
        // One step more than the 60 that a second of real time needs.
        world.Step(61);
        Assert.False(world.Engine.Cameras.IsBlending);
    }

    [Fact]
    public void Damping_trails_the_target_exponentially()
    {
        var world = Build();
        // Set before the first step, to show that a camera just switched on does not trail in from
        // elsewhere.
        _main.Damping = 0.5f;
        world.Step(); // switched on: starts where it wants to be
        Assert.Equal(new Vector3(0, 5, 8), world.Engine.Cameras.Position);

        _hero.Transform.Position = new Vector3(0, 12, 0); // the wanted y jumps by 10
        world.Step(30); // one time constant
        // 30 steps are the 0.5 seconds of damping. After one such time the camera has covered 1 -
        // 1/e, about 63 percent, of the jump: 5 + 6.32 = 11.32.
        Assert.Equal(5f + 10f * (1f - MathF.Exp(-1f)), world.Engine.Cameras.Position.Y, 2);
    }

    [Fact]
    public void Without_any_camera_the_real_camera_stays_put()
    {
        var world = Build();
        world.Step();
        _main.SceneObject.SetActive(false);
        world.Step();
        Assert.Null(world.Engine.Cameras.ActiveCamera);
        // The last position is kept and not reset to a default.
        Assert.Equal(new Vector3(0, 5, 8), world.Engine.Cameras.Position);
    }

    /// <summary>
    /// Blended positions are rounded floats, so they are compared by distance, within a thousandth
    /// of a unit, and not for equality.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
