using System.Globalization;

namespace Skyrung;

/// <summary>
/// The game's analytics events, one call per moment of play, each sent along its route (see
/// <see cref="AnalyticsEvents"/>). A service that is not running in this scene is passed over.
/// </summary>
public static class GameAnalytics
{
    /// <summary>
    /// The moral question panel is filled for a question step: "QUESTION_ANSWERED" to the kit, "question_start"
    /// as a game event, then the answered-question milestone count.
    /// </summary>
    public static void QuestionShown(int questionIndex, string question, string lifeMode, int stepsToHeaven)
    {
        OrdelKitAnalytics.Instance?.LogCustomEvent(AnalyticsEvents.QuestionAnswered, AnalyticsEvents.Question, question);
        GameEventAnalyticsIntegration.Instance?.RecordQuestionStart(questionIndex, question, lifeMode, stepsToHeaven);
        MilestoneController.Instance?.QuestionAnswered();
    }

    /// <summary>The player answers a moral question (choice 0 Yes, 1 No, 2 Maybe).</summary>
    public static void QuestionAnswered(int questionIndex, string question, int choice, string choiceText,
        string lifeMode, int secondsTaken, int stepsToHeaven) =>
        GameEventAnalyticsIntegration.Instance?.RecordQuestionComplete(questionIndex, question, choice, choiceText,
            lifeMode, secondsTaken, stepsToHeaven);

    /// <summary>The trivia panel is filled.</summary>
    public static void TriviaShown(string triviaQuestion) =>
        OrdelKitAnalytics.Instance?.LogCustomEvent(AnalyticsEvents.TriviaAnswered, AnalyticsEvents.Question, triviaQuestion);

    /// <summary>The character lands on a volcano step.</summary>
    public static void VolcanoStep() =>
        OrdelKitAnalytics.Instance?.LogCustomEvent(AnalyticsEvents.VolcanoStep, AnalyticsEvents.Value, AnalyticsEvents.DevilCame);

    /// <summary>The character lands on a god step; the gifted coins travel as decimal text.</summary>
    public static void GoldenStep(int godGiftedCoinAmount) =>
        OrdelKitAnalytics.Instance?.LogCustomEvent(AnalyticsEvents.GoldenStep, AnalyticsEvents.GainedCoins,
            godGiftedCoinAmount.ToString(CultureInfo.InvariantCulture));

    /// <summary>A new game status is set after the character category is chosen.</summary>
    public static void LifeSelected(string lifeMode, int stepsToHeaven) =>
        GameEventAnalyticsIntegration.Instance?.RecordLifeSelect(lifeMode, stepsToHeaven);
}
