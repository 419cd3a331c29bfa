/*
 * Plays stretches of the climb and checks the entries they leave in the running life's log. Tests
 * either let the climb run or place an event on the stair with Meet, answer it through buttons,
 * videos or the minigame player, and then read the record from the engine's LifeBook. An entry
 * keeps the step where it was met and the steps it moved the player, so the next entry's step
 * shows whether the move counted. Extra frames after a notification let its handling finish before
 * the log is read.
 */
using Skyrung.Platform;

namespace Skyrung.Tests.Lives;

/// <summary>The life's log as the climb keeps it: the entries a player meets, their choices, and the end of a life.</summary>
public sealed class LifeRecordingTests
{
    /// <summary>
    /// Looks up the running life of category 0. It must not be used once that life has ended,
    /// because RunningOf then gives null.
    /// </summary>
    private static LifeRecord Running(ClimbRig f) => LifeBook.Of(f.Engine).RunningOf(0)!;

    private static ClimbRig Climb(int score, int age, params int[] targets) =>
        ClimbRig.ForStairs(score: score, age: age, schedule: ClimbRig.Plain(targets));

    /// <summary>The stair just reached (stair 10) is of this category; its arrival runs as the walk's would.</summary>
    private static void Meet(ClimbRig f, StairCategory category, int index = 0)
    {
        f.Meet(category, index);
        f.Game.Step();
    }

    private static void Press(ClimbRig f, ButtonType button)
    {
        // Goes straight to the controller and not through the pointer, so the button need not be
        // scaled in or reachable yet.
        ButtonController.Instance!.OnButtonPressed(button);
        f.Game.Step();
    }

    [Fact]
    public void A_scripted_life_records_what_the_player_met_in_order_with_the_virtues_after_each()
    {
        // A question at step 5, a trivia question at step 10, a minigame at step 15 and the landing at step 30.
        var f = ClimbRig.ForStairs(schedule: ClimbRig.With(0, new[] { (2, 0, 15, false), (3, 1, 20, false), (4, 0, 25, false) },
            30, 60, 90));
        var player = new MiniGamePlayer(f.Game, f.App.miniGameData);
        // The frame limit stops a climb that gets stuck; the checks below then fail on the missing
        // entries.
        for (int frame = 0; frame < 60 * 120 && f.Count(Notification.AgeUpgraded) == 0; frame++)
        {
            // One actor moves per turn: the minigame player first, then the landing's panels, and
            // otherwise PlayOn. A frame is stepped by hand where the turn would not advance the
            // game itself.
            if (player.Act()) f.Game.Step();
            // At the landing the player waits for the age-upgrade panel rather than climbing on under it.
            else if (f.Count(Notification.ShowUpgradeAgePanel) > 0)
            {
                if (!f.TapThroughPanels()) f.Game.Step();
            }
            else f.PlayOn();
        }
        f.Game.Step();

        var life = Running(f);
        Assert.Equal(0, life.StartStep);
        Assert.Equal(750, life.TotalSteps);
        // The life has more stages than the three targets given here, so only the first three are
        // compared.
        Assert.Equal(new[] { 30, 60, 90 }, life.StageTargets.Take(3));
        Assert.Equal(new[] { LifeEntryKind.Moral, LifeEntryKind.Trivia, LifeEntryKind.MiniGame, LifeEntryKind.AgeUpgrade },
            life.Entries.Select(e => e.Kind));
        var (question, trivia, minigame, landing) = (life.Entries[0], life.Entries[1], life.Entries[2], life.Entries[3]);
        // The kindest answer of the first general question: Yes, 4 steps up, 3 kindness more.
        Assert.Equal((5, 0, 0, "general_000"), (question.Step, question.Age, question.Index, question.Content));
        Assert.Equal((LifeChoice.Answer, 0, true, 4), (question.Choice, question.Answer, question.Good, question.Steps));
        Assert.Equal((20, 23, 20), (question.Honesty, question.Kindness, question.Wisdom));
        // The player answers the trivia rightly: 10 wisdom more.
        Assert.Equal((10, 1, "trivia_001", LifeChoice.Answer, true), (trivia.Step, trivia.Index, trivia.Content, trivia.Choice, trivia.Good));
        Assert.Equal(f.App.questionData.trivias[1].correctAnswerIndex, trivia.Answer);
        Assert.Equal((20, 23, 30), (trivia.Honesty, trivia.Kindness, trivia.Wisdom));
        Assert.Equal((15, LifeChoice.Won, MinigameController.WinCoins), (minigame.Step, minigame.Choice, minigame.Coins));
        // For a landing, Age is the stage just left, 0, and Index the one reached, 1.
        Assert.Equal((LifeEntryKind.AgeUpgrade, 30, 0, 1, LifeChoice.Declined, 0),
            (landing.Kind, landing.Step, landing.Age, landing.Index, landing.Choice, landing.Steps));
        Assert.Equal((20, 23, 30), (landing.Honesty, landing.Kindness, landing.Wisdom));
        // Reaching a new stage does not end the life, so nothing is filed yet.
        Assert.Empty(LifeBook.Of(f.Engine).PastLives);
    }

