/*
 * Checks the things that dress a stair (touch ring, golden key, lava, question sign) and the
 * clouds around the climb. Tests build a model and measure its shown meshes with ModelProbe
 * against StairDressing.StairTop and the stair's footprint, which reaches 1.5 along X and 0.5
 * along Z from the centre. Models that move are first handed to a headless engine and stepped.
 * Nothing is shared between the tests.
 */
using System.Numerics;
using Skyrung.Platform.Rendering;
using Skyrung.Tests.Platform.Input;

namespace Skyrung.Tests.Climb.Models;

public sealed class StairDressingTests
{
    [Fact]
    public void The_touch_effect_is_a_flat_ring_round_the_stair_top_on_one_material()
    {
        var material = StairDressing.TouchEffectMaterial();
        var effect = StairDressing.BuildTouchEffect(material);
        var meshes = ModelProbe.Meshes(effect);
        Assert.Equal(4, meshes.Count);
        Assert.All(meshes, m => Assert.Same(material, m.Material));
        Assert.True(material.Unlit && material.Color.A <= 0.5f);
        var (min, max) = ModelProbe.Bounds(meshes);
        // Both bounds are strict: the whole ring has to fit in a layer 0.05 thick that starts
        // above the stair top, so it neither sinks into the stair nor stands up from it.
        Assert.True(min.Y > StairDressing.StairTop && max.Y < StairDressing.StairTop + 0.05f, "the ring does not lie just on the top");
        Assert.True(max.X >= 1.5f && min.X <= -1.5f && max.Z >= 0.5f && min.Z <= -0.5f, "the ring does not go round the stair");
        // Each copy is a fresh tree, and the centre stays open.
        Assert.NotSame(effect, StairDressing.BuildTouchEffect(material));
        // Looks at where the pieces are placed, not at how far they reach: a piece fails when both
        // its X and Z lie within 0.1 of its parent's origin.
        Assert.DoesNotContain(meshes, m => MathF.Abs(m.SceneObject.Transform.LocalPosition.X) < 0.1f && MathF.Abs(m.SceneObject.Transform.LocalPosition.Z) < 0.1f);
    }

    [Fact]
    public void The_golden_key_floats_glowing_above_the_stair_and_turns()
    {
        var holder = StairDressing.BuildGoldenKey();
        var world = ModelProbe.Run(holder);
        var key = holder.Find("Key")!;
        Assert.True(ModelProbe.Bounds(holder).Min.Y > StairDressing.StairTop + 0.3f);
        Assert.Contains(ModelProbe.Meshes(holder), m => m.Material.Emission.R > 0.3f);
        // Yaw and height are read before stepping, as the transform is live and would otherwise be
        // compared with itself.
        float yaw = key.Transform.LocalEulerAngles.Y;
        float height = key.Transform.LocalPosition.Y;
        world.Step(20);
        Assert.NotEqual(yaw, key.Transform.LocalEulerAngles.Y);
        Assert.NotEqual(height, key.Transform.LocalPosition.Y);
    }

    [Fact]
    public void Lava_glows_orange_red_and_each_stair_gets_its_own_material()
    {
        var lava = StairDressing.LavaMaterial();
        Assert.True(lava.Color.R > 0.9f && lava.Color.G < 0.5f && lava.Color.B < 0.3f);
        Assert.True(lava.Emission.R > 0.5f);
        Assert.NotSame(lava, StairDressing.LavaMaterial());
        var crust = StairDressing.BuildLavaCrust(4);
        Assert.Contains(ModelProbe.Meshes(crust), m => m.SceneObject.Name.StartsWith("Speck") && m.Material.Color.R < 0.3f);
        var (min, max) = ModelProbe.Bounds(crust);
        Assert.True(min.X >= -1.5f && max.X <= 1.5f && min.Z >= -0.5f && max.Z <= 0.5f, "the crust spills off the stair");
    }

    [Fact]
    public void Clouds_are_flattened_puffs_the_same_for_the_same_seed()
    {
        // Turns a cloud into text from each puff's local position and size in tree order, so a
        // changed order counts as a different layout too.
        static string Layout(int seed) => string.Join(";", ModelProbe.Meshes(CloudModels.Build(seed))
            .Select(m => $"{m.SceneObject.Transform.LocalPosition}{m.Size}"));
        Assert.Equal(Layout(5), Layout(5));
        Assert.NotEqual(Layout(5), Layout(6));
        Assert.All(ModelProbe.Meshes(CloudModels.Build(9)), m =>
        {
            Assert.Equal(MeshShape.Sphere, m.Mesh);
            // A puff 2 wide has to be less than 1.4 high.
            Assert.True(m.Size.Y < m.Size.X * 0.7f);
        });

        var sky = CloudModels.BuildSky(3, 12, new Vector3(0f, 5f, -10f), new Vector3(20f, 4f, 10f), clearHalfWidth: 4f);
        Assert.Equal(12, sky.Children.Count);
        // The absolute value keeps the lane clear on both sides: a cloud at X = -3 fails just as
        // one at 3 does.
        Assert.All(sky.Children, c => Assert.True(MathF.Abs(c.Transform.LocalPosition.X) >= 4f, $"{c.Name} sits on the stair's lane"));
    }

    [Fact]
    public void The_question_sign_floats_over_the_stair()
    {
        var sign = StairDressing.BuildQuestionSign();
        // Stepped first, so the height is measured in the running pose and not just as built.
        ModelProbe.Run(sign).Step(5);
        var (min, _) = ModelProbe.Bounds(sign);
        Assert.True(min.Y > StairDressing.StairTop + 0.3f);
        Assert.NotNull(sign.FindDeep("Dot"));
    }
}
