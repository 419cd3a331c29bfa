namespace Skyrung.Tests.Minigames;

/// <summary>Every shipped level can be won by the solver's taps and lost by a wrong move, on the scene the game builds.</summary>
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
        for (int level = 0; level < handler.LevelCount; level++)
        {
            foreach (bool win in new[] { true, false })
            {
                int before = VariablesManager.Coins;
                Play(rig, kind, level, win);
                Assert.Equal(win, rig.Climb.Ui.rightObj!.ActiveSelf);
                rig.Finish();
                rig.Game.StepSeconds(0.1f);
                Assert.Equal(before + (win ? MinigameController.WinCoins : 0), VariablesManager.Coins);
            }
        }
        Assert.Equal(2 * handler.LevelCount, rig.Results);
        rig.Climb.AssertNoErrors();
    }

    private static void Play(MiniGameRig rig, MiniGameKind kind, int level, bool win)
    {
        rig.Schedule(0, kind, level);
        VariablesManager.CurrentMiniGameIndex = 0;
        rig.Climb.Post(Notification.MiniGameStart);
        var handler = rig.Data.HandlerOf((int)kind)!;
        rig.ComeIn(handler);
        var taps = win ? MiniGameSolver.WinningTaps(handler) : MiniGameSolver.LosingTaps(handler);
        Assert.NotEmpty(taps);
        rig.TapAll(taps);
        rig.Game.RunUntil(() => rig.Host.IsResultShown, 300);
    }
}
