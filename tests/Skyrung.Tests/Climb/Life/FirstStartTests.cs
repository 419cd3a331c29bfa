/*
 * Starts the climb scene with or without stored progress and checks which screens, notifications
 * and saved values follow. A rig from ClimbRig.ForLifeFlow supplies the scene; tests tap named
 * objects, advance the clock and read results from the UI, the recorder's counts and the static
 * VariablesManager. A newcomer passes through gender, category, fade and tutorial in that order,
 * while a returning player skips the selection. Stored values go into the callback given to
 * ForLifeFlow, so that they are in place before the scene reads them.
 */
namespace Skyrung.Tests.Climb.Life;

public sealed class FirstStartTests
{
    [Fact]
    public void A_newcomer_answers_gender_then_category_and_play_starts_only_then_with_the_tutorial()
    {
        var f = ClimbRig.ForLifeFlow(returning: false);

        Assert.True(f.Shown("GenderPanel"));
        Assert.False(f.Shown("GameplayScreen"));
        Assert.False(f.Shown("AgeSelection0"));

        f.LetItComeIn();
        f.Tap("MaleSelectionButton");
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Shown("GenderPanel"));
        Assert.Equal(1f, f.Ui.maleFemaleCategoryObjectPanel!.Alpha, 3);
        // Even category indices are the man's lives and odd ones the woman's, so choosing the man
        // lists 0, 2 and 4 and offers the switch to the other gender.
        Assert.True(f.Shown("AgeSelection0") && f.Shown("AgeSelection2") && f.Shown("AgeSelection4"));
        Assert.False(f.Shown("AgeSelection1"));
        Assert.True(f.Shown("FemaleSwitchButton"));

        // Long after the gender choice, and on a locked category, play still has not started.
        f.Game.StepSeconds(5f);
        f.Tap("AgeSelection2");
        f.Game.StepSeconds(3f);
        // The 3 s after the locked tap outlast the 2 s fade, so a start that was merely delayed
        // would already be counted here.
        Assert.Equal(0, f.Count(Notification.StartGame));
        Assert.Equal(0, f.Count(Notification.SetPostTutorialData));

        f.Tap("AgeSelection0");
        // Read straight after the tap with no time stepped: the tutorial data is posted by the
        // choice itself, not at the end of the fade.
        Assert.Equal(1, f.Count(Notification.SetPostTutorialData));
        Assert.Equal(0, f.Count(Notification.SetNewGameStatus));
        // Through the fade: 0.2 s, 0.8 s up, 1 s down.
        f.Game.StepSeconds(1.95f);
        // 1.95 s stops just short of the 2 s total. The start is then awaited for up to six
        // frames, which leaves room for frame rounding.
        Assert.Equal(0, f.Count(Notification.StartGame));
        f.Game.RunUntil(() => f.Count(Notification.StartGame) == 1, maxFrames: 6);
        Assert.False(f.Shown("SelectionPanel"));
        Assert.True(f.Shown("GameplayScreen"));

