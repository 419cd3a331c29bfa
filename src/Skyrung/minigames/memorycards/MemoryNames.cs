namespace Skyrung;

/// <summary>The names of the memory cards' objects, for the view, the solver, scripts and tests.</summary>
public static class MemoryNames
{
    public const string Root = "MemoryCards";

    /// <summary>"Card3a" for the card of pair 3 at the lower position, "Card3b" for the other.</summary>
    public static string Card(int pair, bool second) => "Card" + pair + (second ? "b" : "a");

    /// <summary>A card view the level does not use.</summary>
    public static string Spare(int index) => "SpareCard" + index;
}
