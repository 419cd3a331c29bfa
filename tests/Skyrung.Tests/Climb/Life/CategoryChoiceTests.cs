/*
 * Covers choosing a life category on the selection screen: buying with keys, reliving a completed
 * one, restarting the current one, and closing the screen without a choice. A test stores a
 * player's saved values, lets the rig switch category or tap the buttons, and compares the stored
 * lists, the level data and the texts on screen. Steps left are shown as the category's total less
 * the steps climbed, and the total is 750 unless a test changes it. The saved values are static
 * and indexed by category, so position 2 in each list belongs to the same category.
 */
namespace Skyrung.Tests.Climb.Life;

public sealed class CategoryChoiceTests
{
    /// <summary>
    /// A list left out keeps what the rig provides. CurrentScore is copied from category 0, the one
    /// being played, so it agrees with the stored progress: a list starting with 120 gives a score
    /// of 120. A progress list must therefore not be empty.
    /// </summary>
    private static ClimbRig Returning(int keys, List<int>? states = null, List<int>? progress = null) =>
        ClimbRig.ForLifeFlow(() =>
        {
            VariablesManager.Keys = keys;
            if (states != null) VariablesManager.SelectedPlayerObjectIndex = states;
            if (progress != null) VariablesManager.PlayerProgress = progress;
            VariablesManager.CurrentScore = progress?[0] ?? 0;
        });

    [Fact]
    public void Buying_with_exactly_the_keys_needed_leaves_none_and_starts_play_in_the_bought_category()
    {
        var f = Returning(keys: 3);

        f.SwitchTo(2);

        Assert.Equal(0, VariablesManager.Keys);
        // In this list 0 is a locked category, 1 a bought one and 2 a completed one, so the
        // purchase turns the third entry from 0 to 1.
        Assert.Equal(new[] { 1, 1, 1, 0, 0, 0 }, VariablesManager.SelectedPlayerObjectIndex);
        Assert.Equal(2, VariablesManager.CurrentPlayerCategoryIndex);
        Assert.True(f.Category(2).isPurchased && f.Category(2).selectedObject!.ActiveSelf);
        Assert.Equal(("0", "0"), (f.Ui.keyText!.Text, f.Ui.keyUIText!.Text));
        Assert.Equal(1, f.Count(Notification.SetNewGameStatus));
        Assert.True(f.Shown("GameplayScreen") && f.Shown("InputScreen"));
        Assert.False(f.Shown("SelectionPanel"));
        Assert.False(f.Ui.returnButtonObject!.ActiveSelf);
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
        // The level's current players now come from the bought category's own list, as do the
        // material and the life mode below.
        Assert.Same(f.Level.playerTypes[2].players[0], f.Level.players[0]);
        Assert.Same(f.Level.billionaireMaterial, f.Level.normalMat);
        Assert.Equal("Billionaire_Male", f.Level.lifeMode);
        // Celebrity (5 keys) is now out of reach.
        Assert.True(f.Category(4).lockedObject!.ActiveSelf);
    }

    [Fact]
    public void A_category_s_models_are_made_the_first_time_the_climb_switches_to_it_and_its_age_then_shows()
    {
        var f = Returning(keys: 3);
        int first = VariablesManager.CurrentPlayerCategoryIndex;
        Assert.Equal(new[] { first }, Built(f));

        f.SwitchTo(2);

        // Built lists categories in index order, so the expected pair is sorted to match whichever
        // category was played first.
        Assert.Equal(new[] { first, 2 }.Order(), Built(f));
        // Reading players makes the models of every category, so this has to stay below the
        // IsBuilt check, which would otherwise find all of them built.
        var shown = f.Level.playerTypes.SelectMany(t => t.players).Where(p => p.activeObject.ActiveInHierarchy);
        Assert.Same(f.Level.players[VariablesManager.ActivePlayerIndexOf(2)], Assert.Single(shown));
    }

    // Asks IsBuilt only: reading a category's models makes them.
    private static IEnumerable<int> Built(ClimbRig f) =>
        Enumerable.Range(0, f.Level.playerTypes.Count).Where(c => f.Level.playerTypes[c].IsBuilt).ToArray();

    [Fact]
    public void With_fewer_keys_than_the_price_the_locked_button_only_sounds()
    {
        var f = Returning(keys: 2);
        f.Tap("AvatarSelectionButton");
        f.LetItComeIn();
        // Counted after the panel has come in, so sounds from opening it do not mix with the one
        // expected from the locked button.
        int sounds = f.Count(Notification.AgeSelectionSoundPlay);

        f.Tap("AgeSelection2");
        // Waits as long as a real switch would need; otherwise the checks for an unchanged
        // category could pass just by looking too early.
        f.PassTheFade();

        Assert.Equal(sounds + 1, f.Count(Notification.AgeSelectionSoundPlay));
        Assert.Equal(2, VariablesManager.Keys);
        Assert.Equal(0, VariablesManager.CurrentPlayerCategoryIndex);
        Assert.Equal(0, f.Count(Notification.SetNewGameStatus));
        Assert.True(f.Shown("SelectionPanel") && f.Category(2).lockedObject!.ActiveSelf);
    }

    [Fact]
    public void A_completed_category_is_lived_again_without_spending_keys()
    {
        var f = Returning(keys: 5, states: new List<int> { 1, 1, 2, 0, 0, 0 });
        Assert.True(f.Category(2).completedObject!.ActiveSelf);
        Assert.Equal(1f, f.Category(2).progressImage!.FillAmount);

        f.SwitchTo(2);

        // Five keys would have covered the price of three, so an unchanged count shows that
        // nothing was charged. The state goes from 2 back to 1, as the life is no longer
        // completed.
        Assert.Equal(5, VariablesManager.Keys);
        Assert.Equal(1, VariablesManager.SelectedPlayerObjectIndex[2]);
        Assert.Equal(1, f.Count(Notification.SetNewGameStatus));
        Assert.Equal(2, VariablesManager.CurrentPlayerCategoryIndex);
        Assert.False(f.Category(2).completedObject!.ActiveSelf);
    }

