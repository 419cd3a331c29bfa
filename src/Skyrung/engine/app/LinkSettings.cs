using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The addresses of content/settings.json: the store page, the link shared with friends, the privacy policy and the
/// terms. A missing or broken file is logged and leaves them empty (a button with no address opens nothing).
/// </summary>
public sealed record LinkSettings(string StorePage, string ShareLink, string PrivacyPolicy, string Terms)
{
    public const string RelativePath = "settings.json";

    public static readonly LinkSettings None = new("", "", "", "");

    public static LinkSettings Load(string contentRoot, ILog log)
    {
        string path = Path.Combine(contentRoot, RelativePath);
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var root = document.RootElement;
            return new LinkSettings(Read(root, "storePage"), Read(root, "shareLink"), Read(root, "privacyPolicy"),
                Read(root, "terms"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            log.Warn($"{RelativePath} could not be read ({e.Message}); the game's links are left empty");
            return None;
        }
    }

    /// <summary>The privacy links the consent service shows: the policy, then the terms, the empty ones left out.</summary>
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

    private static string Read(JsonElement root, string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : "";
}
