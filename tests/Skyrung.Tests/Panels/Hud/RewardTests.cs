/*
 * Checks what a rewarded video does to the level's reward code and gift amount. One test taps the
 * coin offer, lets the ad report its reward, and reads both fields from inside the score
 * notification as well as afterwards. The other only presses the corgi's button and checks that
 * the code already there is left alone.
 */
namespace Skyrung.Tests.Panels.Hud;

/// <summary>A rewarded video's end: the reward is shown while its code is still there, then the code is cleared.</summary>
public sealed class RewardTests
{
    [Fact]
    public void The_coin_offer_pays_200_and_shows_the_coin_burst_before_its_code_is_cleared()
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        // A minigame has been met: the coin indicator offers its coins.
        VariablesManager.IsCoinActivated = true;
        f.Post(Notification.StartGame);
        f.Game.StepSeconds(0.5f);
        var codes = new List<(int adLevel, int gift)>();
        // Sampled during the notification, because both fields are 0 again once Rewarded has
        // returned.
        f.Recorder.React = (n, _) => { if (n == Notification.PostRewardedScore) codes.Add((f.Level.adLevel, f.Level.godGiftedCoinAmount)); };
        // 600 differs from the 200 paid out, so a payout taken from this field would show.
        f.Level.godGiftedCoinAmount = 600;

        f.Tap("CoinsAd");
        ButtonController.Instance!.OnButtonPressed(ButtonType.WatchVideoAd);
        f.Ads.Rewarded();

        Assert.Equal(200, VariablesManager.Coins);
        Assert.Equal(new[] { (ButtonController.CoinsOfferCode, 600) }, codes);
        Assert.Equal((0, 0), (f.Level.adLevel, f.Level.godGiftedCoinAmount));
        Assert.True(f.Ui.rewardedCoinObjects!.ActiveSelf);
        Assert.Equal("200", f.Ui.currentCoinText!.Text);
        f.Game.StepSeconds(UIController.CoinBurstSeconds + 0.1f);
        Assert.False(f.Ui.rewardedCoinObjects.ActiveSelf);
    }

    [Fact]
    public void The_corgi_video_sets_no_reward_code_of_its_own()
    {
        var f = ClimbRig.ForStairs();
        // Another offer's code is put in first, so that the corgi button overwriting or clearing
        // it would be noticed.
        f.Level.adLevel = ButtonController.HonestyOfferCode;

        ButtonController.Instance!.OnButtonPressed(ButtonType.CorgiDogRv);

        Assert.Equal(new[] { AdPlacements.CorgiDog }, f.Ads.Shown);
        Assert.Equal(ButtonController.HonestyOfferCode, f.Level.adLevel);
    }
}
