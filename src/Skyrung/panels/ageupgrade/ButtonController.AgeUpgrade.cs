namespace Skyrung;

// The age-upgrade panel: the bonus claim (free after the first stage, by video after later ones) or going on.
public sealed partial class ButtonController
{
    /// <summary>Reward code of the age-upgrade bonus.</summary>
    public const int AgeBonusCode = 5;
    /// <summary>Coins paid for each virtue point above the start.</summary>
    public const int CoinsPerBonusPoint = 10;

    private Action? _claimedBonusCoin;

    private void ClaimBonusCoin()
    {
        Level.adLevel = AgeBonusCode;
        int category = VariablesManager.CurrentPlayerCategoryIndex;
        if (VariablesManager.ActivePlayerIndexOf(category) < 2)
        {
            ClaimedBonusCoin();
            return;
        }
        _claimedBonusCoin ??= ClaimedBonusCoin;
        ShowRewardedVideo(_claimedBonusCoin, AdPlacements.AgeCompleteBonus);
    }

    /// <summary>The bonus is paid: ten coins a point, each paid virtue back at the start, and the next stage begins.</summary>
    public void ClaimedBonusCoin()
    {
        var level = Level;
        VariablesManager.Coins += (level.wisdomBonus + level.honestyBonus + level.kindnessBonus) * CoinsPerBonusPoint;
        if (level.wisdomBonus > 0) ResetVirtue(Virtue.Wisdom);
        if (level.honestyBonus > 0) ResetVirtue(Virtue.Honesty);
        if (level.kindnessBonus > 0) ResetVirtue(Virtue.Kindness);
        Post(Notification.AgeUpgraded);
        Post(Notification.HapticSuccess);
        Post(Notification.SuccessSoundPlay);
        ShowCoins();
        PostRewardedCall();
    }

    private void ResetVirtue(Virtue virtue)
    {
        Virtues.Set(virtue, Virtues.Start);
        ShowVirtue(virtue);
    }

    /// <summary>On to the next stage without the bonus; the virtues stay as they are.</summary>
    private void UpgradeAge()
    {
        TakeAdBreakTurn();
        Post(Notification.AgeUpgraded);
        Post(Notification.HapticSuccess);
        Post(Notification.SuccessSoundPlay);
    }
}
