/*
 * Runs the climb in different languages and compares the texts on screen with the language files.
 * The tests set the tutorial and gender flags before loading the first scene, so that the game
 * goes on to the climb instead of stopping at a newcomer's questions. They then switch languages
 * with the flag button, meet a question, or share from the settings. The static
 * LocalizationManager.Instance gives the raw texts to compare with, through KeyValues, and GetText
 * gives them as prepared for display.
 */
namespace Skyrung.Tests.Localization;

public sealed class ClimbLanguageTests
{
    [Fact]
    public void The_flag_on_the_climb_opens_the_languages_and_a_choice_relabels_the_hud_in_place()
    {
        var game = new HeadlessEngine();
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
        game.Load(SceneNames.Loading);
        // The scene's name alone is not enough: the wait also needs GameplayScreen to exist, since
        // the label and buttons are looked up next.
        game.RunUntil(() => game.Scene?.Name == SceneNames.Climb && game.Engine.Find("GameplayScreen") != null);
        game.StepSeconds(1f);
        // The same label object is kept across the switch, so a new text in it proves that it was
        // relabelled and not rebuilt.
        var label = game.Get<Skyrung.Platform.UI.UiText>("StepsToHeavenText");
        Assert.Equal("Steps to heaven", label.Text);

        game.Tap(nameof(ButtonType.LanguageSelection));
        game.StepSeconds(0.5f);
        Assert.True(LocalizationUIElement.Instance!.IsOpen);
        game.Tap("Language4");
        game.StepSeconds(0.5f);

        Assert.Equal(4, VariablesManager.currentLanguageID);
        Assert.Equal(LocalizationManager.Instance!.GetText(TextKeys.ClimbScreen.T1), label.Text);
        // The check above would also pass if German had fallen back to English, since both sides
        // would then read the same. This one rules that out.
        Assert.NotEqual("Steps to heaven", label.Text);
        Assert.False(LocalizationUIElement.Instance!.IsOpen);
        Assert.Equal(SceneNames.Climb, game.Scene!.Name); // changed in place, not by a reload
    }

    [Fact]
    public void Switching_back_and_forth_shows_each_new_language_in_every_text_and_keeps_two_tables()
    {
        var game = new HeadlessEngine();
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
        VariablesManager.currentLanguageID = LanguageIds.Korean;
        game.Load(SceneNames.Loading);
        game.RunUntil(() => game.Scene?.Name == SceneNames.Climb && game.Engine.Find("GameplayScreen") != null);
        game.StepSeconds(1f);
        var manager = LocalizationManager.Instance!;
        AssertEveryTextIn(LanguageIds.Korean, game, manager, atLeast: 1);

        // The climb starts in Korean, so the second round returns to a language that was left, and
        // its texts must be back in memory by then.
        foreach (int language in new[] { LanguageIds.German, LanguageIds.Korean })
        {
            game.Tap(nameof(ButtonType.LanguageSelection));
            game.StepSeconds(0.5f);
            game.Tap("Language" + language);
            game.StepSeconds(0.5f);
            AssertEveryTextIn(language, game, manager, atLeast: 1);
        }
        // A panel built with the climb, opened after the switches, shows the language it comes back to.
        game.Tap("Settings");
        // Waits slightly longer than the panel's own opening time. With the panel open at least
        // six texts must be checked, against one on the bare climb.
        game.StepSeconds(SettingsScreen.Seconds + 0.05f);
        AssertEveryTextIn(LanguageIds.Korean, game, manager, atLeast: 6);
    }

