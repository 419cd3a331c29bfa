/*
 * Loads heaven directly, with no climb before it, and checks that one step is enough for its title
 * and the way back to read in the device's language, for English, German and Japanese.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Localization;

public sealed class HeavenPlaceholderTextsTests
{
    [Theory]
    [InlineData("en-US", "Heaven", "Back to the stair")]
    [InlineData("de-DE", "Himmel", "Zurück zur Treppe")]
    [InlineData("ja-JP", "天国", "階段に戻る")]
    public void Opened_directly_the_placeholder_reads_in_the_system_language(string system, string title, string back)
    {
        var game = new HeadlessEngine(systemLanguage: system);
        game.Engine.Scenes.LoadNow(SceneNames.Heaven);
        game.Step();

        Assert.Equal(title, game.Get<UiText>("HeavenText").Text);
        Assert.Equal(back, game.Get<UiText>("BackToClimbText").Text);
    }
}
