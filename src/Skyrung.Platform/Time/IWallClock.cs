namespace Skyrung.Platform;

/// <summary>The calendar clock (for dates in saves and event logs). Frame timing uses <see cref="GameTime"/>.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }
}

/// <summary>A clock that only moves when told to; for tests.</summary>
public sealed class ManualWallClock : IWallClock
{
    public ManualWallClock(DateTime start) => UtcNow = start;
    public DateTime UtcNow { get; set; }
    public void Advance(TimeSpan by) => UtcNow += by;
}
