namespace Skyrung;

/// <summary>
/// The minigame handlers of the climb scene, each once, and the minigame schedule: one list of entries per
/// character category. The host reaches the handlers only through this block. Unless the scene sets it, the
/// schedule is read from the content folder when the scene wakes.
/// </summary>
public sealed class MiniGameData : CommonData
{
    public AscendingOrderGameHandler? ascendeingOrderGameHandler;
    public MilkBottlePercentageGameHandler? milkBottlePercentageHandler;
    public DonutGameController? donutGameController;
    public MathEquationController? mathEquationController;
    public MemorizeColorController? memorizeColorController;
    public MemoryGameController? memoryGameController;
    public FindDifferenceHandler? findDifferenceController;
    public SortItGameHandler? sortGameController;
    public TwoPicCombinationHandler? twoPicOneWordHandler;
    public FourPicOneWordHandler? fourPicOneWordHandler;
    /// <summary>The minigame schedule, indexed by the character category.</summary>
    public List<MiniGameLifeData> miniGameLifeData = new();

    /// <summary>The handler of a kind, or null for a kind this build has no minigame for.</summary>
    public MiniGameHandler? HandlerOf(int kind) => (MiniGameKind)kind switch
    {
        MiniGameKind.NumberOrder => ascendeingOrderGameHandler,
        MiniGameKind.PictureQuestion => milkBottlePercentageHandler,
        MiniGameKind.FindPrize => donutGameController,
        MiniGameKind.Equation => mathEquationController,
        MiniGameKind.MemorizeColor => memorizeColorController,
        MiniGameKind.MemoryCards => memoryGameController,
        MiniGameKind.FindDifference => findDifferenceController,
        MiniGameKind.SortIt => sortGameController,
        MiniGameKind.TwoPicOneWord => twoPicOneWordHandler,
        MiniGameKind.FourPicOneWord => fourPicOneWordHandler,
        _ => null,
    };

    protected override void Awake()
    {
        if (miniGameLifeData.Count > 0) return;
        miniGameLifeData = MiniGameSchedule.Load(Engine.ContentRoot, Engine.Log);
    }
}
