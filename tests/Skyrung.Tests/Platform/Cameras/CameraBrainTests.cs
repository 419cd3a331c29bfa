using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.Cameras;

public sealed class CameraBrainTests
{
    private VirtualCamera _main = null!, _ui = null!;
    private SceneObject _hero = null!;

    private Engine Build(float blend = 1f)
    {
        var engine = TestEngine.WithScene(s =>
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
            ui.SetActive(false);
        });
        engine.Cameras.DefaultBlend = blend;
        return engine;
    }

    [Fact]
    public void The_first_camera_cuts_in_and_follows_rigidly()
    {
        var engine = Build();
        engine.Step(TestEngine.Frame);
        Assert.Same(_main, engine.Cameras.ActiveCamera);
        Assert.False(engine.Cameras.IsBlending);
        Assert.Equal(new Vector3(0, 5, 8), engine.Cameras.Position);
        Assert.Equal(new Vector3(0, 2, 0), engine.Cameras.Target);
        Assert.Equal(40f, engine.Cameras.FieldOfView);

        _hero.Transform.Position = new Vector3(1, 4, 0);
        engine.Step(TestEngine.Frame);
        Assert.Equal(new Vector3(1, 7, 8), engine.Cameras.Position);
    }

    [Fact]
    public void Showing_a_higher_priority_camera_blends_to_it_and_hiding_it_blends_back()
    {
        var engine = Build(blend: 1f);
        engine.Step(TestEngine.Frame);
        _ui.SceneObject.SetActive(true);

        engine.Step(TestEngine.Frame); // the switch: the blend starts where the camera is
        Assert.Same(_ui, engine.Cameras.ActiveCamera);
        Assert.True(engine.Cameras.IsBlending);
        AssertNear(new Vector3(0, 5, 8), engine.Cameras.Position);

        engine.Run(30); // half way: the eased curve is symmetric, so exactly the midpoint
        AssertNear(new Vector3(5, 3.5f, 4), engine.Cameras.Position);
        Assert.Equal(50f, engine.Cameras.FieldOfView, 3);
        Assert.True(engine.Cameras.IsBlending);

        engine.Run(30);
        Assert.False(engine.Cameras.IsBlending);
        AssertNear(new Vector3(10, 2, 0), engine.Cameras.Position);
        Assert.Equal(60f, engine.Cameras.FieldOfView, 3);

        _ui.SceneObject.SetActive(false);
        engine.Step(TestEngine.Frame);
        Assert.Same(_main, engine.Cameras.ActiveCamera);
        Assert.True(engine.Cameras.IsBlending);
        engine.Run(60);
        AssertNear(new Vector3(0, 5, 8), engine.Cameras.Position);
    }

    [Fact]
    public void The_blend_eases_in_and_out()
    {
        var engine = Build(blend: 1f);
        engine.Step(TestEngine.Frame);
        _ui.SceneObject.SetActive(true);
        engine.Step(TestEngine.Frame);
        engine.Run(15); // a quarter of the time covers less than a quarter of the way
        float quarter = engine.Cameras.Position.X / 10f;
        Assert.InRange(quarter, 0.01f, 0.2f);
    }

    [Fact]
    public void Equal_priorities_go_to_the_camera_switched_on_last_and_a_zero_blend_cuts()
    {
        var engine = Build();
        engine.Step(TestEngine.Frame);
        _ui.Priority = 10;
        _ui.BlendIn = 0f;
        _ui.SceneObject.SetActive(true);
        engine.Step(TestEngine.Frame);
        Assert.Same(_ui, engine.Cameras.ActiveCamera);
        Assert.False(engine.Cameras.IsBlending);
        AssertNear(new Vector3(10, 2, 0), engine.Cameras.Position);

        _main.Enabled = false;
        _main.Enabled = true; // switched on again: now the latest
        engine.Step(TestEngine.Frame);
        Assert.Same(_main, engine.Cameras.ActiveCamera);
    }

    [Fact]
    public void Blends_run_on_game_time_unless_told_to_use_real_time()
    {
        var engine = Build(blend: 1f);
        engine.Step(TestEngine.Frame);
        engine.Time.TimeScale = 0f;
        _ui.SceneObject.SetActive(true);
        engine.Run(120);
        Assert.True(engine.Cameras.IsBlending);

        engine.Cameras.BlendOnRealTime = true;
        engine.Run(61);
        Assert.False(engine.Cameras.IsBlending);
    }

    [Fact]
    public void Damping_trails_the_target_exponentially()
    {
        var engine = Build();
        _main.Damping = 0.5f;
        engine.Step(TestEngine.Frame); // switched on: starts where it wants to be
        Assert.Equal(new Vector3(0, 5, 8), engine.Cameras.Position);

        _hero.Transform.Position = new Vector3(0, 12, 0); // the wanted y jumps by 10
        engine.Run(30); // one time constant
        Assert.Equal(5f + 10f * (1f - MathF.Exp(-1f)), engine.Cameras.Position.Y, 2);
    }

    [Fact]
    public void Without_any_camera_the_real_camera_stays_put()
    {
        var engine = Build();
        engine.Step(TestEngine.Frame);
        _main.SceneObject.SetActive(false);
        engine.Step(TestEngine.Frame);
        Assert.Null(engine.Cameras.ActiveCamera);
        Assert.Equal(new Vector3(0, 5, 8), engine.Cameras.Position);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
