namespace Skyrung.Platform;

/// <summary>
/// The calendar clock (for dates in saves and event logs). Frame timing uses <see cref="GameTime"/>. Local time is
/// the universal time in the device's time zone.
/// </summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    /// <summary>The device's time zone.</summary>
    TimeZoneInfo LocalZone => TimeZoneInfo.Utc;

    /// <summary>The time of day on the device's calendar.</summary>
    DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(DateTime.SpecifyKind(UtcNow, DateTimeKind.Utc), LocalZone);
}

/// <summary>A clock that only moves when told to, in the time zone the test sets (universal time unless told); for tests.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime start) => UtcNow = start;
    public DateTime UtcNow { get; set; }
    public TimeZoneInfo LocalZone { get; set; } = TimeZoneInfo.Utc;
    public void Advance(TimeSpan by) => UtcNow += by;
}
