/*
 * Runs a particle emitter in a headless engine and checks counts, ages, motion and repeatability
 * through its public state. Build sets the emitter up before attaching it, so a burst has already
 * fired when the test goes on. Steps then advance time, 30 of them making half a second.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Particles;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Platform.Particles;

public sealed class ParticleEmitterTests
{
    private ParticleEmitter _fx = null!;

    /// <summary>
    /// Also sets _fx, which the tests read afterwards. Setup must run before AddComponent, or the
    /// first burst would not see its settings.
    /// </summary>
    private HeadlessEngine Build(Action<ParticleEmitter> setup, int seed = 7) => HeadlessEngine.Bare(s =>
    {
        var obj = s.Create("Smoke");
        _fx = new ParticleEmitter();
        setup(_fx);
        obj.AddComponent(_fx);
    }, seed);

    [Fact]
    public void Rate_and_lifetime_set_how_many_are_alive()
    {
        var world = Build(f => { f.Rate = 30f; f.Lifetime = 1f; f.Duration = 10f; f.MaxParticles = 100; });
        world.Step(30); // half a second at 30 a second
        Assert.InRange(_fx.AliveCount, 14, 15);
        world.Step(150); // well past one lifetime: births and deaths balance
        // 30 a second times one second of life gives a steady 30, with one less allowed for frame
        // timing.
        Assert.InRange(_fx.AliveCount, 29, 30);
        Assert.All(_fx.Particles.ToArray(), p => Assert.InRange(p.Age, 0f, 1f));
    }

    [Fact]
    public void The_pool_caps_the_count()
    {
        // Half a second at 600 a second would make 300, and none dies within five seconds, so only
        // the cap explains 50.
        var world = Build(f => { f.Rate = 600f; f.Lifetime = 5f; f.MaxParticles = 50; });
        world.Step(30);
        Assert.Equal(50, _fx.AliveCount);
        _fx.Burst(10);
        Assert.Equal(50, _fx.AliveCount);
    }

    [Fact]
    public void A_one_shot_burst_plays_out_and_ends()
    {
        var world = Build(f => { f.Rate = 0f; f.BurstCount = 12; f.Loop = false; f.Duration = 0.2f; f.Lifetime = 0.5f; });
        Assert.Equal(12, _fx.AliveCount); // fired when the object was shown
        // 20 frames are 0.33 s, past the duration of 0.2 s but within the lifetime of 0.5 s. The
        // 12 frames after that reach 0.53 s, when the last particles are gone.
        world.Step(20);
        Assert.False(_fx.IsEmitting);
        Assert.True(_fx.IsPlaying);
        world.Step(12);
        Assert.Equal(0, _fx.AliveCount);
        Assert.False(_fx.IsPlaying);

        _fx.Play();
        Assert.Equal(12, _fx.AliveCount);
        _fx.SceneObject.SetActive(false);
        Assert.Equal(0, _fx.AliveCount);
    }

    [Fact]
    public void Particles_live_in_world_space_with_gravity_and_colour_over_life()
    {
        var world = Build(f =>
        {
            f.Rate = 0f; f.BurstCount = 1; f.Loop = false; f.Duration = 0f; f.Lifetime = 1f;
            f.VelocityMin = f.VelocityMax = new Vector3(1, 0, 0);
            f.Gravity = new Vector3(0, -10, 0);
            f.StartSize = 1f; f.EndSize = 3f;
            f.StartColor = Color.White; f.EndColor = Color.Black.WithAlpha(0f);
        });
        _fx.Transform.Position = new Vector3(50, 0, 0); // moving the emitter leaves its particle behind
        world.Step(30);
        var p = _fx.Particles[0];
        // Halfway through life: x is 1 * 0.5, y falls by about 10 * 0.5 * 0.5 / 2 = 1.25, and size
        // and alpha are midway between start and end.
        Assert.Equal(0.5f, p.Position.X, 3);
        Assert.True(p.Position.Y < -1f);
        Assert.Equal(2f, p.Size, 2);
        Assert.Equal(0.5f, p.Color.A, 2);
    }

    [Fact]
    public void The_same_seed_makes_the_same_effect()
    {
        Vector3[] Positions(int seed)
        {
            var world = Build(f => { f.Rate = 60f; f.SpawnRadius = 1f; }, seed);
            world.Step(10);
            var result = new Vector3[_fx.AliveCount];
            for (int i = 0; i < result.Length; i++) result[i] = _fx.Particles[i].Position;
            return result;
        }
        Assert.Equal(Positions(11), Positions(11));
        Assert.NotEqual(Positions(11), Positions(12));
    }
}