    // Every text that follows the language shows the language's own file (not the English fallback), and only English and
    // the current language hold their texts in memory.
    private static void AssertEveryTextIn(int language, HeadlessEngine game, LocalizationManager manager, int atLeast)
    {
        // Parses the language's file independently of the manager. An English fallback then shows
        // up as a difference instead of being compared with itself.
        var file = new Dictionary<string, string>(StringComparer.Ordinal);
        LanguageFile.Parse(File.ReadAllText(Path.Combine(game.Engine.ContentRoot, LanguageIds.Files[language])), file);
        int checkedTexts = 0;
        foreach (var text in manager.RefreshAllText)
        {
            // Skips texts marked as replacements and keys the file lacks, for which there is no
            // written text to expect.
            if (text.IsReplacementText || !file.TryGetValue(text.key, out var written)) continue;
            if (text.IsValueReplace && text.TextToReplace.Length > 0)
                written = written.Replace("<x>", text.TextToReplace, StringComparison.Ordinal)
                    .Replace("<X>", text.TextToReplace, StringComparison.Ordinal);
            Assert.Equal(text.IsUpper ? written.ToUpperInvariant() : written, TextElement.Get(text.SceneObject));
            checkedTexts++;
        }
        // Guards against an empty pass: if the loop skipped everything, no comparison would have
        // failed.
        Assert.True(checkedTexts >= atLeast, $"only {checkedTexts} of {manager.RefreshAllText.Count} texts checked");
        // The tables come in the order of the language list, with English, language 0, first. The
        // helper is meant for the other languages: for English the expected pair would hold the
        // same id twice.
        var held = manager.languages.Where(l => l.KeyValues.Count > 0).Select(l => l.languageID);
        Assert.Equal(new[] { LanguageIds.English, language }, held);
    }

    [Theory]
    [InlineData(LanguageIds.Chinese)]
    [InlineData(LanguageIds.Korean)]
    [InlineData(LanguageIds.Japanese)]
    public void A_question_in_chinese_korean_or_japanese_shows_its_words_as_written(int language)
    {
        // Through the first scene, which starts the localization manager, as the game does.
        var game = new HeadlessEngine();
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
        VariablesManager.currentLanguageID = language;
        game.Load(SceneNames.Loading);
        game.RunUntil(() => game.Scene?.Name == SceneNames.Climb);
        var rig = new ClimbRig(game: game);
        rig.Game.StepSeconds(1f);
        var question = rig.MeetQuestion(0);
        rig.LetAnswersIn();

        string shown = rig.Game.Get<Skyrung.Platform.UI.UiText>("QuestionText").Text;
        // KeyValues holds the text as read from the file, without wrap marks, so it serves as the
        // reference for the shown text.
        string written = LocalizationManager.Instance!.languages[language].KeyValues[question.key];
        // Nothing a player sees is added: the wrap marks are zero-width, and a Korean text gets none at all.
        Assert.Equal(written, shown.Replace("\u200B", "", StringComparison.Ordinal));
        // Chinese and Japanese must contain a mark and Korean must not. The question met has to be
        // long enough to be marked, or the first two cases fail.
        Assert.Equal(language != LanguageIds.Korean, shown.Contains('\u200B'));
    }

    [Fact]
    public void A_share_in_chinese_copies_the_invitation_as_written_without_the_wrap_marks()
    {
        var links = new GameLinks("https://example.com/store", "https://example.com/join", "", "");
        var game = new HeadlessEngine(services: new ServicesOptions { Links = links });
        VariablesManager.IsTutorialOver = true;
        VariablesManager.IsGenderSelected = true;
        VariablesManager.currentLanguageID = LanguageIds.Chinese;
        game.Load(SceneNames.Loading);
        game.RunUntil(() => game.Scene?.Name == SceneNames.Climb && game.Engine.Find("GameplayScreen") != null);
        game.StepSeconds(1f);
        game.Tap("Settings");
        game.StepSeconds(SettingsScreen.Seconds + 0.05f);

        game.Tap("Share");

        // The raw text is the expected share. The displayed form carries marks, as the next check
        // proves, so copying that form would fail the last one.
        string written = LocalizationManager.Instance!.languages[LanguageIds.Chinese].KeyValues[TextKeys.Settings.T10];
        Assert.Contains('\u200B', LocalizationManager.Instance.GetText(TextKeys.Settings.T10)); // long enough to be marked
        // Exactly one share reaches the device: the invitation, a line feed, and the second of the
        // links given above, not the store link.
        Assert.Equal(written + "\nhttps://example.com/join", Assert.Single(game.Device.Shared));
    }
}
