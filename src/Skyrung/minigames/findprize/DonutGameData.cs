namespace Skyrung;

/// <summary>The levels of find the prize, from content/minigames/find_prize.json.</summary>
public sealed class DonutGameData
{
    public const string FileName = "find_prize.json";

    public string? about;
    public List<DonutStageData?> stages = new();
}

/// <summary>
/// One level: a box per item, the prize's picture, which box hides it, and the shuffle, a list of swaps played in
/// order (in each, the two boxes standing at slots <see cref="BoxSwap.a"/> and <see cref="BoxSwap.b"/> trade places).
/// Two boxes stand side by side, three or more in a column.
/// </summary>
public sealed class DonutStageData
{
    public List<ItemData?> items = new();
    public string prizePath = "";
    public int prizeIndex;
    public List<BoxSwap?> swaps = new();
}

/// <summary>A box: the resource path of its picture ("minigames/findprize/box_cup").</summary>
public sealed class ItemData
{
    public string imagePath = "";
}

/// <summary>The boxes at two slots trade places along arcs over <see cref="seconds"/>.</summary>
public sealed class BoxSwap
{
    public int a;
    public int b;
    public float seconds;
}
