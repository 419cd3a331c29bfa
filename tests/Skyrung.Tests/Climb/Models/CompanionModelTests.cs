/*
 * Checks the two companion dog models, first as built trees and then running in a headless engine.
 * Static checks walk the tree by joint and part name and measure world-space boxes through
 * ModelProbe. The motion test hands the dog to an engine, steps it, and reads the joints' local
 * angles, with the animator's "move" integer as its one input. Order matters there: the sitting
 * checks come before "move" is set, and the trotting checks after it.
 */
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Climb.Models;

public sealed class CompanionModelTests
{
    public static TheoryData<string> Dogs => new() { "StrayDog", "Corgi" };

    /// <summary>
    /// A name other than "Corgi" falls through to the stray dog, so a new entry in Dogs needs its
    /// own branch here; the name check in the first test catches a missing one.
    /// </summary>
    private static SceneObject Build(string name) => name == "Corgi" ? CompanionModels.BuildCorgi() : CompanionModels.BuildStrayDog();

    [Theory]
    [MemberData(nameof(Dogs))]
    public void A_dog_has_its_joints_and_stands_on_its_paws(string name)
    {
        var dog = Build(name);
        Assert.Equal(name, dog.Name);
        var visual = dog.Find("Visual")!;
        Assert.NotNull(visual.GetComponent<Animator>());
        Assert.NotNull(visual.GetComponent<DogAnimation>());
        foreach (var joint in new[] { "Pose", "Body", "Head", "Tail", "EarL", "EarR", "LegFL", "LegFR", "LegBL", "LegBR" })
            Assert.True(visual.FindDeep(joint) != null, $"{name} has no {joint}");
        // Built standing; it sits down once it runs.
        Assert.InRange(ModelProbe.Bounds(dog).Min.Y, -0.03f, 0.01f);
        Assert.InRange(ModelProbe.Meshes(dog).Count, 15, 39);
    }

    [Fact]
    public void The_mutt_has_a_patch_and_floppy_ears_and_the_corgi_short_legs_and_big_ears()
    {
        var mutt = CompanionModels.BuildStrayDog();
        var corgi = CompanionModels.BuildCorgi();
        Assert.True(ModelProbe.HasPart(mutt, "EyePatch") && ModelProbe.HasPart(mutt, "BackPatch"));
        Assert.True(ModelProbe.HasPart(corgi, "WhiteBelly") && ModelProbe.HasPart(corgi, "FluffyRear"));
        // Floppy ears hang below where they join the head; a corgi's stand above it.
        Assert.True(Top(mutt, "FlapL") < mutt.FindDeep("EarL")!.Transform.Position.Y + 0.01f);
        Assert.True(Bottom(corgi, "FlapL") > corgi.FindDeep("EarL")!.Transform.Position.Y - 0.02f);
        // Compares world heights of the leg joints: with the mutt's at 0.5, the corgi's would have
        // to lie below 0.3.
        Assert.True(corgi.FindDeep("LegFL")!.Transform.Position.Y < mutt.FindDeep("LegFL")!.Transform.Position.Y * 0.6f);
    }

    [Theory]
    [MemberData(nameof(Dogs))]
    public void A_dog_trots_when_moving_and_sits_otherwise_wagging_its_tail(string name)
    {
        var dog = Build(name);
        var world = ModelProbe.Run(dog);
        var visual = dog.Find("Visual")!;
        var animator = visual.GetComponent<Animator>()!;
        var animation = visual.GetComponent<DogAnimation>()!;
        var body = dog.FindDeep("Body")!.Transform;
        var tail = dog.FindDeep("Tail")!.Transform;

        // "move" has not been set yet, so these steps let the dog settle from its built standing
        // pose into the sit.
        world.Step(60);
        Assert.True(animation.SitWeight > 0.95f);
        // Sitting tips the body up about the rear hips and brings the rear down.
        Assert.True(body.LocalEulerAngles.X > 1.5f, "the front does not rise when sitting");
        Assert.True(dog.FindDeep("Pose")!.Transform.LocalPosition.Y < -0.01f, "the rear does not come down");
        Assert.InRange(ModelProbe.Bounds(dog).Min.Y, -0.06f, 0.04f);
        Assert.True(Wags(world, tail));

        animator.SetInteger("move", 1);
        // The sit has to fade out first, since a leftover sit pose would mix into the leg angles
        // sampled below.
        world.Step(30);
        Assert.True(animation.SitWeight < 0.05f);
        float frontLeft = 0f, backRight = 0f;
        // Stops at the first step where the front left leg has swung 8 degrees either way. Near
        // zero the signs of the two legs say little, so they are compared at a clear swing. If 30
        // steps pass without one, the assertion after the loop fails.
        for (int i = 0; i < 30 && MathF.Abs(frontLeft) < 8f; i++)
        {
            world.Step();
            frontLeft = dog.FindDeep("LegFL")!.Transform.LocalEulerAngles.X;
            backRight = dog.FindDeep("LegBR")!.Transform.LocalEulerAngles.X;
        }
        Assert.True(MathF.Abs(frontLeft) >= 8f && MathF.Sign(frontLeft) == MathF.Sign(backRight), "diagonal legs do not move together");
        Assert.True(Wags(world, tail));
    }

    /// <summary>
    /// Advances the world by 40 steps and remembers whether the tail passed 10 degrees on both
    /// sides; a tail held to one side gives false.
    /// </summary>
    private static bool Wags(HeadlessEngine world, Transform tail)
    {
        bool left = false, right = false;
        for (int i = 0; i < 40; i++)
        {
            world.Step();
            left |= tail.LocalEulerAngles.Y > 10f;
            right |= tail.LocalEulerAngles.Y < -10f;
        }
        return left && right;
    }

    private static float Top(SceneObject root, string part) => ModelProbe.Bounds(new[] { Mesh(root, part) }).Max.Y;
    private static float Bottom(SceneObject root, string part) => ModelProbe.Bounds(new[] { Mesh(root, part) }).Min.Y;
    private static Skyrung.Platform.Rendering.MeshRenderer Mesh(SceneObject root, string part) =>
        root.FindDeep(part)!.GetComponent<Skyrung.Platform.Rendering.MeshRenderer>()!;
}
