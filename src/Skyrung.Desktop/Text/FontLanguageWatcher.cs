using Skyrung.Platform;

namespace Skyrung.Desktop.Text;

/// <summary>
/// Keeps the fonts baked for the language on screen: once a frame it reads the current language id (a stored
/// number, cheap to read) and rebakes the atlases when the language shown changes. A language the fonts cannot
/// show is shown in the default language, as the localization lookups do.
/// </summary>
public sealed class FontLanguageWatcher
{
    private readonly FontSet _fonts;
    private readonly string _contentRoot;
    private readonly ILog _log;
    private int _seen = int.MinValue;

    public FontLanguageWatcher(FontSet fonts, string contentRoot, ILog log)
    {
        _fonts = fonts;
        _contentRoot = contentRoot;
        _log = log;
    }

    public void Poll(int languageId)
    {
        if (languageId == _seen) return;
        _seen = languageId;
        int shown = ShownLanguage(languageId, _fonts.CanShow);
        if (shown == _fonts.LanguageId) return;
        _fonts.Load(shown, LanguageCodepoints.OfLanguage(_contentRoot, shown));
        if (!_fonts.CanShow(shown))
        {
            // Its CJK font would not load after all: the texts are the default language's now.
            shown = Skyrung.LanguageIds.English;
            _fonts.Load(shown, LanguageCodepoints.OfLanguage(_contentRoot, shown));
        }
        _log.Info($"fonts for {Skyrung.LanguageIds.Codes[shown]}: {_fonts.LastLoad}");
    }

    /// <summary>The language whose texts are on screen: the default one for -1, an unknown id or one the fonts cannot show.</summary>
    public static int ShownLanguage(int languageId, Func<int, bool> canShow) =>
        languageId >= 0 && languageId < Skyrung.LanguageIds.Count && canShow(languageId) ? languageId : Skyrung.LanguageIds.English;
}
