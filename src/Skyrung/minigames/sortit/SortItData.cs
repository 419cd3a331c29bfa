namespace Skyrung;

/// <summary>
/// What sort it plays with, from content/minigames/sort_it.json: the item kinds a play draws from, the shelf colours,
/// how many kinds a play draws and how many shelves must be made pure to win. The shelves themselves (four of four
/// slots) are the screen's.
/// </summary>
public sealed class SortItData
{
    public const string FileName = "sort_it.json";

    public string? about;
    /// <summary>Kinds drawn for a play.</summary>
    public int generationNo = 3;
    /// <summary>Pure shelves that win.</summary>
    public int totalChance = 3;
    public List<SortItemKind?> itemKinds = new();
    /// <summary>Shelf colours, "#RRGGBB"; a play shuffles them over the shelves.</summary>
    public List<string> diffPartColor = new();
}

/// <summary>An item kind: its name in letters (the items are "Item_&lt;name&gt;_&lt;k&gt;") and its picture.</summary>
public sealed class SortItemKind
{
    public string name = "";
    public string picture = "";
}
