using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Reads the minigame schedule, content/minigames/schedule.json: for each character category, in category order,
/// its list of (kind, level) entries, indexed by the life schedule's content index of a minigame step. A file that
/// is missing or broken, a category out of place and an entry without its kind or level are logged; what is missing
/// stays empty, so a step that points at it starts nothing and the climb goes on.
/// </summary>
public static class MiniGameSchedule
{
    public const string Folder = "minigames";
    public const string FileName = "schedule.json";

    public static List<MiniGameLifeData> Load(string contentRoot, ILog log)
    {
        var lists = new List<MiniGameLifeData>();
        for (int c = 0; c < LifeScheduleLoader.Categories; c++) lists.Add(new MiniGameLifeData());
        if (string.IsNullOrEmpty(contentRoot)) return lists;
        var categories = ContentFiles.Read<MiniGameScheduleFile>(contentRoot, Folder, FileName, log)?.Categories;
        if (categories == null) return lists;
        if (categories.Count != LifeScheduleLoader.Categories)
            log.Error($"{Folder}/{FileName}: {categories.Count} categories, not one per character category ({LifeScheduleLoader.Categories})");
        for (int c = 0; c < categories.Count && c < LifeScheduleLoader.Categories; c++)
        {
            if (categories[c] is not { } category)
            {
                log.Error($"{Folder}/{FileName}: category {c} is null");
                continue;
            }
            if (category.LifeMode != null && category.LifeMode != LifeScheduleLoader.LifeModes[c])
                log.Error($"{Folder}/{FileName}: category {c} is named \"{category.LifeMode}\" but is \"{LifeScheduleLoader.LifeModes[c]}\"");
            var entries = category.Entries ?? new List<MiniGameScheduleFile.Entry?>();
            for (int i = 0; i < entries.Count; i++)
            {
                if (entries[i] is { Kind: { } kind, Level: { } level })
                {
                    lists[c].miniGameIndex.Add(new Vector3Int(kind, level, 0));
                    continue;
                }
                // Later entries keep their indices: the broken one becomes a kind that starts nothing.
                log.Error($"{Folder}/{FileName}: {LifeScheduleLoader.LifeModes[c]} entry {i} has no kind or no level");
                lists[c].miniGameIndex.Add(new Vector3Int(-1, -1, 0));
            }
        }
        return lists;
    }
}
