/*
 * Checks the four-picture and two-picture word puzzles against the row layout each is shown with.
 * Every puzzle is checked for its pictures once and for its word once per language, down to the
 * single letter. Each finding goes to the report and the checks carry on, so one run can list
 * several problems for the same word.
 */
using System.Text;

namespace Skyrung;

// The word puzzles: in every language the word's letters and the decoys fill the buttons exactly, each letter one
// character of the language's script, the pictures there as drawn files.
public static partial class ContentChecks
{
    /// <summary>Where the minigames' pictures are, relative to the content folder.</summary>
    public const string MiniGamePictureFolder = "pictures/minigames";

    /// <summary>
    /// Each file is paired with its own WordPuzzleRow, which sets the picture count, button count
    /// and longest answer that the checks below compare with.
    /// </summary>
    private static void CheckWordPuzzles(string contentRoot, ContentCheckReport report)
    {
        CheckWordPuzzleFile(contentRoot, WordPuzzleContent.FourPicFile, WordPuzzleRow.FourPictures, report);
        CheckWordPuzzleFile(contentRoot, WordPuzzleContent.TwoPicFile, WordPuzzleRow.TwoPictures, report);
    }

    private static void CheckWordPuzzleFile(string contentRoot, string file, WordPuzzleRow row, ContentCheckReport report)
    {
        var puzzles = WordPuzzleContent.Load(contentRoot, file, new ForwardLog(report));
        for (int i = 0; i < puzzles.Count; i++)
        {
            var puzzle = puzzles[i];
            string at = $"{MiniGameSchedule.Folder}/{file} puzzle {i} ({puzzle.id})";
            if (puzzle.pictures.Count != row.PictureCount)
                report.Problem($"{at}: {puzzle.pictures.Count} pictures, the puzzle shows {row.PictureCount}");
            foreach (string picture in puzzle.pictures)
                if (!File.Exists(Path.Combine(contentRoot, MiniGamePictureFolder, picture + ".svg")))
                    report.Problem($"{at}: no picture {MiniGamePictureFolder}/{picture}.svg");
            // The language id is the index into both words and the language codes, so a puzzle's
            // words must follow the order of the ids.
            for (int id = 0; id < LanguageIds.Count; id++)
            {
                string where = $"{at} in {LanguageIds.Codes[id]}";
                if (puzzle.words[id] is not { } word) report.Problem($"{where}: no word");
                else CheckWord(word, id, row, where, report);
            }
        }
    }

    /// <summary>
    /// Absent parts count as empty, so a half-written word is reported by the comparisons below
    /// instead of ending the run.
    /// </summary>
    private static void CheckWord(WordPuzzleFile.Word word, int language, WordPuzzleRow row, string at, ContentCheckReport report)
    {
        string answer = word.Answer ?? "";
        var letters = word.Letters ?? new List<string>();
        var decoys = word.Decoys ?? new List<string>();
        if (letters.Count + decoys.Count != row.ButtonCount)
            report.Problem($"{at}: {letters.Count} letters and {decoys.Count} decoys for {row.ButtonCount} buttons");
        // The letters must be in spelling order: C, A, T joins to "CAT", while T, A, C is a
        // problem even though the buttons would be the same.
        if (string.Concat(letters) != answer) report.Problem($"{at}: the letters do not spell the answer \"{answer}\"");
        if (word.LetterCount != answer.Length) report.Problem($"{at}: letterCount {word.LetterCount} but \"{answer}\" has {answer.Length} letters");
        // The upper limit comes from the row, the lower one is fixed at two; Chinese has a tighter
        // range, so a one-character Chinese answer is reported twice.
        if (answer.Length > row.MaxLetters) report.Problem($"{at}: \"{answer}\" has more than {row.MaxLetters} letters");
        if (language == LanguageIds.Chinese && answer.Length is < 2 or > 4) report.Problem($"{at}: \"{answer}\" is not 2 to 4 characters");
        if (answer.Length < 2) report.Problem($"{at}: \"{answer}\" is shorter than two letters");
        foreach (string letter in letters) CheckLetter(letter, language, at, report);
        foreach (string letter in decoys) CheckLetter(letter, language, at, report);
    }

    /// <summary>
    /// Letters and decoys pass the same test, so a decoy also has to belong to the script of the
    /// language.
    /// </summary>
    private static void CheckLetter(string letter, int language, string at, ContentCheckReport report)
    {
        // A letter must be a single UTF-16 unit in composed form: "Ä" written as A plus a
        // combining mark has length 2 and is refused. An empty string stops here too, which keeps
        // letter[0] below in range.
        if (letter.Length != 1 || !letter.IsNormalized(NormalizationForm.FormC))
            report.Problem($"{at}: \"{letter}\" is not one character");
        else if (!IsLetterOf(letter[0], language))
            report.Problem($"{at}: \"{letter}\" is not a letter a {LanguageIds.EnglishNames[language]} reader spells with");
    }

    /// <summary>
    /// Upper-case Latin (German adds Ä, Ö and Ü, not ß), one Hangul syllable, one kana (small ones and the long
    /// mark included), or one Chinese character.
    /// </summary>
    public static bool IsLetterOf(char c, int language) => language switch
    {
        LanguageIds.English => c is >= 'A' and <= 'Z',
        LanguageIds.German => c is >= 'A' and <= 'Z' or 'Ä' or 'Ö' or 'Ü',
        LanguageIds.Korean => c is >= '\uAC00' and <= '\uD7A3',
        LanguageIds.Japanese => c is >= '\u3041' and <= '\u3096' or >= '\u30A1' and <= '\u30FA' or '\u30FC',
        LanguageIds.Chinese => c is >= '\u4E00' and <= '\u9FFF',
        _ => false,
    };
}
