namespace Skyrung;

/// <summary>
/// The languages by id, in the order of their files. Id 0 is the default language and the fallback of every
/// lookup; -1 means no language has been chosen yet.
/// </summary>
public static class LanguageIds
{
    public const int NotChosen = -1;
    public const int English = 0;
    public const int Chinese = 1;
    public const int Korean = 2;
    public const int Japanese = 3;
    public const int German = 4;
    public const int Count = 5;

    /// <summary>Language codes by id, as used in the file names and the content sources.</summary>
    public static readonly string[] Codes = { "en", "zh", "ko", "ja", "de" };

    /// <summary>
    /// The languages' names in English, by id: what a window without a CJK font shows in place of the own names
    /// of Chinese, Korean and Japanese, which it cannot draw.
    /// </summary>
    public static readonly string[] EnglishNames = { "English", "Chinese", "Korean", "Japanese", "German" };

    /// <summary>The language files by id, relative to the content folder.</summary>
    public static readonly string[] Files =
        { "lang/0_en.tsv", "lang/1_zh.tsv", "lang/2_ko.tsv", "lang/3_ja.tsv", "lang/4_de.tsv" };

    /// <summary>
    /// The language to start with on a device set to this culture ("de-DE", "zh-Hant-TW", "ko"): Chinese in either
    /// script, Korean, Japanese and German have their own; anything else gets the default language.
    /// </summary>
    public static int FromCultureName(string? cultureName)
    {
        if (string.IsNullOrEmpty(cultureName)) return English;
        var name = cultureName.AsSpan();
        int end = name.IndexOfAny('-', '_');
        var language = end < 0 ? name : name[..end];
        if (language.Equals("zh", StringComparison.OrdinalIgnoreCase)) return Chinese;
        if (language.Equals("ko", StringComparison.OrdinalIgnoreCase)) return Korean;
        if (language.Equals("ja", StringComparison.OrdinalIgnoreCase)) return Japanese;
        if (language.Equals("de", StringComparison.OrdinalIgnoreCase)) return German;
        return English;
    }

    /// <summary>
    /// Chinese, Korean and Japanese: their texts are drawn by the CJK font, and the lookup marks where their longer
    /// texts may wrap (<see cref="CjkSpacing"/>).
    /// </summary>
    public static bool IsSpaced(int id) => id is Chinese or Korean or Japanese;
}
