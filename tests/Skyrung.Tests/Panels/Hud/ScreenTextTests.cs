/*
 * Loads the climb scene and compares the wording of a few labels, first with no localization
 * manager and then with one set to German. The second test also switches the language while the
 * scene is running, which a visible label must follow without a reload.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Hud;

public sealed class ScreenTextTests
{
    private static string Text(HeadlessEngine game, string path) => game.Engine.Find(path)!.GetComponent<UiText>()!.Text;

    [Fact]
    public void Without_the_localization_manager_the_screens_read_in_english()
    {
        var game = new HeadlessEngine();
        game.Load(SceneNames.Climb);
        game.Step();

        Assert.Equal("Steps to heaven", Text(game, "StepsToHeavenText"));
        Assert.Equal("Billionaire", game.Find("AgeSelection2").Find("Name")!.GetComponent<UiText>()!.Text);
        Assert.Equal("5 keys needed", game.Find("AgeSelection4").FindDeep("PriceText")!.GetComponent<UiText>()!.Text);
    }

    [Fact]
    public void With_the_manager_the_screens_read_in_the_players_language_and_follow_a_change()
    {
        var game = new HeadlessEngine();
        // The language is chosen before the manager is created and the climb loaded, so the texts
        // are German from the start.
        VariablesManager.currentLanguageID = LanguageIds.German;
        // The manager is made in a scene of its own and must outlive the load of the climb that
        // follows.
        game.Load("Keep", scene => LocalizationManager.KeepOne(scene));
        game.Step();
        game.Load(SceneNames.Climb);
        game.Step();

        Assert.Equal("Stufen bis zum Himmel", Text(game, "StepsToHeavenText"));
        Assert.Equal("Milliardär", game.Find("AgeSelection2").Find("Name")!.GetComponent<UiText>()!.Text);
        Assert.Equal("3 Schlüssel nötig", game.Find("AgeSelection2").FindDeep("PriceText")!.GetComponent<UiText>()!.Text);

        // The newcomer's gender question is on screen: it changes at once; the hidden texts when they show again.
        Assert.Equal("Mann", game.Find("MaleSelectionButton").Find("Label")!.GetComponent<UiText>()!.Text);
        LocalizationManager.Instance!.ChangeLanguage(LanguageIds.English);

        // No step is taken after the change, so the label has to be updated within the call
        // itself.
        Assert.Equal("Man", game.Find("MaleSelectionButton").Find("Label")!.GetComponent<UiText>()!.Text);
    }
}
