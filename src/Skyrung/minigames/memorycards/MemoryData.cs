namespace Skyrung;

/// <summary>The levels of memory cards, from content/minigames/memory_cards.json, and the cover every card shows face down.</summary>
public sealed class MemoryData
{
    public const string FileName = "memory_cards.json";
    /// <summary>Card views the screen holds: the largest level's cards.</summary>
    public const int MaxCards = 24;

    /// <summary>The cover picture.</summary>
    public string frontSprite { get; set; } = "";
    public List<MemoryStageData?> stages { get; set; } = new();
}

/// <summary>A grid of <see cref="row"/> x <see cref="column"/> cards (even); pair k shows <see cref="sprites"/>[k].</summary>
public sealed class MemoryStageData
{
    public int row { get; set; }
    public int column { get; set; }
    public List<string> sprites { get; set; } = new();

    public int Cards => row * column;
}
