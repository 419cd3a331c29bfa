namespace Skyrung.Tests.Climb.Stairs;

public sealed class WholeLifeTests
{
    [Fact]
    public void A_whole_life_climbs_through_every_age_stage_to_heaven_at_750()
    {
        // The scene's own schedule: eight stages with questions, trivia, lava, minigames and the rest.
        var f = ClimbRig.ForStairs();
        var stages = f.App.lifeData.lifeStages[0].individualData;
        var reachedAges = new List<int>();
        var stationScores = new List<int>();
        int scoreAtHeaven = 0;
        f.Recorder.React = (n, _) =>
        {
            // The life flow sets the score back to 0 when it records the end of the life, right after this sound.
            if (n == Notification.HeavenSoundPlay) scoreAtHeaven = VariablesManager.CurrentScore;
            if (n == Notification.ShowUpgradeAgePanel) stationScores.Add(VariablesManager.CurrentScore + 1);
            if (n == Notification.AgeUpgraded) reachedAges.Add(VariablesManager.ActivePlayerIndexes[0]);
        };

        // The player answers each question kindly and each trivia rightly, goes on at each landing, plays every
        // minigame it meets to a win, taps the would-you-rather bubble when it drifts by, and keeps touching the climb whenever the walk has stopped and no panel is in the way.
        var player = new MiniGamePlayer(f.Game, f.App.miniGameData);
        for (int frame = 0; frame < 60 * 60 * 20 && !f.Recorder.Seen.Contains(Notification.LifeStageOver); frame++)
        {
            if (player.Act()) f.Game.Step();
            else f.PlayOn();
        }

        Assert.Contains(Notification.LifeStageOver, f.Recorder.Seen);
        Assert.Equal(750, scoreAtHeaven);
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6, 7 }, reachedAges);
        // Every question met was answered on its panel, every landing passed on its own.
        Assert.True(f.Count(Notification.OpenQuestionPanel) > 20);
        Assert.Equal(f.Count(Notification.OpenQuestionPanel), f.Count(Notification.SinButtonPressed));
        Assert.Equal(f.Count(Notification.OpenQuestionPanel), f.Count(Notification.StartResultedMovement));
        Assert.Equal(7, f.Count(Notification.ShowUpgradeAgePanel));
        Assert.Equal(stages.Take(7).Select(s => s.targetScore), stationScores);
        Assert.Equal(7, VariablesManager.ActivePlayerIndexes[0]);
        Assert.True(f.Level.players[7].activeObject.ActiveSelf);
        Assert.Single(f.Level.players, p => p.activeObject.ActiveSelf);
        Assert.NotNull(f.Level.heaven);
        Assert.Equal("You are here!", f.Ui.scoreText!.Text);
        foreach (var panel in new[] { Notification.OpenQuestionPanel, Notification.OpenTriviaQuestion, Notification.MiniGameStart,
                     Notification.OpenGodPanel, Notification.OpenGoldenKeyPanel, Notification.OpenPersonalityTestScreen })
            Assert.Contains(panel, f.Recorder.Seen);
        Assert.Equal(40, f.Stairs.Distinct().Count());
        // Ten minigames, all ten kinds, levels growing with the age; each won.
        Assert.Equal(new[] { (MiniGameKind.TwoPicOneWord, 0), (MiniGameKind.MemorizeColor, 0), (MiniGameKind.FindDifference, 1),
            (MiniGameKind.Equation, 1), (MiniGameKind.SortIt, 2), (MiniGameKind.MemoryCards, 2), (MiniGameKind.FourPicOneWord, 3),
            (MiniGameKind.FindPrize, 4), (MiniGameKind.PictureQuestion, 5), (MiniGameKind.NumberOrder, 5) },
            player.Met);
        Assert.Equal(10, player.Met.Select(m => m.Kind).Distinct().Count());
        // Every trivia met was answered right on its panel and closed.
        int trivia = f.Count(Notification.OpenTriviaQuestion);
        Assert.True(trivia > 10);
        Assert.Equal(trivia, f.Count(Notification.CloseTriviaPanel));
        Assert.Equal(10 + trivia, f.Count(Notification.CorrectTriviaSoundPlay));
        // Every event panel met was gone through: the volcano escaped by its video each time, the god's gift, the keys,
        // the dogs and the test's full result declined, each poll of a popped bubble played to its end; none is left up.
        foreach (var panel in new[] { Notification.OpenLavaPanel, Notification.OpenStrayDogScreen, Notification.OpenRatherWouldPanel })
            Assert.Contains(panel, f.Recorder.Seen);
        Assert.Equal(f.Count(Notification.OpenLavaPanel), f.Ads.Shown.Count(p => p == AdPlacements.VolcanoSaveYourself));
        Assert.Equal(f.Count(Notification.OpenRatherWouldPanel), f.Count(Notification.ResetRatherResultPanel));
        var panels = new List<Panel>();
        f.Engine.FindComponents(panels, includeInactive: false);
        Assert.DoesNotContain(panels, p => p.IsUp);
        Assert.Equal(10 * MinigameController.WinCoins, VariablesManager.Coins);
        f.AssertNoErrors();
        Assert.DoesNotContain(f.Log.Lines, l => l.StartsWith("Warning", StringComparison.Ordinal));
    }

    // Start score at the last age, then a rewarded long walk (which stops two short of the end) or none.
    [Theory]
    [InlineData(730, false)]
    [InlineData(700, true)]
    [InlineData(745, false)]
    public void The_gate_stands_where_the_life_ends_whatever_brought_the_soul_there(int score, bool longWalk)
    {
        var f = ClimbRig.ForStairs(score: score, age: 7, schedule: ClimbRig.Plain(40, 90, 150, 240, 340, 460, 600, 750));
        if (longWalk)
        {
            f.Post(Notification.LongStairMovement);
            f.RunUntilSeen(Notification.ResetGamePlay, 60 * 60);
            Assert.Equal(748, f.Score);
        }

        f.Walk(750 - f.Score);

        Assert.Contains(Notification.LifeStageOver, f.Recorder.Seen);
        // The soul rests on the stair that carries the gate.
        Assert.Same(f.Stairs[9].SceneObject, f.Level.heaven!.Parent);
    }

    [Fact]
    public void Passing_the_gate_whitens_the_screen_and_opens_heaven()
    {
        var f = ClimbRig.ForStairs(score: 745, schedule: ClimbRig.Plain(40, 90, 150, 240, 340, 460, 600, 750), age: 7);
        Assert.NotNull(f.Level.heaven);
        f.Walk(5);
        Assert.Contains(Notification.LifeStageOver, f.Recorder.Seen);
        VariablesManager.hasComeByCompletingLife = false;

        f.Post(Notification.ShowHeavenPlace);
        f.Game.StepSeconds(0.5f);
        Assert.False(f.Level.quad!.ActiveSelf || f.Level.dummyQuad!.ActiveSelf);
        Assert.False(f.Level.players[7].activeObject.ActiveSelf);
        Assert.False(f.Ui.scoreText!.SceneObject.ActiveSelf);
        Assert.Equal(SceneNames.Climb, f.Game.Scene!.Name);

        f.Game.StepSeconds(0.45f);
        Assert.True(VariablesManager.hasComeByCompletingLife);
        f.Game.Step(3);
        Assert.Equal(SceneNames.Heaven, f.Game.Scene!.Name);
        f.AssertNoErrors();
    }
}
