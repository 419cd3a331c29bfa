/*
 * Plays the four-question personality test on a simulated climb, from meeting it on the stair to
 * leaving it. Each pick adds 25 points to one of four types in winningProbabilityIndexes, and
 * after the last question the teaser shows the texts of the leading type. From there the player
 * either watches a video for the full result and its coins, or declines and walks on without any.
 * The tests follow testQuestionTakingAnswer, which holds the index of the question now open to
 * answers, and wait for it before tapping.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Personality;

/// <summary>The personality test met on the stair: the points, the winner, the teaser and the two ways out.</summary>
public sealed class PersonalityTests
{
    private static ClimbRig Test(int index = 0, Action? stored = null)
    {
        var f = ClimbRig.ForStairs(score: 50, schedule: ClimbRig.Plain(400, 500));
        stored?.Invoke();
        // The climb has to be walking before the test is met, and the stored values have to be set
        // before either.
        f.WaitForWalking();
        f.Meet(StairCategory.PersonalityTest, index);
        return f;
    }

    /// <summary>
    /// Looks in the test met last, so call it only after Meet. The same personalityData array is
    /// read by type here and by question number elsewhere: entry 2 holds the result texts of type 2
    /// and also the texts of the third question.
    /// </summary>
    private static PersonalityTestIndividualDataClass Record(ClimbRig f, int type) =>
        f.App.questionData.personalityTestDataCollections[f.Level.currentTestQuestionIndex].personalityData[type];

    // the types picked, the points, the winner
    [Theory]
    [InlineData(new[] { 2, 0, 2, 1 }, new[] { 25, 25, 50, 0 }, 2)]
    [InlineData(new[] { 1, 3, 3, 1 }, new[] { 0, 50, 0, 50 }, 1)] // a tie goes to the lower type
    [InlineData(new[] { 3, 3, 3, 3 }, new[] { 0, 0, 0, 100 }, 3)]
    public void Each_pick_scores_25_for_its_type_and_the_teaser_names_the_winner(int[] picks, int[] points, int winner)
    {
        var f = Test(index: 1);

        f.AnswerTest(picks);

        // Picks 2, 0, 2, 1 give type 2 twice 25, types 0 and 1 once each and type 3 nothing: 25,
        // 25, 50, 0.
        Assert.Equal(points, f.Level.winningProbabilityIndexes);
        f.Game.RunUntil(() => f.Ui.PersonalityTeaser!.IsShown, 60 * 5);
        Assert.Equal(UiTexts.Get(Record(f, winner).summaryKey), f.Game.Get<UiText>("SummaryText").Text);
        Assert.Equal(UiTexts.Get(Record(f, winner).descriptionKey), f.Game.Get<UiText>("DescriptionText").Text);
        Assert.Equal(1, f.Count(Notification.TestPanelResultSoundPlay));
        Assert.Equal(2, f.Count(Notification.HapticSuccess));
    }

    [Fact]
    public void The_questions_follow_each_other_with_their_own_texts_and_number()
    {
        var f = Test();
        var test = f.App.questionData.personalityTestDataCollections[0];
        f.Game.RunUntil(() => f.Level.testQuestionTakingAnswer == 0, 60 * 5);
        Assert.Equal(UiTexts.Get(test.headingKey), f.Game.Get<UiText>("PersonalityHeadingText").Text);

        for (int q = 0; q < 4; q++)
        {
            // A tap is made only once this question takes answers, since the previous answers need
            // time to leave.
            f.Game.RunUntil(() => f.Level.testQuestionTakingAnswer == q, 60 * 5);
            Assert.Equal($"{q + 1}/4", f.Game.Get<UiText>("PersonalityQuestionIndexText").Text);
            Assert.Equal(UiTexts.Get(test.personalityData[q].questionKey), f.Game.Get<UiText>("PersonalityQuestionText").Text);
            // The digit ending a button's name is the type it scores, so button 2 carries the
            // third choice. Four picks of it make the 100 checked below.
            Assert.Equal(UiTexts.Get(test.personalityData[q].thirdChoiceKey), f.Game.Get<UiText>(ClimbRig.TestQuestions[q] + "2Text").Text);
            f.Tap(ClimbRig.TestQuestions[q] + "2");
        }
        Assert.Equal(new[] { 0, 0, 100, 0 }, f.Level.winningProbabilityIndexes);
    }

    [Fact]
    public void A_second_tap_while_the_answers_leave_counts_once_and_does_not_replay_the_next_question()
    {
        var f = Test();
        f.Game.RunUntil(() => f.Level.testQuestionTakingAnswer == 0 && f.CanTap("FirstTestButton2"), 60 * 5);

        f.Tap("FirstTestButton2");
        // The button can still be tapped here, so the extra taps do reach it, and the answer logic
        // itself has to ignore them.
        Assert.True(f.CanTap("FirstTestButton2"));
        f.Tap("FirstTestButton2");
        f.Tap("FirstTestButton1");
        f.Game.RunUntil(() => f.Level.testQuestionTakingAnswer == 1, 60 * 5);

        // One pick's worth for type 2 and nothing for type 1: neither the repeated tap nor the tap
        // on another answer scored.
        Assert.Equal(new[] { 0, 0, 25, 0 }, f.Level.winningProbabilityIndexes);
        Assert.Equal("2/4", f.Game.Get<UiText>("PersonalityQuestionIndexText").Text);
        for (int q = 1; q < 4; q++)
        {
            f.Game.RunUntil(() => f.Level.testQuestionTakingAnswer == q, 60 * 5);
            f.Tap(ClimbRig.TestQuestions[q] + "0");
        }
        f.Game.RunUntil(() => f.Ui.PersonalityTeaser!.IsShown, 60 * 5);
        Assert.Equal(1, f.Count(Notification.TestPanelResultSoundPlay));
        // 25 from the first question and 3 x 25 for type 0 add up to 100; a tap counted twice
        // would exceed it.
        Assert.Equal(100, f.Level.winningProbabilityIndexes.Sum());
    }

    [Fact]
    public void The_full_result_by_video_pays_exactly_200_through_the_result_card_and_a_later_minigame_50()
    {
        var f = Test(stored: () => VariablesManager.Coins = 10);
        f.AnswerTest(0, 1, 2, 3);
        f.TapWhenReady("WatchFurtherTestResultButton");
        Assert.Equal(new[] { AdPlacements.PersonalityTest }, f.Ads.Shown);
        // adLevel holds the code of the reward being waited for, and the reward call sets it back
        // to 0.
        Assert.Equal(ButtonController.FullTestResultCode, f.Level.adLevel);
        f.Ads.Rewarded();
        Assert.Equal(0, f.Level.adLevel);
        f.Game.RunUntil(() => f.Ui.PersonalityFullResult!.IsShown, 60 * 3);
        Assert.False(f.Ui.PersonalityTeaser!.IsUp);

        f.Tap("NextTestButton");
        // The full result leaves through the same card that minigames use, so the card has to tell
        // the two apart to pay 200 here and 50 below.
        Assert.True(f.Ui.MiniGameResultPanel!.IsUp);
        f.Game.StepSeconds(7f);

        Assert.Equal(10 + 200, VariablesManager.Coins);
        // Both flags must be down once the card is done, or the next minigame could be paid as a
        // personality test.
        Assert.False(f.Level.isNotMiniGame || f.Level.isMiniGameCorrect);
        Assert.False(f.Ui.personalityOriginalPanelTransform!.ActiveSelf);
        Assert.Equal(1, f.Count(Notification.AppearMiniGameResultPanel));
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);

        // A minigame won later pays a minigame's coins again.
        f.Level.isMiniGameCorrect = true;
        f.Post(Notification.AppearMiniGameResultPanel);
        f.Game.StepSeconds(2f);
        // 10 to start with, 200 for the test and 50 for the minigame make 260.
        Assert.Equal(10 + 200 + 50, VariablesManager.Coins);
    }

    [Fact]
    public void No_thanks_comes_three_seconds_after_the_teaser_and_ends_the_test_without_coins()
    {
        var f = Test(stored: () => VariablesManager.Coins = 10);
        f.AnswerTest(0, 0, 0, 0);
        f.Game.RunUntil(() => f.Ui.PersonalityTeaser!.IsShown, 60 * 3);
        // Half a second short of the three-second delay, so the button must not answer yet.
        f.Game.StepSeconds(2.5f);
        Assert.False(f.CanTap("NoThanksTestButton"));

        f.TapWhenReady("NoThanksTestButton", 60);
        f.Game.StepSeconds(1f);

        Assert.Equal(10, VariablesManager.Coins);
        Assert.False(f.Ui.personalityOriginalPanelTransform!.ActiveSelf);
        // Declining goes straight to ResetGamePlay and skips the result card, which is the step
        // that pays coins.
        Assert.Equal(1, f.Count(Notification.ResetGamePlay));
        Assert.Equal(0, f.Count(Notification.AppearMiniGameResultPanel));
        Assert.False(f.Input.isUiOpened || f.Input.isWalkingStopped);
    }

    [Fact]
    public void A_second_test_starts_from_no_points()
    {
        var f = Test();
        // Leaves 0, 0, 0, 100 behind, so points carried into the second test would show up in type
        // 3.
        f.AnswerTest(3, 3, 3, 3);
        f.TapWhenReady("NoThanksTestButton");
        f.Game.StepSeconds(1f);

        f.Meet(StairCategory.PersonalityTest, 2);
        f.Game.RunUntil(() => f.Level.testQuestionTakingAnswer == 0, 60 * 5);
        // The points must be cleared by the time the first question takes answers, before any new
        // pick is made.
        Assert.Equal(new[] { 0, 0, 0, 0 }, f.Level.winningProbabilityIndexes);
        f.AnswerTest(1, 1, 0, 1);
        // Three picks of type 1 give 75 and one of type 0 gives 25.
        Assert.Equal(new[] { 25, 75, 0, 0 }, f.Level.winningProbabilityIndexes);
        f.AssertNoErrors();
    }
}
