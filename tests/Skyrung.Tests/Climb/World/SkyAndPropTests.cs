using System.Numerics;
using Skyrung.Platform;
using Skyrung.Tests.Climb.Stairs;

namespace Skyrung.Tests.Climb.World;

public sealed class SkyAndPropTests
{
    [Fact]
    public void The_clouds_keep_around_the_climbing_character_and_only_those_in_view_are_shown()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.Plain(400));
        var clouds = f.Game.Find("Clouds");
        var belt = clouds.GetComponent<CloudBelt>()!;
        var character = f.Track.characterParent;

        // However far the character has climbed, every cloud lies within the belt around it.
        foreach (float climbed in new[] { 0f, 37f, 400f, -60f })
        {
            character.Transform.Position = ClimbScene.StartStandPoint + belt.Axis * climbed;
            f.Game.Step(2);
            var centre = character.Transform.Position + belt.Axis * belt.Lead;
            Assert.All(clouds.Children, c =>
                Assert.InRange(Vector3.Dot(c.Transform.Position - centre, belt.Axis), -belt.Length / 2f - 0.01f, belt.Length / 2f + 0.01f));
        }

        // A run slides the stair down under the resting character; the clouds slide with it.
        var before = clouds.Transform.Position;
        f.Level.stairParent!.Transform.Position += f.Level.direction * 3f;
        f.Game.Step();
        Assert.True(Vector3.Distance(before + f.Level.direction * 3f, clouds.Transform.Position) < 1e-3f);

        // The ones shown are the ones in front of the camera; some are always out of sight.
        character.Transform.Position = ClimbScene.StartStandPoint;
        f.Game.Step(3);
        var camera = f.Game.Engine.Cameras;
        var forward = Vector3.Normalize(camera.Target - camera.Position);
        var shown = clouds.Children.Where(c => c.ActiveSelf).ToList();
        Assert.NotEmpty(shown);
        Assert.NotEqual(clouds.Children.Count, shown.Count);
        Assert.All(shown, c => Assert.True(Vector3.Dot(c.Transform.Position - camera.Position, forward) > 0f));
    }

    [Fact]
    public void A_question_stair_near_the_character_shows_its_mark_and_a_lit_lava_stair_its_crust()
    {
        var entries = new (int, int, int, bool)[] { (2, 0, 14, false), (2, 1, 30, false), (1, 0, 16, false) };
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, entries, 400));
        SceneObject Prop(int position, string name) => f.Stairs[position].SceneObject.Find(name)!;
        f.Game.Step();

        Assert.True(Prop(14, "QuestionSign").ActiveSelf);
        Assert.False(Prop(30, "QuestionSign").ActiveSelf, "a question far up the stair shows no mark yet");
        Assert.False(Prop(15, "QuestionSign").ActiveSelf);
        var lava = f.Stairs[16];
        var crust = Prop(16, "LavaCrust");
        Assert.Equal(lava.stairCategoryIndex == (float)StairCategory.Lava, crust.ActiveSelf);
        Assert.True(crust.ActiveSelf);

        // The lava goes dark within 3.5 s, and its crust with it.
        f.Game.RunUntil(() => lava.stairCategoryIndex == (float)StairCategory.Plain, 60 * 4);
        f.Game.Step();
        Assert.False(crust.ActiveSelf);

        // Once walked onto and cleared, the question stair's mark goes; the far one shows as the character nears it.
        var near = f.Stairs[14];
        var far = f.Stairs[30];
        for (int frame = 0; frame < 60 * 30 && f.Score < 12; frame++)
        {
            f.PlayOn();
        }
        f.Post(Notification.DoStairMovementStop);
        f.Game.RunUntil(() => !f.Input.once);
        Assert.Contains(Notification.OpenQuestionPanel, f.Recorder.Seen);
        Assert.False(near.SceneObject.Find("QuestionSign")!.ActiveSelf);
        Assert.True(far.SceneObject.Find("QuestionSign")!.ActiveSelf);
    }
}
