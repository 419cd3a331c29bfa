using System.Text.Json;
using System.Text.Json.Serialization;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Reads a minigame's content, <c>content/minigames/&lt;name&gt;.json</c>, into its data class: the file's keys are
/// the class's field names ("about" is a note for people and is skipped). A file that is missing or does not
/// parse gives an empty data object and one problem line saying where; the minigame then has no levels and the
/// host starts nothing for it.
/// </summary>
public static class MinigameLevelFile
{
    public const string Folder = "minigames";

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>The file of <paramref name="fileName"/> ("find_prize.json") under the content folder.</summary>
    public static string PathOf(string contentRoot, string fileName) => Path.Combine(contentRoot, Folder, fileName);

    /// <summary>The content of the file; empty (and an error line) when it cannot be read.</summary>
    public static T Load<T>(string contentRoot, string fileName, ILog log) where T : class, new()
    {
        var data = TryLoad<T>(contentRoot, fileName, out string? problem);
        if (problem != null) log.Error(problem);
        return data;
    }

    /// <summary>The content of the file, or an empty one with <paramref name="problem"/> saying why.</summary>
    public static T TryLoad<T>(string contentRoot, string fileName, out string? problem) where T : class, new()
    {
        string shown = $"{Folder}/{fileName}";
        string text;
        try
        {
            text = File.ReadAllText(PathOf(contentRoot, fileName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"{shown}: cannot be read ({e.Message}); the minigame has no levels";
            return new T();
        }
        return Parse<T>(text, shown, out problem);
    }

    /// <summary>Content from a file's text; <paramref name="source"/> names it in the problem.</summary>
    public static T Parse<T>(string text, string source, out string? problem) where T : class, new()
    {
        problem = null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options) ?? Empty<T>(source, "the file holds null", out problem);
        }
        catch (JsonException e)
        {
            string where = e.LineNumber is { } line ? $"line {line + 1}" : "?";
            return Empty<T>(source, $"{where} ({e.Path}): {e.Message}", out problem);
        }
    }

    private static T Empty<T>(string source, string why, out string problem) where T : new()
    {
        problem = $"{source}: {why}; the minigame has no levels";
        return new T();
    }
}
