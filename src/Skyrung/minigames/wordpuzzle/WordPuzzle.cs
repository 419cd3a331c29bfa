namespace Skyrung;

/// <summary>A word puzzle of the content: its pictures and its word in each language that has one.</summary>
public sealed class WordPuzzle
{
    public string id = "";
    public List<string> pictures = new();
    /// <summary>By language id; null where the language has no word.</summary>
    public readonly WordPuzzleFile.Word?[] words = new WordPuzzleFile.Word?[LanguageIds.Count];

    /// <summary>The word of the language, else of language 0.</summary>
    public WordPuzzleFile.Word? WordFor(int languageId) =>
        languageId >= 0 && languageId < words.Length && words[languageId] is { } word ? word : words[LanguageIds.English];

    /// <summary>The puzzle as the play takes it, in the language (else language 0).</summary>
    public T For<T>(int languageId, int level) where T : WordPuzzleGameData, new()
    {
        var word = WordFor(languageId);
        var data = new T
        {
            level = level,
            answer = word?.Answer ?? "",
            letterCount = word?.LetterCount ?? 0,
        };
        data.levelSpr.AddRange(pictures);
        if (word?.Letters is { } letters) data.answerOptions.AddRange(letters);
        if (word?.Decoys is { } decoys) data.extraOptions.AddRange(decoys);
        return data;
    }
}
