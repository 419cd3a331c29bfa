using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The minigames this climb has, by kind: the name an author scene opens it by ("minigame:number-order") and how
/// many levels its content file holds. A kind missing here is one the host cannot start.
/// </summary>
public static class MiniGameCatalog
{
    public sealed record Entry(MiniGameKind Kind, string Name, Func<string, ILog, int> LevelCount);

    public static readonly IReadOnlyList<Entry> Built = new Entry[]
    {
        new(MiniGameKind.NumberOrder, "number-order", static (root, log) => NumberOrderContent.Load(root, log).Count),
        new(MiniGameKind.PictureQuestion, "picture-question", static (root, log) => PictureQuestionContent.Load(root, log).Count),
        new(MiniGameKind.FindPrize, "find-prize", static (root, log) => FindPrizeContent.Load(root, log).stages.Count),
        new(MiniGameKind.Equation, "equation", static (root, log) => EquationContent.Load(root, log).questionList.Count),
        new(MiniGameKind.MemorizeColor, "memorize-color", static (root, log) => MemorizeColorContent.Load(root, log).stages.Count),
        new(MiniGameKind.MemoryCards, "memory-cards", static (root, log) => MemoryCardsContent.Load(root, log).stages.Count),
        new(MiniGameKind.FindDifference, "find-difference", static (root, log) => FindDifferenceContent.Load(root, log).levels.Count),
        // Every play of sort it is dealt at random; the schedule still names a level (0 to 5, by age) like the others'.
        new(MiniGameKind.SortIt, "sort-it", static (root, log) => SortItContent.Load(root, log).itemKinds.Count > 0 ? SortItData.ScheduleLevels : 0),
        new(MiniGameKind.TwoPicOneWord, "two-pic",
            static (root, log) => WordPuzzleContent.Load(root, WordPuzzleContent.TwoPicFile, log).Count),
        new(MiniGameKind.FourPicOneWord, "four-pic",
            static (root, log) => WordPuzzleContent.Load(root, WordPuzzleContent.FourPicFile, log).Count),
    };

    /// <summary>The minigame of a kind, or null when this climb has none.</summary>
    public static Entry? Of(int kind)
    {
        for (int i = 0; i < Built.Count; i++) if ((int)Built[i].Kind == kind) return Built[i];
        return null;
    }
}
