using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Reads a word puzzle file of content/minigames/. A puzzle without an id or pictures is logged and kept, so the
/// levels after it keep their numbers; a language code that is not one of the five is logged and left out.
/// </summary>
public static class WordPuzzleContent
{
    public const string FourPicFile = "four_pic.json";
    public const string TwoPicFile = "two_pic.json";

    public static List<WordPuzzle> Load(string contentRoot, string file, ILog log)
    {
        var result = new List<WordPuzzle>();
        if (string.IsNullOrEmpty(contentRoot)) return result;
        var puzzles = ContentFiles.Read<WordPuzzleFile>(contentRoot, MiniGameSchedule.Folder, file, log)?.Puzzles;
        for (int i = 0; puzzles != null && i < puzzles.Count; i++)
        {
            var source = puzzles[i];
            var puzzle = new WordPuzzle { id = source?.Id ?? "" };
            if (source?.Pictures is { } pictures) puzzle.pictures.AddRange(pictures);
            else log.Error($"{MiniGameSchedule.Folder}/{file}: puzzle {i} has no pictures");
            if (source?.Words is { } words)
            {
                foreach (var (code, word) in words)
                {
                    int id = Array.IndexOf(LanguageIds.Codes, code);
                    if (id < 0) log.Error($"{MiniGameSchedule.Folder}/{file}: puzzle {i} has a word in \"{code}\", not a language of the game");
                    else puzzle.words[id] = word;
                }
            }
            if (puzzle.words[LanguageIds.English] == null)
                log.Error($"{MiniGameSchedule.Folder}/{file}: puzzle {i} ({puzzle.id}) has no English word, the fallback of every language");
            result.Add(puzzle);
        }
        return result;
    }
}
