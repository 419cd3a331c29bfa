using System.Globalization;

namespace Skyrung;

/// <summary>
/// How every coin and key counter writes its number: in full up to 9,999,999 (seven digits, which every counter
/// fits on one line), then shortened: "12.3M", "123M", "2.1B". Shortened counts are cut, not rounded, so a
/// counter never shows more than the player has.
/// </summary>
public static class CounterText
{
    public const int LargestInFull = 9_999_999;

    public static string Format(int count)
    {
        if (count <= 0) return "0"; // balances never go below zero
        if (count <= LargestInFull) return count.ToString(CultureInfo.InvariantCulture);
        if (count < 1_000_000_000) return Short(count, 1_000_000, "M");
        return Short(count, 1_000_000_000, "B");
    }

    // One decimal below a hundred units, none from there: "12.3M", "123M".
    private static string Short(int count, int unit, string suffix)
    {
        int whole = count / unit;
        if (whole >= 100) return whole.ToString(CultureInfo.InvariantCulture) + suffix;
        int tenth = count % unit / (unit / 10);
        return whole.ToString(CultureInfo.InvariantCulture) + "." + tenth.ToString(CultureInfo.InvariantCulture) + suffix;
    }
}
