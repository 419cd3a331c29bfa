namespace Skyrung;

/// <summary>The three virtues a life is measured by; kindness is stored as the happiness score.</summary>
public enum Virtue { Wisdom, Honesty, Kindness }

/// <summary>Each virtue's stored value, warned flag, localized name and HUD views.</summary>
public static class Virtues
{
    /// <summary>Every new life starts each virtue here; an age stage pays for the points above it.</summary>
    public const int Start = 20;
    /// <summary>A virtue at this or below is warned after an answer.</summary>
    public const int WarnAtOrBelow = 9;
    /// <summary>An answer lifts the warning only above this (10 itself changes nothing).</summary>
    public const int UnwarnAbove = 10;
    /// <summary>A reward lifts the warning from this up.</summary>
    public const int RewardUnwarnFrom = 11;

    public static int Get(Virtue virtue) => virtue switch
    {
        Virtue.Wisdom => VariablesManager.CurrentWisdomScore,
        Virtue.Honesty => VariablesManager.CurrentHonestyScore,
        _ => VariablesManager.CurrentHappinessScore,
    };

    public static void Set(Virtue virtue, int value)
    {
        switch (virtue)
        {
            case Virtue.Wisdom: VariablesManager.CurrentWisdomScore = value; break;
            case Virtue.Honesty: VariablesManager.CurrentHonestyScore = value; break;
            default: VariablesManager.CurrentHappinessScore = value; break;
        }
    }

    public static bool IsWarned(Virtue virtue) => virtue switch
    {
        Virtue.Wisdom => VariablesManager.IsWisdomWarned,
        Virtue.Honesty => VariablesManager.IsHonestyWarned,
        _ => VariablesManager.IskindnessWarned,
    };

    public static void SetWarned(Virtue virtue, bool warned)
    {
        switch (virtue)
        {
            case Virtue.Wisdom: VariablesManager.IsWisdomWarned = warned; break;
            case Virtue.Honesty: VariablesManager.IsHonestyWarned = warned; break;
            default: VariablesManager.IskindnessWarned = warned; break;
        }
    }

    /// <summary>The virtue's name as the HUD and the warning show it.</summary>
    public static string NameKey(Virtue virtue) => virtue switch
    {
        Virtue.Wisdom => TextKeys.ClimbScreen.T2,
        Virtue.Honesty => TextKeys.ClimbScreen.T3,
        _ => TextKeys.ClimbScreen.T4,
    };

    /// <summary>The counter on the virtue's HUD indicator.</summary>
    public static Skyrung.Platform.UI.UiText? Counter(UIData ui, Virtue virtue) => virtue switch
    {
        Virtue.Wisdom => ui.wisdomPointScore,
        Virtue.Honesty => ui.honestyScoreText,
        _ => ui.happinessScoreText,
    };

    public static Skyrung.Platform.SceneObject? WarningMark(UIData ui, Virtue virtue) => virtue switch
    {
        Virtue.Wisdom => ui.wisdomWarningTransform,
        Virtue.Honesty => ui.honestyWarningTransform,
        _ => ui.kindnessWarningTransform,
    };

    /// <summary>The pop beside the counter for a gain, or for a loss.</summary>
    public static VirtuePop? Pop(UIData ui, Virtue virtue, bool gain) => virtue switch
    {
        Virtue.Wisdom => gain ? ui.wisdomScorePos : ui.wisdomScorePosNeg,
        Virtue.Honesty => gain ? ui.honestyScorePos : ui.honestyScorePosNeg,
        _ => gain ? ui.happinessScorePos : ui.happinessScorePosNeg,
    };

    /// <summary>Marks the virtue warned (stored) and shows its warning on the HUD.</summary>
    public static void Warn(UIData ui, Virtue virtue)
    {
        SetWarned(virtue, true);
        ui.DoWarning(WarningMark(ui, virtue), Counter(ui, virtue));
    }

    /// <summary>Clears the virtue's warning (stored) and takes its mark away.</summary>
    public static void Unwarn(UIData ui, Virtue virtue)
    {
        SetWarned(virtue, false);
        ui.DoCloseWarning(WarningMark(ui, virtue), Counter(ui, virtue));
    }

    /// <summary>The lowest virtue that has run out (0 or below), wisdom before honesty before kindness; null when none has.</summary>
    public static Virtue? RunOut()
    {
        if (VariablesManager.CurrentWisdomScore < 1) return Virtue.Wisdom;
        if (VariablesManager.CurrentHonestyScore < 1) return Virtue.Honesty;
        if (VariablesManager.CurrentHappinessScore < 1) return Virtue.Kindness;
        return null;
    }
}
