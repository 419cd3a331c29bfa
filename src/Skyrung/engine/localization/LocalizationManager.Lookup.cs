using Skyrung.Platform;

namespace Skyrung;

public sealed partial class LocalizationManager
{
    private enum Fill { X, XY, Token }

    /// <summary>
    /// Whether the texts of a language can be drawn, as the host says (a window without a CJK font cannot draw
    /// Chinese, Korean or Japanese). A lookup in a language that cannot be shown gives the default language's text.
    /// Every language can be shown unless the host says otherwise.
    /// </summary>
    public static Func<int, bool> CanShowLanguage { get; set; } = AnyLanguage;

    private static bool AnyLanguage(int id) => true;

    /// <summary>
    /// The text of the key in the current language, else in the default language, else the key's built-in English
    /// (<see cref="TextKeys"/>), else empty.
    /// </summary>
    public string GetText(string key) => Resolve(key, Fill.X, "", "");

    /// <summary>The same, with every "&lt;x&gt;" and "&lt;X&gt;" replaced by the value when it is not empty.</summary>
    public string GetText(string key, string value) => Resolve(key, Fill.X, value, "");

    /// <summary>The same, and "&lt;y&gt;"/"&lt;Y&gt;" replaced by the second value (only when the first is not empty).</summary>
    public string GetText(string key, string value, string value2) => Resolve(key, Fill.XY, value, value2);

    /// <summary>The text with every occurrence of an arbitrary token replaced (when the token is not empty).</summary>
    public string GetTextReplacement(string key, string ToReplace, string ReplaceWith) =>
        Resolve(key, Fill.Token, ToReplace, ReplaceWith);

    public static string InsertSpacesInChinese(string s) => CjkSpacing.InsertSpaces(s);

    public static string InsertSpacesWithValueInChinese(string s) => CjkSpacing.InsertSpacesKeepingPlaceholders(s);

    // A lookup before the manager's start loads the tables first.
    private string Resolve(string key, Fill fill, string a, string b)
    {
        Initialize();
        if (string.IsNullOrEmpty(key)) return OwnText;
        int id = currentLanguageID;
        bool shown = id >= 0 && id < languages.Count && CanShowLanguage(id);
        if (shown) EnsureRead(id);
        if (shown && languages[id].KeyValues.TryGetValue(key, out var text))
        {
            if (LanguageIds.IsSpaced(id) && text.Length > 8)
                text = CjkSpacing.HasValuePlaceholder(text) ? InsertSpacesWithValueInChinese(text) : InsertSpacesInChinese(text);
            return Apply(text, fill, a, b);
        }
        if (languages.Count > 0 && languages[0].KeyValues.TryGetValue(key, out var fallback))
            return Apply(fallback, fill, a, b);
        // A screen text that no file has (the English file is missing or broken): the English built into the game.
        if (TextKeys.EnglishOf(key) is { } builtIn)
        {
            if (!_builtInEnglishLogged)
            {
                _builtInEnglishLogged = true;
                Engine.Log.Warn($"{LanguageIds.Files[LanguageIds.English]} has no text for {key}; screen texts " +
                    "missing from it show the English built into the game (logged once)");
            }
            return Apply(builtIn, fill, a, b);
        }
        return OwnText;
    }

    private bool _builtInEnglishLogged;

    // The manager's object carries no text of its own, so this is normally empty.
    private string OwnText => TextElement.Get(SceneObject);

    private static string Apply(string text, Fill fill, string a, string b)
    {
        if (fill == Fill.Token)
            return string.IsNullOrEmpty(a) ? text : text.Replace(a, b ?? "", StringComparison.Ordinal);
        if (string.IsNullOrEmpty(a)) return text;
        text = text.Replace("<x>", a, StringComparison.Ordinal).Replace("<X>", a, StringComparison.Ordinal);
        if (fill == Fill.XY)
        {
            b ??= "";
            text = text.Replace("<y>", b, StringComparison.Ordinal).Replace("<Y>", b, StringComparison.Ordinal);
        }
        return text;
    }
}
