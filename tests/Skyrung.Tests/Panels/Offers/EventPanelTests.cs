/*
 * Plays through the panels that special stairs open, from meeting the stair to the climb going on
 * again. Meet prepares a rig, writes stored values, starts the game and steps onto the chosen
 * stair; the test then waits for the panel, presses a choice and, for videos, lets the ad report
 * its reward. ClimbIsFree is the common closing check that a panel has given control back.
 * Outcomes are read from the stored variables, the level, the UI and the counts of recorded
 * notifications.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Offers;

/// <summary>The event panels the stair opens: the volcano, the god, the golden key and the dogs, met through their stairs.</summary>
public sealed class EventPanelTests
{
    /// <summary>
    /// Returns once the stair has been met, which may be before its panel has finished coming in.
    /// Callers that press a button therefore wait for IsShown or use TapWhenReady.
    /// </summary>
    private static ClimbRig Meet(StairCategory category, int content = 0, Action? stored = null, int categoryIndex = 0)
    {
        var f = ClimbRig.ForStairs(score: 50, category: categoryIndex, schedule: ClimbRig.Plain(400, 500));
        // Stored values are written after the rig is built but before StartGame, so they are in
        // place when the climb starts.
        stored?.Invoke();
        f.Post(Notification.StartGame);
        f.WaitForWalking();
        f.Meet(category, content);
        return f;
    }

    /// <summary>
    /// A panel holds the climb in several ways: two flags and the input object being switched off.
    /// All have to be undone, because one left behind would keep the player stuck after the panel
    /// has closed.
    /// </summary>
    private static void ClimbIsFree(ClimbRig f)
    {
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
        Assert.True(f.Input.SceneObject.ActiveSelf);
        // The flags alone do not prove that a touch gets through, since something left on screen
        // could still take it.
        Assert.True(f.TouchReachesClimb);
    }

    // The volcano.

    [Fact]
    public void The_volcano_holds_the_climb_under_a_red_sky_with_the_devil_of_its_face()
    {
        var f = Meet(StairCategory.Lava);
        // The panel is waited for with a limit, so one that never opens ends in a failed check
        // rather than an endless run.
        f.Game.RunUntil(() => f.Ui.DevilAndAngelPanel!.IsShown, 60 * 2);

        Assert.True(f.Input.isUiOpened && f.Input.isWalkingStopped);
        Assert.False(f.Input.SceneObject.ActiveSelf);
        Assert.True(f.Shown("VolcanoPanel") && f.Shown("RedSky") && !f.Shown("GodPanel"));
        // The face is drawn at random, so the test reads which one came up and checks the devil
        // that belongs to it. Face 0 goes with the kick and face 1 with the laugh.
        int face = f.Shown("LavaPanel0") ? 0 : 1;
        // Exactly one face may show: both or neither would make the two values equal.
        Assert.NotEqual(f.Shown("LavaPanel0"), f.Shown("LavaPanel1"));
        Assert.Equal(face == 0, f.Shown("DevilKick"));
        Assert.Equal(face == 1, f.Shown("DevilLaugh"));
        Assert.Equal(UIController.DevilLight, f.Ui.godLight!.Intensity);
    }

    [Fact]
    public void Either_face_of_the_volcano_comes_about_half_the_time()
    {
        var f = Meet(StairCategory.Lava);
        int kicks = 0;
        for (int i = 0; i < 200; i++)
        {
            // Posting the notification again draws a new face each time without having to meet
            // another stair.
            f.Post(Notification.OpenLavaPanel);
            if (f.Ui.lavaPanels[0].ActiveSelf) kicks++;
            Assert.NotEqual(f.Ui.lavaPanels[0].ActiveSelf, f.Ui.lavaPanels[1].ActiveSelf);
        }
        // Of 200 even draws 100 are expected, with a standard deviation of about 7. A margin of 25
        // is about 3.5 of those, so a fair draw very rarely falls outside.
        Assert.InRange(kicks, 75, 125);
    }

    // coins before, pressable, coins after
    [Theory]
    [InlineData(299, false, 299)]
    [InlineData(300, true, 0)]
    [InlineData(1000, true, 700)]
    public void Paying_300_is_offered_only_to_a_player_who_has_them(int coins, bool pressable, int after)
    {
        // The rows sit on both sides of the price: 299 is one coin short and stays untouched,
        // while 300 is just enough and leaves 0.
        var f = Meet(StairCategory.Lava, stored: () => VariablesManager.Coins = coins);
        f.Game.RunUntil(() => f.Ui.DevilAndAngelPanel!.IsShown, 60 * 2);

        Assert.Equal(pressable, f.CanTap("Lose300CoinsButton"));
        Assert.Equal(pressable, f.Game.Get<UiButton>("Lose300CoinsButton").LooksInteractable);
        // Taps the spot on the canvas, so the same line serves the row where the button must not
        // react.
        f.Engine.Pointer.Tap(f.Game.Get<RectTransform>("Lose300CoinsButton").CanvasRect.Center);
        f.Game.StepSeconds(1f);

        Assert.Equal(after, VariablesManager.Coins);
        // Without the coins the panel has to stay up, as the player still owes the volcano a
        // choice.
        Assert.Equal(!pressable, f.Ui.DevilAndAngelPanel!.IsUp);
        if (pressable)
        {
            ClimbIsFree(f);
            Assert.Equal(after.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Ui.currentCoinText!.Text);
            // Paying replaces the fall, so no fall may be announced.
            Assert.Equal(0, f.Count(Notification.LavaFall));
        }
    }

    [Theory]
    [InlineData("Fall30StepsDownButton")]
    [InlineData("Lose300CoinsButton")]
    public void A_second_press_while_the_volcano_leaves_does_nothing(string button)
    {
        // 1000 coins would cover the price three times over, so a second payment would really go
        // through and show up as 400 instead of 700.
        var f = Meet(StairCategory.Lava, stored: () => VariablesManager.Coins = 1000);
        f.Game.RunUntil(() => f.Ui.DevilAndAngelPanel!.IsShown, 60 * 2);

        f.Engine.Pointer.Tap(button);
        // Both taps are queued before the step, which covers two presses arriving in the same
        // frame.
        f.Engine.Pointer.Tap(button);
        f.Game.Step();
        f.Game.StepSeconds(0.2f);
        // Confirms that the panel is still leaving. Otherwise the third tap below would hit
        // nothing and prove nothing.
        Assert.True(f.Ui.DevilAndAngelPanel!.IsUp);
        f.Engine.Pointer.Tap(f.Game.Get<RectTransform>(button).CanvasRect.Center);
        f.Game.StepSeconds(5f);

        // One button announces a single fall and costs nothing, while the other costs 300 once and
        // causes no fall.
        Assert.Equal(button == "Fall30StepsDownButton" ? 1 : 0, f.Count(Notification.LavaFall));
        Assert.Equal(button == "Fall30StepsDownButton" ? 1000 : 700, VariablesManager.Coins);
        Assert.False(f.Ui.DevilAndAngelPanel.IsUp);
    }

    [Fact]
    public void The_fall_drops_30_steps_and_the_climb_goes_on_after_it()
    {
        var f = Meet(StairCategory.Lava);
        f.TapWhenReady("Fall30StepsDownButton");
        // The fall is played out in full, so the wait has a much larger limit than the one for a
        // panel.
        f.RunUntilSeen(Notification.ResetGamePlay, 60 * 30);
        f.Game.Step();

        // The rig starts at a score of 50, so the fall should leave 20.
        Assert.Equal(50 - 30, f.Score);
        ClimbIsFree(f);
        Assert.False(f.Ui.devilAndAngelCanvas!.ActiveSelf || f.Ui.devilGroup!.ActiveSelf);
    }

    [Fact]
    public void Escaping_by_video_resumes_the_climb_and_with_no_video_ready_the_volcano_stays()
    {
        var f = Meet(StairCategory.Lava);
        // Made unavailable first: the press must leave the volcano open, so the player can still
        // choose another way out.
        f.Ads.Ready = false;
        f.TapWhenReady("SaveYourselfButton");
        f.Game.StepSeconds(1f);
        Assert.True(f.Ui.DevilAndAngelPanel!.IsShown);

        f.Ads.Ready = true;
        f.Tap("SaveYourselfButton");
        Assert.Equal(new[] { AdPlacements.VolcanoSaveYourself }, f.Ads.Shown);
        f.Ads.Rewarded();
        f.Game.StepSeconds(1f);

        Assert.False(f.Ui.DevilAndAngelPanel.IsUp);
        Assert.Equal(0, f.Count(Notification.LavaFall));
        // The score and the fall count show that the video spared the player the drop, and the
        // cleared code below that no reward is left pending.
        Assert.Equal(50, f.Score);
        Assert.Equal(0, f.Level.adLevel);
        ClimbIsFree(f);
    }

    // The god.

    [Fact]
    public void The_gods_gift_is_500_600_or_700_each_about_a_third_of_the_time()
    {
        var f = Meet(StairCategory.God);
        var seen = new Dictionary<int, int>();
        for (int i = 0; i < 300; i++)
        {
            // Each post draws a new gift, and the label has to match every draw, not just the
            // first.
            f.Post(Notification.OpenGodPanel);
            int gift = f.Level.godGiftedCoinAmount;
            seen[gift] = seen.GetValueOrDefault(gift) + 1;
            Assert.Equal(gift.ToString(System.Globalization.CultureInfo.InvariantCulture), f.Game.Get<UiText>("GodModeCoinClaimText").Text);
        }
        // The keys are sorted because a dictionary promises no order. This fails on a missing
        // amount as well as on an unexpected one.
        Assert.Equal(new[] { 500, 600, 700 }, seen.Keys.Order());
        // About 100 of each are expected from 300 draws, with a standard deviation of about 8, so
        // the margin of 30 leaves room for chance.
        Assert.All(seen.Values, n => Assert.InRange(n, 70, 130));
    }

    [Fact]
    public void The_gift_taken_by_video_is_paid_and_logged_as_drawn_and_declining_pays_nothing()
    {
        // Starting from 5 coins shows that the gift is added to what the player has: a gift of 600
        // must end at 605, not 600.
        var f = Meet(StairCategory.God, stored: () => VariablesManager.Coins = 5);
        // Kept now, because the level's field is set back to 0 once the gift is paid.
        int gift = f.Level.godGiftedCoinAmount;
        Assert.Equal(new[] { $"GOLDEN_STEP:Gained_Coins={gift}" }, f.Analytics.Events);
        f.Game.RunUntil(() => f.Ui.DevilAndAngelPanel!.IsShown, 60 * 2);
        Assert.True(f.Shown("GodPanel") && f.Shown("GoldenSky") && !f.Shown("VolcanoPanel"));
        Assert.Equal(UIController.GodLightIntensity, f.Ui.godLight!.Intensity);

        f.Tap("ClaimGodGiftedCoin");
        f.Ads.Rewarded();
        f.Game.StepSeconds(1f);
        Assert.Equal(5 + gift, VariablesManager.Coins);
        Assert.Equal((0, 0), (f.Level.adLevel, f.Level.godGiftedCoinAmount));
        Assert.False(f.Ui.DevilAndAngelPanel!.IsUp);
        ClimbIsFree(f);

        // The god is met again in the same climb, which also shows that the first visit left
        // nothing behind that blocks a second one.
        f.Meet(StairCategory.God);
        f.TapWhenReady("NotNeedGiftedCoinButton");
        f.Game.StepSeconds(1f);
        Assert.Equal(5 + gift, VariablesManager.Coins);
        ClimbIsFree(f);
    }

    // The golden key.

    [Fact]
    public void A_third_key_unlocks_the_categories_it_pays_for_and_leaves_the_dearer_ones_locked()
    {
        // Two keys and the claimed one make three. Categories 0 and 1 are already open, so the
        // prices set below decide about the other four.
        var f = Meet(StairCategory.GoldenKey, stored: () =>
        {
            VariablesManager.Keys = 2;
            VariablesManager.SelectedPlayerObjectIndex = new List<int> { 1, 1, 0, 0, 0, 0 };
        });
        int[] required = { 0, 0, 2, 3, 5, 5 };
        // Set before the key is claimed, since that is when prices are compared with the keys
        // held. With 3 keys, prices 2 and 3 are met and both 5s are not.
        for (int i = 2; i < 6; i++) f.Category(i).requiredKey = required[i];
        Assert.Equal(1, f.Count(Notification.GoldenKeySound));
        f.Game.RunUntil(() => f.Ui.GoldenKeyPanel!.IsShown, 60 * 2);
        Assert.True(f.Input.isUiOpened && f.Input.isWalkingStopped);

        f.Tap("ClaimKey");
        Assert.Equal(new[] { AdPlacements.GoldenKey }, f.Ads.Shown);
        f.Ads.Rewarded();

        Assert.Equal(3, VariablesManager.Keys);
        Assert.Equal("3", f.Ui.keyText!.Text);
        // One notification for each newly opened category, 2 and 3; those already open are not
        // announced again.
        Assert.Equal(2, f.Count(Notification.NotifyUnlockedCharacter));
        Assert.True(f.Category(2).isButtonActive && f.Category(3).isButtonActive);
        Assert.False(f.Category(4).isButtonActive || f.Category(5).isButtonActive);
        Assert.True(f.Category(4).lockedObject!.ActiveSelf);
        Assert.All(f.Ui.avatarAnimatedObjects, o => Assert.True(o.ActiveSelf));
        f.Game.StepSeconds(1f);
        Assert.False(f.Ui.GoldenKeyPanel!.IsUp);
        ClimbIsFree(f);
    }

    [Fact]
    public void No_thanks_to_the_key_comes_after_three_seconds_and_lets_the_climb_go_on_keyless()
    {
        var f = Meet(StairCategory.GoldenKey);
        // Just short of three seconds the button must not react yet, and the wait below then has
        // to find it ready soon after.
        f.Game.StepSeconds(2.8f);
        Assert.False(f.CanTap("NoThanksKeyButton"));

        f.TapWhenReady("NoThanksKeyButton", 60);
        f.Game.StepSeconds(1f);

        // Declining closes the panel and frees the climb in the same way as claiming, only without
        // a key.
        Assert.Equal(0, VariablesManager.Keys);
        Assert.False(f.Ui.GoldenKeyPanel!.IsUp);
        ClimbIsFree(f);
    }

    // The dogs.

    // category, adopted dog flag
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_stray_dog_adopted_by_video_joins_this_genders_life(int category)
    {
        // The category index also picks the gender whose dog flag is set: 0 is male and 1 is
        // female.
        var f = Meet(StairCategory.Dog, 0, categoryIndex: category);
        Assert.Equal(1, f.Count(Notification.OpenStrayDogScreen));
        f.Game.RunUntil(() => f.Ui.StrayDogPanel!.IsShown, 60 * 2);
        // The gameplay screen is hidden while the dog's panel is open, so its return is checked at
        // the end.
        Assert.False(f.Ui.gamePlayScreen!.ActiveSelf);
        Assert.True(f.Shown("StrayDog"));

        f.Tap("StrayDogRv");
        Assert.Equal(new[] { AdPlacements.StrayDog }, f.Ads.Shown);
        f.Ads.Rewarded();
        f.Game.StepSeconds(1f);

        // Both flags are compared together, so adopting for the wrong gender, or for both, fails.
        Assert.Equal((category == 0, category == 1), (VariablesManager.IsMaleDogOpened, VariablesManager.IsFemaleDogOpened));
        Assert.True(f.Level.dog!.ActiveSelf);
        // The dog's stair must be reset once, whether the dog is adopted here or the corgi
        // declined further down.
        Assert.Equal(1, f.Count(Notification.ResetDogStair));
        Assert.False(f.Ui.StrayDogPanel!.IsUp || f.Ui.strayDog!.ActiveSelf);
        Assert.True(f.Ui.gamePlayScreen.ActiveSelf);
        ClimbIsFree(f);
    }

    [Fact]
    public void The_corgi_shows_its_last_chance_when_the_search_runs_out_and_no_thanks_remembers_it_was_shown()
    {
        // These values prepare the last-chance case: the male dog is already adopted and the gap
        // counter for the corgi search stands at 2.
        var f = Meet(StairCategory.Dog, 1, stored: () =>
        {
            VariablesManager.IsMaleDogOpened = true;
            VariablesManager.MaleCorgiDogFindGap = 2;
        });
        Assert.Equal(1, f.Count(Notification.OpenCorvyDogPanel));
        f.Game.RunUntil(() => f.Ui.CorgiPanel!.IsShown, 60 * 2);
        Assert.True(f.Shown("DogNoMoreText") && f.Shown("CorgiDog"));
        // The refusal is held back at first here too, so it must not be tappable after this wait.
        f.Game.StepSeconds(1.5f);
        Assert.False(f.CanTap("NoThanksCorgiDog"));

        f.TapWhenReady("NoThanksCorgiDog", 60);
        f.Game.StepSeconds(1f);

        // Only the fact that the text was shown is remembered; the corgi itself stays unadopted.
        Assert.True(VariablesManager.HasShownNoMoreText_M);
        Assert.False(VariablesManager.IsMaleCorvyDogOpened);
        Assert.Equal(1, f.Count(Notification.ResetDogStair));
        Assert.False(f.Ui.CorgiPanel!.IsUp);
        ClimbIsFree(f);
    }

    [Fact]
    public void The_corgi_adopted_by_video_takes_the_dogs_place()
    {
        // Here the last-chance text counts as already shown for the female life, so the panel has
        // to open without it.
        var f = Meet(StairCategory.Dog, 2, categoryIndex: 1, stored: () =>
        {
            VariablesManager.IsFemaleDogOpened = true;
            VariablesManager.HasShownNoMoreText_F = true;
        });
        f.Game.RunUntil(() => f.Ui.CorgiPanel!.IsShown, 60 * 2);
        Assert.False(f.Shown("DogNoMoreText"));

        f.Tap("CorgiDogRv");
        f.Ads.Rewarded();
        f.Game.StepSeconds(1f);

        Assert.True(VariablesManager.IsFemaleCorvyDogOpened);
        // Adoption clears the remembered text flag, where declining in the test above sets it.
        Assert.False(VariablesManager.HasShownNoMoreText_F);
        Assert.True(f.Level.corgiDog!.ActiveSelf);
        // The two dogs exclude each other in the scene: the corgi is switched on and the earlier
        // dog off.
        Assert.False(f.Level.dog!.ActiveSelf);
        Assert.False(f.Ui.CorgiPanel!.IsUp);
        ClimbIsFree(f);
    }
}