        // The tutorial: the hint comes 1.3 s into play, the tutorial is over a second later.
        Assert.True(f.Input.isWalkingStopped);
        // 1.25 s and then 0.1 s more bracket the hint's 1.3 s: still absent at 1.25 s, present by
        // 1.35 s.
        f.Game.StepSeconds(1.25f);
        Assert.False(f.Shown("TutorialPanel"));
        f.Game.StepSeconds(0.1f);
        Assert.True(f.Shown("TutorialPanel"));
        Assert.False(VariablesManager.IsTutorialOver);
        f.Game.StepSeconds(1f);
        Assert.True(VariablesManager.IsTutorialOver && VariablesManager.IsGenderSelected);
        Assert.False(f.Input.isWalkingStopped);
        // Category 0 and gender 0 are the man's first life, so the refused tap on category 2 has
        // left no trace in the stored choice.
        Assert.Equal((0, 0), (VariablesManager.CurrentPlayerCategoryIndex, VariablesManager.CurrentGenderSelectionStatus));
    }

    [Fact]
    public void A_newcomer_finds_the_two_ordinary_lives_open_and_the_other_four_locked_at_their_key_price()
    {
        var f = ClimbRig.ForLifeFlow(returning: false);

        for (int c = 0; c < 6; c++)
        {
            var b = f.Category(c);
            // Indices 0 and 1 are the ordinary man and woman. Every other category must show the
            // lock and the price in place of the select mark.
            bool open = c < 2;
            Assert.Equal(open, b.isButtonActive);
            Assert.Equal(open, b.canSelectObject!.ActiveSelf);
            Assert.Equal(!open, b.lockedObject!.ActiveSelf);
            Assert.Equal(!open, b.priceObject!.ActiveSelf);
            Assert.False(b.selectedObject!.ActiveSelf);
        }
        // Prices come in man and woman pairs: nothing for 0 and 1, three keys for 2 and 3, five
        // for 4 and 5.
        Assert.Equal(new[] { 0, 0, 3, 3, 5, 5 }, Enumerable.Range(0, 6).Select(c => f.Category(c).requiredKey));
        Assert.Equal("3 keys needed", f.Level.ageSelectionObjects[2].FindDeep("PriceText")!.GetComponent<Skyrung.Platform.UI.UiText>()!.Text);
    }

    [Fact]
    public void The_woman_chosen_first_lists_her_three_lives_with_the_switch_back_to_the_man()
    {
        var f = ClimbRig.ForLifeFlow(returning: false);

        f.LetItComeIn();
        f.Tap("FemaleSelectionButton");

        // The stored gender, the list and the sounds are checked without stepping the clock, so
        // they must follow from the tap directly.
        Assert.Equal(1, VariablesManager.CurrentGenderSelectionStatus);
        Assert.True(f.Shown("AgeSelection1") && f.Shown("AgeSelection3") && f.Shown("AgeSelection5"));
        Assert.False(f.Shown("AgeSelection0"));
        Assert.True(f.Shown("MaleSwitchButton"));
        Assert.False(f.Shown("FemaleSwitchButton"));
        Assert.Contains(Notification.AgeSelectionSoundPlay, f.Recorder.Seen);
        Assert.Contains(Notification.HapticSuccess, f.Recorder.Seen);
    }

    [Fact]
    public void A_returning_player_goes_straight_to_the_climb_in_the_stored_category_age_and_step()
    {
        var f = ClimbRig.ForLifeFlow(() =>
        {
            // The values have to agree with each other: category 3 is a woman's life, hence gender
            // 1, and CurrentScore repeats the 100 steps held in slot 3 of PlayerProgress.
            VariablesManager.CurrentPlayerCategoryIndex = 3;
            VariablesManager.CurrentGenderSelectionStatus = 1;
            VariablesManager.SelectedPlayerObjectIndex = new List<int> { 1, 1, 0, 1, 0, 0 };
            VariablesManager.ActivePlayerIndexes = new List<int> { 0, 0, 0, 2, 0, 0 };
            VariablesManager.PlayerProgress = new List<int> { 0, 0, 0, 100, 0, 0 };
            VariablesManager.CurrentScore = 100;
        });
        f.Game.StepSeconds(0.2f);

        Assert.Equal(1, f.Count(Notification.StartGame));
        Assert.False(f.Shown("SelectionPanel"));
        Assert.True(f.Shown("GameplayScreen"));
        // The text counts down the steps left of a 750-step life: 750 - 100 = 650.
        Assert.Equal("650", f.Ui.currentLifeScoreText!.Text);
        Assert.True(f.Shown("CurrentLifeScoreText") && f.Shown("StepsToHeavenText"));
        // The level's player list must hold the models of category 3, with the stored age 2 as its
        // one active entry.
        Assert.Same(f.Level.playerTypes[3].players[0], f.Level.players[0]);
        Assert.True(f.Level.players[2].activeObject.ActiveSelf);
        Assert.Single(f.Level.players, p => p.activeObject.ActiveSelf);
        Assert.Same(f.Level.billionaireMaterial, f.Level.normalMat);
        Assert.Equal("Billionaire_Female", f.Level.lifeMode);
        // The selection screen waits with her lives listed and her category marked.
        Assert.True(f.Category(3).selectedObject!.ActiveSelf);
        Assert.True(f.Level.ageSelectionObjects[3].ActiveSelf && !f.Level.ageSelectionObjects[2].ActiveSelf);
    }
}
