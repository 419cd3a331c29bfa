/*
 * Feeds QuestionContentLoader small JSON files and checks the lists, derived keys and log lines
 * that come back. The helpers build the JSON: Text makes a two-language value, Question a complete
 * moral record around it, and WriteMoral wraps records into a file through Write. A test writes
 * its files first and then calls Load, which reads the temporary folder and logs into _log. The
 * tests cover well-formed files, files that are missing or unreadable, and records with parts left
 * out.
 */
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Content;

/// <summary>
/// xUnit creates a new instance for each test, so the folder and the log start empty and one test's
/// files or complaints cannot reach another.
/// </summary>
public sealed class QuestionContentLoaderTests : IDisposable
{
    private readonly TempDirectory _root = new();
    private readonly MemoryLog _log = new();

    public void Dispose() => _root.Dispose();

    /// <summary>
    /// CreateDirectory does nothing when the folder exists, so a test can call this several times
    /// in any order.
    /// </summary>
    private void Write(string file, string json)
    {
        Directory.CreateDirectory(Path.Combine(_root.Path, "questions"));
        File.WriteAllText(Path.Combine(_root.Path, "questions", file), json);
    }

    /// <summary>
    /// Doubled braces give literal ones in an interpolated string. The text goes in unescaped, so
    /// it must not contain a quote or a backslash. The German value differs from the English one,
    /// so a mix-up of the two would show.
    /// </summary>
    private static string Text(string en) => $"{{ \"en\": \"{en}\", \"de\": \"{en} (de)\" }}";

    /// <summary>
    /// The three answers carry different scores and texts, so an answer read into the wrong slot is
    /// noticed. The id is part of the texts too: "general_000" gives the question "general_000?"
    /// and the yes text "yes general_000".
    /// </summary>
    private static string Question(string id, string picture, string age = "Adult") =>
        $"{{ \"id\": \"{id}\", \"age\": \"{age}\", \"picture\": \"{picture}\", \"question\": {Text(id + "?")}, " +
        $"\"yes\": {{ \"score\": 4, \"honesty\": 1, \"kindness\": 3, \"text\": {Text("yes " + id)} }}, " +
        $"\"no\": {{ \"score\": -5, \"honesty\": -2, \"kindness\": -3, \"text\": {Text("no " + id)} }}, " +
        $"\"maybe\": {{ \"score\": 1, \"honesty\": 0, \"kindness\": 1, \"text\": {Text("maybe " + id)} }} }}";

    private void WriteMoral(string life, params string[] questions) =>
        Write($"moral_{life}.json", "{ \"questions\": [" + string.Join(",", questions) + "] }");

    private QuestionContent Load() => QuestionContentLoader.Load(_root.Path, _log);

    [Fact]
    public void Moral_questions_list_general_billionaire_celebrity_and_share_the_first_picture_of_a_theme()
    {
        // Written in a different order from the one expected below, so the result has to come from
        // the loader's own order of files.
        WriteMoral("celebrity", Question("celebrity_000", "fame"), Question("celebrity_001", "money"));
        WriteMoral("general", Question("general_000", "toys", "Children"), Question("general_001", "money"));
        WriteMoral("billionaire", Question("billionaire_000", "money"));

        var questions = Load().questions;

        Assert.Equal(new[] { "general_000", "general_001", "billionaire_000", "celebrity_000", "celebrity_001" },
            questions.Select(q => q.contentId));
        // The index runs on across the three files instead of starting again at 0 in each.
        Assert.Equal(new[] { 0, 1, 2, 3, 4 }, questions.Select(q => q.questionIndex));
        // The sprite index is the index of the first question with the same picture. "money" first
        // appears at 1, so the questions at 2 and 4 also get 1, while "toys" and "fame" are new
        // and keep their own 0 and 3.
        Assert.Equal(new[] { 0, 1, 1, 3, 1 }, questions.Select(q => q.questionSpriteIndex));
        var first = questions[0];
        Assert.Equal(("general_000?", "Q_general_000", "toys", AgeCategory.Children),
            (first.question, first.key, first.questionSpriteName, first.ageCategory));
        // The JSON field "kindness" arrives as happinessScore, here 3.
        Assert.Equal((4, 1, 3, "yes general_000", "Q_general_000_Yes"), (first.positiveAnswerData.score,
            first.positiveAnswerData.honestyScore, first.positiveAnswerData.happinessScore,
            first.positiveAnswerData.choiceAnswer, first.positiveAnswerData.key));
        Assert.Equal((-5, "Q_general_000_No"), (first.negativeAnswerData.score, first.negativeAnswerData.key));
        Assert.Equal((1, "Q_general_000_Maybe"), (first.partialAnswerData.score, first.partialAnswerData.key));
    }

