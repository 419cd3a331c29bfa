using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung.LangGen;

/// <summary>
/// What a run produced: the five files by path under the content folder and the C# file of the screen text keys
/// (<see cref="LanguageTableGenerator.CodePath"/>), or the errors that stopped it.
/// </summary>
public sealed record Generation(IReadOnlyDictionary<string, string> Files, string? Code, IReadOnlyList<string> Errors,
    IReadOnlyList<string> Warnings, int KeyCount)
{
    public bool Succeeded => Errors.Count == 0;
}

/// <summary>
/// Builds the language files from the UI texts (ui/ui_texts.json) and the question content files that exist
/// (questions/*.json), and the game's constants of the UI text keys with their English texts. Nothing but the
/// sources decides the output: keys are sorted, lines end with LF.
/// </summary>
public static class LanguageTableGenerator
{
    public const string UiTextsPath = "ui/ui_texts.json";

    /// <summary>Where the key constants go, relative to the folder that holds the content folder.</summary>
    public const string CodePath = "src/Skyrung/engine/localization/TextKeys.g.cs";

    public static Generation Generate(string contentRoot)
    {
        var table = new TextTable();
        var log = new CollectingLog();

        var ui = ReadUiTexts(contentRoot, table.Errors);
        foreach (var screen in ui?.Screens ?? new())
            foreach (var entry in screen.Texts ?? new())
                table.Add(entry.Key, entry.Texts, $"{UiTextsPath} ({screen.Screen})");

        foreach (var file in ContentFiles.Moral)
            if (ContentFiles.Read<MoralQuestionFile>(contentRoot, file, log) is { } moral)
                ContentTexts.AddMoral(table, moral, ContentFiles.PathOf(file));
        if (ContentFiles.Read<TriviaFile>(contentRoot, ContentFiles.Trivia, log) is { } trivia)
            ContentTexts.AddTrivia(table, trivia, ContentFiles.PathOf(ContentFiles.Trivia));
        if (ContentFiles.Read<WouldYouRatherFile>(contentRoot, ContentFiles.WouldYouRather, log) is { } pairs)
            ContentTexts.AddPairs(table, pairs, ContentFiles.PathOf(ContentFiles.WouldYouRather));
        if (ContentFiles.Read<PersonalityFile>(contentRoot, ContentFiles.Personality, log) is { } tests)
            ContentTexts.AddTests(table, tests, ContentFiles.PathOf(ContentFiles.Personality));

        // A missing content file is a warning (it may not have been written yet); a broken one is an error.
        table.Errors.AddRange(log.Errors);
        var warnings = new List<string>(log.Warnings);
        warnings.AddRange(UnknownContentFiles(contentRoot));

        var files = new SortedDictionary<string, string>(StringComparer.Ordinal);
        string? code = null;
        if (table.Errors.Count == 0) code = TextKeysCode.Write(ui?.Screens ?? new(), table.Errors);
        if (table.Errors.Count == 0)
            for (int id = 0; id < LanguageIds.Count; id++) files.Add(LanguageIds.Files[id], table.Render(id));
        else code = null;
        return new Generation(files, code, table.Errors, warnings, table.Count);
    }

    private static UiTextsFile? ReadUiTexts(string contentRoot, List<string> errors)
    {
        string path = Path.Combine(contentRoot, UiTextsPath);
        try
        {
            using var stream = File.OpenRead(path);
            return JsonSerializer.Deserialize<UiTextsFile>(stream, ContentFiles.Json);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException)
        {
            errors.Add($"{UiTextsPath} cannot be read: {e.Message}");
            return null;
        }
    }

    private static IEnumerable<string> UnknownContentFiles(string contentRoot)
    {
        string folder = Path.Combine(contentRoot, ContentFiles.Folder);
        if (!Directory.Exists(folder)) yield break;
        var known = new HashSet<string>(ContentFiles.Moral, StringComparer.Ordinal)
            { ContentFiles.Trivia, ContentFiles.WouldYouRather, ContentFiles.Personality };
        var names = Directory.GetFiles(folder, "*.json");
        Array.Sort(names, StringComparer.Ordinal);
        foreach (var path in names)
        {
            string name = Path.GetFileName(path);
            if (!known.Contains(name)) yield return $"{ContentFiles.PathOf(name)} is not a content file the game reads; skipped";
        }
    }
}
