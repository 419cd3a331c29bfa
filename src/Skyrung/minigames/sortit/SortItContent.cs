using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/sort_it.json; a file that is missing or broken is logged and gives no levels.</summary>
public static class SortItContent
{
    public static SortItData Load(string contentRoot, ILog log) =>
        string.IsNullOrEmpty(contentRoot) ? new SortItData()
            : ContentFiles.Read<SortItData>(contentRoot, MiniGameSchedule.Folder, SortItData.FileName, log) ?? new SortItData();
}
