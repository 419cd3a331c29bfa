namespace Skyrung;

/// <summary>The names the minigames' objects carry, for the views that make them and the scripts and tests that tap them.</summary>
public static class MiniGameNames
{
    public const string ResultPanel = "MiniGameResultPanel";
    public const string ResultWon = "ResultWon";
    public const string ResultLost = "ResultLost";
    public const string ResultCoin = "ResultCoin";

    /// <summary>"Answer0" to "Answer3": the answer buttons of the picture question and the equation.</summary>
    public static string Answer(int index) => "Answer" + index;
    /// <summary>"Color0" up: the colour buttons of memorize the colour.</summary>
    public static string Colour(int index) => "Color" + index;
    public const string ColourToMemorize = "ColorToMemorize";
    public const string MemorizeNext = "MemorizeNext";

    /// <summary>"Picture0" to "Picture3": a word puzzle's pictures.</summary>
    public static string Picture(int index) => "Picture" + index;
    /// <summary>"LetterBox0" up: a word puzzle's letter boxes.</summary>
    public static string LetterBox(int index) => "LetterBox" + index;
    public const string PuzzleDelete = "PuzzleDelete";
    public const string PuzzleHint = "PuzzleHint";
    public const string PuzzleGiveUp = "PuzzleGiveUp";
    public const string HintBulb = "HintBulb";

    /// <summary>"Cell7": a number cell not in play.</summary>
    public static string Cell(int index) => "Cell" + index;
}
