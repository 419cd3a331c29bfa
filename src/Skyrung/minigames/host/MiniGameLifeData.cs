namespace Skyrung;

/// <summary>
/// One character category's minigames, in the order of the life schedule's content indices: each entry is x the
/// kind, y the level inside that minigame's own list, z unused.
/// </summary>
public sealed class MiniGameLifeData
{
    public List<Vector3Int> miniGameIndex = new();
}