    [Theory]
    // The event met, the presses on its panel (a watched video is "video"), what the entry keeps.
    [InlineData(StairCategory.Lava, "Lose300CoinsButton", LifeChoice.Paid, -300, 0)]
    [InlineData(StairCategory.Lava, "SaveYourselfButton video", LifeChoice.Video, 0, 0)]
    [InlineData(StairCategory.GoldenKey, "ClaimKey video", LifeChoice.Video, 0, 1)]
    [InlineData(StairCategory.GoldenKey, "NoThanksKeyButton", LifeChoice.Declined, 0, 0)]
    [InlineData(StairCategory.God, "NotNeedGiftedCoinButton", LifeChoice.Declined, 0, 0)]
    public void An_events_choice_is_the_button_pressed_or_the_video_watched(StairCategory category, string presses,
        LifeChoice choice, int coins, int keys)
    {
        var f = Climb(50, 1, 40, 200, 300);
        // Enough to pay the 300 coins of the lava offer.
        VariablesManager.Coins = 500;
        Meet(f, category);
        // The presses run in order. "ClaimKey video" presses the button and then grants the
        // reward, which leaves Video with one key; a word other than "video" must be the name of a
        // ButtonType, or parsing throws.
        foreach (var press in presses.Split(' '))
        {
            if (press == "video") f.Ads.Rewarded();
            else Press(f, Enum.Parse<ButtonType>(press));
        }
        f.Game.StepSeconds(0.6f);

        var entry = Assert.Single(Running(f).Entries);
        Assert.Equal((50, 1, choice, coins, keys), (entry.Step, entry.Age, entry.Choice, entry.Coins, entry.Keys));
    }

    [Fact]
    public void A_lava_fall_and_a_lost_minigame_keep_their_steps_and_their_results()
    {
        var f = Climb(100, 2, 40, 60, 300);
        Meet(f, StairCategory.Lava);
        Press(f, ButtonType.Fall30StepsDownButton);
        f.RunUntilSeen(Notification.ResetGamePlay);
        f.Game.Step();
        var player = new MiniGamePlayer(f.Game, f.App.miniGameData, toWin: false);
        // The fall has already raised this notification once, so the wait below looks for a count
        // above the present one.
        int resets = f.Count(Notification.ResetGamePlay);
        Meet(f, StairCategory.MiniGame, 0);
        // The condition also plays: the minigame player acts at each check, here set to lose.
        f.Game.RunUntil(() => { player.Act(); return f.Count(Notification.ResetGamePlay) > resets; }, 60 * 60);
        f.Game.Step();

        var entries = Running(f).Entries;
        Assert.Equal((LifeEntryKind.Lava, LifeChoice.Fell, -30), (entries[0].Kind, entries[0].Choice, entries[0].Steps));
        Assert.Equal((LifeEntryKind.MiniGame, LifeChoice.Lost, 0), (entries[1].Kind, entries[1].Choice, entries[1].Coins));
        // The fall took the player from step 100 to 70, and the next entry must start there.
        Assert.Equal(70, entries[1].Step);
    }

    [Fact]
    public void A_fall_into_hell_ends_the_log_as_a_life_of_its_own()
    {
        var f = ClimbRig.ForStairs(score: 60, age: 1, schedule: ClimbRig.Plain(40, 200, 300));
        // Kindness is stored under the name happiness. With 2 left, the answer's -5 brings it to
        // -3, which sets off the warning.
        VariablesManager.CurrentHappinessScore = 2;
        VariablesManager.CurrentLifeStageActual = 4;
        // A cruel answer takes the last of the kindness: the warning, and the life is given up.
        f.MeetQuestion(0, yes: (-3, 0, -5));
        f.LetAnswersIn();
        f.AnswerQuestion();
        f.Game.RunUntil(() => f.Ui.LifeWarningPanel!.IsShown, 60 * 10);
        f.Tap("DedicateYourLife");
        f.RunUntilSeen(Notification.StopHellFall);
        f.Game.Step();

        var book = LifeBook.Of(f.Engine);
        // The ended life has left the running ones and stands among the past lives.
        Assert.Null(book.RunningOf(0));
        var life = Assert.Single(book.PastLives).Life;
        // The life's number is one more than the stored life stage: 4 gives 5.
        Assert.Equal((LifeEnd.Hell, 5, "General_Male", LifeDates.Male), (life.End, life.Number, life.LifeMode, life.Gender));
        Assert.Equal(new[] { LifeEntryKind.Moral, LifeEntryKind.Warning, LifeEntryKind.Dedication, LifeEntryKind.HellFall },
            life.Entries.Select(e => e.Kind));
        Assert.Equal((LifeChoice.Answer, false, -3, -3), (life.Entries[0].Choice, life.Entries[0].Good, life.Entries[0].Steps,
            life.Entries[0].Kindness));
        // A warning keeps in Index the virtue that ran out, and giving the life up counts as
        // declining it.
        Assert.Equal(((int)Virtue.Kindness, LifeChoice.Declined), (life.Entries[1].Index, life.Entries[1].Choice));
        // The answer cost 3 steps, 60 to 57, and the fall takes the remaining 57, down to the
        // ground.
        Assert.Equal((57, -57), (life.Entries[3].Step, life.Entries[3].Steps));
        Assert.Equal("2026-03-01T09:00:00+00:00", life.Ended);
        // No life story is left waiting to be shown after an end in hell.
        Assert.Equal("", VariablesManager.LifeStoryToShow);
        Assert.Equal(TextKeys.Epitaphs.Hell, Epitaphs.KeyOf(LifeSummary.Of(life)));
    }

