using System.Text;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The characters the minigames show in a language beyond its language file: the word puzzles' letters (the
/// language's own, and language 0's that stand in for a missing word), the equations' operators and the picture
/// questions' answers. The window bakes them with the language's font.
/// </summary>
public static class MiniGameCharacters
{
    public static string Of(string contentRoot, int languageId)
    {
        var text = new StringBuilder();
        var log = new MemoryLog();
        foreach (string file in new[] { WordPuzzleContent.FourPicFile, WordPuzzleContent.TwoPicFile })
        {
            foreach (var puzzle in WordPuzzleContent.Load(contentRoot, file, log))
            {
                Add(text, puzzle.WordFor(languageId));
                Add(text, puzzle.words[LanguageIds.English]);
            }
        }
        foreach (var question in EquationContent.Load(contentRoot, log).questionList) text.Append(question.equationSprite);
        foreach (var level in PictureQuestionContent.Load(contentRoot, log))
            foreach (string option in level.options) text.Append(option);
        return text.ToString();
    }

    private static void Add(StringBuilder text, WordPuzzleFile.Word? word)
    {
        if (word == null) return;
        text.Append(word.Answer);
        foreach (string letter in word.Letters ?? new List<string>()) text.Append(letter);
        foreach (string letter in word.Decoys ?? new List<string>()) text.Append(letter);
    }
}
