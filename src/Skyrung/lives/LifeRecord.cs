using System.Text.Json.Serialization;

namespace Skyrung;

/// <summary>
/// One life as its file keeps it: who lived it (category and gender), when (start and end on the device's
/// calendar), how it ended, the shape of its stair (the steps of the whole life and where each age stage ends),
/// the virtues it started with and ended with, and every entry it met, in order.
/// </summary>
public sealed class LifeRecord
{
    /// <summary>The file format; a file of another version is not read.</summary>
    public const int FormatVersion = 1;

    public int Version { get; set; } = FormatVersion;
    /// <summary>Made when the life begins; the same life is never kept twice.</summary>
    public string Id { get; set; } = "";
    /// <summary>The life's number (the lives completed before it, plus one); 0 while it is lived.</summary>
    public int Number { get; set; }
    /// <summary>The character category, 0 to 5.</summary>
    public int Category { get; set; }
    public string LifeMode { get; set; } = "";
    /// <summary>"male" or "female".</summary>
    public string Gender { get; set; } = "";
    /// <summary>Local date and time with its offset, e.g. "2026-03-01T10:00:00+01:00".</summary>
    public string Started { get; set; } = "";
    public string? Ended { get; set; }
    public LifeEnd End { get; set; }
    /// <summary>The step count when the log began (above 0 for a life already under way when it was first kept).</summary>
    public int StartStep { get; set; }
    /// <summary>The steps of the whole life.</summary>
    public int TotalSteps { get; set; } = 750;
    /// <summary>The step count at which each age stage ends, stage 0 first.</summary>
    public List<int> StageTargets { get; set; } = new();
    public LifeVirtues Start { get; set; } = new();
    /// <summary>The virtues when the life ended; none while it is lived.</summary>
    public LifeVirtues? Final { get; set; }
    public List<LifeEntry> Entries { get; set; } = new();

    /// <summary>The category's kind of life: 0 ordinary, 1 billionaire, 2 celebrity.</summary>
    [JsonIgnore]
    public int Kind => Math.Clamp(Category, 0, StoredKeys.CategoryCount - 1) / 2;

    /// <summary>The virtues at the end: as the life ended, else after its last entry, else at its start.</summary>
    [JsonIgnore]
    public LifeVirtues Closing
    {
        get
        {
            if (Final != null) return Final;
            if (Entries.Count == 0) return Start;
            var last = Entries[^1];
            return new LifeVirtues { Honesty = last.Honesty, Kindness = last.Kindness, Wisdom = last.Wisdom };
        }
    }
}
