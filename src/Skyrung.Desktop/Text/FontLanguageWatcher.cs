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
    private Task<FontSet.Prepared>? _prefetched;
    private int _prefetchedFor;

    public FontLanguageWatcher(FontSet fonts, string contentRoot, ILog log)
    {
        _fonts = fonts;
        _contentRoot = contentRoot;
        _log = log;
    }

    /// <summary>
    /// Starts preparing the fonts of a language on a worker thread (before the window is up, for the language the
    /// game starts in); the first <see cref="Poll"/> for it takes them.
    /// </summary>
    public void Prefetch(int languageId)
    {
        var fonts = _fonts;
        string root = _contentRoot;
        _prefetchedFor = languageId;
        _prefetched = Task.Run(() =>
        {
            int shown = ShownLanguage(languageId, fonts.CanShow);
            return fonts.Prepare(shown, LanguageCodepoints.OfLanguage(root, shown));
        });
    }

    public void Poll(int languageId)
    {
        if (languageId == _seen) return;
        _seen = languageId;
        var prefetched = TakePrefetched(languageId);
        int shown = prefetched?.LanguageId ?? ShownLanguage(languageId, _fonts.CanShow);
        if (shown == _fonts.LanguageId) return;
        if (prefetched != null) _fonts.Install(prefetched);
        else _fonts.Load(shown, LanguageCodepoints.OfLanguage(_contentRoot, shown));
        if (!_fonts.CanShow(shown))
        {
            // Its CJK font would not load after all: the texts are the default language's now.
            shown = Skyrung.LanguageIds.English;
            _fonts.Load(shown, LanguageCodepoints.OfLanguage(_contentRoot, shown));
        }
        _log.Info($"fonts for {Skyrung.LanguageIds.Codes[shown]}: {_fonts.LastLoad}");
    }

    private FontSet.Prepared? TakePrefetched(int languageId)
    {
        var task = _prefetched;
        _prefetched = null;
        if (task == null) return null;
        // A preparation for another language is of no use now; it is let go when done.
        if (_prefetchedFor != languageId) return null;
        return task.GetAwaiter().GetResult();
    }

    /// <summary>The language whose texts are on screen: the default one for -1, an unknown id or one the fonts cannot show.</summary>
    public static int ShownLanguage(int languageId, Func<int, bool> canShow) =>
        languageId >= 0 && languageId < Skyrung.LanguageIds.Count && canShow(languageId) ? languageId : Skyrung.LanguageIds.English;
}
