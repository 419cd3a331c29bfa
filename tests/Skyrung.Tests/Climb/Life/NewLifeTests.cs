/*
 * Checks both ends of a life: what LifeStageOver clears and announces, and what happens when the
 * game starts with HasReachedToHeaven set. In that state the finished category's age and the
 * virtues are reset at start-up and the selection screen waits. Choosing a category clears the
 * flag, and after the fade play resumes from that category's own steps with one more life counted.
 * BackFromHeaven prepares this state, and the tests compare the static VariablesManager, the UI
 * and the recorded notifications against it.
 */
namespace Skyrung.Tests.Climb.Life;

public sealed class NewLifeTests
{
    /// <summary>
    /// Category 2 has just been completed: status 2, last age 7 and steps already at zero. The
    /// other slots hold distinct ages and steps, so a reset that touched the wrong category would
    /// show. livesBefore is the life count before the new choice.
    /// </summary>
    private static ClimbRig BackFromHeaven(int livesBefore = 1) => ClimbRig.ForLifeFlow(() =>
    {
        VariablesManager.HasReachedToHeaven = true;
        VariablesManager.CurrentPlayerCategoryIndex = 2;
        VariablesManager.SelectedPlayerObjectIndex = new List<int> { 1, 1, 2, 0, 1, 0 };
        VariablesManager.ActivePlayerIndexes = new List<int> { 3, 4, 7, 6, 2, 1 };
        VariablesManager.PlayerProgress = new List<int> { 300, 420, 0, 0, 90, 0 };
        VariablesManager.CurrentLifeStageActual = livesBefore;
        VariablesManager.CurrentHappinessScore = 5;
        VariablesManager.CurrentHonestyScore = 31;
        VariablesManager.CurrentWisdomScore = 44;
        VariablesManager.Keys = 2;
    });

    [Fact]
    public void Back_from_heaven_only_the_finished_categorys_age_and_the_three_virtues_start_over()
    {
        var f = BackFromHeaven();

        // Slot 2 alone changes, from age 7 to 0; the progress list below must come through
        // untouched.
        Assert.Equal(new[] { 3, 4, 0, 6, 2, 1 }, VariablesManager.ActivePlayerIndexes);
        Assert.Equal(new[] { 300, 420, 0, 0, 90, 0 }, VariablesManager.PlayerProgress);
        // Starting from 5, 31 and 44, all three end at 20, so the values are set outright and
        // neither added to nor merely raised to a minimum.
        Assert.Equal((20, 20, 20), (VariablesManager.CurrentHappinessScore, VariablesManager.CurrentHonestyScore,
            VariablesManager.CurrentWisdomScore));
        Assert.Equal(("20", "20", "20"), (f.Ui.happinessScoreText!.Text, f.Ui.honestyScoreText!.Text, f.Ui.wisdomPointScore!.Text));
        // The new life is counted when its category is chosen.
        Assert.Equal(1, VariablesManager.CurrentLifeStageActual);
        Assert.Equal(1, f.Count(Notification.ResetNewLife));
        // The player chooses the new life's category first; the bars show each category's steps.
        Assert.True(f.Shown("SelectionPanel"));
        Assert.False(f.Shown("GameplayScreen"));
        Assert.True(VariablesManager.HasReachedToHeaven);
        // A completed category shows a full bar although its stored steps are 0. Category 0 shows
        // its real share, 300 / 750 = 0.4.
        Assert.Equal(1f, f.Category(2).progressImage!.FillAmount);
        Assert.Equal(300f / 750f, f.Category(0).progressImage!.FillAmount, 4);
    }

