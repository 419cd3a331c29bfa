/*
 * Turns the question file into game data, one entry per listed level, in file order. Load reads
 * the file and copies each level, filling gaps with defaults, while ShapeOf translates the
 * picture's kind. Nothing is cached, so each call with a content root reads again.
 */
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/picture_question.json; a level with a missing part is logged and kept.</summary>
public static class PictureQuestionContent
{
    public const string FileName = "picture_question.json";

    public static List<Milk_Bottle_PercentageGameData> Load(string contentRoot, ILog log)
    {
        var result = new List<Milk_Bottle_PercentageGameData>();
        if (string.IsNullOrEmpty(contentRoot)) return result;
        var levels = ContentFiles.Read<PictureQuestionFile>(contentRoot, MiniGameSchedule.Folder, FileName, log)?.Levels;
        // A null read result or a null level list skips the loop and gives an empty list.
        for (int i = 0; levels != null && i < levels.Count; i++)
        {
            var source = levels[i];
            string at = $"{MiniGameSchedule.Folder}/{FileName} level {i}";
            // A null entry still becomes a level, with empty texts and correctIndex -1, so list
            // positions keep matching the file's.
            var level = new Milk_Bottle_PercentageGameData
            {
                level = i,
                itemName = source?.Id ?? "",
                questionKey = source?.QuestionKey ?? "",
                correctIndex = source?.CorrectIndex ?? -1,
            };
            if (source?.Options is { } options) level.options.AddRange(options);
            if (source?.Picture is { } figure && ShapeOf(figure.Kind) is { } shape)
                level.levelSpr = new PictureFigure(shape, figure.Percent, figure.Slices, figure.Gone, figure.Hour, figure.Minute);
            else log.Error($"{at}: no picture, or a picture kind that is not bottle, pieEaten, pieLeft or clock");
            result.Add(level);
        }
        return result;
    }

    /// <summary>
    /// The match is case-sensitive: "Clock" gives null, so Load logs an error and leaves levelSpr
    /// unset.
    /// </summary>
    private static PictureFigure.Shape? ShapeOf(string? kind) => kind switch
    {
        "bottle" => PictureFigure.Shape.Bottle,
        "pieEaten" => PictureFigure.Shape.PieEaten,
        "pieLeft" => PictureFigure.Shape.PieLeft,
        "clock" => PictureFigure.Shape.Clock,
        _ => null,
    };
}
