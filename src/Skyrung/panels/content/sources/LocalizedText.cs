namespace Skyrung;

/// <summary>A text of a content file in the five languages, by language code.</summary>
public sealed class LocalizedText
{
    public string? En { get; set; }
    public string? Zh { get; set; }
    public string? Ko { get; set; }
    public string? Ja { get; set; }
    public string? De { get; set; }

    /// <summary>The text of a language id (see <see cref="LanguageIds"/>); null when missing.</summary>
    public string? Get(int languageId) => languageId switch
    {
        LanguageIds.English => En,
        LanguageIds.Chinese => Zh,
        LanguageIds.Korean => Ko,
        LanguageIds.Japanese => Ja,
        LanguageIds.German => De,
        _ => null,
    };
}
