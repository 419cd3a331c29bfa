using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/memory_cards.json; a file that is missing or broken is logged and gives no levels.</summary>
public static class MemoryCardsContent
{
    public static MemoryData Load(string contentRoot, ILog log) =>
        string.IsNullOrEmpty(contentRoot) ? new MemoryData()
            : ContentFiles.Read<MemoryData>(contentRoot, MiniGameSchedule.Folder, MemoryData.FileName, log) ?? new MemoryData();
}
