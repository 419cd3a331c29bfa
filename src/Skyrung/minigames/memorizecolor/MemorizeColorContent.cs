/*
 * Turns the JSON stages into the MemorizeData the controller plays. An empty root or an unread
 * file gives data without stages, so the controller's LevelCount is 0.
 */
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/memorize_color.json; a stage with a missing part is logged and kept.</summary>
public static class MemorizeColorContent
{
    public const string FileName = "memorize_color.json";

    public static MemorizeData Load(string contentRoot, ILog log)
    {
        var result = new MemorizeData();
        if (string.IsNullOrEmpty(contentRoot)) return result;
        var stages = ContentFiles.Read<MemorizeColorFile>(contentRoot, MiniGameSchedule.Folder, FileName, log)?.Stages;
        for (int i = 0; stages != null && i < stages.Count; i++)
        {
            // A null stage still becomes an entry, with an empty code and no buttons: the level
            // number indexes this list, so dropping stage 2 would make level 2 play stage 3.
            var stage = new MemorizeStage { bgColorCode = stages[i]?.Color ?? "" };
            if (stages[i]?.Choices is { } choices)
                foreach (string code in choices) stage.colorDatas.Add(new ColorData { colorCode = code });
            if (stage.bgColorCode.Length == 0 || stage.colorDatas.Count == 0)
                log.Error($"{MiniGameSchedule.Folder}/{FileName} stage {i}: no colour or no choices");
            result.stages.Add(stage);
        }
        return result;
    }
}
