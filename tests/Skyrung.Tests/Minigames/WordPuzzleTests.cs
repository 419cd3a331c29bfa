/*
 * Plays the two picture word puzzles through their handlers on a MiniGameRig, from the
 * MiniGameStart notification to the result on the climb. Start fixes the language, schedules the
 * puzzle, posts the start and brings the handler in; MiniGameSolver then supplies the button names
 * that spell the answer, and the tests tap them, delete, give up or ask for the hint. Outcomes are
 * read from the boxes on screen, the notifications counted by the rig and rig.Results. Time moves
 * only when the test steps the game, so waits are checked just before and just after they end.
 */
namespace Skyrung.Tests.Minigames;

/// <summary>The picture word puzzles on the climb: letters into boxes, the checks, delete, give-up and the hint.</summary>
public sealed class WordPuzzleTests
{
    // The shipped level 0 of each in English: FRUIT (four pictures) and SNOWMAN (two pictures).
    public static TheoryData<MiniGameKind> Both => new() { MiniGameKind.FourPicOneWord, MiniGameKind.TwoPicOneWord };

    /// <summary>
    /// The language and the schedule are set before MiniGameStart is posted, because the word
    /// loaded depends on the language. The handler is fetched by the kind's number and brought in
    /// before a test taps its letters.
    /// </summary>
    private static WordPuzzleHandler Start(MiniGameRig rig, MiniGameKind kind, int level = 0)
    {
        VariablesManager.currentLanguageID = LanguageIds.English;
        rig.Schedule(0, kind, level);
        VariablesManager.CurrentMiniGameIndex = 0;
        rig.Climb.Post(Notification.MiniGameStart);
        var handler = (WordPuzzleHandler)rig.Data.HandlerOf((int)kind)!;
        rig.ComeIn(handler);
        return handler;
    }

    /// <summary>
    /// Empty boxes add nothing to the string, so FRUIT with one letter placed reads "F" and a
    /// cleared word reads "".
    /// </summary>
    private static string Boxes(WordPuzzleHandler handler) => string.Concat(handler.view!.answerLetters.Select(t => t.Text));

