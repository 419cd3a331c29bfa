/*
 * Holds the parsed schedule, nullable throughout so MiniGameSchedule.Load can log gaps.
 */
namespace Skyrung;

/// <summary>The shape of content/minigames/schedule.json.</summary>
public sealed class MiniGameScheduleFile
{
    public List<Category?>? Categories { get; set; }

    public sealed class Category
    {
        public string? LifeMode { get; set; }
        /// <summary>
        /// Position is the index a minigame step looks up, so order matters.
        /// </summary>
        public List<Entry?>? Entries { get; set; }
    }

    public sealed class Entry
    {
        public int? Kind { get; set; }
        public int? Level { get; set; }
    }
}
