using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

// A granted reward is shown: the coin burst, or the pop of the virtue it raised.
public sealed partial class UIController
{
    public const float CoinBurstSeconds = 2f;

    private static readonly WaitInstruction CoinBurstWait = Wait.Seconds(CoinBurstSeconds);

    private RoutineHandle? _coinBurst;

    /// <summary>
    /// Shows the reward of the code in <see cref="LevelCommonData.adLevel"/> (read before the callback clears it):
    /// coins burst to the counter; a virtue pops by its counter, counting from where it stood before the grant, and
    /// a warned virtue of 11 or more is no longer warned.
    /// </summary>
    private void PostRewardedScore()
    {
        var level = Level;
        switch (level.adLevel)
        {
            case 1 or 11 or 13 or 14:
                BurstCoins(show: true);
                break;
            case ButtonController.AgeBonusCode:
                BurstCoins(show: level.totalAmountBonus > 0);
                break;
            case 2: PopReward(Virtue.Wisdom, level.rewardedWisdomAmount); break;
            case 3: PopReward(Virtue.Honesty, level.rewardedHonestyAmount); break;
            case 4: PopReward(Virtue.Kindness, level.rewardedKindnessAmount); break;
            case ButtonController.RestoreWisdomCode: PopReward(Virtue.Wisdom, ButtonController.RestorePoints); break;
            case ButtonController.RestoreHonestyCode: PopReward(Virtue.Honesty, ButtonController.RestorePoints); break;
            case ButtonController.RestoreKindnessCode: PopReward(Virtue.Kindness, ButtonController.RestorePoints); break;
        }
    }

    private void BurstCoins(bool show)
    {
        _coinBurst?.Stop();
        _coinBurst = StartRoutine(CoinBurst(show));
    }

    private IEnumerator CoinBurst(bool show)
    {
        var burst = Ui.rewardedCoinObjects;
        if (show && burst != null)
        {
            burst.SetActive(false);
            burst.SetActive(true);
        }
        yield return CoinBurstWait;
        if (show) Show(burst, false);
        Level.adLevel = 0;
    }

    /// <summary>The pop shows what was granted and counts from the value just before it.</summary>
    private void PopReward(Virtue virtue, int granted)
    {
        int now = Virtues.Get(virtue);
        StatusScoreShowOnDisappear(0.3f, virtue, granted, now - granted, now);
        if (Virtues.IsWarned(virtue) && now >= Virtues.RewardUnwarnFrom) Virtues.Unwarn(Ui, virtue);
    }
}
