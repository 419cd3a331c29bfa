using Skyrung.Platform;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Minigames;

/// <summary>
/// The climb as the game builds it, a returning player standing on a plain stair; <see cref="Start"/> plays a
/// minigame as a minigame step would: the category's schedule entry set to that minigame and level, then
/// MiniGameStart. Taps go by name through the real pointer routing.
/// </summary>
internal sealed class MiniGameRig
{
    public MiniGameRig(int coins = 0, HeadlessEngine? game = null)
    {
        Climb = ClimbRig.ForStairs(schedule: ClimbRig.Plain(40, 90, 160, 250, 360, 480, 610, 750), game: game);
        Climb.WaitForWalking();
        VariablesManager.Coins = coins;
    }

    public ClimbRig Climb { get; }
    public HeadlessEngine Game => Climb.Game;
    public LevelCommonData Level => Climb.Level;
    public MiniGameData Data => Climb.App.miniGameData;
    public MinigameController Host => Game.Engine.FindComponent<MinigameController>()!;
    public MemoryLog Log => Climb.Log;

    public T Handler<T>() where T : MiniGameHandler => (T)Data.HandlerOf((int)KindOf<T>())!;

    /// <summary>Starts a minigame from the stair (schedule entry 0 of the category) and lets its view come in.</summary>
    public T Start<T>(int level, bool comeIn = true) where T : MiniGameHandler
    {
        Schedule(0, KindOf<T>(), level);
        VariablesManager.CurrentMiniGameIndex = 0;
        Climb.Post(Notification.MiniGameStart);
        var handler = Handler<T>();
        if (comeIn) ComeIn(handler);
        return handler;
    }

    public void Schedule(int index, MiniGameKind kind, int level) =>
        Data.miniGameLifeData[VariablesManager.CurrentPlayerCategoryIndex].miniGameIndex[index] = new Vector3Int((int)kind, level, 0);

    /// <summary>Steps until the minigame's view is fully in (its controls react).</summary>
    public void ComeIn(MiniGameHandler handler) => Game.RunUntil(() => handler.screen!.IsShown, 120);

    /// <summary>Taps the object as soon as it can be tapped, then runs the frame that delivers the tap.</summary>
    public void Tap(string name, int maxFrames = 600)
    {
        Game.RunUntil(() => Game.Engine.Pointer.Tap(name), maxFrames);
        Game.Step();
    }

    /// <summary>Steps until the result card has come and gone: the climb is back.</summary>
    public void Finish()
    {
        Game.RunUntil(() => Host.IsResultShown, 300);
        Game.RunUntil(() => !Host.IsResultShown, 300);
    }

    public void TapAll(IEnumerable<string> names)
    {
        foreach (string name in names) Tap(name);
    }

    /// <summary>Whether an object of that name can be tapped now.</summary>
    public bool Tappable(string name) => Skyrung.Platform.UI.UiRaycaster.FindTopmostVisibleInteractable(Game.Engine, name) != null;

    public int Count(Notification notification) => Climb.Count(notification);

    public int Results => Count(Notification.AppearMiniGameResultPanel);

    private static MiniGameKind KindOf<T>() where T : MiniGameHandler => typeof(T).Name switch
    {
        nameof(AscendingOrderGameHandler) => MiniGameKind.NumberOrder,
        nameof(MilkBottlePercentageGameHandler) => MiniGameKind.PictureQuestion,
        nameof(DonutGameController) => MiniGameKind.FindPrize,
        nameof(MathEquationController) => MiniGameKind.Equation,
        nameof(MemoryGameController) => MiniGameKind.MemoryCards,
        nameof(FindDifferenceHandler) => MiniGameKind.FindDifference,
        nameof(SortItGameHandler) => MiniGameKind.SortIt,
        nameof(MemorizeColorController) => MiniGameKind.MemorizeColor,
        nameof(TwoPicCombinationHandler) => MiniGameKind.TwoPicOneWord,
        _ => MiniGameKind.FourPicOneWord,
    };
}
