namespace Skyrung;

/// <summary>The levels of find the prize, from content/minigames/find_prize.json.</summary>
public sealed class DonutGameData
{
    public const string FileName = "find_prize.json";

    public List<DonutStageData?> stages { get; set; } = new();
}

/// <summary>
/// One level: a box per item, the prize's picture, which box hides it, and the shuffle, a list of swaps played in
/// order (in each, the two boxes standing at slots <see cref="BoxSwap.a"/> and <see cref="BoxSwap.b"/> trade places).
/// Two boxes stand side by side, three or more in a column.
/// </summary>
public sealed class DonutStageData
{
    public List<ItemData?> items { get; set; } = new();
    public string prizePath { get; set; } = "";
    public int prizeIndex { get; set; }
    public List<BoxSwap?> swaps { get; set; } = new();
}

/// <summary>A box: the resource path of its picture ("minigames/findprize/box_cup").</summary>
public sealed class ItemData
{
    public string imagePath { get; set; } = "";
}

/// <summary>The boxes at two slots trade places along arcs over <see cref="seconds"/>.</summary>
public sealed class BoxSwap
{
    public int a { get; set; }
    public int b { get; set; }
    public float seconds { get; set; }
}
