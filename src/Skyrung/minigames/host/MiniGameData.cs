namespace Skyrung;

/// <summary>The minigame handlers of the climb scene, each once; the host reaches them only through this block.</summary>
public sealed class MiniGameData : CommonData
{
    public DonutGameController? donutGameController;
    public MemoryGameController? memoryGameController;
    public FindDifferenceHandler? findDifferenceController;
    public SortItGameHandler? sortGameController;

    /// <summary>The handler of a kind, or null for a kind this build has no minigame for.</summary>
    public MiniGameHandler? HandlerOf(int kind) => (MiniGameKind)kind switch
    {
        MiniGameKind.FindPrize => donutGameController,
        MiniGameKind.MemoryCards => memoryGameController,
        MiniGameKind.FindDifference => findDifferenceController,
        MiniGameKind.SortIt => sortGameController,
        _ => null,
    };
}
