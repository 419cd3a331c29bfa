using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The question content files as read, before they become the climb's questions. Reading them is most of the
/// cost, so a run reads them once (see <see cref="QuestionContentLoader.Load(Engine)"/>).
/// </summary>
public sealed record QuestionSources(IReadOnlyList<MoralQuestionFile?> Moral, TriviaFile? Trivia,
                                     WouldYouRatherFile? Pairs, PersonalityFile? Tests)
{
    public const string CacheKey = "question files";

    /// <summary>The files the run has read: read now the first time, or awaited while a prefetch reads them.</summary>
    public static QuestionSources Of(Engine engine) => engine.Content.Get(CacheKey, Reader(engine));

    /// <summary>Starts reading the files on a worker thread.</summary>
    public static void Prefetch(Engine engine) => engine.Content.Prefetch(CacheKey, Reader(engine));

    private static Func<QuestionSources> Reader(Engine engine)
    {
        string root = engine.ContentRoot;
        var log = engine.Log;
        return () => Read(root, log);
    }

    public static QuestionSources Read(string contentRoot, ILog log)
    {
        var moral = new MoralQuestionFile?[ContentFiles.Moral.Length];
        for (int i = 0; i < moral.Length; i++) moral[i] = ContentFiles.Read<MoralQuestionFile>(contentRoot, ContentFiles.Moral[i], log);
        return new QuestionSources(moral,
            ContentFiles.Read<TriviaFile>(contentRoot, ContentFiles.Trivia, log),
            ContentFiles.Read<WouldYouRatherFile>(contentRoot, ContentFiles.WouldYouRather, log),
            ContentFiles.Read<PersonalityFile>(contentRoot, ContentFiles.Personality, log));
    }
}
