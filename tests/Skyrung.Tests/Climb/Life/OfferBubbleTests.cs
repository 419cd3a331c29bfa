/*
 * Follows the floating offer bubble from its timer to its reward. AppearLongStepRandomRv launches
 * it with either coins or a long walk; a tap swaps the whole bubble for the burst one, and between
 * 0.7 and 0.8 s later its video is requested. A reward pays out, while a missing or closed video
 * pays nothing; both paths post ResetBubbleRvPosition and make the bubble whole again. Since the
 * offer is random, tests that need a certain kind call LaunchUntil first. Video outcomes are
 * triggered by hand through f.Ads.
 */
namespace Skyrung.Tests.Climb.Life;

public sealed class OfferBubbleTests
{
    [Fact]
    public void The_offer_timer_runs_only_when_no_life_had_just_ended_at_the_start_and_launches_only_while_none_has()
    {
        var f = ClimbRig.ForLifeFlow();

        f.Game.StepSeconds(59.9f);
        Assert.Equal(0, f.Count(Notification.AppearLongStepRandomRv));
        // 59.9 + 4.2 = 64.1 s, so the first launch must fall between those two moments.
        f.Game.StepSeconds(4.2f);
        Assert.Equal(1, f.Count(Notification.AppearLongStepRandomRv));

        // The flag is raised in mid-climb. The 70 s that follow are longer than the first wait,
        // yet no further launch may be posted.
        VariablesManager.HasReachedToHeaven = true;
        f.Game.StepSeconds(70f);
        Assert.Equal(1, f.Count(Notification.AppearLongStepRandomRv));
    }

