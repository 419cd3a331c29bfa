using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/find_difference.json; a file that is missing or broken is logged and gives no levels.</summary>
public static class FindDifferenceContent
{
    public static FindDifferenceData Load(string contentRoot, ILog log) =>
        string.IsNullOrEmpty(contentRoot) ? new FindDifferenceData()
            : ContentFiles.Read<FindDifferenceData>(contentRoot, MiniGameSchedule.Folder, FindDifferenceData.FileName, log) ?? new FindDifferenceData();
}
