/*
 * Checks that a lava stair, whose category blinks between 1 and 0 on game time, leaves nothing
 * behind once its stair is reused or the character falls to hell. Both tests schedule a volcano,
 * drive the climb by posting notifications, wait until the recorder has seen the closing one, and
 * then let game time pass so that a late blink would show.
 */
namespace Skyrung.Tests.Climb.Stairs;

public sealed class LavaTests
{
    // A volcano on step 15; the same stair comes round to the top as step 55, which holds a question.
    private static readonly (int, int, int, bool)[] VolcanoThenQuestion = { (1, 0, 15, false), (2, 7, 55, false) };

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    [InlineData(2f)]
    [InlineData(3f)]
    public void A_volcano_passed_in_a_run_leaves_the_question_its_stair_takes_at_the_top(float wait)
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, VolcanoThenQuestion, 100));
        var volcano = f.Stairs.Single(s => s.index == 15);
        // Shifts the run against the blink, so that the volcano's stair is recycled at a different
        // moment of it in each case.
        f.Game.StepSeconds(wait);
        f.Level.stepThreshold = 20;

        f.Post(Notification.DoStairMovementFast);
        f.RunUntilSeen(Notification.ResetGamePlay);
        Assert.Equal(55, volcano.index);
        f.Game.StepSeconds(8f);

        Assert.Equal((2f, false), (volcano.stairCategoryIndex, volcano.isLava));
        // The run ends on score 20 and 25 more steps reach 45, which is 55 - 10, where step 55 is
        // met.
        f.Walk(25);
        Assert.Equal(7, VariablesManager.CurrentQuestionIndex);
        Assert.Contains(Notification.OpenQuestionPanel, f.Recorder.Seen);
        Assert.DoesNotContain(Notification.OpenLavaPanel, f.Recorder.Seen);
    }

    // Steps run before the fall: none leaves the volcano ahead, 8 carry it behind the character, where it burns on.
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public void After_a_hell_fall_no_stair_burns_any_more(int runFirst)
    {
        var f = ClimbRig.ForStairs(score: 100, age: 2, schedule: ClimbRig.With(2, new[] { (1, 0, 115, false) }, 40, 90, 200));
        Assert.True(f.Stairs.Single(s => s.index == 115).isLava);
        if (runFirst > 0)
        {
            f.Level.stepThreshold = runFirst;
            f.Post(Notification.DoStairMovementFast);
            f.RunUntilSeen(Notification.ResetGamePlay);
            f.Game.StepSeconds(1.5f);
            Assert.True(f.Stairs.FindIndex(s => s.isLava) < 10);
        }

        f.Post(Notification.StartHellFall);
        f.RunUntilSeen(Notification.ResetStairsOnGameOver);

        for (int frame = 0; frame < 60 * 8; frame++)
        {
            f.Game.Step();
            // isLava is tested beside the category because a burning stair reads 0 in its plain
            // phase.
            Assert.DoesNotContain(f.Stairs, s => s.isLava || s.stairCategoryIndex == 1f);
        }
    }
}
