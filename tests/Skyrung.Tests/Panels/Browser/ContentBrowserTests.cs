/*
 * Drives the content browser scene in a headless engine by keys and taps, and compares the labels
 * on screen with the shipped content. Tests call Open first, which sets the language, loads the
 * scene and runs a frame; Press and Tap then change the page, and the Text and Row helpers read it
 * back. Expected values come from a separately loaded copy of the content and from the
 * localization manager, so few texts are spelled out here. Language and localization are static
 * state, which is why Open sets the language explicitly.
 */
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Panels.Browser;

public sealed class ContentBrowserTests
{
    private readonly HeadlessEngine _game = new();
    private QuestionContent? _content;

    /// <summary>
    /// Loaded on first use and kept for the rest of the test, so a test can hold on to records from
    /// it between assertions.
    /// </summary>
    private QuestionContent Content => _content ??= QuestionContentLoader.Load(HeadlessEngine.ContentRoot, new Skyrung.Platform.MemoryLog());

    private void Open(int language = LanguageIds.English)
    {
        // Set before the scene loads, so that the first page is already built in this language.
        VariablesManager.currentLanguageID = language;
        _game.Load(SceneNames.Content);
        _game.Step();
    }

    /// <summary>
    /// Holds the key for one frame and releases it for another, so that pressing the same key twice
    /// in a row counts as two presses.
    /// </summary>
    private void Press(string key)
    {
        _game.Engine.Keyboard.SetDown(key, true);
        _game.Step();
        _game.Engine.Keyboard.SetDown(key, false);
        _game.Step();
    }

    private string Text(string name) => _game.Get<UiText>(name).Text;

    /// <summary>
    /// Every row has children with the same names, so the search starts from the row and not from
    /// the whole scene.
    /// </summary>
    private string RowText(int row) => _game.Find("BrowserRow" + row).Find("Text")!.GetComponent<UiText>()!.Text;

    private string RowDetail(int row) => _game.Find("BrowserRow" + row).Find("Detail")!.GetComponent<UiText>()!.Text;

    private static string GetText(string key) => LocalizationManager.Instance!.GetText(key);

    [Fact]
    public void The_arrows_page_through_a_list_and_wrap_around_and_up_and_down_switch_lists_keeping_their_place()
    {
        Open();
        int moral = Content.questions.Count;
        Assert.Equal($"1 / {moral}", Text("BrowserCounter"));

        Press(ContentBrowser.NextKey);
        Assert.Equal($"2 / {moral}", Text("BrowserCounter"));
        // From 2 back to 1, then past the start to the last question; the two presses that follow
        // wrap to 1 and end on 2, the place the moral list must remember.
        Press(ContentBrowser.PreviousKey);
        Press(ContentBrowser.PreviousKey);
        Assert.Equal($"{moral} / {moral}", Text("BrowserCounter"));
        Press(ContentBrowser.NextKey);
        Press(ContentBrowser.NextKey);
        Assert.Equal($"2 / {moral}", Text("BrowserCounter"));

        Press(ContentBrowser.NextListKey);
        Assert.Equal($"1 / {Content.trivias.Count}", Text("BrowserCounter"));
        // One step back returns to the moral list and the second wraps from the first list to the
        // last one.
        Press(ContentBrowser.PreviousListKey);
        Press(ContentBrowser.PreviousListKey);
        Assert.Equal(BrowserList.Personality, _game.Get<ContentBrowser>("ContentBrowserController").List);
        // The personality list counts the questions of all tests together, not the number of
        // tests.
        Assert.Equal($"1 / {Content.personalityTestDataCollections.Sum(t => t.personalityData.Count)}", Text("BrowserCounter"));
        Press(ContentBrowser.NextListKey);
        Assert.Equal($"2 / {moral}", Text("BrowserCounter")); // the moral list is where it was left

        _game.Tap("NextButton");
        Assert.Equal($"3 / {moral}", Text("BrowserCounter"));
        _game.Tap("PreviousButton");
        _game.Tap("ListWouldYouRather");
        Assert.Equal($"1 / {Content.wouldYouRatherChoices.Count}", Text("BrowserCounter"));
    }

    [Fact]
    public void A_moral_question_shows_its_picture_its_texts_in_the_current_language_and_its_values()
    {
        Open(LanguageIds.Japanese);
        var q = Content.questions[0];

        Assert.Equal(GetText(q.key), Text("BrowserQuestion"));
        // Guards against a silent fallback: if the Japanese text were missing and English shown
        // instead, the comparison of two GetText results could still pass.
        Assert.NotEqual(q.question, Text("BrowserQuestion"));
        Assert.Equal(GetText(q.positiveAnswerData.key), RowText(0));
        Assert.Equal(GetText(q.negativeAnswerData.key), RowText(1));
        Assert.Equal(GetText(q.partialAnswerData.key), RowText(2));
        var yes = q.positiveAnswerData;
        Assert.Equal($"はい  段数 {Signed(yes.score)} · 誠実さ {Signed(yes.honestyScore)} · 優しさ {Signed(yes.happinessScore)}", RowDetail(0));
        Assert.StartsWith("いいえ  段数 -", RowDetail(1));
        Assert.StartsWith("たぶん  ", RowDetail(2));
        // Pins the first record, since the expected line below spells out this id together with
        // the translated labels for its category and age.
        Assert.Equal("general_000", q.contentId);
        Assert.Equal($"ふつうの人生 · 赤ちゃん · general_000 · 画像：{q.questionSpriteName}", Text("BrowserMeta"));
        Assert.Equal(new[] { "モラル", "雑学クイズ", "究極の選択", "性格テスト", "前へ", "次へ" },
            new[] { "ListMoralText", "ListTriviaText", "ListWouldYouRatherText", "ListPersonalityText", "PreviousButtonText", "NextButtonText" }
                .Select(Text));
        Assert.Equal("questions/" + q.questionSpriteName, _game.Get<UiImage>("BrowserPicture").Picture);
        Assert.Equal("日本語", Text("LanguageName"));
        // A moral question has three answers, in rows 0 to 2, so the fourth row must be hidden.
        Assert.False(_game.Find("BrowserRow3").ActiveSelf);
    }

