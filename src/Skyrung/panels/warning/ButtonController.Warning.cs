namespace Skyrung;

// The life warning (restore the virtue by video, or dedicate the life), the hell panel and the next life.
public sealed partial class ButtonController
{
    /// <summary>Reward codes of the restore videos, by the virtue that ran out.</summary>
    public const int RestoreKindnessCode = 7;
    public const int RestoreHonestyCode = 8;
    public const int RestoreWisdomCode = 9;
    /// <summary>Points a restore video gives back.</summary>
    public const int RestorePoints = 20;

    private Action? _lowLifeWisdom;
    private Action? _lowLifeHonesty;
    private Action? _lowLifeHappiness;
    private Action? _afterHell;

    private void GetLifeAd()
    {
        switch (Level.adLevel)
        {
            case RestoreWisdomCode:
                _lowLifeWisdom ??= LowLifeWisdomCallback;
                ShowRewardedVideo(_lowLifeWisdom, AdPlacements.LowScoreWarning);
                break;
            case RestoreHonestyCode:
                _lowLifeHonesty ??= LowLifeHonestyCallback;
                ShowRewardedVideo(_lowLifeHonesty, AdPlacements.LowScoreWarning);
                break;
            case RestoreKindnessCode:
                _lowLifeHappiness ??= LowLifeHappinessCallback;
                ShowRewardedVideo(_lowLifeHappiness, AdPlacements.LowScoreWarning);
                break;
        }
    }

    public void LowLifeWisdomCallback() => Restore(Virtue.Wisdom);
    public void LowLifeHonestyCallback() => Restore(Virtue.Honesty);
    public void LowLifeHappinessCallback() => Restore(Virtue.Kindness);

    /// <summary>The video was watched: the warning goes, the climb is free again and the virtue gets 20 points back.</summary>
    private void Restore(Virtue virtue)
    {
        Ui.LifeWarningPanel?.Hide();
        ResumeClimb();
        Virtues.Set(virtue, Virtues.Get(virtue) + RestorePoints);
        PostRewardedCall();
    }

    /// <summary>The life is given up: the warning goes and the character drops into hell.</summary>
    private void DedicateYourLife()
    {
        Ui.LifeWarningPanel?.Hide();
        Post(Notification.StartHellFall);
    }

    /// <summary>After hell the hell panel goes, and the category's life starts again from its first step.</summary>
    private void ResetLife()
    {
        _afterHell ??= AfterHell;
        if (Ui.HellPanel is { } hell) hell.Hide(_afterHell);
        else AfterHell();
    }

    private void AfterHell()
    {
        Post(Notification.StopHellFallSound);
        var progress = VariablesManager.PlayerProgress;
        progress[VariablesManager.CurrentPlayerCategoryIndex] = 0;
        VariablesManager.PlayerProgress = progress;
        Post(Notification.ResetNewLife);
    }

    /// <summary>The next life after a completed one (as the start of play begins it after heaven).</summary>
    private void RestartNewLife()
    {
        if (App.GetController(ControllerType.GameplayController) is GameplayController gameplay) gameplay.BeginNewLife(Ui);
    }
}
