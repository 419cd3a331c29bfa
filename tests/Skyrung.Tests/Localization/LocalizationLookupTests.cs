namespace Skyrung.Tests.Localization;

public sealed class LocalizationLookupTests : IDisposable
{
    private readonly LanguageFixture _files = new LanguageFixture()
        .Write(LanguageIds.English,
            "Hello\tHello", "Greet\tHi <x>!", "Pair\t<x> and <y>", "Shout\t<X> or <Y>",
            "OnlyEnglish\tOnly in English, long enough to space", "Token\tScore: SCORE", "Value\tValue <x> here")
        // no Chinese file: language 1 is an empty table
        .Write(LanguageIds.Korean, "Hello\t가나다라마바사아자차카타", "Greet\t안녕 <x>!")
        .Write(LanguageIds.Japanese, "Value\tあいうえお<x>かきくけこ")
        .Write(LanguageIds.German, "Hello\tHallo");
    private readonly HeadlessEngine _game;
    private readonly LocalizationManager _manager;

    public LocalizationLookupTests()
    {
        _game = new HeadlessEngine(contentRoot: _files.Root);
        _manager = _game.StartScene("Empty", _ => { });
    }

    public void Dispose() => _files.Dispose();

    [Theory]
    // Korean, 12 characters without placeholders: no wrap mark inside a Korean word (it breaks at its spaces).
    [InlineData(LanguageIds.Korean, "Hello", "", "가나다라마바사아자차카타")]
    // Japanese with the placeholder at index 5: no mark inside it, the value fills it, and an invisible mark
    // follows index 10.
    [InlineData(LanguageIds.Japanese, "Value", "42", "あいうえお42かきく\u200Bけこ")]
    // Eight characters or fewer get no marks.
    [InlineData(LanguageIds.Korean, "Greet", "Ann", "안녕 Ann!")]
    // Missing in German, or in Korean: language 0's text, never marked.
    [InlineData(LanguageIds.German, "OnlyEnglish", "", "Only in English, long enough to space")]
    [InlineData(LanguageIds.Korean, "OnlyEnglish", "", "Only in English, long enough to space")]
    // A language whose file is missing, no language yet, or an id past the tables: language 0.
    [InlineData(LanguageIds.Chinese, "Hello", "", "Hello")]
    [InlineData(LanguageIds.NotChosen, "Hello", "", "Hello")]
    [InlineData(9, "Greet", "Bo", "Hi Bo!")]
    [InlineData(LanguageIds.German, "Hello", "", "Hallo")]
    // An empty value leaves the placeholder; an empty or unknown key gives an empty text.
    [InlineData(LanguageIds.English, "Greet", "", "Hi <x>!")]
    [InlineData(LanguageIds.German, "", "", "")]
    [InlineData(LanguageIds.German, "Nowhere", "x", "")]
    // A screen key that no file has: its English built into the game, filled like any other.
    [InlineData(LanguageIds.German, TextKeys.SharedButtons.Yes, "", "Yes")]
    [InlineData(LanguageIds.Korean, TextKeys.OffersAndEventPanels.Bubble_T1, "50", "+50 steps")]
    public void A_lookup_takes_the_current_language_then_language_0_then_the_built_in_english(int language, string key, string value, string expected)
    {
        _manager.currentLanguageID = language;
        Assert.Equal(expected, _manager.GetText(key, value));
    }

    [Fact]
    public void Two_values_fill_both_placeholders_in_either_case_but_only_when_the_first_is_given()
    {
        Assert.Equal("A and B", _manager.GetText("Pair", "A", "B"));
        Assert.Equal("A or B", _manager.GetText("Shout", "A", "B"));
        Assert.Equal("<x> and <y>", _manager.GetText("Pair", "", "B"));
        Assert.Equal("Hello", _manager.GetText("Hello"));
    }

    [Fact]
    public void A_replacement_swaps_any_token_and_an_empty_token_swaps_nothing()
    {
        Assert.Equal("Score: 12", _manager.GetTextReplacement("Token", "SCORE", "12"));
        Assert.Equal("Score: SCORE", _manager.GetTextReplacement("Token", "", "12"));
    }

    [Fact]
    public void The_tables_are_loaded_once_and_a_missing_file_is_logged_as_an_empty_table()
    {
        Assert.Equal(LanguageIds.Count, _manager.languages.Count);
        Assert.Empty(_manager.languages[LanguageIds.Chinese].KeyValues);
        Assert.Equal(new[] { 0, 0, 2, 3, 4 }, _manager.languages.Select(l => l.languageID));
        Assert.Contains(_game.Log.Lines, l => l.Contains("lang/1_zh.tsv not found"));

        File.Delete(Path.Combine(_files.Root, "lang/0_en.tsv"));
        _manager.Initialize();
        Assert.Equal("Hello", _manager.GetText("Hello"));
    }
}
