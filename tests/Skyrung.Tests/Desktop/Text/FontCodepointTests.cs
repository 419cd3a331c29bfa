using Skyrung.Desktop.Text;

namespace Skyrung.Tests.Desktop.Text;

public sealed class FontCodepointTests
{
    private const string JapaneseFile = "key\ttext\nCommon_Yes\tはい\nCommon_No\tいいえ\nLanguage_4\tDeutsch\nPoints\t+<x> 点 😀\n";

    [Fact]
    public void A_language_file_gives_each_of_its_characters_once_in_order_without_tabs_or_line_feeds()
    {
        int[] found = LanguageCodepoints.Collect(JapaneseFile);

        Assert.Equal(found.Distinct().Order(), found);
        Assert.DoesNotContain('\t', found);
        Assert.DoesNotContain('\n', found);
        Assert.Contains('は', found);
        Assert.Single(found, c => c == 'い');      // three times in the file
        Assert.Contains(0x1F600, found);           // a pair of surrogates is one character
        Assert.DoesNotContain(found, c => char.IsSurrogate((char)c) && c <= 0xFFFF);
    }

    [Fact]
    public void A_cjk_language_bakes_its_file_and_ascii_into_the_cjk_font_which_draws_first()
    {
        var plan = FontPlan.For(LanguageIds.Japanese, LanguageCodepoints.Collect(JapaneseFile), haveCjkFont: true);

        Assert.True(plan.CjkFirst);
        for (int c = 0x20; c <= 0x7E; c++) Assert.Contains(c, plan.Cjk);
        Assert.Contains('é', plan.Cjk);            // Latin-1 too
        Assert.Contains('点', plan.Cjk);
        Assert.Contains('は', plan.Cjk);
        Assert.DoesNotContain('は', plan.Latin);   // the Latin font never bakes CJK characters
        Assert.Equal(plan.Cjk.Distinct().Order(), plan.Cjk);
    }

    [Theory]
    // A Latin language: the CJK font bakes only the CJK characters of its file (the languages' own names).
    [InlineData(LanguageIds.German, true, "中文한국어", false)]
    // No CJK font at all: nothing for it to bake, whatever the language.
    [InlineData(LanguageIds.Chinese, false, "", false)]
    [InlineData(LanguageIds.English, false, "", false)]
    public void Other_languages_give_the_cjk_font_only_what_the_latin_font_cannot_draw(int id, bool haveCjk, string cjk, bool cjkFirst)
    {
        int[] file = LanguageCodepoints.Collect("key\ttext\nLanguage_1\t中文\nLanguage_2\t한국어\nGreeting\tGrüß Gott\n");

        var plan = FontPlan.For(id, file, haveCjk);

        Assert.Equal(cjk.Select(c => (int)c).Order(), plan.Cjk);
        Assert.Equal(cjkFirst, plan.CjkFirst);
        for (int c = 0x20; c <= 0x7E; c++) Assert.Contains(c, plan.Latin);
        Assert.Contains('ß', plan.Latin);
        Assert.DoesNotContain(plan.Latin, CodepointSets.IsCjk);
    }

    [Theory]
    [InlineData(LanguageIds.Korean, '껑')]   // a decoy of the Korean teapot puzzle, in no language file
    [InlineData(LanguageIds.Korean, '×')]    // the equations' operators, in every language
    [InlineData(LanguageIds.German, '−')]
    public void A_language_bakes_the_characters_its_minigames_show_beside_its_file(int language, char shown)
    {
        Assert.DoesNotContain(shown.ToString(), File.ReadAllText(Path.Combine(HeadlessEngine.ContentRoot, LanguageIds.Files[language])));
        Assert.Contains(shown, LanguageCodepoints.OfLanguage(HeadlessEngine.ContentRoot, language));
    }
}