    [Theory]
    [MemberData(nameof(Both))]
    public void The_right_word_wins_after_the_fade_with_the_haptics_of_its_puzzle(MiniGameKind kind)
    {
        var rig = new MiniGameRig();
        var handler = Start(rig, kind);
        var taps = MiniGameSolver.WinningTaps(handler);
        rig.TapAll(taps);
        Assert.Equal(handler.play.answer, Boxes(handler));
        Assert.Equal(taps.Count, rig.Count(Notification.AgeSelectionSoundPlay));

        // The last letter decides the word, but the result must still be outstanding 0.15 s later.
        rig.Game.StepSeconds(0.15f);
        Assert.Equal(0, rig.Results);
        rig.Game.RunUntil(() => rig.Results == 1, 60);

        Assert.True(rig.Climb.Ui.rightObj!.ActiveSelf);
        // A puzzle whose row sets HapticOnFadeStart posts the success haptic twice, the other
        // once.
        Assert.Equal(handler.Row.HapticOnFadeStart ? 2 : 1, rig.Count(Notification.HapticSuccess));
        Assert.False(rig.Climb.Shown(kind + "Screen"));
        Assert.Equal(0, rig.Count(Notification.HapticFailure));
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void A_wrong_word_sends_the_letters_back_and_pulses_the_bulb_for_10_s_and_play_goes_on(MiniGameKind kind)
    {
        var rig = new MiniGameRig();
        var handler = Start(rig, kind);
        // Swapping the first two taps keeps the letters but spells RFUIT or NSOWMAN, so the boxes
        // fill up and the word is wrong.
        var taps = MiniGameSolver.WinningTaps(handler);
        (taps[0], taps[1]) = (taps[1], taps[0]);
        rig.Climb.Recorder.Seen.Clear();
        rig.TapAll(taps);

        var sounds = rig.Climb.Recorder.Seen.Where(n => n is Notification.HapticFailure or Notification.WrongTriviaSoundPlay).ToList();
        // The sequences are compared in order: the row's HapticBeforeSound decides which of the
        // two notifications comes first.
        Assert.Equal(handler.Row.HapticBeforeSound
            ? new[] { Notification.HapticFailure, Notification.WrongTriviaSoundPlay }
            : new[] { Notification.WrongTriviaSoundPlay, Notification.HapticFailure }, sounds);
        rig.Game.StepSeconds(0.25f);
        Assert.Equal("", Boxes(handler));
        Assert.All(taps, t => Assert.True(rig.Tappable(t)));
        Assert.True(handler.bulbIcon!.Enabled);
        // The bulb is still on 10.05 s after the last letter and off at 10.3 s. This brackets a 10
        // s pulse that starts shortly after the wrong word and not at the tap itself.
        rig.Game.StepSeconds(9.8f);
        Assert.True(handler.bulbIcon.Enabled);
        rig.Game.StepSeconds(0.25f);
        Assert.False(handler.bulbIcon.Enabled);
        Assert.Equal(0, rig.Results);

        // The same puzzle can still be won, so the wrong word must have freed its buttons and left
        // the play undecided.
        rig.TapAll(MiniGameSolver.WinningTaps(handler));
        rig.Game.RunUntil(() => rig.Results == 1, 60);
        Assert.True(rig.Climb.Ui.rightObj!.ActiveSelf);
    }

    [Fact]
    public void Delete_after_two_letters_takes_back_the_second_only_and_its_button_can_be_pressed_again()
    {
        var rig = new MiniGameRig();
        var handler = Start(rig, MiniGameKind.FourPicOneWord);
        var taps = MiniGameSolver.WinningTaps(handler);
        rig.TapAll(taps.Take(2));
        Assert.False(rig.Tappable(taps[1]));

        rig.Tap(MiniGameNames.PuzzleDelete);

        Assert.Equal(handler.play.answer[..1], Boxes(handler));
        Assert.True(rig.Tappable(taps[1]));
        Assert.False(rig.Tappable(taps[0]));
        rig.Tap(MiniGameNames.PuzzleDelete);
        rig.Tap(MiniGameNames.PuzzleDelete); // on an empty word: only the tap's sound
        Assert.Equal("", Boxes(handler));
        // Letter taps post AgeSelectionSoundPlay, so these three Selection notifications come from
        // the three delete taps, the one on an empty word included.
        Assert.Equal(3, rig.Count(Notification.Selection));
    }

    [Theory]
    [InlineData(MiniGameKind.FourPicOneWord, 1.5f)]
    [InlineData(MiniGameKind.TwoPicOneWord, 1.0f)]
    public void Giving_up_loses_after_its_wait_and_the_letters_pressed_after_it_post_nothing_more(MiniGameKind kind, float wait)
    {
        // Starting with 5 coins lets the last assertion show that a loss neither pays nor costs
        // anything.
        var rig = new MiniGameRig(coins: 5);
        var handler = Start(rig, kind);
        var taps = MiniGameSolver.WinningTaps(handler);
        rig.Tap(MiniGameNames.PuzzleGiveUp);

        // The play is decided: the letters and the other controls take no more presses.
        Assert.All(taps, t => Assert.False(rig.Tappable(t)));
        Assert.False(rig.Tappable(MiniGameNames.PuzzleHint));
        // Calls the handler directly, past the disabled buttons, so its own guard is tested as
        // well. Without it these presses could fill the word and post a second outcome.
        foreach (int i in Enumerable.Range(0, handler.play.allOptions.Count)) handler.GiveAnswer(i);
        // Brackets the wait: for 1.5 s there is no result at 1.4 s and exactly one at 1.55 s.
        rig.Game.StepSeconds(wait - 0.1f);
        Assert.Equal(0, rig.Results);
        rig.Game.StepSeconds(0.15f);
        Assert.Equal(1, rig.Results);
        Assert.True(rig.Climb.Ui.wrongObj!.ActiveSelf);

        // Three more seconds would bring out a late second result from the ignored presses.
        rig.Game.StepSeconds(3f);
        Assert.Equal(1, rig.Results);
        Assert.Equal(5, VariablesManager.Coins);
    }

    [Theory]
    [InlineData(MiniGameKind.FourPicOneWord, 21)]
    [InlineData(MiniGameKind.TwoPicOneWord, 20)]
    public void A_granted_hint_fills_every_box_from_its_own_button_locks_the_letters_and_wins_2_s_later(MiniGameKind kind, int code)
    {
        var rig = new MiniGameRig();
        var handler = Start(rig, kind);
        var right = MiniGameSolver.WinningTaps(handler);
        // Two letters in the wrong boxes first.
        rig.Tap(right[1]);
        rig.Tap(right[0]);

        rig.Tap(MiniGameNames.PuzzleHint);
        // adLevel holds the puzzle's own code while the video is open, and goes back to 0 once the
        // reward has been handled.
        Assert.Equal(code, rig.Level.adLevel);
        Assert.Equal(new[] { AdPlacements.WordPictureSkip }, rig.Climb.Ads.Shown);
        rig.Climb.Ads.Rewarded();
        rig.Game.Step();

        Assert.Equal(0, rig.Level.adLevel);
        Assert.Equal(handler.play.answer, Boxes(handler));
        // As many distinct buttons as letters means no button fills two boxes. SNOWMAN tests this
        // with its two Ns, which need two separate N buttons.
        Assert.Equal(handler.play.answer.Length, handler.play.fillIndices.Distinct().Count());
        // A press in the wait spoils nothing: the letters take no press, and one that arrives anyway is ignored.
        Assert.All(handler.view!.letterButtons, b => Assert.False(b.Interactable));
        Assert.False(rig.Tappable(right[0]));
        handler.GiveAnswer(handler.play.fillIndices[0]);
        handler.Delete();
        Assert.Equal(handler.play.answer, Boxes(handler));

        // No result yet after 1.9 s of the 2 s wait; the win follows on its own, with no further
        // tap.
        rig.Game.StepSeconds(1.9f);
        Assert.Equal(0, rig.Results);
        rig.Game.RunUntil(() => rig.Results == 1, 60);
        Assert.True(rig.Climb.Ui.rightObj!.ActiveSelf);
        // Two seconds more, then the balance is checked, so a second win from the same hint would
        // show in both the results and the coins.
        rig.Game.StepSeconds(2f);
        Assert.Equal(1, rig.Results);
        Assert.Equal(MinigameController.WinCoins, VariablesManager.Coins);
    }

    [Fact]
    public void A_hint_not_granted_changes_nothing()
    {
        var rig = new MiniGameRig();
        var handler = Start(rig, MiniGameKind.FourPicOneWord);
        rig.Tap(MiniGameSolver.WinningTaps(handler)[0]);
        rig.Tap(MiniGameNames.PuzzleHint);
        // The ad closes without a reward. The 3 s that follow outlast the 2 s a granted hint takes
        // to win, so a hint given by mistake would show up as a result.
        rig.Climb.Ads.Hidden();
        rig.Game.StepSeconds(3f);

        Assert.Equal(handler.play.answer[..1], Boxes(handler));
        Assert.True(handler.IsPlaying);
        Assert.Equal(0, rig.Results);
    }

    [Theory]
    [InlineData(LanguageIds.Korean, "눈사람")]
    [InlineData(LanguageIds.Chinese, "雪人")]
    [InlineData(LanguageIds.Japanese, "ゆきだるま")]
    [InlineData(LanguageIds.German, "SCHNEEMANN")]
    public void The_two_picture_puzzle_spells_the_word_of_the_players_language(int language, string word)
    {
        // Start is not used here because it sets English; the same steps run with the language of
        // the case.
        var rig = new MiniGameRig();
        VariablesManager.currentLanguageID = language;
        rig.Schedule(0, MiniGameKind.TwoPicOneWord, 0);
        VariablesManager.CurrentMiniGameIndex = 0;
        rig.Climb.Post(Notification.MiniGameStart);
        var handler = rig.Handler<TwoPicCombinationHandler>();
        rig.ComeIn(handler);

        Assert.Equal(word, handler.play.answer);
        // Only as many boxes are active as the word has characters: 3 for 눈사람, 2 for 雪人, 5 for
        // ゆきだるま and 10 for SCHNEEMANN.
        Assert.Equal(word.Length, handler.view!.boxObjects.Count(b => b.ActiveSelf));
        // The name without a count belongs to the first button of a letter, so the repeated E and
        // N of SCHNEEMANN look up the same button again.
        Assert.All(word, c => Assert.True(rig.Tappable("Letter_" + c)));
        rig.TapAll(MiniGameSolver.WinningTaps(handler));
        rig.Game.RunUntil(() => rig.Results == 1, 60);
        Assert.True(rig.Climb.Ui.rightObj!.ActiveSelf);
    }

    [Fact]
    public void A_letter_on_two_buttons_names_the_second_with_its_count()
    {
        var rig = new MiniGameRig();
        var handler = Start(rig, MiniGameKind.FourPicOneWord, level: 3); // SCHOOL
        Assert.True(rig.Tappable("Letter_O"));
        Assert.True(rig.Tappable("Letter_O_2"));
        // The names are compared in order, so this also fixes which picture sits in which frame.
        Assert.Equal(new[] { "Picture0", "Picture1", "Picture2", "Picture3" }, handler.view!.questionImages.Select(i => i.SceneObject.Parent!.Name));
        Assert.All(handler.view.questionImages, i => Assert.StartsWith(MiniGamePictures.Folder + "mg_", i.Picture));
    }
}
