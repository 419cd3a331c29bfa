namespace Skyrung;

/// <summary>
/// How to win or lose the play a minigame has in progress, as the names of the objects to tap, in order: for a
/// player in scripts and tests (a whole life played through), and to prove every level can be won. Sort it is played
/// by drags instead (<see cref="NextDrag"/>); memory cards, sort it and find the difference cannot be lost, and
/// <see cref="WrongTaps"/> names moves that are wrong yet end nothing.
/// </summary>
public static class MiniGameSolver
{
    /// <summary>The taps that win the current play.</summary>
    public static List<string> WinningTaps(MiniGameHandler handler) => handler switch
    {
        WordPuzzleHandler word => Spell(word.play),
        AscendingOrderGameHandler order => InOrder(order.play),
        MilkBottlePercentageGameHandler picture when picture.curMilkPercentageGame is { } level =>
            new List<string> { MiniGameNames.Answer(level.correctIndex) },
        MathEquationController equation when equation.currentQuestion is { } question =>
            new List<string> { MiniGameNames.Answer(Array.FindIndex(question.answers, static a => a.isCorrect)) },
        MemorizeColorController colours when colours.memorizeData.currentStage is { } stage =>
            new List<string> { MiniGameNames.MemorizeNext, MiniGameNames.Colour(stage.colorDatas.FindIndex(d => d.colorCode == stage.bgColorCode)) },
        DonutGameController => new List<string> { MiniGameNames.PrizeBox },
        MemoryGameController memory => Pairs(memory.pairs.totalCards / 2),
        FindDifferenceHandler difference => Differences(difference.totalChance),
        _ => new List<string>(),
    };

    /// <summary>Whether a wrong move can lose the play (memory cards, sort it and find the difference go on until won).</summary>
    public static bool CanBeLost(MiniGameHandler handler) =>
        handler is not (MemoryGameController or SortItGameHandler or FindDifferenceHandler);

    /// <summary>Wrong moves of a minigame that cannot be lost: a pair that does not match, a tap beside the spots.</summary>
    public static List<string> WrongTaps(MiniGameHandler handler) => handler switch
    {
        MemoryGameController => new List<string> { MiniGameNames.Card(0, second: false), MiniGameNames.Card(1, second: false) },
        FindDifferenceHandler => new List<string>
            { MiniGameNames.DiffBackground, MiniGameNames.DiffSpot(0, 0), MiniGameNames.DiffSpot(0, 1) },
        _ => new List<string>(),
    };

    /// <summary>The next drag of sort it: the item to press and the shelf to let it go on; null when none is left.</summary>
    public static (string item, string shelf)? NextDrag(SortItGameHandler sortIt)
    {
        var (item, shelf) = SortItSolver.NextMove(sortIt.board);
        if (item < 0 || item >= sortIt.items.Count) return null;
        return (sortIt.items[item].SceneObject.Name, MiniGameNames.Shelf(shelf));
    }

    /// <summary>Taps that lose the current play: a wrong choice, or giving up a word puzzle.</summary>
    public static List<string> LosingTaps(MiniGameHandler handler) => handler switch
    {
        WordPuzzleHandler => new List<string> { MiniGameNames.PuzzleGiveUp },
        AscendingOrderGameHandler order => WrongFirst(order.play),
        MilkBottlePercentageGameHandler picture when picture.curMilkPercentageGame is { } level =>
            new List<string> { MiniGameNames.Answer((level.correctIndex + 1) % level.options.Count) },
        MathEquationController equation when equation.currentQuestion is { } question =>
            new List<string> { MiniGameNames.Answer(Array.FindIndex(question.answers, static a => !a.isCorrect)) },
        MemorizeColorController colours when colours.memorizeData.currentStage is { } stage =>
            new List<string> { MiniGameNames.MemorizeNext, MiniGameNames.Colour(stage.colorDatas.FindIndex(d => d.colorCode != stage.bgColorCode)) },
        DonutGameController prize when prize.currentDonutData is { } level =>
            new List<string> { MiniGameNames.Box(level.prizeIndex == 0 ? 1 : 0) },
        _ => new List<string>(),
    };

    // Both cards of every pair, pair by pair.
    private static List<string> Pairs(int pairs)
    {
        var taps = new List<string>();
        for (int k = 0; k < pairs; k++)
        {
            taps.Add(MiniGameNames.Card(k, second: false));
            taps.Add(MiniGameNames.Card(k, second: true));
        }
        return taps;
    }

    // One spot of every difference, on the top picture.
    private static List<string> Differences(int count)
    {
        var taps = new List<string>();
        for (int k = 0; k < count; k++) taps.Add(MiniGameNames.DiffSpot(k, 0));
        return taps;
    }

    // Each letter of the word from the first free button that has it.
    private static List<string> Spell(WordPuzzlePlay play)
    {
        var taps = new List<string>();
        var used = new bool[play.allOptions.Count];
        foreach (char letter in play.answer)
        {
            for (int i = 0; i < play.allOptions.Count; i++)
            {
                if (used[i] || !play.canSelect[i] || play.allOptions[i] != letter.ToString()) continue;
                used[i] = true;
                taps.Add(WordPuzzleHandler.LetterButtonName(play.allOptions, i));
                break;
            }
        }
        return taps;
    }

    private static List<string> InOrder(NumberOrderPlay play)
    {
        var taps = new List<string>();
        var used = new bool[play.live.Count];
        for (int k = play.tapNo; k < play.sortedItems.Count; k++)
        {
            for (int cell = 0; cell < play.live.Count; cell++)
            {
                if (used[cell] || !play.live[cell] || play.cellValue[cell] != play.sortedItems[k]) continue;
                used[cell] = true;
                taps.Add(AscendingOrderGameHandler.CellName(play, cell));
                break;
            }
        }
        return taps;
    }

    private static List<string> WrongFirst(NumberOrderPlay play)
    {
        for (int cell = 0; cell < play.live.Count; cell++)
            if (play.live[cell] && play.cellValue[cell] != play.sortedItems[play.tapNo])
                return new List<string> { AscendingOrderGameHandler.CellName(play, cell) };
        return new List<string>();
    }
}
