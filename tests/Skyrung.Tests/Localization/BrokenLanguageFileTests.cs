using Skyrung.Platform.UI;

namespace Skyrung.Tests.Localization;

/// <summary>Language files that are missing or not valid UTF-8, as the game and the content check meet them.</summary>
public sealed class BrokenLanguageFileTests : IDisposable
{
    private readonly Skyrung.Tests.Platform.Storage.TempDirectory _content = ContentCopy.Make();

    public void Dispose() => _content.Dispose();

    // A newcomer's first screen, reached from the loading scene as the game starts: the gender question.
    private static List<UiText> FirstScreenTexts(HeadlessEngine game)
    {
        game.Load(SceneNames.Loading);
        game.RunUntil(() => game.Engine.Find("GenderPanel")?.ActiveInHierarchy == true);
        game.Step(30);
        var texts = new List<UiText>();
        game.Find("GenderPanel").GetComponentsInChildren(texts);
        return texts;
    }

    private static string Label(HeadlessEngine game, string button) =>
        game.Find(button).Find("Label")!.GetComponent<UiText>()!.Text;

    [Fact]
    public void Without_the_english_file_the_first_screen_shows_the_built_in_english_and_says_so_once()
    {
        File.Delete(Path.Combine(_content.Path, LanguageIds.Files[LanguageIds.English]));
        var game = new HeadlessEngine(contentRoot: _content.Path);

        var texts = FirstScreenTexts(game);

        Assert.NotEmpty(texts);
        Assert.All(texts, t => Assert.False(string.IsNullOrWhiteSpace(t.Text), $"{t.SceneObject.Name} is blank"));
        Assert.Equal("Man", Label(game, "MaleSelectionButton"));
        Assert.Equal("Choose your life", game.Find("GenderPanel").Find("Subtitle")!.GetComponent<UiText>()!.Text);
        Assert.Single(game.Log.Lines, l => l.Contains("built into the game", StringComparison.Ordinal));
    }

    [Fact]
    public void A_line_that_is_not_utf8_is_left_out_and_named_and_the_rest_of_the_file_still_shows()
    {
        ContentCopy.InsertBefore(_content.Path, LanguageIds.Files[LanguageIds.German], "nn\nSelection_T6", [0xFF]);
        var game = new HeadlessEngine(contentRoot: _content.Path, systemLanguage: "de-DE");

        var texts = FirstScreenTexts(game);

        Assert.All(texts, t => Assert.DoesNotContain('\uFFFD', t.Text));
        Assert.Equal("Man", Label(game, "MaleSelectionButton")); // the broken line's key: language 0's text
        Assert.Equal("Frau", Label(game, "FemaleSelectionButton"));
        // The broken line is the one before "Selection_T6", wherever texts added above it have moved it.
        int line = Array.FindIndex(File.ReadAllLines(Path.Combine(HeadlessEngine.ContentRoot, LanguageIds.Files[LanguageIds.German])),
            l => l.StartsWith("Selection_T6\t", StringComparison.Ordinal));
        Assert.Single(game.Log.Lines, l => l.Contains($"lang/4_de.tsv is not valid UTF-8 at line {line};", StringComparison.Ordinal));
    }

    public static TheoryData<byte[]> InvalidBytes => new()
    {
        new byte[] { 0xFF },             // never in UTF-8
        new byte[] { 0xEC, 0x98 },       // a three-byte sequence cut short
        new byte[] { 0xC0, 0xAF },       // an overlong '/'
        new byte[] { 0xED, 0xA0, 0x80 }, // a surrogate, encoded
    };

    [Theory]
    [MemberData(nameof(InvalidBytes))]
    public void The_content_check_names_the_file_and_line_that_is_not_utf8(byte[] bytes)
    {
        ContentCopy.InsertBefore(_content.Path, LanguageIds.Files[LanguageIds.Korean], "예\n", bytes);

        var report = ContentChecks.Run(_content.Path);

        // The line is named once, and the key it held is missing from the file as the game reads it.
        Assert.Equal(new[]
        {
            $"lang/2_ko.tsv: not valid UTF-8 (the game leaves these lines out): line {Content.ContentChecksTests.LineOf("lang/2_ko.tsv", "Common_Yes\t")}",
            "lang/2_ko.tsv lacks the keys: Common_Yes",
        }, report.Problems);
    }
}
