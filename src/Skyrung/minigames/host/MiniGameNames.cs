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

    /// <summary>Find the prize: the box hiding the prize, and the opening made on it when it is found.</summary>
    public const string PrizeBox = "PrizeBox";
    public const string PrizeOpening = "PrizeOpening";
    /// <summary>"Box1": any other box of find the prize, by its index in the level.</summary>
    public static string Box(int index) => "Box" + index;

    /// <summary>"Card3a": the memory card of pair 3 at the lower position ("Card3b" the other one).</summary>
    public static string Card(int pair, bool second) => "Card" + pair + (second ? "b" : "a");
    /// <summary>A memory card view the level does not use.</summary>
    public static string SpareCard(int index) => "SpareCard" + index;

    /// <summary>"Shelf0" to "Shelf3" of sort it.</summary>
    public static string Shelf(int index) => "Shelf" + index;
    /// <summary>"Item_apple_2": the third apple of sort it (k from 0 to 3).</summary>
    public static string Item(string kind, int k) => "Item_" + kind + "_" + k;

    /// <summary>"Diff2A": difference 2 on the top picture ("Diff2B" on the bottom one).</summary>
    public static string DiffSpot(int index, int picture) => "Diff" + index + (picture == 0 ? "A" : "B");
    /// <summary>Behind the spots of both pictures: a tap there misses.</summary>
    public const string DiffBackground = "DiffBackground";
    /// <summary>The "found x of y" line.</summary>
    public const string FoundCount = "FoundCount";
}
