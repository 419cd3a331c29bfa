/*
 * Drives a simulated climb with taps, posted notifications and stepped time, then reads the
 * panels, the touch blocker and the stored values. Climb starts a game with the coin and virtue
 * indicators active. A test opens an offer by tapping an indicator, or the pop-up by posting its
 * notification, and ends it with a reported video reward or a close button. Coins, scores and
 * warnings live in the static VariablesManager, so a test sets them through the callback before
 * the game starts. Panels move and fade, so time has to be stepped before their final state can be
 * checked.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Offers;

/// <summary>The HUD offers and the not-enough-coins pop-up: what they offer, the video's reward, and declining.</summary>
public sealed class RewardOfferTests
{
    /// <summary>A climb where the coin indicator and the three virtues have been earned, so each offers its reward.</summary>
    private static ClimbRig Climb(Action? stored = null)
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        VariablesManager.IsCoinActivated = true;
        VariablesManager.IsWisdomActivated = true;
        VariablesManager.IsHonestyActivated = true;
        VariablesManager.IsKindnessActivated = true;
        // Runs after the activation flags, so a test may override them, and before StartGame, so
        // the game starts on the stored values.
        stored?.Invoke();
        f.Post(Notification.StartGame);
        f.Game.StepSeconds(1f);
        return f;
    }

    // indicator, the offer's name, its picture, the amount
    [Theory]
    [InlineData("CoinsAd", "Coins", "ui/coin", "200")]
    [InlineData("WisdomAd", "Wisdom", "ui/star", "10")]
    [InlineData("HonestyAd", "Honesty", "ui/shield", "10")]
    [InlineData("KindnessAd", "Kindness", "ui/heart", "10")]
    public void An_indicator_offers_its_reward_for_a_video_over_a_blocker(string indicator, string title, string picture, string amount)
    {
        var f = Climb();
        f.Tap(indicator);
        f.LetItComeIn();

        Assert.True(f.Ui.RewardOfferPanel!.IsShown);
        Assert.True(f.Ui.virtueInvisibleImage!.ActiveSelf);
        Assert.False(f.TouchReachesClimb);
        Assert.Equal(title, f.Game.Get<UiText>("RvText").Text);
        Assert.Equal("Get +" + amount, f.Game.Get<UiText>("WatchVideoAdText").Text);
        Assert.Equal((picture, picture), (f.Ui.rvImage!.Picture, f.Ui.rvButtonImage!.Picture));
        // The decline button fades in later than the panel: still partly transparent when the
        // offer is shown, fully opaque 0.6 seconds on.
        Assert.True(f.Ui.noThanksButtonCanvasGroup!.Alpha < 1f);
        f.Game.StepSeconds(0.6f);
        Assert.Equal(1f, f.Ui.noThanksButtonCanvasGroup.Alpha);
    }

    [Fact]
    public void The_coin_offers_video_pays_200_with_the_coin_burst_and_the_offer_goes()
    {
        var f = Climb(() => VariablesManager.Coins = 40);
        f.Tap("CoinsAd");
        f.TapWhenReady("WatchVideoAd");
        Assert.Equal(new[] { AdPlacements.WatchVideoCoins }, f.Ads.Shown);

        // Reports the video as watched, which triggers the payment: 40 + 200 = 240.
        f.Ads.Rewarded();

        Assert.Equal(240, VariablesManager.Coins);
        Assert.True(f.Ui.rewardedCoinObjects!.ActiveSelf);
        // The blocker goes in the same call as the reward, while the panel is given half a second
        // to leave.
        Assert.False(f.Ui.virtueInvisibleImage!.ActiveSelf);
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Ui.RewardOfferPanel!.IsUp);
        Assert.True(f.TouchReachesClimb);
    }

    [Fact]
    public void A_wisdom_video_adds_its_points_with_their_pop_and_lifts_a_warning_from_11()
    {
        var f = Climb(() =>
        {
            VariablesManager.CurrentWisdomScore = 5;
            VariablesManager.IsWisdomWarned = true;
        });
        f.Tap("WisdomAd");
        f.TapWhenReady("WatchVideoAd");
        f.Ads.Rewarded();

        // 5 + 10 = 15, which is above 10, so the stored warning is lifted too.
        Assert.Equal(15, VariablesManager.CurrentWisdomScore);
        Assert.False(VariablesManager.IsWisdomWarned);
        f.Game.StepSeconds(0.4f);
        Assert.Equal("+10 ", f.Ui.wisdomScorePos!.text!.Text);
    }

    [Fact]
    public void No_thanks_closes_the_offer_and_clears_its_code_and_with_no_video_ready_the_offer_stays()
    {
        var f = Climb();
        // With no video ready the tap leaves both the offer and its code in place, so the player
        // can still decline.
        f.Ads.Ready = false;
        f.Tap("HonestyAd");
        f.TapWhenReady("WatchVideoAd");
        f.Game.StepSeconds(0.5f);
        Assert.True(f.Ui.RewardOfferPanel!.IsShown);
        Assert.Equal(ButtonController.HonestyOfferCode, f.Level.adLevel);

        f.TapWhenReady("CloseRvPanel");
        f.Game.StepSeconds(0.5f);

        Assert.False(f.Ui.RewardOfferPanel.IsUp || f.Ui.virtueInvisibleImage!.ActiveSelf);
        Assert.Equal(0, f.Level.adLevel);
        // Honesty still has its starting 20, so declining paid nothing.
        Assert.Equal(20, VariablesManager.CurrentHonestyScore);
        Assert.True(f.TouchReachesClimb);
    }

    [Fact]
    public void Not_enough_coins_offers_300_by_video_and_its_cross_comes_after_three_seconds()
    {
        var f = Climb(() => VariablesManager.Coins = 20);
        f.Post(Notification.ShowNotEnoughCoinPopUp);
        // Stops just short of the three seconds after which the cross can be tapped.
        f.Game.StepSeconds(2.8f);
        Assert.True(f.Ui.NotEnoughCoinsPopUp!.IsShown);
        Assert.False(f.CanTap("CloseEnoughCoinButton"));

        f.Tap("GetCoins");
        Assert.Equal(new[] { AdPlacements.NotEnoughCoins }, f.Ads.Shown);
        f.Ads.Rewarded();
        f.Game.StepSeconds(0.5f);
        // 20 + 300 = 320, and closing the second pop-up by its cross leaves that sum alone.
        Assert.Equal(320, VariablesManager.Coins);
        Assert.False(f.Ui.NotEnoughCoinsPopUp.IsUp);

        f.Post(Notification.ShowNotEnoughCoinPopUp);
        f.TapWhenReady("CloseEnoughCoinButton", 60 * 4);
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Ui.NotEnoughCoinsPopUp.IsUp);
        Assert.Equal(320, VariablesManager.Coins);
    }
}
