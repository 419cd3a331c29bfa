/*
 * Follows the climb from the last step of an age stage, through the age-upgrade panel, to the
 * start of the next stage. AtLanding sets the age and virtues, takes that step and returns once
 * the panel is shown; the tests then claim the bonus, continue without it or press twice. The
 * outcome is read from the static VariablesManager, which holds coins, virtues and ages, and from
 * the notifications recorded by the rig. The age has already gone up when AtLanding returns, while
 * the virtues and coins change only on a claim.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.AgeUpgrade;

/// <summary>The end of an age stage: the age goes up, the virtue bonus is offered, and the next stage begins.</summary>
public sealed class AgeUpgradeTests
{
    /// <summary>
    /// The score at which each stage ends, indexed by age: stage 1 ends at 90. There are eight, so
    /// 7 is the last age.
    /// </summary>
    private static readonly int[] Targets = { 40, 90, 150, 240, 340, 460, 600, 750 };

    /// <summary>One step before the landing of stage <paramref name="age"/>, with these virtues; the step is taken.</summary>
    private static ClimbRig AtLanding(int age, int wisdom = 20, int honesty = 20, int kindness = 20)
    {
        // Starts one point short of the target, at 89 for age 1, so that the single step below
        // reaches 90 and sets off the landing.
        var f = ClimbRig.ForStairs(score: Targets[age] - 1, age: age, schedule: ClimbRig.Plain(Targets));
        (VariablesManager.CurrentWisdomScore, VariablesManager.CurrentHonestyScore, VariablesManager.CurrentHappinessScore) =
            (wisdom, honesty, kindness);
        // The step is taken only once walking is possible, and the panel is awaited because it is
        // not promised in the same frame as the landing.
        f.WaitForWalking();
        f.Walk(1);
        f.Game.RunUntil(() => f.Ui.AgeUpgradePanel!.IsShown);
        return f;
    }

    private static string Text(ClimbRig f, string name) => f.Game.Get<UiText>(name).Text;

    [Fact]
    public void The_landing_raises_the_age_at_once_and_offers_ten_coins_a_point_above_20()
    {
        // Wisdom 26 is 6 points above 20 and gives 60 coins. Honesty 19 and kindness 20 sit just
        // below and on the limit, and both must count as 0, not as -1 for honesty.
        var f = AtLanding(age: 1, wisdom: 26, honesty: 19, kindness: 20);

        // The age is already 2 before a button is pressed, so claiming or continuing must not
        // raise it again.
        Assert.Equal(2, VariablesManager.ActivePlayerIndexes[0]);
        Assert.Equal(90, f.Level.previousAgeTargetScore);
        Assert.Equal("Toddler years completed!", Text(f, "StatusCompleteText"));
        Assert.Equal(("6", "0", "0"), (f.Ui.wisdomBonus!.bonusAmountGotText!.Text, f.Ui.honestyBonus!.bonusAmountGotText!.Text,
            f.Ui.kindnessBonus!.bonusAmountGotText!.Text));
        Assert.Equal("60", Text(f, "TotalBonusText"));
        Assert.True(f.CanTap("ClaimBonusCoin") && f.Shown("RvObj"));
        // The celebration: the HUD gives way to the next age's figure, arms up where the character stood.
        Assert.False(f.Ui.gamePlayScreen!.ActiveSelf);
        Assert.All(f.Level.players, p => Assert.False(p.activeObject.ActiveSelf));
        Assert.Equal(AgeCategory.Children, f.Ui.dummyAgeVictoryCharacters!.Current!.GetComponent<CharacterModel>()!.Age);
        Assert.True(f.App._cameraCommonData.ageUpgradeCamera!.ActiveSelf);
        Assert.Contains(Notification.AgeUpgradedSoundPlay, f.Recorder.Seen);

        // "No thanks" comes four seconds after the claim.
        Assert.False(f.CanTap("UpgradeAge"));
        f.Game.StepSeconds(4.5f);
        Assert.True(f.CanTap("UpgradeAge"));
    }

    [Theory]
    // age, the video asked for: the first stage's bonus is free, later ones are paid with a video
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_claimed_bonus_pays_once_puts_each_paid_virtue_back_at_20_and_starts_the_next_stage(int age, bool video)
    {
        // 6 points of wisdom and 3 of kindness make 9, paid at 10 coins each: the 90 coins
        // expected below.
        var f = AtLanding(age, wisdom: 26, honesty: 20, kindness: 23);

        f.Tap("ClaimBonusCoin");
        Assert.Equal(video ? new[] { AdPlacements.AgeCompleteBonus } : Array.Empty<string>(), f.Ads.Shown);
        if (video) f.Ads.Rewarded();

        Assert.Equal(90, VariablesManager.Coins);
        Assert.Equal((20, 20, 20), (VariablesManager.CurrentWisdomScore, VariablesManager.CurrentHonestyScore,
            VariablesManager.CurrentHappinessScore));
        Assert.Equal(1, f.Count(Notification.AgeUpgraded));
        Assert.True(f.Ui.rewardedCoinObjects!.ActiveSelf);
        Assert.Equal("20", Text(f, "WisdomText"));

        // The payment is complete at the press, but the panel still needs time to leave; after 2.5
        // s the walk, the HUD and the next age's figure must be back.
        f.Game.StepSeconds(2.5f);
        Assert.False(f.Ui.AgeUpgradePanel!.IsUp);
        Assert.True(f.Ui.gamePlayScreen!.ActiveSelf);
        Assert.False(f.Input.isWalkingStopped || f.Input.isUiOpened);
        Assert.Null(f.Ui.dummyAgeVictoryCharacters!.Current);
        Assert.True(f.Level.players[age + 1].activeObject.ActiveSelf);
        Assert.Equal(0, f.Level.adLevel);
    }

    [Fact]
    public void With_every_virtue_below_20_only_continue_is_offered_and_the_virtues_stay()
    {
        var f = AtLanding(age: 2, wisdom: 12, honesty: 19, kindness: 5);
        f.Level.isInterstitialReadyToLoad = true;

        Assert.Equal("0", Text(f, "TotalBonusText"));
        Assert.False(f.Shown("ClaimBonusCoin"));
        f.Tap("UpgradeAge");

        Assert.Equal(1, f.Count(Notification.AgeUpgraded));
        // Virtues below 20 stay as they are: the reset to 20 belongs to a paid bonus and does not
        // lift a low score.
        Assert.Equal((12, 19, 5), (VariablesManager.CurrentWisdomScore, VariablesManager.CurrentHonestyScore,
            VariablesManager.CurrentHappinessScore));
        Assert.Equal(0, VariablesManager.Coins);
        // The press takes the pending ad-break turn.
        Assert.Contains(Notification.InterstitialCall, f.Recorder.Seen);
    }

    [Fact]
    public void With_no_video_ready_the_claim_leaves_the_panel_as_it_was()
    {
        var f = AtLanding(age: 1, wisdom: 30);
        // Set after the landing, so the claim is still offered and the missing video is met only
        // at the press.
        f.Ads.Ready = false;

        f.Tap("ClaimBonusCoin");
        f.Game.StepSeconds(1f);

        Assert.Contains("Rewarded not loaded", f.Log.Lines);
        Assert.True(f.Ui.AgeUpgradePanel!.IsShown);
        Assert.Equal(0, f.Count(Notification.AgeUpgraded));
        Assert.Equal((0, 30), (VariablesManager.Coins, VariablesManager.CurrentWisdomScore));
        // Only about a second has passed, less than the four after which this button appears,
        // hence the waiting tap.
        f.TapWhenReady("UpgradeAge");
        Assert.Equal(1, f.Count(Notification.AgeUpgraded));
    }

    [Theory]
    [InlineData("ClaimBonusCoin")]
    [InlineData("UpgradeAge")]
    public void A_second_press_while_the_panel_leaves_does_nothing(string button)
    {
        // Wisdom 25 offers 50 coins, so a claim counted twice would show as 100.
        var f = AtLanding(age: 0, wisdom: 25);
        // Past the four seconds after which "No thanks" appears, so both buttons can be tried the
        // same way.
        f.Game.StepSeconds(4.5f);
        // The position is saved while the panel stands still, and both taps go to that point
        // through the pointer, one frame apart, as a quick double press would.
        var at = f.Game.Get<RectTransform>(button).CanvasRect.Center;

        f.Game.Engine.Pointer.Tap(at);
        f.Game.Step();
        f.Game.Engine.Pointer.Tap(at);
        f.Game.Step();

        Assert.Equal(1, f.Count(Notification.AgeUpgraded));
        Assert.Equal(button == "ClaimBonusCoin" ? 50 : 0, VariablesManager.Coins);
        Assert.Equal(1, VariablesManager.ActivePlayerIndexes[0]);
    }

    [Fact]
    public void A_question_met_just_after_the_landing_keeps_holding_the_walk_when_the_landings_closing_ends()
    {
        var f = AtLanding(age: 0);
        // With the virtues at 20 there is no bonus to claim, so this button is tapped without the
        // four-second wait.
        f.Tap("UpgradeAge");
        f.Game.StepSeconds(0.5f);

        // The question opens half a second into the panel's closing. Both hold the walk through
        // the same two input flags, so the end of the closing must not clear what the question has
        // set.
        f.MeetQuestion(0);
        f.Game.StepSeconds(2f);

        Assert.True(f.Ui.QuestionPanel!.IsShown);
        Assert.True(f.Input.isWalkingStopped && f.Input.isUiOpened);
    }

    [Fact]
    public void Starting_the_next_life_after_a_completed_one_begins_it_at_the_first_age_with_fresh_virtues()
    {
        // Age 7 is the last stage. The virtues lie on both sides of 20, so a reset that only
        // raises or only lowers them would be caught.
        var f = ClimbRig.ForStairs(age: 7, schedule: ClimbRig.Plain(Targets));
        (VariablesManager.CurrentWisdomScore, VariablesManager.CurrentHonestyScore, VariablesManager.CurrentHappinessScore) = (3, 31, 8);

        // No climb screen carries this button; its action stands ready for one.
        ButtonController.Instance!.OnButtonPressed(ButtonType.RestartNewLife);

        Assert.Equal(0, VariablesManager.ActivePlayerIndexes[0]);
        Assert.Equal((20, 20, 20), (VariablesManager.CurrentWisdomScore, VariablesManager.CurrentHonestyScore,
            VariablesManager.CurrentHappinessScore));
        Assert.Equal("20", Text(f, "HonestyText"));
        Assert.Contains(Notification.ResetNewLife, f.Recorder.Seen);
    }
}
