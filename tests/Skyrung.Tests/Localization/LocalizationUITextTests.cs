/*
 * Tests how localized labels get their text at scene start, on a language change in place, and
 * after a scene rebuild. BuildTexts makes one label for each mode of LocalizationUIText, and the
 * tests compare the labels before and after ChangeLanguage, which refreshes the labels subscribed
 * in RefreshAllText, or SetLanguage, which builds the scene again. A label is subscribed only
 * while it is enabled, so several tests switch labels off and on. The language files are small
 * fixtures that are deleted after each test.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Localization;

public sealed class LocalizationUITextTests : IDisposable
{
    /// <summary>
    /// "Words" is left out of the German file on purpose, to show the fallback to language 0.
    /// </summary>
    private readonly LanguageFixture _files = new LanguageFixture()
        .Write(LanguageIds.English, "Title\tWelcome", "Coins\t<x> coins", "Name\tKindness", "Words\ta b c d e f g h i")
        .Write(LanguageIds.German, "Title\tWillkommen", "Coins\t<x> Münzen", "Name\tFreundlichkeit");
    private readonly HeadlessEngine _game;

    /// <summary>
    /// Field initializers run before the constructor body, so the fixture files exist when the
    /// engine gets their folder.
    /// </summary>
    public LocalizationUITextTests() => _game = new HeadlessEngine(contentRoot: _files.Root);

    public void Dispose() => _files.Dispose();

    /// <summary>
    /// Serves as the scene builder, so it runs again whenever SetLanguage rebuilds the scene; the
    /// new labels then start from "built" again.
    /// </summary>
    private static void BuildTexts(Scene scene)
    {
        var canvas = scene.Create("Canvas");
        canvas.AddComponent<Canvas>();
        Text(canvas, "TitleText", "built", "Title");
        Text(canvas, "UpperText", "built", "Title").IsUpper = true;
        // In this mode TextToReplace is the value put into the looked-up text: "<x> coins" with
        // "5" gives "5 coins".
        var coins = Text(canvas, "CoinText", "built", "Coins");
        (coins.IsValueReplace, coins.TextToReplace) = (true, "5");
        // Here TextToReplace is a token in the label's own text, and the looked-up text takes its
        // place: "+ 3 NAME" becomes "+ 3 Kindness".
        var virtue = Text(canvas, "VirtueText", "+ 3 NAME", "Name");
        (virtue.IsReplacementText, virtue.TextToReplace) = (true, "NAME");
        // Nine words have eight spaces, enough for InsertNewLines to break twice, so a stray call
        // to it would show.
        Text(canvas, "WordsText", "built", "Words");
        // Switched off while the scene is being built, so it is not enabled in the first frame and
        // keeps "built".
        Text(canvas, "HiddenText", "built", "Title").SceneObject.SetActive(false);
    }

    /// <summary>
    /// Returns the component so that the caller can set its mode before the first frame, when the
    /// text is assigned.
    /// </summary>
    private static LocalizationUIText Text(SceneObject parent, string name, string text, string key)
    {
        var obj = parent.AddChild(name);
        obj.AddComponent<RectTransform>().Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 100));
        obj.AddComponent<UiText>().Text = text;
        var localized = obj.AddComponent<LocalizationUIText>();
        localized.key = key;
        return localized;
    }

    private string TextOf(string name) => _game.Get<UiText>(name).Text;

    [Fact]
    public void Texts_are_assigned_at_start_in_each_mode()
    {
        _game.StartScene("Texts", BuildTexts);

        Assert.Equal("Welcome", TextOf("TitleText"));
        Assert.Equal("WELCOME", TextOf("UpperText"));
        Assert.Equal("5 coins", TextOf("CoinText"));
        Assert.Equal("+ 3 Kindness", TextOf("VirtueText"));
        Assert.Equal("a b c d e f g h i", TextOf("WordsText")); // a UiText never gets line breaks
        Assert.Equal("built", TextOf("HiddenText"));
    }

    [Fact]
    public void A_language_change_refreshes_the_enabled_texts_in_place_and_a_hidden_one_when_shown()
    {
        var manager = _game.StartScene("Texts", BuildTexts);

        // No frame is stepped before the asserts: the enabled labels must be refreshed within this
        // call.
        manager.ChangeLanguage(LanguageIds.German);

        Assert.Equal(LanguageIds.German, _game.Store.GetInt("currentLanguageID", -1));
        Assert.Equal("Willkommen", TextOf("TitleText"));
        Assert.Equal("WILLKOMMEN", TextOf("UpperText"));
        Assert.Equal("5 Münzen", TextOf("CoinText"));
        Assert.Equal("+ 3 Kindness", TextOf("VirtueText")); // its token was replaced at start: nothing left to swap
        Assert.Equal("a b c d e f g h i", TextOf("WordsText")); // missing in German: language 0
        Assert.Equal("built", TextOf("HiddenText"));

        _game.Find("HiddenText").SetActive(true);
        // This label has never been enabled before, so a frame is run for its first assignment,
        // which takes the language current by then.
        _game.Step();
        Assert.Equal("Willkommen", TextOf("HiddenText"));
    }

    [Fact]
    public void A_text_switched_off_misses_the_refresh_and_catches_up_when_switched_on()
    {
        var manager = _game.StartScene("Texts", BuildTexts);
        var title = _game.Find("TitleText");

        title.SetActive(false);
        manager.ChangeLanguage(LanguageIds.German);
        Assert.Equal("Welcome", TextOf("TitleText"));
        // Switching off removes the label from the refresh list, which is why the change to German
        // passed it by.
        Assert.DoesNotContain(title.GetComponent<LocalizationUIText>()!, manager.RefreshAllText);

        title.SetActive(true);
        // No frame is needed here, unlike for a label shown for the first time: enabling it again
        // refreshes it at once.
        Assert.Equal("Willkommen", TextOf("TitleText"));
    }

    [Fact]
    public void Setting_another_language_rebuilds_the_scene_and_the_manager_survives_it()
    {
        var manager = _game.StartScene("Texts", BuildTexts);
        var firstTitle = _game.Find("TitleText");

        manager.SetLanguage(LanguageIds.English); // the current one: nothing happens
        _game.Step(3);
        Assert.Same(firstTitle, _game.Find("TitleText"));

        manager.SetLanguage(LanguageIds.German);
        // Gives the engine frames to carry out the scene change before the new labels are checked.
        _game.Step(3);

        Assert.True(firstTitle.IsDestroyed);
        Assert.Equal("Willkommen", TextOf("TitleText"));
        // The builder calls KeepOne again on the rebuild, and the manager already there must stay
        // the instance.
        Assert.Same(manager, LocalizationManager.Instance);
        // Only the live texts of the new scene are subscribed (five shown, one hidden).
        Assert.Equal(5, manager.RefreshAllText.Count);
        Assert.All(manager.RefreshAllText, t => Assert.False(t.IsDestroyed));
    }

    [Fact]
    public void Without_a_manager_a_text_keeps_what_it_was_built_with()
    {
        // Uses Load directly because StartScene would add a manager to the scene.
        _game.Load("Bare", BuildTexts);
        _game.Step();

        Assert.Equal("built", TextOf("TitleText"));
    }

    [Fact]
    public void The_loading_scene_keeps_one_manager_however_often_it_is_loaded()
    {
        _game.Engine.Scenes.LoadNow(SceneNames.Loading);
        _game.Step();
        _game.Engine.Scenes.LoadNow(SceneNames.Loading);
        _game.Step();

        var found = new List<LocalizationManager>();
        // Searches the whole engine, not just the active scene, so a second manager kept from the
        // first load would be counted.
        _game.Engine.FindComponents(found);
        Assert.Single(found);
        Assert.True(found[0].isInitialized);
        Assert.False(_game.Log.Contains("[Singleton]"));
    }
}
