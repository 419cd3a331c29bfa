namespace Skyrung;

/// <summary>
/// The ad mediation service: loads, shows and reports rewarded videos, and serves the remote values. Every
/// callback is raised on the main thread; each carries the ad unit id.
/// </summary>
public interface IAdMediation
{
    void SetSdkKey(string sdkKey);
    void SetUserId(string userId);
    void SetVerboseLogging(bool enabled);
    /// <summary>Tells the service whether the player consented to personalized ads.</summary>
    void SetHasUserConsent(bool consented);

    bool IsInitialized { get; }
    /// <summary>Starts the service with the ad unit ids (rewarded, interstitial, banner); <see cref="Initialized"/> follows.</summary>
    void Initialize(IReadOnlyList<string> adUnitIds);
    event Action<AdServiceConfiguration>? Initialized;

    void LoadRewardedAd(string adUnitId);
    bool IsRewardedAdReady(string adUnitId);
    void ShowRewardedAd(string adUnitId, string placement);

    event Action<string>? RewardedAdLoaded;
    /// <summary>The ad unit id and the error.</summary>
    event Action<string, string>? RewardedAdLoadFailed;
    event Action<string>? RewardedAdDisplayed;
    /// <summary>The ad unit id and the error.</summary>
    event Action<string, string>? RewardedAdFailedToDisplay;
    event Action<string>? RewardedAdHidden;
    event Action<string>? RewardedAdReceivedReward;
    event Action<string>? RewardedAdClicked;

    /// <summary>The remote value of that key, or "" when it is not set.</summary>
    string GetRemoteValue(string key);

    void ShowMediationDebugger();
}