    [Fact]
    public void The_language_pop_up_relabels_the_page_in_place()
    {
        Open(LanguageIds.Korean);
        // Moves off the first question so that a page rebuilt from the start would show up as a
        // wrong counter after the language change.
        Press(ContentBrowser.NextKey);
        var q = Content.questions[1];
        Assert.Equal(GetText(q.key), Text("BrowserQuestion"));

        _game.Tap("LanguageButton");
        // Gives the pop-up time to open before one of its entries is tapped.
        _game.Step(30);
        _game.Tap("Language4");

        Assert.Equal(LanguageIds.German, VariablesManager.currentLanguageID);
        Assert.Equal($"2 / {Content.questions.Count}", Text("BrowserCounter"));
        Assert.Equal(GetText(q.key), Text("BrowserQuestion"));
        Assert.Equal("Deutsch", Text("LanguageName"));
        // The range is the Unicode block of Hangul syllables: no Korean may remain in the question
        // after the switch.
        Assert.DoesNotContain(Text("BrowserQuestion"), c => c >= 0xAC00 && c <= 0xD7AF);
        Assert.Equal("Persönlichkeit", Text("ListPersonalityText"));
        Assert.Equal("Weiter", Text("NextButtonText"));
        Assert.StartsWith("Ja  ", RowDetail(0));
        // Checks the number format with fixed values: a minus sign for -3 and no sign for 0.
        Assert.Contains("  Stufen -3 · Ehrlichkeit 0 · Freundlichkeit ", RowDetail(0));

        // Changes the language without the pop-up, to show that the page follows the localization
        // manager and not just its own button.
        LocalizationManager.Instance!.ChangeLanguage(LanguageIds.Chinese);
        _game.Step();
        Assert.Equal("性格测试", Text("ListPersonalityText"));
        Assert.Equal("上一个", Text("PreviousButtonText"));
        Assert.StartsWith("是的  ", RowDetail(0));
        Assert.Equal("中文", Text("LanguageName"));
    }

    [Fact]
    public void Trivia_marks_the_right_choice_pairs_show_or_and_a_test_question_ends_with_its_result()
    {
        Open();
        Press(ContentBrowser.NextListKey);
        var t = Content.trivias[0];
        Assert.Equal(GetText(t.key), Text("BrowserQuestion"));
        Assert.Equal(GetText(t.headingKey), Text("BrowserHeading"));
        Assert.Contains("the right answer", RowDetail(t.correctAnswerIndex));
        // Picks another of the three choices, wrapping at the end: a right answer at index 2 gives
        // row 0.
        Assert.DoesNotContain("the right answer", RowDetail((t.correctAnswerIndex + 1) % 3));

        Press(ContentBrowser.NextListKey);
        var w = Content.wouldYouRatherChoices[0];
        // The pair takes three rows, with the translated word between the two choices in the
        // middle one.
        Assert.Equal(new[] { GetText(w.firstChoiceKey), GetText(TextKeys.WouldYouRatherPanel.Would_You_Rather_T2), GetText(w.secondChoiceKey) },
            new[] { RowText(0), RowText(1), RowText(2) });
        Assert.False(_game.Find("BrowserPicture").ActiveSelf);

        Press(ContentBrowser.NextListKey);
        Press(ContentBrowser.NextKey); // the second question of the first test
        var test = Content.personalityTestDataCollections[0];
        var record = test.personalityData[1];
        // The heading belongs to the whole test, while question, choices and result come from the
        // single record.
        Assert.Equal(GetText(test.headingKey), Text("BrowserHeading"));
        Assert.Equal(GetText(record.questionKey), Text("BrowserQuestion"));
        Assert.Equal(GetText(record.forthChoiceKey), RowText(3));
        // The result follows the four choices in row 4, with the summary as its text and the
        // description as its detail.
        Assert.Equal(GetText(record.summaryKey), RowText(4));
        Assert.Equal(GetText(record.descriptionKey), RowDetail(4));
    }

    [Fact]
    public void Without_a_cjk_font_a_cjk_language_is_browsed_in_english_and_says_so()
    {
        // A static hook shared by the whole process; the finally block puts it back even when an
        // assertion fails, or later tests would run without these languages.
        var before = LocalizationManager.CanShowLanguage;
        LocalizationManager.CanShowLanguage = id => !LanguageIds.IsSpaced(id);
        try
        {
            Open(LanguageIds.Chinese);
            var q = Content.questions[0];
            // Compared with the English texts stored in the record itself, because GetText would
            // follow whatever language the manager had settled on.
            Assert.Equal(q.question, Text("BrowserQuestion"));
            Assert.Equal(q.positiveAnswerData.choiceAnswer, RowText(0));
            Assert.Equal("Chinese (English texts)", Text("LanguageName"));
            Assert.Equal("Personality", Text("ListPersonalityText"));
            Assert.StartsWith("Yes  Steps +", RowDetail(0));
        }
        finally
        {
            LocalizationManager.CanShowLanguage = before;
        }
    }

    /// <summary>
    /// Mirrors the sign rule of the page: 3 gives "+3", 0 gives "0" and -3 gives "-3".
    /// </summary>
    private static string Signed(int v) => v > 0 ? "+" + v : v.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
