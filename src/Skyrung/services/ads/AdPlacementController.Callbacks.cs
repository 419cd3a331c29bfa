using Skyrung.Platform;

namespace Skyrung;

public sealed partial class AdPlacementController
{
    /// <summary>The first wait after a failed load; each further failure doubles it, up to <see cref="MaxRetrySeconds"/>.</summary>
    public const float FirstRetrySeconds = 1f;
    public const float MaxRetrySeconds = 30f;
    private const double NoRetry = -1;

    private double _retryAt = NoRetry;
    private float _retryDelay;

    /// <summary>The wait before the next load request after a failure; 0 while loads succeed.</summary>
    public float RetryDelay => _retryDelay;

    protected override void OnEnable()
    {
        if (mediation == null) return;
        mediation.RewardedAdLoaded += OnRewardedAdLoaded;
        mediation.RewardedAdLoadFailed += OnRewardedAdLoadFailed;
        mediation.RewardedAdDisplayed += OnRewardedAdDisplayed;
        mediation.RewardedAdFailedToDisplay += OnRewardedAdFailedToDisplay;
        mediation.RewardedAdHidden += OnRewardedAdHidden;
        mediation.RewardedAdReceivedReward += OnRewardedAdReceivedReward;
        mediation.RewardedAdClicked += OnRewardedAdClicked;
    }

    protected override void OnDisable()
    {
        if (mediation == null) return;
        mediation.RewardedAdLoaded -= OnRewardedAdLoaded;
        mediation.RewardedAdLoadFailed -= OnRewardedAdLoadFailed;
        mediation.RewardedAdDisplayed -= OnRewardedAdDisplayed;
        mediation.RewardedAdFailedToDisplay -= OnRewardedAdFailedToDisplay;
        mediation.RewardedAdHidden -= OnRewardedAdHidden;
        mediation.RewardedAdReceivedReward -= OnRewardedAdReceivedReward;
        mediation.RewardedAdClicked -= OnRewardedAdClicked;
    }

    protected override void Update()
    {
        if (_retryAt != NoRetry && Engine.Time.RealTime >= _retryAt) RewardRequest();
    }

    private void OnRewardedAdLoaded(string adUnitId)
    {
        _retryDelay = 0f;
        SetButtonsInteractable(true);
    }

    // Asking again at once would spin against a service that always fails: the next request waits 1 s of real
    // time, then 2, 4 ... up to 30 s, and a successful load resets the wait.
    private void OnRewardedAdLoadFailed(string adUnitId, string error)
    {
        _retryDelay = _retryDelay <= 0f ? FirstRetrySeconds : MathF.Min(_retryDelay * 2f, MaxRetrySeconds);
        _retryAt = Engine.Time.RealTime + _retryDelay;
    }

    private void OnRewardedAdDisplayed(string adUnitId)
    {
        Engine.Audio.MasterVolume = 0f;
        DisableAllVideoButtons();
    }

    // The stored callbacks stay until the next show replaces them.
    private void OnRewardedAdFailedToDisplay(string adUnitId, string error) => RestoreVolume();

    private void OnRewardedAdHidden(string adUnitId)
    {
        RestoreVolume();
        RewardRequest();
        var close = closeCallBack;
        closeCallBack = null;
        close?.Invoke();
    }

    private void OnRewardedAdReceivedReward(string adUnitId)
    {
        var reward = rewardCallBack;
        rewardCallBack = null;
        reward?.Invoke();
        OrdelKitAnalytics.Instance?.LogCustomEvent(AnalyticsEvents.RvPlacement, AnalyticsEvents.RvType, ADPLACEMENT);
    }

    private void OnRewardedAdClicked(string adUnitId)
    {
        int clicked = RewardedClicked + 1;
        RewardedClicked = clicked;
        if (clicked == 5) Milestone(AttributionEventTokens.click_rewarded_5, AnalyticsEvents.ClickReward5);
        else if (clicked == 15) Milestone(AttributionEventTokens.click_rewarded_15, AnalyticsEvents.ClickReward15);
    }

    // Back to the player's music switch, not to full volume: a player with music off stays silent after a video.
    private void RestoreVolume() => Engine.Audio.MasterVolume = VariablesManager.IsMusicOn ? 1f : 0f;
}
