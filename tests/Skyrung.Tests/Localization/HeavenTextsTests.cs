/*
 * Opens heaven as after a completed first life and checks that the rebirth button and two island
 * names follow the device's language. The names are read only once the lounge island is ready,
 * because heaven takes some frames to open.
 */
using Skyrung.Tests.Islands;

namespace Skyrung.Tests.Localization;

public sealed class HeavenTextsTests
{
    [Theory]
    [InlineData("en-US", "Rebirth", "Lounge", "Bedroom")]
    [InlineData("de-DE", "Wiedergeburt", "Wohnzimmer", "Schlafzimmer")]
    [InlineData("ja-JP", "生まれ変わる", "リビング", "寝室")]
    public void Opened_directly_heaven_reads_in_the_system_language(string system, string rebirth, string lounge, string bedroom)
    {
        var heaven = new HeavenRig(() =>
        {
            VariablesManager.IsGoingToHeavenFirstTime = true;
            VariablesManager.hasComeByCompletingLife = true;
        }, new HeadlessEngine(systemLanguage: system));

        heaven.RunUntilReady("LoungeIsland");

        Assert.Equal(rebirth, heaven.Text("RebirthButtonText"));
        Assert.Equal(lounge, heaven.Text("LoungeIslandName"));
        Assert.Equal(bedroom, heaven.Text("BedroomIslandName"));
    }
}
