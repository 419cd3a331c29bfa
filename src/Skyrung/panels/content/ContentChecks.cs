using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Every check of the content folder, as authors run it before shipping (--check-content) and a test runs it on
/// the committed files: the question files load without a complaint and keep the invariants the panels rely on,
/// the language files are well formed with every key in all five languages and the placeholders of language 0,
/// every content key has its texts, every picture theme has its picture and every picture draws as written, the
/// life schedule passes its own check, the minigame schedule and levels fit the minigames
/// (ContentChecks.MiniGames.cs), and every sound has a recipe that reads (ContentChecks.Sounds.cs).
/// </summary>
public static partial class ContentChecks
{
    public static ContentCheckReport Run(string contentRoot)
    {
        var report = new ContentCheckReport();
        var log = new MemoryLog();
        var content = QuestionContentLoader.Load(contentRoot, log);
        foreach (string line in log.Lines) report.Problem(line);

        CheckMoral(content, report);
        CheckTrivia(content, report);
        CheckPairs(content, report);
        CheckTests(content, report);
        var tables = CheckLanguageFiles(contentRoot, report);
        CheckContentKeys(content, tables, report);
        CheckPictures(contentRoot, content, report);
        CheckSchedule(contentRoot, report);
        CheckQuestionAges(contentRoot, content, report);
        CheckMiniGames(contentRoot, tables, report);
        CheckSounds(contentRoot, report);
        return report;
    }

    /// <summary>The life schedule's own check: its problems are logged as errors, its counts as lines.</summary>
    private static void CheckSchedule(string contentRoot, ContentCheckReport report)
    {
        var log = new MemoryLog();
        int problems = ContentCheck.Run(contentRoot, log);
        const string error = "Error: ";
        int logged = 0;
        foreach (string line in log.Lines)
        {
            if (line.StartsWith(error, StringComparison.Ordinal))
            {
                report.Problem(line[error.Length..]);
                logged++;
            }
            else if (!line.StartsWith("content check:", StringComparison.Ordinal)) report.Count(line);
        }
        // A problem the check counted but did not log as an error is still a problem.
        if (problems > logged) report.Problem($"the life schedule check found {problems - logged} more problems");
    }

    private static void CheckMoral(QuestionContent content, ContentCheckReport report)
    {
        report.Count($"moral questions: {content.questions.Count}");
        var lives = new List<string>();
        var perLife = new Dictionary<string, int[]>(StringComparer.Ordinal);
        foreach (var q in content.questions)
        {
            string life = LifeOf(q.contentId);
            if (!perLife.TryGetValue(life, out var stages))
            {
                perLife.Add(life, stages = new int[8]);
                lives.Add(life);
            }
            stages[(int)q.ageCategory]++;
            CheckAnswer(q, q.positiveAnswerData, report);
            CheckAnswer(q, q.negativeAnswerData, report);
            CheckAnswer(q, q.partialAnswerData, report);
            if (q.questionSpriteName.Length == 0 && !HasPicture(content, q.questionSpriteIndex))
                report.Problem($"{q.contentId}: its picture index {q.questionSpriteIndex} is not a question with a picture");
        }
        foreach (string life in lives)
        {
            var stages = perLife[life];
            var parts = new List<string>();
            for (int s = 0; s < stages.Length; s++) parts.Add($"{(AgeCategory)s} {stages[s]}");
            report.Count($"  {life} life: {stages.Sum()} ({string.Join(", ", parts)})");
        }
    }

    private static void CheckAnswer(QuestionClass q, AnswerChoiceClass a, ContentCheckReport report)
    {
        if (a.score == 0) report.Problem($"{q.contentId}: the answer {a.key} has a step value of 0");
        else if (a.score is < -8 or > 8) report.Problem($"{q.contentId}: the answer {a.key} moves {a.score} steps (the range is -8 to 8)");
        if (a.honestyScore is < -5 or > 5 || a.happinessScore is < -5 or > 5)
            report.Problem($"{q.contentId}: the answer {a.key} changes a virtue by more than 5");
    }

    private static void CheckTrivia(QuestionContent content, ContentCheckReport report)
    {
        var right = new int[TriviaQuestionClass.ChoiceCount];
        foreach (var t in content.trivias)
        {
            if (t.choices.Length != TriviaQuestionClass.ChoiceCount)
                report.Problem($"{t.contentId}: {t.choices.Length} choices instead of 3");
            if (t.correctAnswerIndex is >= 0 and < TriviaQuestionClass.ChoiceCount) right[t.correctAnswerIndex]++;
            else report.Problem($"{t.contentId}: the right choice {t.correctAnswerIndex} is not 0, 1 or 2");
        }
        report.Count($"trivia: {content.trivias.Count} (right answer first {right[0]}, second {right[1]}, third {right[2]})");
    }

    private static void CheckPairs(QuestionContent content, ContentCheckReport report)
    {
        report.Count($"would-you-rather pairs: {content.wouldYouRatherChoices.Count}");
        // A poll draws three different pairs.
        if (content.wouldYouRatherChoices.Count < 3)
            report.Problem($"only {content.wouldYouRatherChoices.Count} would-you-rather pairs; a poll needs three");
    }

    private static void CheckTests(QuestionContent content, ContentCheckReport report)
    {
        var tests = content.personalityTestDataCollections;
        report.Count($"personality tests: {tests.Count}");
        for (int i = 0; i < tests.Count; i++)
            if (tests[i].personalityData.Count != PersonalityTestData.RecordCount)
                report.Problem($"personality test {i}: {tests[i].personalityData.Count} records instead of 4");
    }

    private static bool HasPicture(QuestionContent content, int index) =>
        index >= 0 && index < content.questions.Count && content.questions[index].questionSpriteName.Length > 0;

    /// <summary>The life of a moral question: the part of its id before the number ("general_012" is "general").</summary>
    private static string LifeOf(string id)
    {
        int underscore = id.LastIndexOf('_');
        return underscore <= 0 ? "unnamed" : id[..underscore];
    }
}
