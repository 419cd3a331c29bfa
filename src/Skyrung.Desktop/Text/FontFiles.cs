namespace Skyrung.Desktop.Text;

/// <summary>
/// The font files of this system, looked up on worker threads from the moment the program starts, while the
/// window opens (each answer from fontconfig's tools takes a process): the Latin font, and the CJK font of each
/// CJK language. Asking before an answer is in waits for it.
/// </summary>
internal sealed class FontFiles
{
    private static readonly int[] CjkLanguages = { Skyrung.LanguageIds.Chinese, Skyrung.LanguageIds.Korean, Skyrung.LanguageIds.Japanese };

    private readonly Task<string?> _latin;
    private readonly Dictionary<int, Task<FontSource?>> _cjk = new();

    private FontFiles()
    {
        _latin = Task.Run(FontLocator.Find);
        foreach (int id in CjkLanguages) _cjk[id] = Task.Run(() => FontLocator.FindCjk(id));
    }

    public static FontFiles StartLookup() => new();

    public string? Latin => _latin.GetAwaiter().GetResult();

    /// <summary>The CJK font for a language (the Chinese face for the languages written in Latin letters).</summary>
    public FontSource? Cjk(int languageId) =>
        _cjk.TryGetValue(languageId, out var task) ? task.GetAwaiter().GetResult() : FontLocator.FindCjk(languageId);
}