    [Fact]
    public void A_missing_or_broken_file_is_logged_and_leaves_only_its_own_list_empty()
    {
        WriteMoral("general", Question("general_000", "toys"));
        // Cut off in the middle of a record, so it cannot be parsed as JSON at all.
        Write("moral_billionaire.json", "{ \"questions\": [ { \"id\": ");
        // This one is well-formed JSON, but its values have the wrong type: text where numbers
        // belong. It must be reported in the same way as the cut-off file.
        Write("trivia.json", "{ \"trivia\": [ { \"id\": \"trivia_004\", \"score\": \"not a number\", \"correct\": \"one\" } ] }");

        var content = Load();

        Assert.Single(content.questions);
        Assert.Empty(content.trivias);
        Assert.Empty(content.wouldYouRatherChoices);
        // Only the start is compared, because more text may follow "is not valid"; the warnings
        // about missing files are compared as whole lines.
        Assert.Contains(_log.Lines, l => l.StartsWith("Error: content file questions/moral_billionaire.json is not valid"));
        Assert.Contains(_log.Lines, l => l.StartsWith("Error: content file questions/trivia.json is not valid"));
        Assert.Contains("Warning: content file questions/moral_celebrity.json is missing; its list stays empty", _log.Lines);
        Assert.Contains("Warning: content file questions/would_you_rather.json is missing; its list stays empty", _log.Lines);
    }

    [Fact]
    public void A_record_with_missing_parts_is_logged_and_kept_in_its_place_with_empty_values()
    {
        WriteMoral("general",
            "{ \"id\": \"general_000\", \"age\": \"Elderly\", \"picture\": \"toys\", \"question\": { \"de\": \"Nur Deutsch\" } }",
            Question("general_001", "toys"));
        Write("trivia.json", "{ \"trivia\": [ { \"id\": \"trivia_009\", \"heading\": " + Text("Nature") + ", \"question\": " +
            Text("Which?") + ", \"choices\": [ " + Text("A") + ", " + Text("B") + " ], \"correct\": 5 } ] }");
        Write("personality.json", "{ \"tests\": [ { \"id\": \"test_003\", \"heading\": " + Text("Which season?") +
            ", \"records\": [ { \"question\": " + Text("Q") + ", \"choices\": [ " + Text("1") + ", " + Text("2") + ", " +
            Text("3") + ", " + Text("4") + " ], \"summary\": " + Text("S") + ", \"description\": " + Text("D") + " } ] } ] }");

        var content = Load();

        var broken = content.questions[0];
        Assert.Equal(("", 0, ""), (broken.question, broken.negativeAnswerData.score, broken.negativeAnswerData.choiceAnswer));
        // The key is built from the record's id and the answer's role, so it exists even where the
        // answer itself is missing.
        Assert.Equal("Q_general_000_No", broken.negativeAnswerData.key);
        // The incomplete record still takes index 0. Had it been dropped, this question would have
        // moved up to 0.
        Assert.Equal(1, content.questions[1].questionIndex);
        var trivia = content.trivias[0];
        // Two choices were written, and the third is filled in with an empty text so that the list
        // has its three places.
        Assert.Equal(new[] { "A", "B", "" }, trivia.choices.Select(c => c.choiceAnswer));
        Assert.Equal(new[] { "T_009_A0", "T_009_A1", "T_009_A2" }, trivia.choices.Select(c => c.key));
        // The choice 5 is out of range and becomes 0. The keys use just the number of the id:
        // "trivia_009" gives "T_009", and "T_009_H" for its heading.
        Assert.Equal((0, "T_009", "T_009_H", "Nature"), (trivia.correctAnswerIndex, trivia.key, trivia.headingKey, trivia.heading));
        var test = content.personalityTestDataCollections[0];
        // One record was written and three are added; the last assertion shows that even the added
        // record 3 has its description key.
        Assert.Equal(4, test.personalityData.Count);
        Assert.Equal(("Q", "P_003_0_Q", "4", "P_003_0_C3", "P_003_3_D"), (test.personalityData[0].question,
            test.personalityData[0].questionKey, test.personalityData[0].forthChoice,
            test.personalityData[0].forthChoiceKey, test.personalityData[3].descriptionKey));

        string[] complaints =
        {
            "moral_general.json, record 0 (general_000): the age \"Elderly\" is not an age stage",
            "moral_general.json, record 0 (general_000): the question has no English text",
            "moral_general.json, record 0 (general_000): the No answer is missing",
            "trivia.json, record 0 (trivia_009): 2 choices instead of 3",
            "trivia.json, record 0 (trivia_009): the right choice 5 is not 0, 1 or 2; taking 0",
            "personality.json, record 0 (test_003): 1 records instead of 4",
        };
        foreach (var complaint in complaints) Assert.Contains(_log.Lines, l => l.Contains(complaint));
    }
}
