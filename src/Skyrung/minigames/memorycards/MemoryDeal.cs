namespace Skyrung;

/// <summary>
/// Lays the pairs out on a level's cards. For each pair, twice: a start index is drawn in [0, cards − 1) (so the
/// last card is never the start) and the pair goes to the first free card from there on, wrapping round.
/// </summary>
public static class MemoryDeal
{
    /// <summary>Fills <paramref name="values"/>[0 .. cards) with pair numbers 0 .. cards / 2 − 1, each twice.</summary>
    public static void Deal(Random random, int cards, int[] values)
    {
        if (cards < 2 || cards % 2 != 0 || cards > values.Length)
            throw new ArgumentOutOfRangeException(nameof(cards), cards, "an even number of cards that the views can hold");
        for (int i = 0; i < cards; i++) values[i] = -1;
        for (int pair = 0; pair < cards / 2; pair++)
        {
            for (int twice = 0; twice < 2; twice++)
            {
                int at = random.Next(0, cards - 1);
                while (values[at] != -1) at = (at + 1) % cards;
                values[at] = pair;
            }
        }
    }

    /// <summary>Every problem of a level, one line each (empty when it plays).</summary>
    public static List<string> Check(MemoryStageData? level, string at, Func<string, bool>? pictureExists = null)
    {
        var problems = new List<string>();
        if (level == null)
        {
            problems.Add($"{at}: the level is null");
            return problems;
        }
        int cards = level.Cards;
        if (level.row < 1 || level.column < 1 || cards < 2 || cards % 2 != 0)
            problems.Add($"{at}: a {level.row} x {level.column} grid does not hold pairs (an even number of cards, at least 2)");
        if (cards > MemoryData.MaxCards)
            problems.Add($"{at}: {cards} cards, more than the {MemoryData.MaxCards} the screen holds");
        if (level.sprites.Count < cards / 2)
            problems.Add($"{at}: {level.sprites.Count} pictures for {cards / 2} pairs");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (string sprite in level.sprites)
        {
            if (string.IsNullOrEmpty(sprite)) problems.Add($"{at}: a pair picture has no name");
            else if (!seen.Add(sprite)) problems.Add($"{at}: the picture {sprite} stands for two pairs");
            else if (pictureExists != null && !pictureExists(sprite)) problems.Add($"{at}: the picture {sprite} does not exist");
        }
        return problems;
    }
}
