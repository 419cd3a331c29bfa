using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The one entry point of every rewarded offer. Keeps a video loaded, turns the offer buttons on and off with
/// its availability, mutes the game while a video plays, counts views and clicks for the milestone events, and
/// runs the offer's reward when the ad service reports it (see AdPlacementController.Callbacks.cs).
/// Lives in the first scene and survives scene loads.
/// </summary>
public sealed partial class AdPlacementController : Singleton<AdPlacementController>
{
    public const string AdStartTimeKey = "ad_start_time";
    public const string AdDelayKey = "ad_delay";

    /// <summary>The consent dialog state the ad service reported at start-up.</summary>
    public static ConsentDialogState ConsentCollected;

    /// <summary>Buttons that start rewarded offers; may be absent, and any of them may be gone.</summary>
    public UiButton?[]? rewardButton;
    public string rewardedKey = AdSettings.RewardedKey;
    public string interstitialKey = AdSettings.InterstitialKey;
    public string bannerKey = AdSettings.BannerKey;
    public Action? rewardCallBack;
    public Action? closeCallBack;
    public string ADPLACEMENT = "";

    public IAdMediation? mediation;

    public int RewardedWatched
    {
        get => VariablesManager.RewardedWatched;
        set => VariablesManager.RewardedWatched = value;
    }

    public int RewardedClicked
    {
        get => VariablesManager.RewardedClicked;
        set => VariablesManager.RewardedClicked = value;
    }

    // The controller starts when the ad service is initialized (Init), not when it starts.
    protected override void Start() { }

    /// <summary>Called once when the ad service is initialized: loads the first video and applies the remote values.</summary>
    public override void Init()
    {
        RewardRequest();
        ApplyRemoteValue(AdStartTimeKey, ref AdBreakRemoteValues.interstitialStartTimer);
        ApplyRemoteValue(AdDelayKey, ref AdBreakRemoteValues.remoteConfig_freq);
    }

    // A value that is not a number of seconds the counters can count out (negative, zero, NaN, beyond an hour,
    // or too large for a float) keeps the timing as it is, with one line in the log.
    private void ApplyRemoteValue(string key, ref float target)
    {
        string text = mediation?.GetRemoteValue(key) ?? "";
        if (string.IsNullOrEmpty(text)) return;
        bool number = float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value);
        if (number && value >= AdBreakRemoteValues.MinSeconds && value <= AdBreakRemoteValues.MaxSeconds)
        {
            target = value;
            return;
        }
        string why = number && float.IsFinite(value) ? $"outside {Seconds(AdBreakRemoteValues.MinSeconds)}..{Seconds(AdBreakRemoteValues.MaxSeconds)} seconds" : "not a finite number";
        Engine.Log.Warn($"remote value \"{key}\" is \"{text}\", {why}; keeping {Seconds(target)}");
    }

    private static string Seconds(float value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>Asks the ad service to load the next rewarded video.</summary>
    public void RewardRequest()
    {
        _retryAt = NoRetry;
        mediation?.LoadRewardedAd(rewardedKey);
    }

    /// <summary>
    /// Shows a rewarded video for an offer. <paramref name="Callback"/> runs only when the service reports the
    /// reward; <paramref name="Close"/>, if given, when the video closes. With no video ready nothing happens
    /// but a line in the log, and false is returned; true once a video is on its way.
    /// </summary>
    public bool ShowReward(Action Callback, string AdPlacement, Action? Close = null)
    {
        if (mediation == null || !mediation.IsRewardedAdReady(rewardedKey))
        {
            Engine.Log.Info("Rewarded not loaded");
            return false;
        }
        closeCallBack = Close;
        ADPLACEMENT = AdPlacement;
        rewardCallBack = Callback;
        mediation.ShowRewardedAd(rewardedKey, AdPlacement);

        int watched = RewardedWatched + 1;
        RewardedWatched = watched;
        if (watched == 5) Milestone(AttributionEventTokens.watch_rewarded_5, AnalyticsEvents.WatchRewarded5);
        else if (watched == 15) Milestone(AttributionEventTokens.watch_rewarded_15, AnalyticsEvents.WatchRewarded15);
        return true;
    }

    public void DisableAllVideoButtons() => SetButtonsInteractable(false);

    private void SetButtonsInteractable(bool interactable)
    {
        if (rewardButton == null) return;
        for (int i = 0; i < rewardButton.Length; i++)
            if (rewardButton[i] is { IsDestroyed: false } button) button.Interactable = interactable;
    }

    private void Milestone(string token, string eventName)
    {
        AttributionIntegration.LogEvent(token, "", "");
        OrdelKitAnalytics.Instance?.LogCustomEvent(eventName);
    }
}
