namespace Skyrung;

/// <summary>
/// What sort it plays with, from content/minigames/sort_it.json: the item kinds a play draws from, the shelf colours,
/// how many kinds a play draws and how many shelves must be made pure to win. The shelves themselves (four of four
/// slots) are the screen's.
/// </summary>
public sealed class SortItData
{
    public const string FileName = "sort_it.json";
    /// <summary>
    /// The levels a schedule may name: a play is dealt at random whatever the level, but the schedule gives sort it a
    /// level by age like every other minigame.
    /// </summary>
    public const int ScheduleLevels = 6;

    /// <summary>Kinds drawn for a play.</summary>
    public int generationNo { get; set; } = 3;
    /// <summary>Pure shelves that win.</summary>
    public int totalChance { get; set; } = 3;
    public List<SortItemKind?> itemKinds { get; set; } = new();
    /// <summary>Shelf colours, "#RRGGBB"; a play shuffles them over the shelves.</summary>
    public List<string> diffPartColor { get; set; } = new();
}

/// <summary>An item kind: its name in letters (the items are "Item_&lt;name&gt;_&lt;k&gt;") and its picture.</summary>
public sealed class SortItemKind
{
    public string name { get; set; } = "";
    public string picture { get; set; } = "";
}
