using System.Globalization;

namespace Skyrung;

/// <summary>
/// The virtue counters' numbers, written once and kept: a counter that counts to its new value changes its text
/// every 0.02 s and should not write a new string each time.
/// </summary>
public static class ScoreText
{
    private const int Lowest = -100;
    private const int Highest = 999;
    private static readonly string?[] Cache = new string?[Highest - Lowest + 1];

    public static string Of(int value)
    {
        if (value < Lowest || value > Highest) return value.ToString(CultureInfo.InvariantCulture);
        return Cache[value - Lowest] ??= value.ToString(CultureInfo.InvariantCulture);
    }
}
