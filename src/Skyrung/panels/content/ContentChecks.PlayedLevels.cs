namespace Skyrung;

// The levels of find the prize, memory cards, sort it and find the difference: each plays and can be won.
public static partial class ContentChecks
{
    /// <summary>
    /// The prize under one of its boxes and every swap between two of them, the boxes tappable in time; memory grids
    /// even, within the cards the screen holds, with a picture per pair; sort it with enough kinds and colours and a
    /// reachable number of pure shelves; every difference with one spot on each picture, inside it; every picture
    /// named is there.
    /// </summary>
    private static void CheckPlayedLevels(string contentRoot, ContentCheckReport report)
    {
        bool PictureExists(string name) => File.Exists(Path.Combine(contentRoot, PicturesRoot, name + ".svg"));
        var log = new ForwardLog(report);

        var prize = FindPrizeContent.Load(contentRoot, log);
        for (int i = 0; i < prize.stages.Count; i++)
            Add(report, PrizeShuffle.Check(prize.stages[i], $"find the prize level {i}", PictureExists));

        var memory = MemoryCardsContent.Load(contentRoot, log);
        if (memory.frontSprite.Length == 0 || !PictureExists(memory.frontSprite))
            report.Problem($"memory cards: the cover picture \"{memory.frontSprite}\" does not exist");
        for (int i = 0; i < memory.stages.Count; i++)
            Add(report, MemoryDeal.Check(memory.stages[i], $"memory cards level {i}", PictureExists));

        var sort = SortItContent.Load(contentRoot, log);
        Add(report, SortItBoard.Check(sort, "sort it", PictureExists));
        report.Count($"sort it: {sort.itemKinds.Count} item kinds, {sort.diffPartColor.Count} shelf colours");

        var difference = FindDifferenceContent.Load(contentRoot, log);
        for (int i = 0; i < difference.levels.Count; i++)
            Add(report, DifferenceTally.Check(difference.levels[i], $"find the difference level {i}", PictureExists));
    }

    private static void Add(ContentCheckReport report, List<string> problems)
    {
        foreach (string problem in problems) report.Problem(problem);
    }
}
