/*
 * Turns the number order JSON into the level list that AscendingOrderGameHandler plays by index;
 * an empty content root, or a read that yields no levels, gives an empty list.
 */
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/number_order.json; a level with a missing part is logged and kept empty.</summary>
public static class NumberOrderContent
{
    public const string FileName = "number_order.json";

    public static List<AscendingOrderDetails> Load(string contentRoot, ILog log)
    {
        var result = new List<AscendingOrderDetails>();
        if (string.IsNullOrEmpty(contentRoot)) return result;
        var levels = ContentFiles.Read<NumberOrderFile>(contentRoot, MiniGameSchedule.Folder, FileName, log)?.Levels;
        for (int i = 0; levels != null && i < levels.Count; i++)
        {
            var source = levels[i];
            string at = $"{MiniGameSchedule.Folder}/{FileName} level {i}";
            // Every part has a fallback, so a null entry still becomes a level: empty key, white
            // colours, no cells.
            var level = new AscendingOrderDetails
            {
                level = i,
                question = source?.QuestionKey ?? "",
                levelColor = MiniGameColors.Parse(source?.LevelColor, Color.White, at, log),
                normalColor = MiniGameColors.Parse(source?.NormalColor, Color.White, at, log),
            };
            if (source?.EnableIndex is { } cells) level.enableIndex.AddRange(cells);
            if (source?.GenerateItems is { } numbers) level.generateItems.AddRange(numbers);
            if (level.question.Length == 0 || level.enableIndex.Count == 0) log.Error($"{at}: no question key or no cells");
            // Added even after an error is logged, so positions in the list keep matching the
            // file: a bad entry 1 does not turn entry 2 into level 1, which would change its grid
            // and order.
            result.Add(level);
        }
        return result;
    }
}
