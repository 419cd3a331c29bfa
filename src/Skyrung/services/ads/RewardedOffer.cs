using Skyrung.Platform;

namespace Skyrung;

/// <summary>How an offer asks for its rewarded video: through the one placement controller.</summary>
public static class RewardedOffer
{
    /// <summary>Asks for a video; <paramref name="onRewarded"/> runs only if the reward is granted.</summary>
    public static void Show(Action onRewarded, string placement, ILog log)
    {
        if (AdPlacementController.Instance is { } ads) ads.ShowReward(onRewarded, placement);
        else log.Warn($"no rewarded video service for \"{placement}\"");
    }
}
