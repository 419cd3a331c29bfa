namespace Skyrung.Platform;

/// <summary>The real calendar clock, created once by the host and handed down like every other service.</summary>
public sealed class SystemWallClock : IWallClock
{
    // This is the one place allowed to read the system clock: everything else takes an IWallClock,
    // so tests can drive time with a ManualWallClock.
#pragma warning disable RS0030
    public DateTime UtcNow => DateTime.UtcNow;
#pragma warning restore RS0030

    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}
