namespace Skyrung;

/// <summary>
/// The placement name each rewarded offer sends, named here after its caller. The names are sent exactly as
/// the reports expect them, including the two that look swapped (the sort-it skip sends "Would_You_Rather",
/// the would-you-rather long step sends "Skip_MiniGame").
/// </summary>
public static class AdPlacements
{
    /// <summary><c>WatchVideoAd</c> after the coin offer; reward <c>GetFreeCoinsCallback</c>.</summary>
    public const string WatchVideoCoins = "Get_coins";
    /// <summary><c>WatchVideoAd</c> after the wisdom offer; reward <c>WisdomScoreCallback</c>.</summary>
    public const string WatchVideoWisdom = "Get_wisdom";
    /// <summary><c>WatchVideoAd</c> after the honesty offer; reward <c>HonestyScoreCallback</c>.</summary>
    public const string WatchVideoHonesty = "Get_Honesty";
    /// <summary><c>WatchVideoAd</c> after the kindness offer; reward <c>HappinessScoreCallback</c>.</summary>
    public const string WatchVideoKindness = "get_kindness";
    /// <summary><c>GetLifeAdButton</c> on a low-score warning; the low-life callback of the warned score.</summary>
    public const string LowScoreWarning = "Virtue_Warned";
    /// <summary><c>ClaimBonusCoin</c> on the age-upgrade panel past Toddler; reward <c>ClaimedBonusCoin</c>.</summary>
    public const string AgeCompleteBonus = "Get_coins_On_Age_Complete";
    /// <summary><c>GetCoins</c> on the not-enough-coins pop-up; reward <c>GetCoinsCallback</c>.</summary>
    public const string NotEnoughCoins = "Purchased_Heaven_item_2";
    /// <summary><c>SaveYourselfButton</c> on the volcano panel; reward <c>SaveYourselfCallback</c>.</summary>
    public const string VolcanoSaveYourself = "Volcano_Step";
    /// <summary><c>ClaimGodGiftedCoin</c> on the god panel; reward <c>GodGiftedCoinCallback</c>.</summary>
    public const string GodGiftedCoins = "Golden_Step";
    /// <summary><c>SkipMiniGameButton</c> on the sort-it minigame; reward <c>SkipMiniGameCallback</c>.</summary>
    public const string SortItSkip = "Would_You_Rather";
    /// <summary><c>LongStepMovementByRv</c> after a would-you-rather poll; reward <c>LongStepMovementCallback</c>.</summary>
    public const string WouldYouRatherLongStep = "Skip_MiniGame";
    /// <summary><c>ClaimKey</c> on the golden key panel; reward <c>ClaimKeyCallback</c>.</summary>
    public const string GoldenKey = "Golden_key";
    /// <summary><c>WatchFurtherTestResultButton</c> of the personality test; reward <c>WatchFurtherTestResultCallback</c>.</summary>
    public const string PersonalityTest = "Personality_test";
    /// <summary><c>StrayDogRv</c> on the stray dog offer; reward <c>StrayDogCallback</c>.</summary>
    public const string StrayDog = "Dog_Rv";
    /// <summary><c>CorgiDogRv</c> on the corgi offer; reward <c>CorgiDogRv</c>.</summary>
    public const string CorgiDog = "Corgi_claimed";
    /// <summary>The floating bubble offer of a long walk (<c>ClaimLongStairMovement</c>); reward <c>LongStairMovementCallback</c>.</summary>
    public const string BubbleLongWalk = "Bubble_Rv_50_Steps";
    /// <summary>The floating coin bubble offer (<c>CoinsBubbleAd</c>); reward <c>StartBubbleCallback</c>.</summary>
    public const string BubbleCoins = "Bubble_Coin";
    /// <summary>The skip offer of the two word-picture minigames; reward the minigame's skip completion.</summary>
    public const string WordPictureSkip = "Skip_PuzzleGame";
    /// <summary>The upgrade offer in heaven; reward the heaven upgrade.</summary>
    public const string HeavenUpgrade = "NewHeaven_upgrade";
    /// <summary>The coin offer in heaven; reward the heaven coin claim.</summary>
    public const string HeavenCoins = "Heaven_Coins";

    /// <summary>The developer's test video (the F8 key in the climb).</summary>
    public const string TestVideo = "Test_Video";
}