    [Fact]
    public void The_category_chosen_for_the_new_life_goes_on_from_its_own_steps()
    {
        var f = BackFromHeaven();

        f.LetItComeIn();
        f.Tap("AgeSelection4");
        // The flag falls with the tap, before the fade has run.
        Assert.False(VariablesManager.HasReachedToHeaven);
        Assert.False(f.Input.isHeavenSceneOpened);
        f.PassTheFade();

        Assert.Equal(1, f.Count(Notification.SetNewGameStatus));
        // Slot 4 of PlayerProgress holds 90, which becomes the current score and leaves 750 - 90 =
        // 660 steps. Its stored age 2 selects players[2] below.
        Assert.Equal((4, 90), (VariablesManager.CurrentPlayerCategoryIndex, VariablesManager.CurrentScore));
        Assert.Equal("660", f.Ui.currentLifeScoreText!.Text);
        Assert.True(f.Shown("GameplayScreen"));
        Assert.True(f.Level.players[2].activeObject.ActiveSelf);
        Assert.Same(f.Level.celebrityMaterial, f.Level.normalMat);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_life_is_counted_once_however_often_the_game_starts_on_the_choice_of_the_new_one(int livesBefore)
    {
        var f = BackFromHeaven(livesBefore);
        f.Game.StepSeconds(1f);

        // The player quits on the selection screen and starts again, twice.
        for (int start = 0; start < 2; start++)
        {
            // Loading the scene again stands for a restart: the scene is rebuilt while the static
            // VariablesManager keeps its values.
            f.Game.Load(SceneNames.Climb);
            f.Game.StepSeconds(1f);
        }
        // Three starts on the selection screen must leave the count alone; with livesBefore 1 it
        // stays 1 and becomes 2 only after the tap and fade.
        Assert.Equal(livesBefore, VariablesManager.CurrentLifeStageActual);
        Assert.True(f.Shown("SelectionPanel"));

        f.Tap("AgeSelection4");
        f.PassTheFade();
        Assert.Equal(livesBefore + 1, VariablesManager.CurrentLifeStageActual);
        // A life has been lived: heaven can be visited from the climb.
        Assert.True(f.Shown("OpenHeavenBook"));

        // One more start, now with the heaven flag already cleared by the choice, must not count
        // the same life again.
        f.Game.Load(SceneNames.Climb);
        f.Game.StepSeconds(1f);
        Assert.Equal(livesBefore + 1, VariablesManager.CurrentLifeStageActual);
        Assert.True(f.Shown("OpenHeavenBook"));
    }

    [Fact]
    public void The_new_lifes_indicators_pop_up_from_nothing()
    {
        var f = BackFromHeaven();
        var indicators = f.Ui.lifeTransforms;
        Assert.All(indicators, i => Assert.Equal(0f, i.Transform.LocalScale.X));

        f.Game.StepSeconds(1.35f);

        // The first indicator settles at 0.85, the other four at full size, so they cannot share
        // one end value.
        Assert.Equal(0.85f, indicators[0].Transform.LocalScale.X, 3);
        for (int i = 1; i < 5; i++) Assert.Equal(1f, indicators[i].Transform.LocalScale.X, 3);
        Assert.True(f.Ui.heavenBookBackObject!.ActiveSelf);
    }

    [Fact]
    public void The_end_of_a_life_clears_only_its_steps_marks_it_completed_and_opens_heaven()
    {
        var f = ClimbRig.ForLifeFlow(() =>
        {
            VariablesManager.CurrentPlayerCategoryIndex = 1;
            VariablesManager.PlayerProgress = new List<int> { 50, 750, 0, 0, 0, 0 };
            VariablesManager.CurrentScore = 750;
            VariablesManager.CurrentMiniGameIndex = 4;
        });
        // Remembers how much start-up has recorded, so that the comparison below covers just what
        // LifeStageOver sets off, in posting order.
        int seen = f.Recorder.Seen.Count;

        f.Post(Notification.LifeStageOver);

        Assert.Equal(new[]
        {
            Notification.LifeStageOver, Notification.SetSelectionPanelData, Notification.ResetStairsOnGameOver,
            Notification.SaveGame, Notification.ShowHeavenPlace,
        }, f.Recorder.Seen.Skip(seen));
        Assert.True(VariablesManager.HasReachedToHeaven);
        Assert.Equal((0, 0), (VariablesManager.CurrentScore, VariablesManager.CurrentMiniGameIndex));
        // Slot 1 drops from 750 to 0 while the 50 steps of category 0 remain. Status 2 in
        // SelectedPlayerObjectIndex marks a completed life.
        Assert.Equal(new[] { 50, 0, 0, 0, 0, 0 }, VariablesManager.PlayerProgress);
        Assert.Equal(2, VariablesManager.SelectedPlayerObjectIndex[1]);
        Assert.True(f.Category(1).isCompleted && f.Category(1).completedObject!.ActiveSelf);
    }
}