    [Fact]
    public void Choosing_the_category_being_played_restarts_it_from_its_stored_steps()
    {
        var f = Returning(keys: 4, progress: new List<int> { 120, 0, 0, 0, 0, 0 });
        f.Game.StepSeconds(0.3f);
        var track = f.Game.Engine.FindComponent<StairMovementController>()!;

        f.SwitchTo(0);

        Assert.Equal(1, f.Count(Notification.SetNewGameStatus));
        Assert.Equal(120, VariablesManager.CurrentScore);
        Assert.Equal(4, VariablesManager.Keys);
        // 750 less the 120 stored steps.
        Assert.Equal("630", f.Ui.currentLifeScoreText!.Text);
        // The track is laid out from the stored steps, so each stair's index is its position plus
        // 120: position 11 carries 131.
        for (int p = 11; p < 40; p++) Assert.Equal(p + 120, track.Stairs[p].index);
    }

    [Fact]
    public void Switching_keeps_each_categorys_own_age_and_steps()
    {
        var f = ClimbRig.ForLifeFlow(() =>
        {
            VariablesManager.SelectedPlayerObjectIndex = new List<int> { 1, 1, 1, 0, 0, 0 };
            VariablesManager.PlayerProgress = new List<int> { 100, 0, 260, 0, 0, 0 };
            VariablesManager.ActivePlayerIndexes = new List<int> { 2, 0, 4, 0, 0, 0 };
            VariablesManager.CurrentScore = 100;
        });

        // Category 2 comes back with its own 260 steps, 750 - 260 = 490 left, and age index 4.
        // Switching back must then find 100 steps and index 2 untouched by the visit.
        f.SwitchTo(2);
        Assert.Equal((260, "490"), (VariablesManager.CurrentScore, f.Ui.currentLifeScoreText!.Text));
        Assert.True(f.Level.players[4].activeObject.ActiveSelf);

        f.SwitchTo(0);
        Assert.Equal((100, "650"), (VariablesManager.CurrentScore, f.Ui.currentLifeScoreText!.Text));
        Assert.True(f.Level.players[2].activeObject.ActiveSelf);
        Assert.Same(f.Level.playerTypes[0].players[2], f.Level.players[2]);
        Assert.Equal(new[] { 100, 0, 260, 0, 0, 0 }, VariablesManager.PlayerProgress);
        Assert.Equal(new[] { 2, 0, 4, 0, 0, 0 }, VariablesManager.ActivePlayerIndexes);
    }

    [Fact]
    public void The_life_select_event_counts_the_steps_left_with_the_total_of_the_category_played_before()
    {
        var f = Returning(keys: 0, states: new List<int> { 1, 1, 1, 0, 0, 0 }, progress: new List<int> { 0, 0, 30, 0, 0, 0 });
        // A total other than 750 is needed to tell the two categories apart in the event.
        f.App.lifeData.lifeStages[2].targetScoreToReachHeaven = 600;

        f.SwitchTo(2);

        var (name, parameters) = Assert.Single(f.GameEvents.Events, e => e.Name == AnalyticsEvents.LifeSelect);
        Assert.Equal(AnalyticsEvents.LifeSelect, name);
        Assert.Equal(ParameterValue.Of("Billionaire_Male"), parameters[0].Value);
        // The steps come from the new category, the total from the old one: 750 - 30 = 720, where
        // the new total would give 570. The level takes over the 600 only after the event's value
        // has been worked out.
        Assert.Equal(ParameterValue.Of(750 - 30), parameters[1].Value);
        Assert.Equal(600, f.Level.totalStepsToReachHeaven);
    }

    [Fact]
    public void The_selection_screen_opened_from_the_climb_closes_back_to_the_same_climb()
    {
        var f = Returning(keys: 0, progress: new List<int> { 40, 0, 0, 0, 0, 0 });
        f.Game.StepSeconds(1.5f);

        f.Tap("AvatarSelectionButton");
        Assert.True(f.Shown("SelectionPanel"));
        Assert.False(f.Shown("GameplayScreen") || f.Shown("InputScreen"));
        Assert.True(f.Input.isUiOpened);
        f.Game.StepSeconds(0.6f);
        Assert.Equal(1f, f.Ui.returnButtonObject!.Transform.LocalScale.X, 3);

        f.Tap("ReturnAvatarButton");
        // The panel is still up after 0.45 seconds and gone after 0.55, so closing takes about
        // half a second.
        f.Game.StepSeconds(0.45f);
        Assert.True(f.Shown("SelectionPanel"));
        f.Game.StepSeconds(0.1f);
        Assert.False(f.Shown("SelectionPanel"));
        Assert.True(f.Shown("GameplayScreen") && f.Shown("InputScreen") && f.Shown("CurrentLifeScoreText"));
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
        // The opacity has to be back at 1 once the panel is hidden, or it would be transparent the
        // next time it opens.
        Assert.Equal(1f, f.Game.Find("SelectionPanel").GetComponent<Skyrung.Platform.UI.OpacityGroup>()!.Alpha);
        Assert.Equal("710", f.Ui.currentLifeScoreText!.Text);
        // No new game was announced, so the climb goes on from its 40 steps, with 750 - 40 = 710
        // left.
        Assert.Equal(0, f.Count(Notification.SetNewGameStatus));
    }
}
