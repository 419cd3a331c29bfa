using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>The question content files under the content folder, and how they are read.</summary>
public static class ContentFiles
{
    public const string Folder = "questions";

    /// <summary>The moral questions, in the order they are listed: general, billionaire, celebrity.</summary>
    public static readonly string[] Moral = { "moral_general.json", "moral_billionaire.json", "moral_celebrity.json" };
    public const string Trivia = "trivia.json";
    public const string WouldYouRather = "would_you_rather.json";
    public const string Personality = "personality.json";

    public static readonly JsonSerializerOptions Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>"questions/trivia.json".</summary>
    public static string PathOf(string file) => Folder + "/" + file;

    /// <summary>
    /// Reads a question file. A missing file is a warning, a file that cannot be read or parsed an error; both give
    /// null, so the file adds nothing.
    /// </summary>
    public static T? Read<T>(string contentRoot, string file, ILog log) where T : class =>
        Read<T>(contentRoot, Folder, file, log);

    /// <summary>Reads a content file of any folder ("minigames", "equation.json") the same way.</summary>
    public static T? Read<T>(string contentRoot, string folder, string file, ILog log) where T : class
    {
        string shown = folder + "/" + file;
        string path = Path.Combine(contentRoot, folder, file);
        if (!File.Exists(path))
        {
            log.Warn($"content file {shown} is missing; its list stays empty");
            return null;
        }
        try
        {
            using var stream = File.OpenRead(path);
            if (JsonSerializer.Deserialize<T>(stream, Json) is { } parsed) return parsed;
            log.Error($"content file {shown} holds null; its list stays empty");
        }
        catch (JsonException e)
        {
            log.Error($"content file {shown} is not valid: {e.Message}; its list stays empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"content file {shown} cannot be read: {e.Message}; its list stays empty");
        }
        return null;
    }
}
