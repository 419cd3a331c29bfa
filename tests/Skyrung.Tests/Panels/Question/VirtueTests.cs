/*
 * Answers questions that change honesty and kindness, and checks the stored scores, the warnings
 * and the counters on screen. A score changes with the answer, while its counter runs towards the
 * new value over later frames, so the tests step time or record the counter frame by frame. When a
 * virtue has run out, the life-warning panel opens after the count. The last tests cover the
 * wisdom counter and warnings kept in VariablesManager, whose values must be set before the game
 * starts or before the reward is taken.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Question;

/// <summary>What an answer does to honesty and kindness: the values, the warnings, the pop and the counter.</summary>
public sealed class VirtueTests
{
    /// <summary>A climb at step 50 of a long first stage, with the stored values the test sets first.</summary>
    private static ClimbRig Climb(Action? stored = null)
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        // Set before StartGame, because warnings and counters are first shown from the stored
        // values; the single frame stepped afterwards lets them appear.
        stored?.Invoke();
        f.Post(Notification.StartGame);
        f.Game.Step();
        return f;
    }

    private static UiText Counter(ClimbRig f, string name) => f.Game.Get<UiText>(name);

    /// <summary>Every text the counter shows from now until the condition holds.</summary>
    private static List<string> WatchCounter(ClimbRig f, string name, Func<bool> until, int maxFrames = 60 * 8)
    {
        // Notes a text only when it differs from the one before, so 4, 4, 3, 3 is returned as 4,
        // 3. The condition is tested before each reading, so the frame that fulfils it is not
        // recorded. Reaching maxFrames just ends the watch without failing; the caller has to
        // check the list.
        var seen = new List<string>();
        for (int i = 0; i < maxFrames && !until(); i++)
        {
            string text = Counter(f, name).Text;
            if (seen.Count == 0 || seen[^1] != text) seen.Add(text);
            f.Game.Step();
        }
        return seen;
    }

    [Fact]
    public void Kindness_is_warned_at_9_stays_warned_at_10_and_is_unwarned_above_10()
    {
        var f = Climb(() => VariablesManager.CurrentHappinessScore = 11);

        // The three numbers are the steps, the honesty change and the kindness change. Kindness is
        // stored as CurrentHappinessScore: 11 - 2 = 9.
        f.MeetQuestion(0, yes: (1, 0, -2));
        f.AnswerQuestion();
        Assert.Equal(9, VariablesManager.CurrentHappinessScore);
        Assert.True(VariablesManager.IskindnessWarned && VariablesManager.IsKindnessActivated);
        Assert.True(f.Shown("KindnessWarning"));
        Assert.Equal(f.Ui.warningCounterColor, Counter(f, "KindnessText").Color);
        // Gives the counter and the pop time to finish, so they do not run into the next question.
        f.Game.StepSeconds(4f);

        f.MeetQuestion(1, yes: (1, 0, 1));
        f.AnswerQuestion();
        // 9 + 1 = 10 is not enough to clear a warning already given; the next point, to 11, is.
        Assert.Equal(10, VariablesManager.CurrentHappinessScore);
        Assert.True(VariablesManager.IskindnessWarned && f.Shown("KindnessWarning"));
        f.Game.StepSeconds(4f);

        f.MeetQuestion(2, yes: (1, 0, 1));
        f.AnswerQuestion();
        Assert.Equal(11, VariablesManager.CurrentHappinessScore);
        Assert.False(VariablesManager.IskindnessWarned || f.Shown("KindnessWarning"));
        Assert.Equal(Skyrung.Platform.Color.White, Counter(f, "KindnessText").Color);
    }

    [Fact]
    public void The_counter_counts_from_the_old_value_to_the_new_and_a_virtue_at_0_or_below_then_opens_the_warning()
    {
        var f = Climb(() => VariablesManager.CurrentHappinessScore = 4);
        f.MeetQuestion(0, yes: (1, 0, -5));
        f.AnswerQuestion();
        // Taken as the starting count, so that only a warning panel posted from here on ends the
        // watch.
        int warnings = f.Count(Notification.AppearWarningPanel);

        var shown = WatchCounter(f, "KindnessText", () => f.Count(Notification.AppearWarningPanel) > warnings);

        // 4 - 5 = -1: the score is not held at 0, and the counter passes through each value on its
        // way.
        Assert.Equal(new[] { "4", "3", "2", "1", "0", "-1" }, shown);
        Assert.True(f.Shown("KindnessPopNeg") || f.Count(Notification.NegativeSoundPlay) == 1);
        Assert.Equal("-5 ", f.Ui.happinessScorePosNeg!.text!.Text);
        f.Game.RunUntil(() => f.Ui.LifeWarningPanel!.IsShown);
        Assert.Equal("Kindness", f.Game.Get<UiText>("WarningVirtueText").Text);
        Assert.Equal(ButtonController.RestoreKindnessCode, f.Level.adLevel);
    }

    [Fact]
    public void An_answer_that_changes_both_pops_honesty_shows_the_new_kindness_at_once_and_warns_for_a_kindness_run_out()
    {
        var f = Climb();
        // Both virtues start at 20, so honesty goes to 18 and kindness to 0.
        f.MeetQuestion(0, yes: (1, -2, -20));
        f.AnswerQuestion();

        // Only one counter runs at a time. Honesty has it here, so kindness must already show its
        // final value.
        Assert.Equal("0", Counter(f, "KindnessText").Text);
        var shown = WatchCounter(f, "HonestyText", () => f.Count(Notification.AppearWarningPanel) > 0);
        Assert.Equal(new[] { "20", "19", "18" }, shown);
        Assert.Equal("0", Counter(f, "KindnessText").Text);
        f.Game.RunUntil(() => f.Ui.LifeWarningPanel!.IsShown);
        Assert.Equal("Kindness", f.Game.Get<UiText>("WarningVirtueText").Text);
    }

    [Fact]
    public void An_answer_that_changes_no_virtue_pops_nothing_after_one_that_did()
    {
        var f = Climb();
        f.MeetQuestion(0, yes: (1, 3, 0));
        f.AnswerQuestion();
        f.Game.StepSeconds(4f);
        Assert.Equal(1, f.Count(Notification.PositiveSoundPlay));

        f.MeetQuestion(1, yes: (1, 0, 0));
        f.AnswerQuestion();
        f.Game.StepSeconds(4f);

        // Still the one sound from the first question: the honesty change of 3 must not be
        // replayed by an answer that changes nothing.
        Assert.Equal(1, f.Count(Notification.PositiveSoundPlay));
        Assert.False(f.Shown("HonestyPop"));
        Assert.False(f.App.controllers.OfType<UIController>().Single().isQuestionPanelOpened);
    }

    /// <summary>
    /// The second and third rows give a change whose sign goes against the direction from start to
    /// end, so the counter has to take its direction from the two values and not from the change.
    /// </summary>
    [Theory]
    // from, to, the change shown: a counter reaches its end whichever side it starts on
    [InlineData(30, 30, 0)]
    [InlineData(40, 30, 10)]
    [InlineData(12, 17, -5)]
    public void A_counter_always_ends_on_its_value(int from, int to, int point)
    {
        var f = Climb();
        var ui = f.App.controllers.OfType<UIController>().Single();

        ui.StatusScoreShowOnDisappear(0f, Virtue.Wisdom, point, from, to);
        f.Game.StepSeconds(UIController.CounterStartSeconds + 0.1f);
        // Two frames for each point and two to spare: 40 to 30 gets 22 frames, 30 to 30 gets 2.
        f.Game.Step(Math.Abs(to - from) * 2 + 2);

        Assert.Equal(to.ToString(System.Globalization.CultureInfo.InvariantCulture), Counter(f, "WisdomText").Text);
    }

    [Fact]
    public void A_wisdom_reward_counts_from_the_wisdom_before_it_not_from_the_last_question()
    {
        var f = Climb(() => VariablesManager.IsWisdomActivated = true);
        f.Game.StepSeconds(0.5f);
        // The last trivia was filled at 40; an age bonus since put wisdom back at 20.
        f.App.controllers.OfType<UIController>().Single().tempWisdomValue = 40;
        VariablesManager.CurrentWisdomScore = 20;

        f.Tap("WisdomAd");
        // Presses the video button through the controller, without waiting for the offer to come
        // in.
        ButtonController.Instance!.OnButtonPressed(ButtonType.WatchVideoAd);
        Assert.Equal(new[] { AdPlacements.WatchVideoWisdom }, f.Ads.Shown);
        f.Ads.Rewarded();
        // The condition never holds, so the watch runs its full 180 frames and the last entry is
        // where the counter came to rest.
        var shown = WatchCounter(f, "WisdomText", () => false, 60 * 3);

        Assert.Equal(30, VariablesManager.CurrentWisdomScore);
        // The count runs from the stored 20 to 20 + 10 = 30; starting from the leftover
        // tempWisdomValue would show 40 first.
        Assert.Equal("20", shown[0]);
        Assert.Equal("30", shown[^1]);
        Assert.DoesNotContain("40", shown);
        Assert.Equal("+10 ", f.Ui.wisdomScorePos!.text!.Text);
    }

    [Fact]
    public void A_warning_stored_from_an_earlier_game_shows_again_at_the_start_while_its_virtue_is_still_low()
    {
        var f = Climb(() =>
        {
            (VariablesManager.IsWisdomWarned, VariablesManager.CurrentWisdomScore) = (true, 5);
            (VariablesManager.IsHonestyWarned, VariablesManager.CurrentHonestyScore) = (true, 15);
        });

        Assert.True(f.Shown("WisdomWarning"));
        // Honesty has a stored warning too, but at 15 it is above 10, so the flag alone does not
        // bring the sign back.
        Assert.False(f.Shown("HonestyWarning") || f.Shown("KindnessWarning"));
    }
}
