using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Loads <see cref="QuestionContent"/> from the content folder: the moral questions of the three lives in the
/// order general, billionaire, celebrity, then trivia, would-you-rather pairs and personality tests. Texts are the
/// English ones; keys come from the ids. A missing or broken file is logged and leaves its part empty; a record
/// with a missing part is logged and kept with empty values, so that the positions of the others do not shift.
/// </summary>
public static partial class QuestionContentLoader
{
    public static QuestionContent Load(string contentRoot, ILog log) => From(QuestionSources.Read(contentRoot, log), log);

    /// <summary>Fresh lists from the files the run has read (read now the first time, or while the window opened).</summary>
    public static QuestionContent Load(Engine engine) => From(QuestionSources.Of(engine), engine.Log);

    /// <summary>New question objects from the files as read; the files are not changed.</summary>
    public static QuestionContent From(QuestionSources sources, ILog log)
    {
        var content = new QuestionContent();
        for (int f = 0; f < ContentFiles.Moral.Length && f < sources.Moral.Count; f++)
        {
            var questions = sources.Moral[f]?.Questions;
            if (questions == null) continue;
            string file = ContentFiles.Moral[f];
            for (int i = 0; i < questions.Count; i++)
                content.questions.Add(ToQuestion(questions[i], content.questions.Count, new Where(file, i, log)));
        }
        LinkPictures(content.questions);

        var trivia = sources.Trivia?.Trivia;
        for (int i = 0; i < (trivia?.Count ?? 0); i++)
            content.trivias.Add(ToTrivia(trivia![i], new Where(ContentFiles.Trivia, i, log)));

        var pairs = sources.Pairs?.Pairs;
        for (int i = 0; i < (pairs?.Count ?? 0); i++)
            content.wouldYouRatherChoices.Add(ToPair(pairs![i], new Where(ContentFiles.WouldYouRather, i, log)));

        var tests = sources.Tests?.Tests;
        for (int i = 0; i < (tests?.Count ?? 0); i++)
            content.personalityTestDataCollections.Add(ToTest(tests![i], new Where(ContentFiles.Personality, i, log)));

        return content;
    }

    /// <summary>Every question shows the picture of the first question with its theme.</summary>
    private static void LinkPictures(List<QuestionClass> questions)
    {
        var firstOfTheme = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var q in questions)
        {
            if (!firstOfTheme.TryGetValue(q.questionSpriteName, out int first))
                firstOfTheme.Add(q.questionSpriteName, first = q.questionIndex);
            q.questionSpriteIndex = first;
        }
    }

    /// <summary>A record of a content file, for log lines.</summary>
    private readonly record struct Where(string File, int Index, ILog Log)
    {
        public void Warn(string id, string problem) =>
            Log.Warn($"content file {ContentFiles.PathOf(File)}, record {Index} ({(id.Length > 0 ? id : "no id")}): {problem}");
    }
}