    [Fact]
    public void Back_from_heaven_the_new_life_is_kept_from_its_category_choice_with_fresh_virtues()
    {
        var f = ClimbRig.ForLifeFlow(() =>
        {
            VariablesManager.HasReachedToHeaven = true;
            VariablesManager.CurrentPlayerCategoryIndex = 2;
            VariablesManager.SelectedPlayerObjectIndex = new List<int> { 1, 1, 2, 0, 1, 0 };
            VariablesManager.PlayerProgress = new List<int> { 300, 0, 0, 0, 90, 0 };
            // Left over from the life before. The new record must start at 20, not at 41.
            VariablesManager.CurrentHonestyScore = 41;
        });
        var book = LifeBook.Of(f.Engine);
        // No life is begun by loading the climb; it starts with the choice of a category.
        Assert.Empty(book.Running);

        f.LetItComeIn();
        f.Tap("AgeSelection2");
        f.PassTheFade();

        var life = Assert.Single(book.Running);
        Assert.Equal((2, "Billionaire_Male", 0, 20, 750), (life.Category, life.LifeMode, life.StartStep, life.Start.Honesty,
            life.TotalSteps));
        // The targets are those of the chosen category's own stages, copied into the record when
        // the life starts.
        Assert.Equal(f.App.lifeData.lifeStages[2].individualData.Select(s => s.targetScore), life.StageTargets);
        Assert.Empty(life.Entries);
    }

    [Fact]
    public void The_quizzes_keep_the_answer_given_and_how_they_were_left()
    {
        var f = Climb(100, 2, 40, 90, 300);
        // A trivia answered wrongly.
        Meet(f, StairCategory.Trivia, 3);
        f.Game.RunUntil(() => f.Ui.TriviaPanel!.IsShown);
        // Picks whichever choice is not the right one, so the test does not depend on where the
        // right answer stands.
        string wrong = ClimbRig.TriviaChoices.First(c => c != f.RightTriviaChoice);
        f.TapWhenReady(wrong);
        f.TapWhenReady("CloseTriviaButton");
        f.RunUntilSeen(Notification.ResetGamePlay);
        f.Game.Step();
        // A personality test whose answers find type 2, its full result declined.
        Meet(f, StairCategory.PersonalityTest, 0);
        f.AnswerTest(2, 0, 2, 1);
        int resets = f.Count(Notification.ResetGamePlay);
        f.TapWhenReady("NoThanksTestButton");
        f.Game.RunUntil(() => f.Count(Notification.ResetGamePlay) > resets, 60 * 5);
        f.Game.Step();
        // A would-you-rather poll played through and left without its video.
        f.OpenPoll();
        // Copied before the poll is played, so the pair it began with can still be compared with
        // the entry's Index.
        var pairs = f.Game.Engine.FindComponent<UIController>()!.uniqueNumbers.ToList();
        f.PlayPoll();
        f.TapWhenReady("NoThanksRather");
        f.RunUntilSeen(Notification.ResetRatherResultPanel);
        f.Game.Step();

        var entries = Running(f).Entries;
        Assert.Equal(new[] { LifeEntryKind.Trivia, LifeEntryKind.PersonalityTest, LifeEntryKind.WouldYouRather },
            entries.Select(e => e.Kind));
        // Answer is the position of the pressed choice among the trivia buttons, and the miss
        // costs 5 wisdom, 20 to 15.
        Assert.Equal((3, Array.IndexOf(ClimbRig.TriviaChoices, wrong), false, 15),
            (entries[0].Index, entries[0].Answer, entries[0].Good, entries[0].Wisdom));
        // The test's result, type 2, is kept as the answer even though the offer of the full
        // result was declined.
        Assert.Equal((LifeChoice.Declined, 2, 0), (entries[1].Choice, entries[1].Answer, entries[1].Coins));
        Assert.Equal((LifeChoice.Declined, pairs[0]), (entries[2].Choice, entries[2].Index));
    }
}
