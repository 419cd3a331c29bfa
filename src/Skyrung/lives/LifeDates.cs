using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>The dates and ids of the life files, from the calendar clock the host hands down.</summary>
public static class LifeDates
{
    public const string Male = "male";
    public const string Female = "female";

    /// <summary>The device's local date and time with its offset: "2026-03-01T10:00:00+01:00".</summary>
    public static string Now(IWallClock clock)
    {
        var utc = DateTime.SpecifyKind(clock.UtcNow, DateTimeKind.Utc);
        var local = new DateTimeOffset(utc).ToOffset(clock.LocalZone.GetUtcOffset(utc));
        return local.ToString("yyyy-MM-dd'T'HH:mm:sszzz", CultureInfo.InvariantCulture);
    }

    /// <summary>A life's id: when it began, to the millisecond in universal time, and its category.</summary>
    public static string IdOf(IWallClock clock, int category) =>
        string.Create(CultureInfo.InvariantCulture, $"{clock.UtcNow:yyyyMMdd'T'HHmmssfff}-c{category}");

    /// <summary>The calendar day of a stamp ("2026-03-01"), as the lists show it in every language; "" when there is none.</summary>
    public static string DayOf(string? stamp) => stamp is { Length: >= 10 } ? stamp[..10] : "";

    /// <summary>"2026-02-27 to 2026-03-01" in the current language, or the one day when the life began and ended on it.</summary>
    public static string Span(LifeRecord life)
    {
        string from = DayOf(life.Started), to = DayOf(life.Ended);
        return to.Length == 0 || to == from ? from : UiTexts.Get(TextKeys.LifeStory.Dates, from, to);
    }
}
