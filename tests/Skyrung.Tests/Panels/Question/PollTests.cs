/*
 * Meets questions on a simulated climb, answers them by tap or keyboard, and checks what follows:
 * the poll bars, the rate-us request, the ad break and the analytics events. The poll shares are
 * set when a question is met, and its bars and vote counts fill after the answer. MeetQuestion has
 * to come first, then the answers must have arrived before one can be tapped. Notifications are
 * recorded by the rig, so the tests can count them or look for them afterwards.
 */
namespace Skyrung.Tests.Panels.Question;

/// <summary>The invented poll after an answer, and what the end of the answer's swell may bring.</summary>
public sealed class PollTests
{
    private static ClimbRig Climb() => ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));

    /// <summary>
    /// Reads the target shares in percent, not how far the bars have filled, so it is valid before
    /// any answer is given.
    /// </summary>
    private static (float yes, float no, float maybe) Shares(ClimbRig f) =>
        (f.Ui.yesButton!.percentageToBeFilled, f.Ui.noButton!.percentageToBeFilled, f.Ui.maybeButton!.percentageToBeFilled);

    [Fact]
    public void The_shares_add_to_100_with_the_bad_answer_least_and_a_yes_of_no_steps_keeps_the_last_ones()
    {
        var f = Climb();
        for (int round = 0; round < 6; round++)
        {
            // Yes is the good answer in even rounds, the bad one in odd rounds.
            int yes = round % 2 == 0 ? 3 : -3;
            f.MeetQuestion(round, yes: (yes, 0, 0), no: (-yes, 0, 0));
            var (y, n, m) = Shares(f);
            Assert.Equal(100f, y + n + m);
            // The bad answer is No when Yes climbs and Yes when it falls. The good one takes the
            // rest: with 10 and 30 for the others it gets 60, with 19 and 39 it gets 42.
            Assert.InRange(yes > 0 ? n : y, 10f, 19f);
            Assert.InRange(m, 30f, 39f);
            f.AnswerQuestion();
            f.Game.StepSeconds(3f);
        }
        var last = Shares(f);

        f.MeetQuestion(7, yes: (0, 0, 0));
        // A Yes of 0 steps is neither good nor bad for the poll, so the shares of round 5 stay.
        Assert.Equal(last, Shares(f));

        f.LetAnswersIn();
        f.Tap("NoSin");
        f.Game.StepSeconds(1.5f);
        // Each bar fills to its share and its votes count up to that share of the total.
        Assert.Equal(last.no / 100f, f.Ui.noBgImg!.FillAmount, 3);
        // The cast drops the fraction: a share of 45 in a total of 501 is 225.45 and shows as
        // 225k.
        Assert.Equal((int)(last.no / 100f * f.Level.totalVote) + "k", f.Ui.noPollText!.Text);
        Assert.InRange(f.Level.totalVote, 500, 899);
        Assert.Equal($"{f.Level.totalVote}K people voted", f.Game.Get<Skyrung.Platform.UI.UiText>("PollTotalText").Text);
    }

    [Fact]
    public void No_answer_can_be_pressed_before_the_third_has_arrived_nor_a_second_one_after_the_first()
    {
        var f = Climb();
        f.MeetQuestion(0);
        f.Game.StepSeconds(1.5f);
        Assert.False(f.CanTap("YesSin") || f.CanTap("NoSin") || f.CanTap("MaybeSin"));

        f.LetAnswersIn();
        f.Tap("MaybeSin");
        // The blocker over the answers takes the second tap.
        f.Tap("YesSin");
        Assert.Equal(1, f.Count(Notification.SinButtonPressed));
        // The Yes bar keeps its untapped colour, which shows that the second tap never got to its
        // button.
        Assert.Equal(f.Ui.unTappedFillColor, f.Ui.yesBgImg!.Color);
        Assert.Equal(1, f.Count(Notification.StopQuestionThinkingCounter));
        Assert.True(f.CanTap("ResultedNextButton"));
    }

    /// <summary>
    /// Questions 2 and 4 ask an unrated player and question 3 does not. The pending ad break on
    /// question 2 takes the place of the request, so the player never gets both.
    /// </summary>
    public static TheoryData<int, bool, bool, bool> RateUsCases => new()
    {
        // question, rated, an ad-break turn pending, asked to rate
        { 4, false, false, true },   // met on the stair before the question
        { 4, true, false, false },
        { 2, false, false, true },   // asked after the answer
        { 2, true, false, false },
        { 2, false, true, false },   // the ad-break turn is taken instead
        { 3, false, false, false },
    };

    [Theory]
    [MemberData(nameof(RateUsCases))]
    public void An_unrated_player_is_asked_to_rate_at_the_questions_that_ask(int question, bool rated, bool adBreak, bool asked)
    {
        var f = Climb();
        VariablesManager.HasRated = rated;
        f.Level.isInterstitialReadyToLoad = adBreak;

        f.MeetQuestion(question);
        f.AnswerQuestion();

        Assert.Equal(asked, f.Recorder.Seen.Contains(Notification.OpenRateUsPanel));
        Assert.Equal(adBreak, f.Recorder.Seen.Contains(Notification.InterstitialCall));
        // The pending turn is used up by the answer, so it cannot trigger a second ad break at the
        // next question.
        Assert.False(f.Level.isInterstitialReadyToLoad);
    }

    [Fact]
    public void Showing_and_answering_a_question_are_reported_with_the_choice_and_the_steps_left_after_the_move()
    {
        var f = Climb();
        var q = f.MeetQuestion(5, maybe: (4, 0, 0));
        f.AnswerQuestion("MaybeSin");

        var start = Assert.Single(f.GameEvents.Events, e => e.Name == AnalyticsEvents.QuestionStart);
        Assert.Contains(start.Parameters, p => p.Key == AnalyticsEvents.QuestionId && p.Value == (ParameterValue)q.questionIndex);
        var complete = Assert.Single(f.GameEvents.Events, e => e.Name == AnalyticsEvents.QuestionComplete);
        // The choice is reported as a number, and Maybe is 2.
        Assert.Contains(complete.Parameters, p => p.Key == AnalyticsEvents.ChoiceChosen && p.Value == (ParameterValue)2);
        // The steps left count the move already made: 750 - 50 - 4 = 696.
        Assert.Contains(complete.Parameters, p => p.Key == AnalyticsEvents.StepsToHeaven && p.Value == (ParameterValue)(750 - 50 - 4));
    }

    [Fact]
    public void A_keyboard_player_answers_and_goes_on_with_the_focus_ring()
    {
        var f = Climb();
        f.MeetQuestion(0);
        f.LetAnswersIn();

        f.Press("Tab");
        string first = f.Focused;
        // Whichever answer gets the focus first is accepted; the test only needs Enter to press
        // one of them.
        Assert.Contains(first, new[] { "YesSin", "NoSin", "MaybeSin" });
        f.Press("Enter");
        Assert.Equal(1, f.Count(Notification.SinButtonPressed));

        f.Game.RunUntil(() => f.CanTap("ResultedNextButton"));
        f.Press("Tab Enter");
        Assert.Contains(Notification.OpenResultPanel, f.Recorder.Seen);
    }
}
