/*
 * Tests which languages a FontSet can show and what players read when it lacks a CJK font. The
 * constructor puts a FontSet without one behind the static hook
 * LocalizationManager.CanShowLanguage, and Dispose puts the former hook back. Engine tests
 * therefore see the fallback, while the font tests ask a FontSet directly and read its messages
 * from the shared _fontLog.
 */
using Skyrung.Desktop.Text;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Localization;

/// <summary>A window without a CJK font: Chinese, Korean and Japanese players read the English texts.</summary>
public sealed class CjkFontFallbackTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the hook as it was before
    /// the test replaced it. Without restoring it, later tests in the process would read English
    /// for CJK languages.
    /// </summary>
    private readonly Func<int, bool> _before = LocalizationManager.CanShowLanguage;
    private readonly MemoryLog _fontLog = new();
    private readonly FontSet _fonts;

    public CjkFontFallbackTests()
    {
        _fonts = new FontSet(_fontLog, latinPath: null, findCjk: _ => null);
        LocalizationManager.CanShowLanguage = _fonts.CanShow;
    }

    public void Dispose() => LocalizationManager.CanShowLanguage = _before;

    [Theory]
    [InlineData("ja-JP", "Yes")]
    [InlineData("zh-CN", "Yes")]
    [InlineData("ko-KR", "Yes")]
    [InlineData("de-DE", "Ja")]
    public void A_cjk_language_shows_the_texts_of_language_0_and_the_others_their_own(string system, string yes)
    {
        var game = new HeadlessEngine(systemLanguage: system);
        var manager = game.StartScene("Label", scene =>
        {
            var label = scene.Create("YesLabel");
            label.AddComponent<UiText>();
            label.AddComponent<LocalizationUIText>().key = TextKeys.SharedButtons.Yes;
        });
        game.Step();

        // For "ja-JP" the stored choice stays Japanese while the label reads "Yes"; only the text
        // shown falls back.
        Assert.Equal(LanguageIds.FromCultureName(system), manager.currentLanguageID); // the choice itself is kept
        Assert.Equal(yes, game.Get<UiText>("YesLabel").Text);
        Assert.Equal(yes, manager.GetText(TextKeys.SharedButtons.Yes));
        Assert.Equal(manager.currentLanguageID == LanguageIds.German ? LanguageIds.German : LanguageIds.English,
            FontLanguageWatcher.ShownLanguage(manager.currentLanguageID, _fonts.CanShow));
    }

    [Fact]
    public void The_missing_font_is_reported_once_in_one_line_that_names_the_packages()
    {
        Assert.False(_fonts.CanShow(LanguageIds.Chinese));
        Assert.False(_fonts.CanShow(LanguageIds.Korean));
        Assert.False(_fonts.CanShow(LanguageIds.Japanese));
        Assert.True(_fonts.CanShow(LanguageIds.German));
        Assert.True(_fonts.CanShow(LanguageIds.English));

        // Three refusals leave a single line, so the report is made once per font set, not once
        // per language or call.
        var line = Assert.Single(_fontLog.Lines);
        Assert.Contains("fonts-noto-cjk", line);
        Assert.Contains("fonts-droid-fallback", line);
    }

    [Fact]
    public void A_cjk_font_file_that_is_no_font_counts_as_none()
    {
        using var dir = new Skyrung.Tests.Platform.Storage.TempDirectory();
        File.WriteAllText(dir.File("cjk.ttc"), "not a font");
        // The finder does return a file here, so the refusal comes from its content. Two messages
        // are expected: one about the bad file and the usual one naming the packages.
        var fonts = new FontSet(_fontLog, null, _ => new FontSource(dir.File("cjk.ttc"), 2));

        Assert.False(fonts.CanShow(LanguageIds.Japanese));
        Assert.Contains(_fontLog.Lines, l => l.Contains("is not a font file", StringComparison.Ordinal));
        Assert.Contains(_fontLog.Lines, l => l.Contains("fonts-noto-cjk", StringComparison.Ordinal));
    }

    [Fact]
    public void With_a_cjk_font_every_language_is_shown()
    {
        using var dir = new Skyrung.Tests.Platform.Storage.TempDirectory();
        // The four-byte tag that opens a TrueType collection is enough for CanShow, so no real
        // font is needed for this test.
        File.WriteAllBytes(dir.File("cjk.ttc"), "ttcf"u8.ToArray());
        var fonts = new FontSet(_fontLog, null, _ => new FontSource(dir.File("cjk.ttc"), 2));
        for (int id = 0; id < LanguageIds.Count; id++)
        {
            Assert.True(fonts.CanShow(id));
            Assert.Equal(id, FontLanguageWatcher.ShownLanguage(id, fonts.CanShow));
        }
        Assert.Equal(LanguageIds.English, FontLanguageWatcher.ShownLanguage(LanguageIds.NotChosen, fonts.CanShow));
        // The log is shared with the font set built in the constructor, which has no CJK font.
        // That it is empty shows that the missing font is reported when a language is asked for,
        // not when the set is built.
        Assert.Empty(_fontLog.Lines);
    }
}
