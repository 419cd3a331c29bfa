/*
 * Covers the minigame host: what happens between the step that starts a minigame and the moment
 * the climb gets control back. Most tests build a MiniGameRig, bring up the result card through
 * Decide or by posting the result notification, then step time and compare coins, notifications
 * and input locks. Payment runs on its own clock, one coin at once and one more each 0.03 s, while
 * the card closes after 1.5 s, so a large payment outlives the card. The rest cover steps that
 * cannot be played, the skip's video and the scenes that open a minigame by name. Coins and the
 * schedule position live in the static VariablesManager, so tests set them before posting.
 */
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;
using Skyrung.Tests.Services;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Minigames;

public sealed class MiniGameHostTests
{
    // A picture question decided by its right or a wrong answer; the result card comes 0.1 s after the tap.
    private static void Decide(MiniGameRig rig, bool win)
    {
        // The picture question is used because its first tap already decides it, right or wrong.
        var handler = rig.Start<MilkBottlePercentageGameHandler>(0);
        var taps = win ? MiniGameSolver.WinningTaps(handler) : MiniGameSolver.LosingTaps(handler);
        rig.Tap(taps[0]);
        // Stops on the frame the card appears, so the times stepped by the tests count from there.
        rig.Game.RunUntil(() => rig.Host.IsResultShown, 30);
    }