    [Fact]
    public void After_a_completed_life_both_bubbles_start_when_the_new_life_begins()
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.HasReachedToHeaven = true);

        // Nothing floats over the choice of the new life's category.
        f.Game.StepSeconds(130f);
        Assert.Equal(0, f.Count(Notification.AppearLongStepRandomRv) + f.Count(Notification.AppearWyrRv));

        f.Tap("AgeSelection0");
        f.PassTheFade();
        f.Game.StepSeconds(64.1f);
        Assert.Equal(1, f.Count(Notification.AppearLongStepRandomRv));
        // 64.1 + 56 = 120.1 s after the fade is enough for the would-you-rather bubble, whose wait
        // TimerTests places between 99.5 and 119.5 s.
        f.Game.StepSeconds(56f);
        Assert.Equal(1, f.Count(Notification.AppearWyrRv));
        // Must be exactly one, because each ActiveWYRpart starts another timer of its own.
        Assert.Equal(1, f.Count(Notification.ActiveWYRpart));
    }

    [Fact]
    public void A_coin_bubble_offers_400_600_or_800_with_equal_chance_and_the_other_half_a_long_walk()
    {
        var f = ClimbRig.ForLifeFlow();
        var counts = new Dictionary<int, int>();
        int walks = 0;
        // With 3000 launches the share of walks has a standard deviation of about 0.009, so the
        // band of 0.46 to 0.54 reaches more than four of them to either side.
        const int launches = 3000;

        for (int i = 0; i < launches; i++)
        {
            f.Post(Notification.AppearLongStepRandomRv);
            if (f.Ui.bubbleCoinObj!.ActiveSelf)
            {
                Assert.False(f.Ui.longStepObj!.ActiveSelf);
                int amount = f.Level.bubbleCoinAmount;
                counts[amount] = counts.GetValueOrDefault(amount) + 1;
                Assert.Equal(amount.ToString(), f.Ui.bubbleCoinAmountText!.Text);
            }
            else
            {
                Assert.True(f.Ui.longStepObj!.ActiveSelf);
                walks++;
            }
        }

        // Comparing the sorted keys catches both an amount that never came and one that should not
        // exist.
        Assert.Equal(new[] { 400, 600, 800 }, counts.Keys.Order());
        int coins = launches - walks;
        Assert.InRange(walks / (double)launches, 0.46, 0.54);
        // Shares are taken of the coin launches, not of all launches, so each amount is expected
        // near 1/3 and not 1/6.
        Assert.All(counts.Values, n => Assert.InRange(n / (double)coins, 0.30, 0.37));
    }

    [Fact]
    public void Tapping_the_coin_bubble_pops_it_and_its_video_pays_the_offered_coins()
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.Coins = 50);
        LaunchUntil(f, coins: true);
        f.Game.StepSeconds(20f);
        // Read after the last launch, since every launch may draw another amount.
        int amount = f.Level.bubbleCoinAmount;

        f.Tap("BubbleCoinObj");
        Assert.True(f.Ui.bubbleBlastObject!.ActiveSelf);
        Assert.False(f.Ui.bubbleObject!.ActiveSelf);
        // 0.7 s and then 0.1 s bracket the pause between the burst and the video; nothing may be
        // requested during the first part.
        f.Game.StepSeconds(0.7f);
        Assert.Empty(f.Ads.Shown);
        f.Game.StepSeconds(0.1f);
        Assert.Equal(new[] { AdPlacements.BubbleCoins }, f.Ads.Shown);
        // Showing the video pays nothing yet; the coins wait for Rewarded.
        Assert.Equal(50, VariablesManager.Coins);

        f.Ads.Rewarded();

        Assert.Equal(50 + amount, VariablesManager.Coins);
        Assert.Equal((50 + amount).ToString(), f.Ui.currentCoinText!.Text);
        Assert.False(f.Ui.bubbleRvTransform!.ActiveSelf);
        // The bubble is made whole while its parent is hidden, so the next launch does not begin
        // with a burst one.
        Assert.True(f.Ui.bubbleObject.ActiveSelf && !f.Ui.bubbleBlastObject.ActiveSelf);
        Assert.Equal(1, f.Count(Notification.ResetBubbleRvPosition));
    }

    [Fact]
    public void Tapping_the_long_walk_bubble_asks_for_its_video_which_sends_the_character_up_the_stair()
    {
        var f = ClimbRig.ForLifeFlow();
        LaunchUntil(f, coins: false);
        f.Game.StepSeconds(20f);

        f.Tap("LongStepObj");
        // The tap stores which reward is pending, and the video's reward then has to lead to the
        // stair walk instead of coins.
        Assert.Equal(ButtonController.LongWalkBubbleCode, f.Level.adLevel);
        f.Game.StepSeconds(0.8f);
        Assert.Equal(new[] { AdPlacements.BubbleLongWalk }, f.Ads.Shown);
        Assert.Equal(0, f.Count(Notification.LongStairMovement));

        f.Ads.Rewarded();

        Assert.Equal(1, f.Count(Notification.LongStairMovement));
        Assert.Equal(1, f.Count(Notification.ResetBubbleRvPosition));
    }

    // No video ready, or a video closed before its reward: the popped bubble is whole again at once.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_popped_bubble_whose_video_brings_no_reward_is_whole_again_at_once_and_grants_nothing(bool videoReady)
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.Coins = 50);
        f.Ads.Ready = videoReady;
        LaunchUntil(f, coins: true);
        f.Game.StepSeconds(20f);
        // A baseline taken before the tap, so the check asks for exactly one further reset
        // whatever the launches posted.
        int resets = f.Count(Notification.ResetBubbleRvPosition);

        f.Tap("BubbleCoinObj");
        f.Game.StepSeconds(0.7f);
        Assert.True(f.Ui.bubbleBlastObject!.ActiveSelf && !f.Ui.bubbleObject!.ActiveSelf);
        f.Game.StepSeconds(0.1f);
        if (videoReady)
        {
            Assert.Equal(new[] { AdPlacements.BubbleCoins }, f.Ads.Shown);
            Assert.True(f.Ui.bubbleBlastObject.ActiveSelf);
            // Hidden without Rewarded is a video closed early. Until then the burst bubble has to
            // stay, as the reward may still come.
            f.Ads.Hidden();
        }
        else Assert.Empty(f.Ads.Shown);

        Assert.True(f.Ui.bubbleObject.ActiveSelf);
        Assert.False(f.Ui.bubbleBlastObject.ActiveSelf);
        Assert.Equal(resets + 1, f.Count(Notification.ResetBubbleRvPosition));
        Assert.Equal(50, VariablesManager.Coins);
    }

    [Fact]
    public void A_reward_that_comes_after_its_video_closed_still_pays_once()
    {
        var f = ClimbRig.ForLifeFlow(() => VariablesManager.Coins = 50);
        LaunchUntil(f, coins: true);
        f.Game.StepSeconds(20f);
        int amount = f.Level.bubbleCoinAmount;
        f.Tap("BubbleCoinObj");
        f.Game.StepSeconds(0.8f);

        // The order matters here: closing has already reset the bubble, and the reward that
        // follows must still find its amount.
        f.Ads.Hidden();
        f.Ads.Rewarded();

        Assert.Equal(50 + amount, VariablesManager.Coins);
        Assert.True(f.Ui.bubbleObject!.ActiveSelf && !f.Ui.bubbleBlastObject!.ActiveSelf);
        Assert.False(f.Ui.bubbleRvTransform!.ActiveSelf);
    }

    [Theory]
    [InlineData(false, false, 3, true)]   // an ordinary climb
    [InlineData(true, false, 3, false)]   // a panel is open: launched, but it keeps its visibility (hidden)
    [InlineData(false, true, 3, false)]   // the last steps before a station
    [InlineData(false, false, 7, false)]  // the last age
    public void A_launched_bubble_shows_only_over_a_free_climb(bool panelOpen, bool lastStation, int age, bool shown)
    {
        var f = ClimbRig.ForLifeFlow(() =>
            VariablesManager.ActivePlayerIndexes = new List<int> { age, 0, 0, 0, 0, 0 });
        // Hidden beforehand, so that being visible afterwards can only come from the launch, and a
        // refused launch leaves it hidden.
        f.Ui.bubbleRvTransform!.SetActive(false);
        f.Input.isUiOpened = panelOpen;
        f.Level.hasReachedToLastStation = lastStation;

        f.Post(Notification.AppearLongStepRandomRv);

        Assert.Equal(shown, f.Ui.bubbleRvTransform.ActiveSelf);
    }

    [Fact]
    public void A_bubble_drifts_from_an_entry_point_to_a_drift_point_in_40_to_45_seconds()
    {
        var f = ClimbRig.ForLifeFlow();
        var bubble = f.Ui.bubbleRvTransform!.GetComponent<Skyrung.Platform.UI.RectTransform>()!;
        var starts = f.Gameplay.startPositions.Select(Position).ToList();
        var ends = f.Gameplay.endPositions.Select(Position).ToList();

        f.Post(Notification.AppearLongStepRandomRv);
        // The launch places the bubble on an entry point at once, before any time passes.
        Assert.Contains(bubble.AnchoredPosition, starts);
        f.Game.StepSeconds(20f);
        Assert.DoesNotContain(bubble.AnchoredPosition, ends);
        // 20 + 25.1 = 45.1 s lies just past the longest drift of 45 s, so the bubble must have
        // arrived exactly on an end point.
        f.Game.StepSeconds(25.1f);
        Assert.Contains(bubble.AnchoredPosition, ends);

        f.Post(Notification.ResetBubbleRvPosition);
        // X and Y are looked up separately, so the pair may combine the coordinates of two
        // different entry points.
        Assert.Contains(bubble.AnchoredPosition.X, starts.Select(p => p.X));
        Assert.Contains(bubble.AnchoredPosition.Y, starts.Select(p => p.Y));
    }

    private static System.Numerics.Vector2 Position(Skyrung.Platform.SceneObject point) =>
        point.GetComponent<Skyrung.Platform.UI.RectTransform>()!.AnchoredPosition;

    /// <summary>
    /// Launches again and again until the bubble offers coins, or the long walk if coins is false.
    /// The two offers exclude each other, so the coin object alone decides. With even odds 50
    /// misses in a row are practically impossible, and the bound turns a broken draw into a failure
    /// instead of an endless loop.
    /// </summary>
    private static void LaunchUntil(ClimbRig f, bool coins)
    {
        for (int i = 0; i < 50; i++)
        {
            f.Post(Notification.AppearLongStepRandomRv);
            if (f.Ui.bubbleCoinObj!.ActiveSelf == coins) return;
        }
        Assert.Fail("the bubble never offered what the test needs");
    }
}
