/*
 * Stands in for the ad service with no timing of its own, so a test decides when a video loads,
 * shows, pays out or closes. The code under test calls the IAdMediation methods, which mostly just
 * record the request; the test then calls Loaded, Displayed, Rewarded, Hidden and the like, which
 * raise the matching events.
 */
namespace Skyrung.Tests.Services;

/// <summary>An ad service the test drives by hand: every callback is raised by a call of the test.</summary>
internal sealed class FakeAdMediation : IAdMediation
{
    /// <summary>
    /// The unit id of the latest load request, sent with the hand-raised events. Until a load has
    /// been requested, those events carry no real id.
    /// </summary>
    private string _unit = "";

    public bool Ready { get; set; }
    /// <summary>Every load request fails before it returns, as a service that is down would.</summary>
    public bool FailLoadsAtOnce { get; set; }
    public int LoadRequests { get; private set; }
    public List<string> Shown { get; } = new();
    /// <summary>A video asked for has not yet given its reward or been hidden.</summary>
    public bool Showing { get; private set; }
    public Dictionary<string, string> Remote { get; } = new();
    public bool IsInitialized { get; private set; }

    public event Action<AdServiceConfiguration>? Initialized;
    public event Action<string>? RewardedAdLoaded;
    public event Action<string, string>? RewardedAdLoadFailed;
    public event Action<string>? RewardedAdDisplayed;
    public event Action<string, string>? RewardedAdFailedToDisplay;
    public event Action<string>? RewardedAdHidden;
    public event Action<string>? RewardedAdReceivedReward;
    public event Action<string>? RewardedAdClicked;

    public void SetSdkKey(string sdkKey) { }
    public void SetUserId(string userId) { }
    public void SetVerboseLogging(bool enabled) { }
    public void SetHasUserConsent(bool consented) { }

    public void Initialize(IReadOnlyList<string> adUnitIds)
    {
        IsInitialized = true;
        // Raised before Initialize returns, so a listener has to subscribe before making the call.
        Initialized?.Invoke(new AdServiceConfiguration(ConsentDialogState.DoesNotApply));
    }

    public void LoadRewardedAd(string adUnitId)
    {
        _unit = adUnitId;
        // Counted before the failure is raised, so a handler that asks again from inside the event
        // already sees this request in the count.
        LoadRequests++;
        if (FailLoadsAtOnce) RewardedAdLoadFailed?.Invoke(adUnitId, "no fill");
    }

    public bool IsRewardedAdReady(string adUnitId) => Ready;

    public void ShowRewardedAd(string adUnitId, string placement)
    {
        // Only records the placement. Ready is neither checked nor cleared, so it stays true after
        // a show until the test sets it to false.
        Shown.Add(placement);
        Showing = true;
    }

    public string GetRemoteValue(string key) => Remote.TryGetValue(key, out var v) ? v : "";

    public void ShowMediationDebugger() { }

    public void Loaded()
    {
        Ready = true;
        RewardedAdLoaded?.Invoke(_unit);
    }

    public void Displayed() => RewardedAdDisplayed?.Invoke(_unit);
    public void FailedToDisplay() => RewardedAdFailedToDisplay?.Invoke(_unit, "broken");
    public void Hidden()
    {
        Showing = false;
        RewardedAdHidden?.Invoke(_unit);
    }

    public void Rewarded()
    {
        // The reward alone ends Showing, so a test may raise Hidden before or after it, or leave
        // it out.
        Showing = false;
        RewardedAdReceivedReward?.Invoke(_unit);
    }
    public void Clicked() => RewardedAdClicked?.Invoke(_unit);
}
