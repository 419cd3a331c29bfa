namespace Skyrung;

/// <summary>
/// How to win or lose the play a minigame has in progress, as the names of the objects to tap, in order: for a
/// player in scripts and tests (a whole life played through), and to prove every level can be won.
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
        _ => new List<string>(),
    };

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
        _ => new List<string>(),
    };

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
