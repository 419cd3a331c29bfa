/*
 * Plays the procedural character animation frame by frame in a small headless world and reads the
 * joints it moves. Tests set the animator's integers "move" and "fall", step the world and compare
 * joint angles, positions and scales with those at rest. The constructor builds a fresh model for
 * each test and steps it twice, so rest values are read from a model already running. The last
 * test calls the update methods directly to measure their allocations.
 */
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Climb.Models;

public sealed class CharacterAnimationTests
{
    private readonly SceneObject _model = CharacterModels.Build(0, 4);
    private readonly HeadlessEngine _world;
    private readonly Animator _animator;
    private readonly CharacterAnimation _animation;

    public CharacterAnimationTests()
    {
        _world = ModelProbe.Run(_model);
        var parts = _model.GetComponent<CharacterModel>()!.Parts;
        _animator = parts.JumpAnim;
        _animation = _model.GetComponent<CharacterModel>()!.Animation;
        _world.Step(2);
    }

    /// <summary>
    /// Looks the joint up by name at any depth and returns its rotation about X in degrees; an
    /// unknown name fails the test on the null.
    /// </summary>
    private float Pitch(string joint) => _model.FindDeep(joint)!.Transform.LocalEulerAngles.X;
    private Transform Joint(string joint) => _model.FindDeep(joint)!.Transform;

    [Fact]
    public void Walking_swings_the_legs_against_each_other_and_the_arms_against_the_legs_then_settles_at_rest()
    {
        float legRest = Pitch("LegL"), armRest = Pitch("ArmL");
        _animator.SetInteger("move", 1);
        bool swungForward = false, swungBack = false, hopped = false;
        for (int i = 0; i < 60; i++)
        {
            _world.Step();
            float left = Pitch("LegL") - legRest, right = Pitch("LegR") - legRest, arm = Pitch("ArmL") - armRest;
            // Near the crossing point the angles are too small for their signs to mean anything,
            // so frames within 3 degrees of rest are skipped.
            if (MathF.Abs(left) < 3f) continue;
            Assert.True(MathF.Sign(left) == -MathF.Sign(right), $"legs swing together at frame {i}");
            Assert.True(MathF.Sign(arm) == -MathF.Sign(left), $"the left arm swings with the left leg at frame {i}");
            // The flags collect over all 60 frames: the leg has to pass 10 degrees in both
            // directions, which a swing to one side would not do.
            swungForward |= left > 10f;
            swungBack |= left < -10f;
            hopped |= Joint("Pose").LocalPosition.Y > 0.02f;
        }
        Assert.True(swungForward && swungBack && hopped);

        _animator.SetInteger("move", 0);
        // One call steps 60 frames, time for the walk to blend out before the joints are compared
        // with rest.
        _world.Step(60);
        Assert.Equal(legRest, Pitch("LegL"), 1);
        Assert.Equal(legRest, Pitch("LegR"), 1);
        Assert.Equal(0f, Joint("Pose").LocalPosition.Y, 3);
    }

    [Fact]
    public void At_rest_the_chest_breathes()
    {
        // Opposite extremes, so that the first frame replaces both; high - low is then the full
        // travel of the breath.
        float low = float.MaxValue, high = float.MinValue;
        for (int i = 0; i < 200; i++)
        {
            _world.Step();
            float y = Joint("Torso").LocalScale.Y;
            low = MathF.Min(low, y);
            high = MathF.Max(high, y);
        }
        Assert.InRange(high - low, 0.02f, 0.08f);
    }

    [Fact]
    public void The_pose_plays_on_the_animators_clock_and_speed()
    {
        _animator.SetInteger("move", 1);
        // Speed 0 must hold the walking pose still, so the angle is compared exactly, without a
        // tolerance.
        _animator.Speed = 0f;
        float before = Pitch("LegL");
        _world.Step(20);
        Assert.Equal(before, Pitch("LegL"));

        // Game time stopped, but the animator runs on real time.
        _animator.Speed = 1f;
        _world.Engine.Time.TimeScale = 0f;
        _animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        _world.Step(10);
        Assert.NotEqual(before, Pitch("LegL"));
        // Back on game time, which is still stopped, the pose must freeze where it is; the angle
        // is therefore read after the switch.
        _animator.UpdateMode = AnimatorUpdateMode.Normal;
        float frozen = Pitch("LegL");
        _world.Step(10);
        Assert.Equal(frozen, Pitch("LegL"));
    }

