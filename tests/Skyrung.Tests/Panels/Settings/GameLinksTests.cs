/*
 * Checks how the game's links are put together from the file shipped with the content and an
 * optional file of the same name in the data folder. Each test writes that second file into a
 * temporary directory, loads both ways and compares the results and the log.
 */
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Panels.Settings;

public sealed class GameLinksTests
{
    [Fact]
    public void The_data_folder_s_settings_override_the_content_s_key_by_key()
    {
        using var data = new TempDirectory();
        File.WriteAllText(Path.Combine(data.Path, GameLinks.FileName), """{ "terms": "https://example.com/t", "privacyPolicy": "" }""");
        var log = new MemoryLog();

        var shipped = GameLinks.Load(HeadlessEngine.ContentRoot, null, log);
        // The load with null gives the shipped links alone as a reference. A key missing from the
        // data folder's file keeps the shipped value, while a key present but empty replaces it
        // with the empty text.
        var links = GameLinks.Load(HeadlessEngine.ContentRoot, data.Path, log);

        Assert.StartsWith("https://", shipped.StorePage);
        Assert.Equal(shipped.StorePage, links.StorePage);
        Assert.Equal(shipped.ShareLink, links.ShareLink);
        Assert.Equal("https://example.com/t", links.Terms);
        Assert.Equal("", links.PrivacyPolicy); // emptied: its button is hidden
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Three ways to be wrong: text that is no JSON, a known key with a number for its value, and a
    /// key that is not known. Each has its own log line, and none may stop the load.
    /// </summary>
    [Theory]
    [InlineData("{ not json", "left out")]
    [InlineData("""{ "terms": 3 }""", "\"terms\" must be a text")]
    [InlineData("""{ "store": "https://x.example" }""", "\"store\" is not a setting")]
    public void A_bad_settings_file_is_logged_and_the_shipped_links_stay(string text, string line)
    {
        using var data = new TempDirectory();
        File.WriteAllText(Path.Combine(data.Path, GameLinks.FileName), text);
        var log = new MemoryLog();

        var links = GameLinks.Load(HeadlessEngine.ContentRoot, data.Path, log);

        // The reference load gets a log of its own, so that its lines do not mix with those
        // checked below.
        Assert.Equal(GameLinks.Load(HeadlessEngine.ContentRoot, null, new MemoryLog()), links);
        Assert.True(log.Contains(line), string.Join("\n", log.Lines));
    }
}
