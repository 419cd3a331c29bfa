using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

// What many rows share: the rewarded video, its end, the ad-break turn, and handing the climb back.
public sealed partial class ButtonController
{
    /// <summary>
    /// Asks the ad service for a rewarded video; with no video ready the reward never comes. True when a video is on
    /// its way; <paramref name="onClosed"/>, if given, runs when it closes, rewarded or not.
    /// </summary>
    private bool ShowRewardedVideo(Action onRewarded, string placement, Action? onClosed = null)
    {
        if (AdPlacementController.Instance is { } ads) return ads.ShowReward(onRewarded, placement, onClosed);
        Engine.Log.Warn($"no rewarded video service for \"{placement}\"");
        return false;
    }

    /// <summary>The end of a rewarded callback: the reward is shown (which reads the code), then the code and the god's gift are cleared.</summary>
    public void PostRewardedCall()
    {
        Post(Notification.PostRewardedScore);
        var level = Level;
        level.adLevel = 0;
        level.godGiftedCoinAmount = 0;
    }

    /// <summary>A pending ad-break turn is taken by this press: the flag clears and the next turn is counted out.</summary>
    private void TakeAdBreakTurn()
    {
        var level = Level;
        if (!level.isInterstitialReadyToLoad) return;
        level.isInterstitialReadyToLoad = false;
        Post(Notification.InterstitialCall);
    }

    /// <summary>The climb screen is back: the HUD, the touch surface and the steps left with their reveal.</summary>
    private void RestoreClimb()
    {
        var ui = Ui;
        var level = Level;
        var input = level.input;
        Show(ui.gamePlayScreen, true);
        Show(input.SceneObject, true);
        input.isUiOpened = false;
        if (ui.currentLifeScoreText is { } counter)
        {
            counter.Text = (level.totalStepsToReachHeaven - VariablesManager.CurrentScore).ToString(CultureInfo.InvariantCulture);
            counter.SceneObject.SetActive(false);
            counter.SceneObject.SetActive(true);
        }
    }

    /// <summary>The walk is free again, the idle hint counts, the character and companions move at their pace.</summary>
    private void ResumeClimb()
    {
        var input = Level.input;
        input.isWalkingStopped = false;
        input.Holder(true);
        input.isUiOpened = false;
        input.SetAnimatorSpeeds(1f);
    }

    private void ShowCoins()
    {
        if (Ui.currentCoinText is { } coins) coins.Text = CounterText.Format(VariablesManager.Coins);
    }

    /// <summary>A virtue's counter shows its stored value.</summary>
    private void ShowVirtue(Virtue virtue)
    {
        if (Virtues.Counter(Ui, virtue) is { } counter) counter.Text = ScoreText.Of(Virtues.Get(virtue));
    }
}
