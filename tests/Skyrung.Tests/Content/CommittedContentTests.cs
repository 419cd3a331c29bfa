/*
 * Loads the shipped question content and holds it against its own JSON files, the rules of the
 * panels, the language files and the climb scene. The constructor loads everything into _content
 * and writes complaints to _log, and since xUnit makes a new instance for each test, both start
 * fresh every time. Records counts the raw entries without going through the loader, which is what
 * lets a silently dropped record show up.
 */
using System.Text.Json;
using Skyrung.Platform;
using Skyrung.Tests.Localization;

namespace Skyrung.Tests.Content;

/// <summary>The content as it ships: loaded whole, sound, and with every key in every language.</summary>
public sealed class CommittedContentTests
{
    private static readonly string Root = HeadlessEngine.ContentRoot;
    private readonly MemoryLog _log = new();
    private readonly QuestionContent _content;

    public CommittedContentTests() => _content = QuestionContentLoader.Load(Root, _log);

    /// <summary>The number of records in a list of a content file, 0 when the file is not there.</summary>
    private static int Records(string file, string list)
    {
        // A missing file counts as 0, matching a loader that skips it; a file that lacks the named
        // list throws instead.
        string path = Path.Combine(Root, ContentFiles.Folder, file);
        if (!File.Exists(path)) return 0;
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.GetProperty(list).GetArrayLength();
    }

    [Fact]
    public void Every_record_of_the_files_is_loaded_without_a_complaint()
    {
        Assert.Equal(ContentFiles.Moral.Sum(f => Records(f, "questions")), _content.questions.Count);
        Assert.Equal(Records(ContentFiles.Trivia, "trivia"), _content.trivias.Count);
        Assert.Equal(Records(ContentFiles.WouldYouRather, "pairs"), _content.wouldYouRatherChoices.Count);
        Assert.Equal(Records(ContentFiles.Personality, "tests"), _content.personalityTestDataCollections.Count);
        // Equal counts alone would also pass with 0 on both sides.
        Assert.NotEmpty(_content.trivias);
        // Only a moral file that has not been written yet may be missing.
        Assert.All(_log.Lines, l => Assert.Matches(@"^Warning: content file questions/moral_\w+\.json is missing", l));
    }

    [Fact]
    public void Every_record_keeps_the_invariants_the_panels_rely_on()
    {
        Assert.All(_content.questions, q =>
        {
            AnswerChoiceClass[] answers = { q.positiveAnswerData, q.negativeAnswerData, q.partialAnswerData };
            // The score is a step value, so a 0 would leave the character where it stands.
            Assert.All(answers, a => Assert.True(a.score != 0 && a.choiceAnswer.Length > 0, $"{q.contentId}: {a.key}"));
            Assert.True(q.questionSpriteName.Length > 0, q.contentId);
        });
        Assert.All(_content.trivias, t =>
        {
            // The index points into the three choices, so both ends of the range, 0 and 2, are
            // allowed.
            Assert.Equal(3, t.choices.Length);
            Assert.InRange(t.correctAnswerIndex, 0, 2);
        });
        Assert.True(_content.wouldYouRatherChoices.Count >= 3);
        Assert.All(_content.personalityTestDataCollections, p => Assert.Equal(4, p.personalityData.Count));
    }

    [Fact]
    public void Every_key_of_the_content_is_in_all_five_language_files()
    {
        // Gathers the keys once for all languages. A trivia gives five of them: three choices, the
        // question and the heading.
        var keys = new List<string>();
        foreach (var q in _content.questions)
            keys.AddRange(new[] { q.key, q.positiveAnswerData.key, q.negativeAnswerData.key, q.partialAnswerData.key });
        foreach (var t in _content.trivias)
            keys.AddRange(t.choices.Select(c => c.key).Append(t.key).Append(t.headingKey));
        foreach (var w in _content.wouldYouRatherChoices) keys.AddRange(new[] { w.firstChoiceKey, w.secondChoiceKey });
        foreach (var p in _content.personalityTestDataCollections)
        {
            keys.Add(p.headingKey);
            foreach (var r in p.personalityData)
                keys.AddRange(new[] { r.questionKey, r.firstChoiceKey, r.secondChoiceKey, r.thirdChoiceKey,
                    r.forthChoiceKey, r.summaryKey, r.descriptionKey });
        }

        for (int id = 0; id < LanguageIds.Count; id++)
        {
            var table = new Dictionary<string, string>();
            LanguageFile.Parse(File.ReadAllText(Path.Combine(Root, LanguageIds.Files[id])), table);
            // Only the presence of a key is checked, so a key with an empty text passes.
            var missing = keys.Where(k => !table.ContainsKey(k)).ToList();
            // At most ten missing keys are named, which keeps the message readable when a whole
            // list lacks its translation.
            Assert.True(missing.Count == 0, $"{LanguageIds.Files[id]} lacks {string.Join(", ", missing.Take(10))}");
        }
    }

    [Fact]
    public void The_climb_scene_is_built_with_the_content()
    {
        // LoadNow builds the scene at once, so the data can be read without stepping a frame.
        var game = new HeadlessEngine();
        game.Engine.Scenes.LoadNow(SceneNames.Climb);

        var data = game.Engine.FindComponent<ApplicationGame>()!.GetQuestionData();

        // Compares the sizes of the lists the scene received with those loaded directly, not the
        // records themselves.
        Assert.Equal(_content.questions.Count, data.questions.Count);
        Assert.Equal(_content.trivias.Count, data.trivias.Count);
        Assert.Equal(_content.wouldYouRatherChoices.Count, data.wouldYouRatherChoices.Count);
        Assert.Equal(_content.personalityTestDataCollections.Count, data.personalityTestDataCollections.Count);
    }
}
