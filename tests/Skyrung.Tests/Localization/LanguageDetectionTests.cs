/*
 * Checks how a device's culture name becomes a language id, and that the first start stores this
 * id while a later start keeps the stored choice.
 */
namespace Skyrung.Tests.Localization;

public sealed class LanguageDetectionTests
{
    /// <summary>
    /// Only the language part counts: script and region are ignored, as are letter case and an
    /// underscore for the hyphen. Languages without a file, such as French, get English.
    /// </summary>
    [Theory]
    [InlineData("zh-Hant-TW", LanguageIds.Chinese)]
    [InlineData("zh-Hant", LanguageIds.Chinese)]
    [InlineData("zh-CN", LanguageIds.Chinese)]
    [InlineData("zh", LanguageIds.Chinese)]
    [InlineData("ko-KR", LanguageIds.Korean)]
    [InlineData("ja", LanguageIds.Japanese)]
    [InlineData("de-AT", LanguageIds.German)]
    [InlineData("DE_de", LanguageIds.German)]
    [InlineData("fr-FR", LanguageIds.English)]
    [InlineData("en-US", LanguageIds.English)]
    [InlineData("", LanguageIds.English)]
    public void The_system_language_picks_the_first_language(string culture, int expected) =>
        Assert.Equal(expected, LanguageIds.FromCultureName(culture));

    [Theory]
    [InlineData("zh-Hant", LanguageIds.Chinese)]
    [InlineData("fr-FR", LanguageIds.English)]
    public void The_first_start_stores_the_language_of_the_device(string culture, int expected)
    {
        var game = new HeadlessEngine(contentRoot: "", systemLanguage: culture);

        var manager = game.StartScene("Empty", _ => { });

        // The fallback of −1 is no language id, so a start that stored nothing cannot pass as
        // English, which is 0.
        Assert.Equal(expected, game.Store.GetInt("currentLanguageID", -1));
        Assert.Equal(expected, manager.currentLanguageID);
    }

    [Fact]
    public void A_chosen_language_is_kept_whatever_the_device_says()
    {
        var game = new HeadlessEngine(contentRoot: "", systemLanguage: "ja-JP");
        // The choice is stored before the scene starts the manager, which would otherwise pick
        // Japanese.
        game.Store.SetInt("currentLanguageID", LanguageIds.German);

        game.StartScene("Empty", _ => { });

        Assert.Equal(LanguageIds.German, game.Store.GetInt("currentLanguageID", -1));
    }
}
