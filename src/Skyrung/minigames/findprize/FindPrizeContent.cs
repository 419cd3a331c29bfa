using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/find_prize.json; a file that is missing or broken is logged and gives no levels.</summary>
public static class FindPrizeContent
{
    public static DonutGameData Load(string contentRoot, ILog log) =>
        string.IsNullOrEmpty(contentRoot) ? new DonutGameData()
            : ContentFiles.Read<DonutGameData>(contentRoot, MiniGameSchedule.Folder, DonutGameData.FileName, log) ?? new DonutGameData();
}
