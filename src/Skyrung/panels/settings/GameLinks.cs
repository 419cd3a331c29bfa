using System.Text.Json;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The addresses the game opens or shares: its store page, the link a share carries, the privacy policy and the
/// terms. They come from content/settings.json; a settings.json in the data folder overrides any of them. A file
/// that cannot be read is logged and skipped; an empty address hides its button.
/// </summary>
public sealed record GameLinks(string StorePage, string ShareLink, string PrivacyPolicy, string Terms)
{
    public const string FileName = "settings.json";

    public static readonly GameLinks None = new("", "", "", "");

    /// <summary>The content folder's links with the data folder's overrides.</summary>
    public static GameLinks Load(string contentRoot, string? dataDirectory, ILog log)
    {
        var links = Overlay(None, Path.Combine(contentRoot, FileName), log, required: true);
        if (!string.IsNullOrEmpty(dataDirectory)) links = Overlay(links, Path.Combine(dataDirectory, FileName), log, required: false);
        return links;
    }

    /// <summary>
    /// What a share copies: the invitation in the player's language as it is written (without the marks where a
    /// line on screen may wrap), and the game's link on the next line.
    /// </summary>
    public string ShareMessage() => LineBreaks.WithoutMarks(UiTexts.Get(TextKeys.Settings.T10)) + "\n" + ShareLink;

    /// <summary>The privacy links the consent dialog shows: the policy, then the terms, the empty ones left out.</summary>
    public IReadOnlyList<string> PrivacyLinks
    {
        get
        {
            var links = new List<string>(2);
            if (PrivacyPolicy.Length > 0) links.Add(PrivacyPolicy);
            if (Terms.Length > 0) links.Add(Terms);
            return links;
        }
    }

    private static GameLinks Overlay(GameLinks links, string path, ILog log, bool required)
    {
        if (!File.Exists(path))
        {
            if (required) log.Warn($"settings: {path} not found; the store page, share link and legal links are empty");
            return links;
        }
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path),
                new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new JsonException("the file must hold one object");
            foreach (var property in root.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.String)
                    throw new JsonException($"\"{property.Name}\" must be a text");
                string value = property.Value.GetString()!.Trim();
                links = property.Name switch
                {
                    "storePage" => links with { StorePage = value },
                    "shareLink" => links with { ShareLink = value },
                    "privacyPolicy" => links with { PrivacyPolicy = value },
                    "terms" => links with { Terms = value },
                    _ => Unknown(links, path, property.Name, log),
                };
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warn($"settings: {path} left out: {e.Message}");
        }
        return links;
    }

    private static GameLinks Unknown(GameLinks links, string path, string key, ILog log)
    {
        log.Warn($"settings: {path}: \"{key}\" is not a setting (storePage, shareLink, privacyPolicy, terms)");
        return links;
    }
}
