namespace Skyrung;

/// <summary>The reward codes of a video that restores a virtue after the life warning (kindness, honesty, wisdom).</summary>
public static class LifeWarningCodes
{
    public const int Kindness = 7;
    public const int Honesty = 8;
    public const int Wisdom = 9;

    public static bool IsWarningReward(int adLevel) => adLevel is Kindness or Honesty or Wisdom;
}
