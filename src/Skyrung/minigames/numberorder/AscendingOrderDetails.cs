using Skyrung.Platform;

namespace Skyrung;

/// <summary>One level of number order: the cells in play, their numbers in the same order, and the two colours.</summary>
public sealed class AscendingOrderDetails
{
    /// <summary>The level's number in its list; not used by the play.</summary>
    public int level;
    /// <summary>The text key of the question line; its wording says the order the level asks for.</summary>
    public string question = "";
    /// <summary>The grid cells in play, as indices into the grid's cells in reading order.</summary>
    public List<int> enableIndex = new();
    /// <summary>The numbers, in the order they are written into the cells of <see cref="enableIndex"/>.</summary>
    public List<int> generateItems = new();
    /// <summary>Background of a cell in play.</summary>
    public Color levelColor = Color.White;
    /// <summary>Background of a cell not in play or already tapped.</summary>
    public Color normalColor = Color.White;
}