    [Fact]
    public void A_win_shows_the_tick_pays_50_from_the_first_coin_on_and_hands_the_climb_back_after_1_5_s()
    {
        var rig = new MiniGameRig(coins: 100);
        Decide(rig, win: true);

        // 100 at the start plus the first coin, which does not wait for the 0.03 s interval.
        Assert.Equal(101, VariablesManager.Coins); // the first coin at once
        Assert.True(rig.Climb.Shown(MiniGameNames.ResultPanel));
        Assert.True(rig.Climb.Shown(MiniGameNames.ResultWon));
        Assert.False(rig.Climb.Shown(MiniGameNames.ResultLost));
        Assert.True(rig.Climb.Shown(MiniGameNames.ResultCoin));
        Assert.Equal("+50 coins", rig.Climb.Ui.miniGameCoinText!.Text);
        Assert.Equal(1, rig.Count(Notification.CorrectTriviaSoundPlay));
        Assert.True(rig.Climb.Shown("CoinBurst"));
        Assert.True(rig.Climb.Input.isWalkingStopped);

        rig.Game.StepSeconds(0.3f);
        // 0.3 s holds ten intervals: 101 + 10 = 111.
        Assert.Equal(111, VariablesManager.Coins); // one more each 0.03 s
        Assert.Equal("111", rig.Climb.Ui.currentCoinText!.Text);
        // Brings the time to 1.45 s, where 48 intervals have passed: 100 + 1 + 48 = 149. The card
        // is still up, so no end has been posted.
        rig.Game.StepSeconds(1.15f);
        Assert.Equal(0, rig.Count(Notification.MiniGameEnd));
        Assert.Equal(149, VariablesManager.Coins); // the 50th is due at 1.47 s

        // At 1.55 s both the last coin (49 × 0.03 = 1.47 s) and the close at 1.5 s are past. The
        // coin has to come first for the full sum to be there when the climb resumes.
        rig.Game.StepSeconds(0.1f);
        Assert.Equal(150, VariablesManager.Coins);
        // The order counts as well: MiniGameEnd goes out before ResetGamePlay.
        Assert.Equal(new[] { Notification.MiniGameEnd, Notification.ResetGamePlay },
            rig.Climb.Recorder.Seen.Where(n => n is Notification.MiniGameEnd or Notification.ResetGamePlay));
        Assert.False(rig.Climb.Shown(MiniGameNames.ResultPanel));
        Assert.Equal(System.Numerics.Vector3.Zero, rig.Climb.Ui.MiniGameResultPanel!.content!.Transform.LocalScale); // ready to swell again
        // The flag is cleared with the card, so this win cannot carry over into the next
        // minigame's result.
        Assert.False(rig.Level.isMiniGameCorrect);
        // False for the whole "or" means that both locks are open again.
        Assert.False(rig.Climb.Input.isWalkingStopped || rig.Climb.Input.isUiOpened);
        rig.Climb.AssertNoErrors();
    }

    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 20f)]
    [InlineData(0.1f)]
    public void Fifty_coins_are_paid_by_1_5_s_at_any_frame_rate(float frame)
    {
        var rig = new MiniGameRig();
        Decide(rig, win: true);
        int paid = VariablesManager.Coins;

        // With frames of 0.1 s, more than three coins fall due in a frame, so a payment of one
        // coin a frame would end far short of 50. The loop's last step passes 1.47 s at each of
        // the three rates.
        for (float t = 0f; t < 1.48f; t += frame) rig.Game.Engine.Step(frame);

        Assert.Equal(50, VariablesManager.Coins);
        // The frame that shows the card may already pay for its own length, hence up to 3 coins
        // and not exactly 1.
        Assert.InRange(paid, 1, 3);
    }

    [Fact]
    public void A_loss_shows_the_cross_pays_nothing_and_hands_the_climb_back_after_the_same_1_5_s()
    {
        var rig = new MiniGameRig(coins: 70);
        Decide(rig, win: false);

        Assert.True(rig.Climb.Shown(MiniGameNames.ResultLost));
        Assert.False(rig.Climb.Shown(MiniGameNames.ResultWon));
        Assert.False(rig.Climb.Shown(MiniGameNames.ResultCoin));
        Assert.Equal(1, rig.Count(Notification.WrongTriviaSoundPlay));
        // The same wait as after a win: the card's time does not depend on whether coins are paid.
        rig.Game.StepSeconds(1.55f);

        Assert.Equal(70, VariablesManager.Coins);
        Assert.Equal(1, rig.Count(Notification.ResetGamePlay));
        Assert.False(rig.Climb.Input.isWalkingStopped);
    }

    [Fact]
    public void The_personality_tests_result_pays_200_once_and_a_minigame_won_after_it_pays_50_again()
    {
        var rig = new MiniGameRig();
        // isNotMiniGame makes the next result pay 200 in place of 50. The result is posted
        // directly, with no minigame played.
        rig.Level.isNotMiniGame = true;
        rig.Level.isMiniGameCorrect = true;
        rig.Climb.Post(Notification.AppearMiniGameResultPanel);
        // Showing the result uses the flag up, which is why the win further down pays 50.
        Assert.False(rig.Level.isNotMiniGame);
        Assert.Equal("+200 coins", rig.Climb.Ui.miniGameCoinText!.Text);
        rig.Game.StepSeconds(1.6f);
        Assert.Equal(1, rig.Count(Notification.ResetGamePlay));
        // 1.6 s holds 53 intervals, so about 54 coins are in when the climb has already resumed.
        Assert.InRange(VariablesManager.Coins, 50, 60); // still counting after the close: one coin each 0.03 s
        // The 200th coin is due at 199 × 0.03 = 5.97 s, and this brings the time to 6.1 s.
        rig.Game.StepSeconds(4.5f);
        Assert.Equal(200, VariablesManager.Coins);

        Decide(rig, win: true);
        rig.Game.StepSeconds(1.6f);
        Assert.Equal(250, VariablesManager.Coins);
    }

    [Fact]
    public void Coins_a_payment_still_owes_are_added_when_the_host_goes_away_with_its_scene()
    {
        var rig = new MiniGameRig();
        rig.Level.isNotMiniGame = true;
        rig.Level.isMiniGameCorrect = true;
        rig.Climb.Post(Notification.AppearMiniGameResultPanel);
        rig.Game.StepSeconds(1f);
        // About 34 coins are paid after 1 s, so the scene change below happens with some 166 still
        // owed.
        Assert.InRange(VariablesManager.Coins, 30, 40);

        rig.Game.Engine.Scenes.Load(SceneNames.Heaven);
        rig.Game.Step(3);

        Assert.Equal(SceneNames.Heaven, rig.Game.Scene!.Name);
        // The rest is added in one go when the host leaves, so the player gets the full 200 and no
        // coin twice.
        Assert.Equal(200, VariablesManager.Coins);
        Assert.Contains(rig.Log.Lines, l => l.Contains("coins still owed are added at once", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_result_while_the_card_shows_is_ignored_with_a_log_line_and_pays_nothing_more()
    {
        var rig = new MiniGameRig();
        Decide(rig, win: true);

        // Set again so that the second post would count as another win; only the showing card
        // keeps it from paying.
        rig.Level.isMiniGameCorrect = true;
        rig.Climb.Post(Notification.AppearMiniGameResultPanel);
        rig.Game.StepSeconds(3f);

        Assert.Equal(50, VariablesManager.Coins);
        Assert.Equal(1, rig.Count(Notification.ResetGamePlay));
        Assert.Equal(1, rig.Count(Notification.CorrectTriviaSoundPlay));
        Assert.Contains(rig.Log.Lines, l => l.Contains("while the result panel shows; ignored", StringComparison.Ordinal));
    }

    [Theory]
    // category, the same content index: the shipped schedule gives each category its own minigame
    [InlineData(0, 5, MiniGameKind.PictureQuestion, 5)]
    [InlineData(1, 5, MiniGameKind.FourPicOneWord, 2)]
    [InlineData(5, 0, MiniGameKind.SortIt, 4)]
    public void Two_categories_meet_different_minigames_at_the_same_index(int category, int index, MiniGameKind kind, int level)
    {
        // The rig's schedule is left as shipped here, since the pairing of category and index with
        // a minigame is what is tested. Index 5 gives a picture question in category 0 and a
        // four-picture word in category 1.
        var rig = new MiniGameRig();
        VariablesManager.CurrentPlayerCategoryIndex = category;
        VariablesManager.CurrentMiniGameIndex = index;

        rig.Climb.Post(Notification.MiniGameStart);

        var handler = rig.Data.HandlerOf((int)kind)!;
        Assert.True(handler.IsPlaying);
        Assert.Equal(level, handler.PlayedLevel);
        Assert.Equal((int)kind, rig.Host.miniGameIndex);
        Assert.Equal(level, rig.Host.miniGameIndividualIndex);
    }

    public static TheoryData<int, int, int, string> Unplayable => new()
    {
        // schedule index, kind, level of the entry there, what the log says
        { 12, 0, 0, "minigame step 12 of General_Male: nothing to play, the list has no entry 12 (entries 0-9)" },
        { 0, 0, 9, "minigame step 0 of General_Male: nothing to play, NumberOrder has no level 9 (levels 0-5)" },
        { 0, 12, 0, "minigame step 0 of General_Male: nothing to play, kind 12 is not a minigame (0-9)" },
        { 0, -1, 0, "kind -1 is not a minigame (0-9)" },
        { 0, 5, 7, "minigame step 0 of General_Male: nothing to play, MemoryCards has no level 7 (levels 0-5)" },
    };

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void A_step_whose_minigame_cannot_be_played_starts_nothing_and_hands_the_climb_back_at_once(int index, int kind,
        int level, string logged)
    {
        var rig = new MiniGameRig(coins: 10);
        // The list has entries 0 to 9, so the case with index 12 has none to overwrite; its kind
        // and level go unused.
        if (index < 10) rig.Schedule(index, (MiniGameKind)kind, level);
        VariablesManager.CurrentMiniGameIndex = index;

        rig.Climb.Post(Notification.MiniGameStart);

        Assert.Contains(rig.Log.Lines, l => l.Contains(logged, StringComparison.Ordinal));
        // The recorder is last in the list: the hand-back, posted inside the step's MiniGameStart, reaches it first.
        Assert.Equal(new[] { Notification.MiniGameEnd, Notification.ResetGamePlay, Notification.MiniGameStart },
            rig.Climb.Recorder.Seen.Where(n => n is Notification.MiniGameStart or Notification.MiniGameEnd or Notification.ResetGamePlay));
        Assert.False(rig.Climb.Input.isWalkingStopped || rig.Climb.Input.isUiOpened);
        // A kind without a handler counts as not playing.
        for (int k = 0; k <= 9; k++) Assert.False(rig.Data.HandlerOf(k)?.IsPlaying ?? false);
        // Leaves time for a late card or payment, so the unchanged 10 coins mean that none was
        // started.
        rig.Game.StepSeconds(2f);
        Assert.Equal(10, VariablesManager.Coins);
        Assert.Equal(0, rig.Results);
    }

    [Fact]
    public void The_hud_steps_aside_while_a_minigame_plays_and_comes_back_when_the_climb_resumes()
    {
        var rig = new MiniGameRig();
        var wisdom = rig.Climb.Ui.lifeTransforms[1];
        rig.Start<MilkBottlePercentageGameHandler>(0);

        rig.Game.StepSeconds(1.5f);
        // The indicator is scaled down to nothing, not deactivated, so its scale is what shows
        // that it has gone.
        Assert.Equal(0f, wisdom.Transform.LocalScale.X, 0.01f);
        Assert.True(rig.Climb.Input.isWalkingStopped && rig.Climb.Input.isUiOpened);
        Assert.True(rig.Game.Engine.FindComponent<CameraCommonData>()!.uiVCam!.SceneObject.ActiveSelf);

        rig.Tap(MiniGameNames.Answer(2));
        // Covers the 0.1 s before the card, its 1.5 s, and the time the indicators take to grow
        // back.
        rig.Game.StepSeconds(2.2f);
        Assert.Equal(1f, wisdom.Transform.LocalScale.X, 0.01f);
        // The coin indicator rests at its own scale, not at 1 like the wisdom one.
        Assert.Equal(GameplayController.CoinIndicatorScale, rig.Climb.Ui.lifeTransforms[0].Transform.LocalScale.X, 0.01f);
        Assert.False(rig.Game.Engine.FindComponent<CameraCommonData>()!.uiVCam!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_skip_asks_for_its_video_and_a_reward_with_no_sort_it_play_pays_nothing()
    {
        var rig = new MiniGameRig();
        rig.Game.Engine.FindComponent<ButtonController>()!.OnButtonPressed(ButtonType.SkipMiniGameButton);

        Assert.Equal(ButtonController.SkipMiniGameCode, rig.Level.adLevel);
        Assert.Equal(new[] { AdPlacements.SortItSkip }, rig.Climb.Ads.Shown);
        // Plays the part of the ad service reporting a watched video. With no sort it play to
        // skip, the reward is taken and adLevel cleared, but no result is posted.
        rig.Climb.Ads.Rewarded();
        rig.Game.StepSeconds(2f);

        Assert.Equal(0, rig.Level.adLevel);
        Assert.Equal(1, rig.Count(Notification.PostRewardedScore));
        Assert.Equal(0, rig.Results);
        Assert.Equal(0, VariablesManager.Coins);
    }

    /// <summary>
    /// The level must be written exactly as a plain number: "02" is refused although level 2
    /// exists, as are an empty level and a word. The name without a level is a scene of its own.
    /// </summary>
    [Theory]
    [InlineData("minigame:equation", true)]
    [InlineData("minigame:equation:2", true)]
    [InlineData("minigame:four-pic:5", true)]
    [InlineData("minigame:equation:999", false)] // a level the content does not have
    [InlineData("minigame:equation:02", false)]
    [InlineData("minigame:equation:", false)]
    [InlineData("minigame:equation:two", false)]
    [InlineData("minigame:nothing:0", false)]
    [InlineData("minigame:", false)]
    public void The_author_scenes_are_the_minigames_and_the_levels_their_content_has(string name, bool known)
    {
        var game = new HeadlessEngine();
        Assert.Equal(known, game.Engine.Scenes.IsRegistered(name));
        // Nothing of the level files is read at install but what a name asks for.
        Assert.DoesNotContain(game.Engine.Scenes.Names, n => n.StartsWith("minigame:sort-it:", StringComparison.Ordinal));
    }

    [Fact]
    public void The_author_scene_plays_its_minigame_once_play_starts_and_the_climb_goes_on_after_it()
    {
        // Disposed at the end of the method, after the finally block has ended the services'
        // background work that uses it.
        using var folder = new TempDirectory();
        var game = new HeadlessEngine(services: new ServicesOptions(folder.Path));
        try
        {
            // Both are set before loading, so the climb opens as for a player who is past the
            // tutorial and the gender choice.
            VariablesManager.IsTutorialOver = true;
            VariablesManager.IsGenderSelected = true;
            game.Load("minigame:equation:2");
            var equation = game.Engine.FindComponent<MathEquationController>()!;
            game.StepSeconds(1f);
            // The handler is already in the scene after a second but has not started; the play
            // waits for the climb's own start.
            Assert.False(equation.IsPlaying);

            game.RunUntil(() => equation.IsPlaying, 60);
            Assert.Equal(2, equation.PlayedLevel);
            var player = new MiniGamePlayer(game, game.Engine.FindComponent<MiniGameData>()!);
            // The condition also does the playing: Act is called on each check and makes the next
            // move. The wait ends once it has no move left and the 50 coins are in.
            game.RunUntil(() => !player.Act() && VariablesManager.Coins == 50, 400);
            // The last coin comes shortly before the card closes, so walking is waited for
            // separately.
            game.RunUntil(() => !game.Engine.FindComponent<LevelCommonData>()!.input.isWalkingStopped, 120);
            Assert.DoesNotContain(game.Log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));
        }
        finally
        {
            // In a finally block, so the background work ends even when an assertion fails.
            ServicesRig.EndBackgroundWork(game.Engine);
        }
    }
}
