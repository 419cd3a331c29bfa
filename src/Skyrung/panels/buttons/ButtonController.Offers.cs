namespace Skyrung;

// The HUD offers: a coin or virtue indicator offers its reward for a video.
public sealed partial class ButtonController
{
    /// <summary>Reward codes of the four HUD offers.</summary>
    public const int CoinsOfferCode = 1;
    public const int WisdomOfferCode = 2;
    public const int HonestyOfferCode = 3;
    public const int KindnessOfferCode = 4;

    private int _offerCode;
    private Action? _openOffer;
    private Action? _getFreeCoins;
    private Action? _wisdomScore;
    private Action? _honestyScore;
    private Action? _happinessScore;

    /// <summary>The offer panel shows the reward of <paramref name="code"/> over its own blocker.</summary>
    partial void ShowRewardOffer(int code);

    /// <summary>The offer panel goes.</summary>
    partial void HideRewardOffer();

    /// <summary>The HUD offer of <paramref name="code"/>, in its turn: a step under way and its stair go first.</summary>
    private void OpenOffer(int code)
    {
        _offerCode = code;
        Level.input.OpenInTurn(_openOffer ??= OpenPendingOffer);
    }

    private void OpenPendingOffer()
    {
        Level.adLevel = _offerCode;
        ShowRewardOffer(_offerCode);
    }

    /// <summary>The offer's video: coins, wisdom, honesty or kindness, by the pending code.</summary>
    private void WatchVideoAd()
    {
        switch (Level.adLevel)
        {
            case CoinsOfferCode:
                ShowRewardedVideo(_getFreeCoins ??= GetFreeCoinsCallback, AdPlacements.WatchVideoCoins);
                break;
            case WisdomOfferCode:
                ShowRewardedVideo(_wisdomScore ??= WisdomScoreCallback, AdPlacements.WatchVideoWisdom);
                break;
            case HonestyOfferCode:
                ShowRewardedVideo(_honestyScore ??= HonestyScoreCallback, AdPlacements.WatchVideoHonesty);
                break;
            case KindnessOfferCode:
                ShowRewardedVideo(_happinessScore ??= HappinessScoreCallback, AdPlacements.WatchVideoKindness);
                break;
        }
    }

    private void CloseOffer()
    {
        HideRewardOffer();
        Level.adLevel = 0;
    }

    public void GetFreeCoinsCallback()
    {
        VariablesManager.Coins += Level.rewardedCoinAmount;
        HideRewardOffer();
        ShowCoins();
        PostRewardedCall();
    }

    public void WisdomScoreCallback() => OfferVirtue(Virtue.Wisdom, Level.rewardedWisdomAmount);
    public void HonestyScoreCallback() => OfferVirtue(Virtue.Honesty, Level.rewardedHonestyAmount);
    public void HappinessScoreCallback() => OfferVirtue(Virtue.Kindness, Level.rewardedKindnessAmount);

    private void OfferVirtue(Virtue virtue, int amount)
    {
        Virtues.Set(virtue, Virtues.Get(virtue) + amount);
        HideRewardOffer();
        PostRewardedCall();
    }
}