    [Fact]
    public void A_long_fall_throws_the_arms_up_and_tumbles()
    {
        float armRest = Pitch("ArmL");
        _animator.SetInteger("fall", 2);
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            _world.Step();
            // Sorts the roll into quarter turns: 200 degrees gives 2. Four different quarters mean
            // the body went all the way round, where mere rocking would stay in fewer.
            seen.Add((int)(Joint("Tumble").LocalEulerAngles.X / 90f));
        }
        Assert.Equal(2, _animation.FallKind);
        Assert.True(seen.Count >= 4, "the body does not roll over");
        Assert.True(Pitch("ArmL") - armRest > 100f, "the arms are not up");
    }

    [Fact]
    public void A_hell_fall_spins_down_and_landing_squashes_then_rights_the_body()
    {
        _animator.SetInteger("fall", 3);
        _world.Step(60);
        var pose = Joint("Pose");
        Assert.True(pose.LocalPosition.Y < -0.8f, "the body does not drop");
        // The spin is sampled after the drop and again five frames later, to show that the body is
        // still turning then.
        float spin = pose.LocalEulerAngles.Y;
        _world.Step(5);
        Assert.NotEqual(spin, pose.LocalEulerAngles.Y);

        // The value -1 asks for the landing.
        _animator.SetInteger("fall", -1);
        float flattest = 1f;
        for (int i = 0; i < 20; i++)
        {
            _world.Step();
            // Keeps the smallest height scale of the 20 frames, because the squash is brief and
            // its exact frame does not matter.
            flattest = MathF.Min(flattest, pose.LocalScale.Y);
        }
        Assert.InRange(flattest, 0.7f, 0.92f);
        _world.Step(60);
        // "fall" is still -1 here, so the animation has to end the landing and return to kind 0 by
        // itself.
        Assert.Equal(0, _animation.FallKind);
        Assert.Equal(1f, pose.LocalScale.Y, 3);
        Assert.Equal(0f, pose.LocalPosition.Y, 2);
        Assert.Equal(0f, pose.LocalEulerAngles.Y, 0);
        Assert.Equal(0f, Joint("Tumble").LocalEulerAngles.X, 0);
    }

    [Fact]
    public void The_animations_allocate_nothing_per_frame()
    {
        var dog = CompanionModels.BuildCorgi();
        var key = StairDressing.BuildGoldenKey();
        var world = ModelProbe.Run(CharacterModels.Build(5, 7), dog, key);
        world.Step(3);
        var scene = world.Scene!;
        var people = new List<CharacterAnimation>();
        var dogs = new List<DogAnimation>();
        var hovers = new List<Hover>();
        scene.FindComponents(people);
        scene.FindComponents(dogs);
        scene.FindComponents(hovers);
        var animators = new List<Animator>();
        scene.FindComponents(animators);

        // Every path: walking, resting, each fall and the landing; one warm-up lap first.
        int[][] states = { new[] { 1, 0 }, new[] { 0, 0 }, new[] { 0, 1 }, new[] { 0, 2 }, new[] { 0, 3 }, new[] { 0, -1 } };
        long allocated = 0;
        for (int lap = 0; lap < 2; lap++)
        {
            // The counter covers the current thread. Each lap overwrites the result, so what the
            // first lap allocates while warming up is not held against the animations.
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (var state in states)
            {
                foreach (var a in animators)
                {
                    a.SetInteger("move", state[0]);
                    a.SetInteger("fall", state[1]);
                }
                for (int frame = 0; frame < 30; frame++)
                {
                    // Called directly and not through world.Step, so that allocations of the
                    // engine itself stay out of the count.
                    foreach (var p in people) p.CallLateUpdate();
                    foreach (var d in dogs) d.CallLateUpdate();
                    foreach (var h in hovers) h.CallUpdate();
                }
            }
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(0, allocated);
        // Guards the zero above: with empty lists nothing would have run and the measurement would
        // prove nothing.
        Assert.Single(people);
        Assert.Single(dogs);
    }
}
