namespace Skyrung.Tests.Minigames;

/// <summary>
/// Every shipped level can be won by the solver's taps (sort it by its drags) and lost by a wrong move, on the scene
/// the game builds; wrong moves never end memory cards, sort it or find the difference, which cannot be lost.
/// </summary>
public sealed class MiniGameSolverTests
{
    public static TheoryData<MiniGameKind, int> Minigames()
    {
        var data = new TheoryData<MiniGameKind, int>();
        foreach (var minigame in MiniGameCatalog.Built)
        {
            bool words = minigame.Kind is MiniGameKind.FourPicOneWord or MiniGameKind.TwoPicOneWord;
            for (int language = 0; language < (words ? LanguageIds.Count : 1); language++) data.Add(minigame.Kind, language);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Minigames))]
    public void Every_level_is_won_by_the_solver_and_lost_by_a_wrong_move(MiniGameKind kind, int language)
    {
        var rig = new MiniGameRig();
        VariablesManager.currentLanguageID = language;
        var handler = rig.Data.HandlerOf((int)kind)!;
        bool losable = MiniGameSolver.CanBeLost(handler);
        int plays = 0;
        for (int level = 0; level < handler.LevelCount; level++)
        {
            foreach (bool win in losable ? new[] { true, false } : new[] { true })
            {
                int before = VariablesManager.Coins;
                Play(rig, kind, level, win);
                Assert.Equal(win, rig.Climb.Ui.rightObj!.ActiveSelf);
                rig.Finish();
                rig.Game.StepSeconds(0.1f);
                Assert.Equal(before + (win ? MinigameController.WinCoins : 0), VariablesManager.Coins);
                plays++;
            }
        }
        Assert.Equal(plays, rig.Results);
        rig.Climb.AssertNoErrors();
    }

    private static void Play(MiniGameRig rig, MiniGameKind kind, int level, bool win)
    {
        rig.Schedule(0, kind, level);
        VariablesManager.CurrentMiniGameIndex = 0;
        rig.Climb.Post(Notification.MiniGameStart);
        var handler = rig.Data.HandlerOf((int)kind)!;
        rig.ComeIn(handler);
        if (!MiniGameSolver.CanBeLost(handler)) PlayWrongMoves(rig, handler);
        if (handler is SortItGameHandler sortIt) new SortItHand(rig.Game, sortIt).Solve();
        else
        {
            var taps = win ? MiniGameSolver.WinningTaps(handler) : MiniGameSolver.LosingTaps(handler);
            Assert.NotEmpty(taps);
            rig.TapAll(taps);
        }
        rig.Game.RunUntil(() => rig.Host.IsResultShown, 300);
    }

    // Moves that are wrong (a pair that differs, a tap beside the spots, an item let go beside the shelves) end nothing.
    private static void PlayWrongMoves(MiniGameRig rig, MiniGameHandler handler)
    {
        if (handler is SortItGameHandler sortIt)
        {
            var hand = new SortItHand(rig.Game, sortIt);
            hand.Drag(hand.CentreOf(hand.NameOf(0)), new System.Numerics.Vector2(540f, 120f));
        }
        else rig.TapAll(MiniGameSolver.WrongTaps(handler));
        rig.Game.StepSeconds(2f);
        Assert.True(handler.IsPlaying);
        Assert.False(rig.Host.IsResultShown);
    }
}
