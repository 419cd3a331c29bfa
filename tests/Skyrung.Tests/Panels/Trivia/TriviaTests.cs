/*
 * Drives the trivia panel through a ClimbRig. Trivia starts a climb, meets the question and
 * returns once the panel is shown; the tests then tap choices, step game time and read scores, UI
 * and notification counts. A tap does not give its verdict at once: it comes after a short delay,
 * or on closing if that is sooner. The wisdom text lags behind the stored score and counts to it
 * only after play resumes. Scores are static members of VariablesManager, so tests write them in
 * the stored callback, before the game starts.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Trivia;

/// <summary>The trivia panel met on the stair: the verdict on wisdom, its warning, the pop after closing, the guards.</summary>
public sealed class TriviaTests
{
    /// <summary>A climb at step 50 of a long first stage, with the stored values the test sets, and trivia 0 met.</summary>
    private static ClimbRig Trivia(Action? stored = null, Action<TriviaQuestionClass>? edit = null)
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        // Runs before StartGame is posted, so the climb begins with the values the test stored.
        stored?.Invoke();
        f.Post(Notification.StartGame);
        f.WaitForWalking();
        // The record is changed before it is met, so the panel is filled from the edited record.
        edit?.Invoke(f.App.questionData.trivias[0]);
        f.Meet(StairCategory.Trivia, 0);
        f.Game.RunUntil(() => f.Ui.TriviaPanel!.IsShown, 60 * 5);
        return f;
    }

    /// <summary>
    /// Takes the choice after the right one, wrapping at three: if index 2 is right, (2 + 1) % 3
    /// gives choice 0.
    /// </summary>
    private static string Wrong(ClimbRig f) => ClimbRig.TriviaChoices[(f.Level.correctTriviaAnswerIndex + 1) % 3];

    // wisdom before, warned before, answered right, wisdom after, warned after
    [Theory]
    [InlineData(9, true, true, 19, false)]   // the warning lifts above 9 here (after a moral answer only above 10)
    [InlineData(12, false, false, 7, true)]
    [InlineData(30, false, false, 25, false)]
    [InlineData(8, true, false, 3, true)]
    public void A_right_answer_adds_10_wisdom_a_wrong_one_takes_5_and_the_warning_follows(int before, bool warned, bool right,
        int after, bool warnedAfter)
    {
        var f = Trivia(() =>
        {
            VariablesManager.CurrentWisdomScore = before;
            VariablesManager.IsWisdomWarned = warned;
        });
        // The stored flag must already show on screen, before an answer has touched the score.
        Assert.Equal(warned, f.Shown("WisdomWarning"));

        f.Tap(right ? f.RightTriviaChoice : Wrong(f));
        f.Game.StepSeconds(0.35f);
        // The score is still the old one after 0.35 seconds and the new one 0.1 later, which pins
        // the verdict's delay between the two. A change to that delay has to keep within this
        // window.
        Assert.Equal(before, VariablesManager.CurrentWisdomScore);
        f.Game.StepSeconds(0.1f);

        // By row: 9 + 10 = 19 lifts the warning, 12 - 5 = 7 raises it, 30 - 5 = 25 stays clear of
        // it, and 8 - 5 = 3 leaves it on.
        Assert.Equal((after, warnedAfter), (VariablesManager.CurrentWisdomScore, VariablesManager.IsWisdomWarned));
        Assert.Equal(warnedAfter, f.Shown("WisdomWarning"));
        Assert.Equal(right, f.Shown("CorrectStamp"));
        Assert.Equal(!right, f.Shown("WrongStamp"));
        Assert.Equal(1, f.Count(right ? Notification.CorrectTriviaSoundPlay : Notification.WrongTriviaSoundPlay));
        Assert.Equal(1, f.Count(right ? Notification.HapticSuccess : Notification.HapticFailure));
        // The popup may sit in whichever entry of the array is in use, so one with an active
        // parent and the right text is enough.
        Assert.Contains(f.Ui.textEffect!.minusTxtVal, t => t.SceneObject.Parent!.ActiveSelf && t.Text == (right ? "+10" : "-5"));
    }

    [Fact]
    public void A_wrong_answer_marks_the_pressed_choice_and_shows_the_right_one()
    {
        var f = Trivia();
        string wrong = Wrong(f);

        f.Tap(wrong);
        f.Game.StepSeconds(0.5f);

        Assert.True(f.Game.Find(wrong).Find("WrongMark")!.ActiveSelf);
        Assert.True(f.Game.Find(f.RightTriviaChoice).Find("RightMark")!.ActiveSelf);
        // The counts catch a mark left on another choice, which the two checks above would not
        // notice.
        Assert.Equal(1, f.Ui.triviaAnswers.Count(a => a.wrongObject!.ActiveSelf));
        Assert.Equal(1, f.Ui.triviaAnswers.Count(a => a.rightObject!.ActiveSelf));
    }

    [Fact]
    public void Wisdom_4_and_a_wrong_answer_counts_down_to_minus_1_after_closing_then_opens_the_life_warning()
    {
        var f = Trivia(() => VariablesManager.CurrentWisdomScore = 4);
        f.Tap(Wrong(f));
        f.TapWhenReady("CloseTriviaButton");
        // The stored score is already 4 - 5 = -1 here; the text on screen has yet to count down to
        // it.
        Assert.Equal(-1, VariablesManager.CurrentWisdomScore);
        f.Game.RunUntil(() => f.Count(Notification.ResetGamePlay) > 0, 60 * 3);
        Assert.False(f.Ui.triviaPanel!.ActiveSelf);
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);

        var shown = new List<string>();
        // Reads the text before each step and keeps it only when it changes, so a skipped number
        // shows as a gap in the list. The limit of 300 steps makes a warning that never comes fail
        // the test instead of hanging it.
        for (int i = 0; i < 60 * 5 && f.Count(Notification.AppearWarningPanel) == 0; i++)
        {
            string text = f.Game.Get<UiText>("WisdomText").Text;
            if (shown.Count == 0 || shown[^1] != text) shown.Add(text);
            f.Game.Step();
        }

        // Readings before the first 4 are dropped. If 4 never appeared, the list would be empty
        // and the check would fail.
        Assert.Equal(new[] { "4", "3", "2", "1", "0", "-1" }, shown.SkipWhile(t => t != "4"));
        Assert.Equal("-5 ", f.Ui.wisdomScorePosNeg!.text!.Text);
        f.Game.RunUntil(() => f.Ui.LifeWarningPanel!.IsShown);
        Assert.Equal(ButtonController.RestoreWisdomCode, f.Level.adLevel);
    }

    [Fact]
    public void The_wisdom_pop_comes_seven_tenths_of_a_second_after_play_resumes()
    {
        var f = Trivia(() => VariablesManager.CurrentWisdomScore = 20);
        f.Tap(f.RightTriviaChoice);
        f.TapWhenReady("CloseTriviaButton");
        f.Game.RunUntil(() => f.Count(Notification.ResetGamePlay) > 0, 60 * 3);

        // No pop at 0.65 seconds and one at 0.75 bracket the seven tenths.
        f.Game.StepSeconds(0.65f);
        Assert.Equal(0, f.Count(Notification.PositiveSoundPlay));
        f.Game.StepSeconds(0.1f);
        Assert.Equal(1, f.Count(Notification.PositiveSoundPlay));
        Assert.Equal("+10 ", f.Ui.wisdomScorePos!.text!.Text);
        // The pop comes before the count: the text still reads 20 while the stored score is 30,
        // and it must reach 30 within the next two seconds.
        Assert.Equal("20", f.Game.Get<UiText>("WisdomText").Text);
        f.Game.StepSeconds(2f);
        Assert.Equal("30", f.Game.Get<UiText>("WisdomText").Text);
    }

    [Fact]
    public void The_panel_shows_the_records_heading_question_choices_and_picture_and_logs_the_question()
    {
        var f = Trivia();
        var t = f.App.questionData.trivias[0];

        Assert.True(f.Shown("TriviaHeadingText"));
        Assert.Equal(UiTexts.Get(t.headingKey), f.Game.Get<UiText>("TriviaHeadingText").Text);
        Assert.Equal(UiTexts.Get(t.key), f.Game.Get<UiText>("TriviaQuestionText").Text);
        for (int i = 0; i < 3; i++)
            Assert.Equal(UiTexts.Get(t.choices[i].key), f.Game.Get<UiText>(ClimbRig.TriviaChoices[i] + "Text").Text);
        Assert.Equal("questions/" + t.triviaSpriteName, f.Ui.triviaQuestionImage!.Picture);
        Assert.Contains("TRIVIA_ANSWERED:question=" + t.triviaQuestion, f.Analytics.Events);
        Assert.True(f.Input.isUiOpened && f.Input.isWalkingStopped);
    }

    [Fact]
    public void An_empty_heading_hides_the_ribbon_though_its_key_is_set_and_no_picture_shows_the_default()
    {
        // Only the heading and the sprite are cleared. The heading's key stays set, which shows
        // that the ribbon goes by the heading and not by the key.
        var f = Trivia(edit: t =>
        {
            t.heading = "";
            t.triviaSprite = null;
        });

        Assert.NotEmpty(f.App.questionData.trivias[0].headingKey);
        Assert.False(f.Shown("TriviaHeadingText"));
        Assert.Equal(f.Ui.defaultTriviaQuestionSprite, f.Ui.triviaQuestionImage!.Picture);
    }

    [Fact]
    public void Only_the_first_choice_counts()
    {
        var f = Trivia(() => VariablesManager.CurrentWisdomScore = 20);
        f.Tap(f.RightTriviaChoice);

        // The blocker takes the taps; a press that still reaches the controller changes nothing.
        f.Tap(Wrong(f));
        // These calls go past the blocker, straight to the controller. Two different choices are
        // sent, so at least one of them is wrong whichever answer is right.
        ButtonController.Instance!.OnButtonPressed(ButtonType.ThirdChoice);
        ButtonController.Instance!.OnButtonPressed(ButtonType.SecondChoice);
        f.Game.StepSeconds(0.6f);

        // 20 + 10 = 30. A second right answer would give 40, and a wrong one after it 25.
        Assert.Equal(30, VariablesManager.CurrentWisdomScore);
        Assert.True(f.Shown("CorrectStamp"));
        Assert.Equal(1, f.Count(Notification.CorrectTriviaSoundPlay) + f.Count(Notification.WrongTriviaSoundPlay));
        Assert.Equal(1, f.Ui.triviaAnswers.Count(a => a.rightObject!.ActiveSelf));
    }

    [Fact]
    public void Closing_stops_the_blink_and_leaves_no_tween_on_the_highlights_however_many_trivia_come()
    {
        var f = Trivia();
        for (int round = 0; round < 3; round++)
        {
            // Trivia has already met question 0, so only the later rounds meet a new one.
            if (round > 0)
            {
                f.Meet(StairCategory.Trivia, round);
                f.Game.RunUntil(() => f.Ui.TriviaPanel!.IsShown, 60 * 5);
            }
            f.Tap(f.RightTriviaChoice);
            f.TapWhenReady("CloseTriviaButton");
            f.Game.RunUntil(() => !f.Ui.triviaPanel!.ActiveSelf, 60 * 3);
        }

        foreach (var answer in f.Ui.triviaAnswers)
        {
            Assert.False(answer.blinkImage!.SceneObject.ActiveSelf);
            // A result of 0 means that there was no tween left on the highlight to kill.
            Assert.Equal(0, f.Engine.Tweens.KillTarget(answer.blinkImage.SceneObject));
        }
        // Three right answers on top of the starting 20 show that each round was counted once.
        Assert.Equal(20 + 3 * 10, VariablesManager.CurrentWisdomScore);
        f.AssertNoErrors();
    }

    [Fact]
    public void Closing_before_the_verdict_gives_it_at_once()
    {
        var f = Trivia(() => VariablesManager.CurrentWisdomScore = 20);
        f.Tap(Wrong(f));
        f.Tap("CloseTriviaButton");

        Assert.Equal(15, VariablesManager.CurrentWisdomScore);
        // Waits well past the usual delay. A verdict still pending after the early close would
        // take the score on to 10 and play the sound a second time.
        f.Game.StepSeconds(3f);
        Assert.Equal(15, VariablesManager.CurrentWisdomScore);
        Assert.Equal(1, f.Count(Notification.WrongTriviaSoundPlay));
        Assert.Equal(1, f.Count(Notification.ResetGamePlay));
    }
}
