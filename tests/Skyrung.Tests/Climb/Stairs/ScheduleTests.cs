/*
 * Checks how schedule entries (x, y, z, heaven) turn into stairs on the track: x becomes the
 * category, y the answer index, and z is the step number. An entry dresses its stair at layout
 * when that number is already among the forty stairs, or during the walk when the number joins at
 * the top. The event comes when the score is ten below z, because the stair at position 10 then
 * carries score + 10. Other tests follow what comes with the dressing: the key holder, the lava
 * blink and the skin of each character kind.
 */
namespace Skyrung.Tests.Climb.Stairs;

public sealed class ScheduleTests
{
    [Fact]
    public void A_scheduled_stair_is_dressed_at_layout_and_met_when_the_score_reaches_z_minus_10()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (2, 7, 25, false) }, 40));
        var stair = f.Stairs[25];
        Assert.Equal((2f, 7), (stair.stairCategoryIndex, stair.answerIndex));
        Assert.Same(f.Track.usedStairMat[0], stair.stairMesh.Material);

        // 25 - 10 = 15, so 14 steps must leave the question shut and the fifteenth opens it.
        f.Walk(14);
        Assert.DoesNotContain(Notification.OpenQuestionPanel, f.Recorder.Seen);

        f.Walk(1);
        Assert.Equal(15, f.Score);
        Assert.Contains(Notification.OpenQuestionPanel, f.Recorder.Seen);
        Assert.Equal(7, VariablesManager.CurrentQuestionIndex);
    }

    [Fact]
    public void An_entry_that_joins_the_top_during_the_walk_is_dressed_there()
    {
        // At score 0 the top stair, position 39, has number 39; two steps later the top has 39 + 2
        // = 41, the entry's z.
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (3, 4, 41, false) }, 60));
        Assert.All(f.Stairs, s => Assert.Equal(0f, s.stairCategoryIndex));

        f.Walk(2);

        var top = f.Stairs[39];
        Assert.Equal((41, 3f, 4), (top.index, top.stairCategoryIndex, top.answerIndex));
        Assert.Equal(StairMovementController.TriviaYellow, top.stairColor);
        Assert.Same(f.Level.triviaMat, top.stairMesh.Material);
    }

    [Fact]
    public void Two_entries_on_one_stair_dress_it_in_list_order_and_the_heaven_flag_sticks()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (2, 5, 20, true), (3, 9, 20, false) }, 40));

        var stair = f.Stairs[20];
        // Category, answer and colour come from the later entry, but its false does not clear the
        // heaven flag the first one set.
        Assert.Equal((3f, 9, true), (stair.stairCategoryIndex, stair.answerIndex, stair.isHeavenStair));
        Assert.Equal(StairMovementController.TriviaYellow, stair.stairColor);
    }

    [Fact]
    public void An_entry_at_or_below_the_current_stair_at_layout_is_never_dressed()
    {
        // At score 5 position 10 stands for step 15 and stays plain; position 11 is step 16, the
        // first that layout can dress.
        var f = ClimbRig.ForStairs(score: 5, schedule: ClimbRig.With(0, new[] { (2, 1, 15, false), (2, 1, 16, false) }, 40));

        Assert.Equal(0f, f.Stairs[10].stairCategoryIndex);
        Assert.Equal(2f, f.Stairs[11].stairCategoryIndex);
    }

    // x, the expected colour (by name) and material, for each category a schedule entry can dress.
    [Theory]
    [InlineData(4, "miniGame")]
    [InlineData(5, "god")]
    [InlineData(7, "test")]
    [InlineData(0, "plain")]
    [InlineData(12, "untouched")]
    public void Each_category_dresses_with_its_colour_and_material(int x, string look)
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (x, 0, 30, false) }, 60));
        var level = f.Level;
        var stair = f.Stairs[30];

        var (color, material) = look switch
        {
            "miniGame" => (level.miniGameStairColor, level.miniGameMat),
            "god" => (level.godStairColor, level.godStairMat),
            "test" => (level.testStairColor, level.testStairMat),
            _ => (Skyrung.Platform.Color.White, level.normalMat),
        };
        // 12 lies outside 0 to 8, so the stair keeps category 0 together with the plain look.
        Assert.Equal(x is >= 0 and <= 8 ? x : 0, (int)stair.stairCategoryIndex);
        Assert.Equal(color, stair.stairColor);
        Assert.Same(material, stair.stairMesh.Material);
    }

    [Fact]
    public void The_key_holder_rides_on_its_stair_and_leaves_with_the_clean_up_after_arrival()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (6, 0, 12, false) }, 40));
        var key = f.Track.keyParent!;
        Assert.Same(f.Stairs[12].SceneObject, key.Parent);
        Assert.True(key.ActiveSelf && f.Stairs[12].isKeyStair);

        // Two steps bring stair 12 to position 10; the extra frame gives the clean-up after
        // arrival time to run.
        f.Walk(2);
        f.Game.Step();

        Assert.Contains(Notification.OpenGoldenKeyPanel, f.Recorder.Seen);
        Assert.False(key.ActiveSelf);
        Assert.Null(key.Parent);
        Assert.False(f.Stairs[10].isKeyStair);
    }

    [Fact]
    public void A_lava_stair_blinks_on_game_time_between_lit_and_plain()
    {
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (1, 0, 30, false) }, 60));
        var stair = f.Stairs[30];
        Assert.True(stair.isLava);
        Assert.Equal(1f, stair.stairCategoryIndex);
        Assert.Same(f.Level.lavaMat, stair.stairMesh.Material);

        f.Game.StepSeconds(2.4f);
        Assert.Equal(1f, stair.stairCategoryIndex);
        // Lit at 2.4 s and plain at 3.6 s, so a change of phase falls between the two checks.
        f.Game.StepSeconds(1.2f);
        Assert.Equal(0f, stair.stairCategoryIndex);
        Assert.Same(f.Level.normalMat, stair.stairMesh.Material);

        f.Game.Engine.Time.TimeScale = 0f;
        bool lit = stair.stairCategoryIndex == 1f;
        // With TimeScale 0 five seconds of stepping must not move the blink, whichever phase it
        // was in.
        f.Game.StepSeconds(5f);
        Assert.Equal(lit, stair.stairCategoryIndex == 1f);
    }

    // character category, its stair skin.
    [Theory]
    [InlineData(1, "GeneralStone")]
    [InlineData(3, "BillionaireMarble")]
    [InlineData(4, "CelebrityRose")]
    public void Each_character_kind_climbs_its_own_stair_skin_with_its_own_model(int category, string skin)
    {
        var f = ClimbRig.ForStairs(category: category, age: 2, schedule: ClimbRig.Plain(40, 90, 150));

        Assert.Equal(skin, f.Level.normalMat!.Name);
        Assert.All(f.Track.stairMeshes, m => Assert.Same(f.Level.normalMat, m.Material));
        // Searching the models of all kinds proves that a single one shows; index 2 in the next
        // check is the age the rig was started with.
        var shown = f.Level.playerTypes.SelectMany(t => t.players).Where(p => p.activeObject.ActiveInHierarchy).ToList();
        Assert.Equal(new[] { f.Level.playerTypes[category].players[2] }, shown);
        Assert.Same(shown[0].jumpAnim, f.Input.playerAnim);
    }
}
