/*
 * Plays heaven's rules on the real scene through HeavenRig. A test starts from AfterLife, which
 * shows the overview, or from FromButton, which goes to a room, with a given number of decorations
 * already bought. It then taps buttons, lets frames run until the animations have finished, and
 * checks the stored progress and coins, the visible elements, the camera and the videos shown.
 * Most rules are entries of Cases, which Rules lists by name and Heavens_rules runs; the tests
 * after it cover progress out of range and presses that must buy nothing.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Islands;

/// <summary>Buying decorations, finishing rooms, the video decorations and the free coins, played on the heaven scene.</summary>
public sealed class HeavenDecoratingTests
{
    /// <summary>
    /// Enough for the purchases made here, so a refused one cannot be put down to a lack of coins.
    /// </summary>
    private const int Plenty = 100_000;

    // Each case is one of heaven's rules, played from its start.
    private static readonly Dictionary<string, Action> Cases = new()
    {
        ["seven bought: the dining island is locked and says why"] = () =>
        {
            // A room holds 8 decorations, so 7 leaves the lounge one short and the dining island
            // closed.
            var heaven = HeavenRig.AfterLife(items: 7);
            heaven.RunUntilReady("DiningIsland");
            Assert.False(heaven.Data.diningButtonObject!.isUnlocked);
            Assert.False(heaven.Shown("LoungeIslandCompleted"));
            Assert.True(heaven.Shown("DiningIslandLocked"));
            // A tap on the locked island brings up the explanation and leaves the camera on the
            // overview. The pop-up then goes away by itself, without another tap.
            heaven.Game.Tap("DiningIsland");
            heaven.RunUntilReady("InstructionPopUp", maxFrames: 30);
            Assert.Equal(UiTexts.Get(TextKeys.Heaven.Heaven_21), heaven.Text("InstructionText"));
            Assert.Equal("OverviewCamera", heaven.View);
            heaven.Game.StepSeconds(2.8f);
            Assert.False(heaven.Shown("InstructionPopUp"));
        },
        ["the eighth finishes the lounge; next moves to the dining room"] = () =>
        {
            // Seven bought means that the next one has index 7, the last of the lounge.
            var heaven = HeavenRig.FromButton(items: 7, coins: Plenty);
            heaven.Tap("UpgradeButton");
            Assert.Equal(8, VariablesManager.heavenItemIndex);
            Assert.Equal(UiTexts.Get(TextKeys.Heaven.Heaven_18), heaven.Text("RoomCompletedText"));
            Assert.True(heaven.Data.confetties[0]!.IsPlaying && heaven.Data.confetties[1]!.IsPlaying);
            // Buying and leaving are both withheld while the finished room is celebrated; they
            // return once the camera has settled in the next room.
            Assert.False(heaven.Shown("UpgradeButton") || heaven.Shown("BackButton"));
            heaven.RunUntilReady("DecorationCompletedPop", maxFrames: 60);
            heaven.Tap("NextButton");
            // Checks both sides of the camera change, which falls between about 1.9 and 2.1
            // seconds after the tap. At about 6.9 seconds the buy button must still be away, and
            // 30 frames later at the latest it must be ready. Changing these delays in the scene
            // means changing the numbers here.
            heaven.Game.StepSeconds(1.9f);
            Assert.Equal("LoungeCamera", heaven.View);
            heaven.Game.StepSeconds(0.2f);
            Assert.Equal("DiningCamera", heaven.View);
            heaven.Game.StepSeconds(4.8f);
            Assert.False(heaven.Ready("UpgradeButton"));
            heaven.RunUntilReady("UpgradeButton", maxFrames: 30);
            Assert.True(heaven.Shown("BackButton") && heaven.Shown("ProgressBar"));
            Assert.Equal(1, VariablesManager.heavenIslandIndex);
            Assert.True(heaven.Data.diningButtonObject!.isUnlocked);
            Assert.False(heaven.Shown("DecorationCompletedPop"));
        },
        ["a video places the third without coins; the next two cost coins"] = () =>
        {
            // With two bought, the next is index 2, a video decoration: the button carries the
            // video mark in place of a price.
            var heaven = HeavenRig.FromButton(items: 2, coins: Plenty);
            heaven.RunUntilReady("UpgradeButton");
            Assert.True(heaven.Shown("VideoMark") && !heaven.Shown("PricePlate"));
            heaven.Game.Tap("UpgradeButton");
            Assert.Equal(new[] { AdPlacements.HeavenUpgrade }, heaven.Ads.Shown);
            Assert.Equal(2, VariablesManager.heavenItemIndex); // not before the video has played
            heaven.WatchVideo();
            Assert.Equal(new[] { 0, 1, 2 }, heaven.Placed());
            Assert.Equal(Plenty, VariablesManager.Coins);
            Assert.True(heaven.Shown("PricePlate") && !heaven.Shown("VideoMark"));
            // Two taps in a row buy two decorations, indexes 3 and 4, so the coins fall by exactly
            // those two prices. The list of shown videos stays at one entry.
            heaven.Tap("UpgradeButton");
            heaven.Tap("UpgradeButton");
            Assert.Equal(Plenty - heaven.Data.PriceOf(3) - heaven.Data.PriceOf(4), VariablesManager.Coins);
            Assert.Equal(new[] { AdPlacements.HeavenUpgrade }, heaven.Ads.Shown);
            heaven.RunUntilReady("UpgradeButton");
            Assert.True(heaven.Shown("VideoMark")); // the sixth is a video one again
        },
        ["one coin short: the pop-up, and nothing bought"] = () =>
        {
            var heaven = HeavenRig.FromButton(items: 0);
            // Set after the rig is built, because the price is read from its data. One coin below
            // the price is the closest amount that must still be refused.
            VariablesManager.Coins = heaven.Data.PriceOf(0) - 1;
            heaven.Tap("UpgradeButton");
            heaven.RunUntilReady("HeavenNotEnoughPopUp", maxFrames: 30);
            Assert.Equal(UiTexts.Get(TextKeys.Heaven.Heaven_6), heaven.Text("NotEnoughTitle"));
            Assert.Equal(UiTexts.Get(TextKeys.Heaven.Heaven_19), heaven.Text("NotEnoughMessage"));
            // Progress and coins are compared together: a refused purchase may change neither.
            Assert.Equal((0, heaven.Data.PriceOf(0) - 1), (VariablesManager.heavenItemIndex, VariablesManager.Coins));
            heaven.Tap("NotEnoughNoButton");
            heaven.Game.StepSeconds(0.4f);
            Assert.False(heaven.Shown("HeavenNotEnoughPopUp"));
        },
        ["free coins: a watched video adds exactly 300"] = () =>
        {
            // Starting from 41 and not 0 shows that the 300 is added to the balance: 41 + 300 =
            // 341.
            var heaven = HeavenRig.FromButton(coins: 41);
            heaven.Tap("CoinOfferButton");
            heaven.Tap("ClaimCoinButton");
            Assert.Equal(new[] { AdPlacements.HeavenCoins }, heaven.Ads.Shown);
            heaven.WatchVideo();
            Assert.Equal(341, VariablesManager.Coins);
            Assert.Equal("341", heaven.Text("HeavenCoinText"));
            heaven.Game.StepSeconds(0.5f);
            Assert.False(heaven.Shown("CoinOffer"));
        },
        ["the 24th, a video one, finishes heaven; next says heaven is complete"] = () =>
        {
            // Index 23 is the last decoration of the last room, so this purchase ends the room and
            // heaven together. There is no room to move on to, and the next button leads to a
            // message instead.
            var heaven = HeavenRig.FromButton(items: 23, room: 2);
            heaven.Tap("UpgradeButton");
            heaven.WatchVideo();
            Assert.Equal(24, VariablesManager.heavenItemIndex);
            Assert.True(heaven.Data.areAllItemsPurchased);
            Assert.Equal(UiTexts.Get(TextKeys.Heaven.Heaven_13), heaven.Text("RoomCompletedText"));
            heaven.Tap("NextButton");
            heaven.RunUntilReady("InstructionPopUp", maxFrames: 30);
            Assert.Equal(UiTexts.Get(TextKeys.Heaven.Heaven_20), heaven.Text("InstructionText"));
        },
        ["a finished heaven's bedroom opens with the next button"] = () =>
        {
            var heaven = HeavenRig.AfterLife(items: 24);
            heaven.Tap("BedroomIsland");
            heaven.RunUntilReady("NextButton", maxFrames: 60 * 5);
            // The buy button is still in the scene but scaled to zero, so the test looks at its
            // size.
            Assert.Equal(0f, heaven.Game.Find("UpgradeButton").Transform.LocalScale.X);
            Assert.Equal(1f, heaven.Game.Get<Skyrung.Platform.UI.UiImage>("ProgressFill").FillAmount);
        },
        ["a finished lounge entered from the overview shows it is complete"] = () =>
        {
            // Nine bought means a full lounge and one decoration in the dining room. The lounge
            // then has nothing left to sell although heaven is not finished.
            var heaven = HeavenRig.AfterLife(items: 9);
            heaven.Tap("LoungeIsland");
            heaven.RunUntilReady("BackButton", maxFrames: 60 * 5);
            Assert.True(heaven.Ready("CompletedPop"));
            Assert.Equal(UiTexts.Get(TextKeys.Heaven.Heaven_18), heaven.Text("CompletedPopText"));
            Assert.Equal(0f, heaven.Game.Find("UpgradeButton").Transform.LocalScale.X);
        },
    };

    /// <summary>
    /// Passing names gives each rule its own test case; an entry added to Cases is picked up
    /// without further change.
    /// </summary>
    public static TheoryData<string> Rules => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Rules))]
    public void Heavens_rules(string rule) => Cases[rule]();

    [Fact]
    public void A_stored_progress_outside_its_range_is_read_clamped_and_the_room_moved_to_an_open_one()
    {
        // Room 2 is a valid index, but with 3 decorations only the lounge is open. The view
        // therefore falls back to it, while the stored 2 stays as it was.
        var lockedRoom = HeavenRig.FromButton(items: 3, room: 2);
        lockedRoom.RunUntilReady("UpgradeButton");
        Assert.Equal("LoungeCamera", lockedRoom.View);
        Assert.Single(lockedRoom.Game.Log.Lines, l => l.Contains("\"heavenIslandIndex\" is 2"));
        Assert.Equal(2, VariablesManager.heavenIslandIndex); // read as the lounge, not rewritten

        // Reuses the first rig's engine, and with it the store and log. Both values are beyond
        // their ranges and come out as the nearer end: 7 as room 2 and 40 as 24 decorations, which
        // makes the bedroom the right room to open.
        var overflowing = new HeavenRig(() =>
        {
            VariablesManager.IsGoingToHeavenFirstTime = true;
            VariablesManager.heavenIslandIndex = 7;
            // Written straight to the store, so that the excess value is there for the read to
            // clamp.
            lockedRoom.Game.Store.SetInt("heavenItemIndex", 40);
        }, lockedRoom.Game);
        overflowing.RunUntilReady("NextButton");
        Assert.Equal(Enumerable.Range(0, 24), overflowing.Placed());
        Assert.True(overflowing.Data.areAllItemsPurchased);
        Assert.Equal("BedroomCamera", overflowing.View);
        Assert.Contains(overflowing.Game.Log.Lines, l => l.Contains("\"heavenItemIndex\" holds 40"));
    }

    [Fact]
    public void With_every_decoration_bought_the_buy_operation_does_nothing()
    {
        var heaven = HeavenRig.FromButton(items: 24, room: 2, coins: Plenty);
        heaven.Game.Step(2);

        // Calls the operation directly, since a finished heaven offers no button to tap. Index 24
        // is one past the last decoration, so it has to stop before it takes coins, shows a video
        // or logs an error.
        heaven.Buttons.Upgrade();
        heaven.Game.Step();

        Assert.Equal((24, Plenty), (VariablesManager.heavenItemIndex, VariablesManager.Coins));
        Assert.Empty(heaven.Ads.Shown);
        Assert.DoesNotContain(heaven.Game.Log.Lines, l => l.StartsWith("Error"));
    }

    /// <summary>
    /// One press may buy one decoration only. The operation itself must refuse while the button is
    /// away, because the second attempt calls it without going through the button.
    /// </summary>
    [Fact]
    public void A_second_press_while_the_buy_button_goes_and_comes_back_buys_nothing_more()
    {
        var heaven = HeavenRig.FromButton(items: 0, coins: Plenty);
        heaven.Tap("UpgradeButton");
        Assert.Equal(1, VariablesManager.heavenItemIndex);

        heaven.Game.Tap("UpgradeButton"); // shrinking, but still under the finger
        heaven.Game.StepSeconds(1.5f);
        heaven.Buttons.Upgrade();         // gone: what a press would do then
        Assert.Equal(1, VariablesManager.heavenItemIndex);

        heaven.RunUntilReady("UpgradeButton", maxFrames: 60);
        heaven.Game.Tap("UpgradeButton");
        Assert.Equal(2, VariablesManager.heavenItemIndex);
        // The total equals the first two prices, so the refused presses took no coins either.
        Assert.Equal(Plenty - heaven.Data.PriceOf(0) - heaven.Data.PriceOf(1), VariablesManager.Coins);
    }
}
