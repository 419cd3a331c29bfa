using System.Globalization;

namespace Skyrung;

/// <summary>
/// Every word the content browser puts on screen, in the current language: its own captions and labels, and the
/// texts of the content through their keys. Identifiers (content ids, keys, picture names) and numbers stay as
/// they are. Asked when a page or the language changes, never in a steady frame.
/// </summary>
public sealed class BrowserTexts
{
    /// <summary>The list tabs, by <see cref="BrowserList"/>.</summary>
    public static readonly string[] Tabs =
    {
        TextKeys.ContentBrowser.Moral, TextKeys.ContentBrowser.Trivia, TextKeys.ContentBrowser.WouldYouRather,
        TextKeys.ContentBrowser.Personality,
    };

    /// <summary>The answers of a moral question: yes, no, maybe.</summary>
    public static readonly string[] Answers = { TextKeys.SharedButtons.Yes, TextKeys.SharedButtons.No, TextKeys.SharedButtons.Maybe };

    /// <summary>The age stages, by <see cref="AgeCategory"/>.</summary>
    public static readonly string[] Stages =
    {
        TextKeys.ContentBrowser.Stage_0, TextKeys.ContentBrowser.Stage_1, TextKeys.ContentBrowser.Stage_2,
        TextKeys.ContentBrowser.Stage_3, TextKeys.ContentBrowser.Stage_4, TextKeys.ContentBrowser.Stage_5,
        TextKeys.ContentBrowser.Stage_6, TextKeys.ContentBrowser.Stage_7,
    };

    private static readonly string[] ChoiceLetters = { "A", "B", "C", "D" };

    private readonly LocalizationManager _manager;

    public BrowserTexts(LocalizationManager manager) => _manager = manager;

    /// <summary>The text of a key in the current language, else in the default one; empty when no language has it.</summary>
    public string Get(string key) => _manager.GetText(key);

    /// <summary>The same with "&lt;x&gt;" filled in.</summary>
    public string Get(string key, string value) => _manager.GetText(key, value);

    /// <summary>The same with "&lt;x&gt;" and "&lt;y&gt;" filled in with numbers.</summary>
    public string Get(string key, int x, int y) => _manager.GetText(key, Number(x), Number(y));

    public string Tab(BrowserList list) => Get(Tabs[(int)list]);

    /// <summary>"Yes  Steps +4 · Honesty +2 · Kindness +3": an answer and what it does.</summary>
    public string Values(int answer, AnswerChoiceClass a) =>
        $"{Get(Answers[answer])}  {Get(TextKeys.ContentBrowser.Steps)} {Signed(a.score)}" +
        $" · {Get(TextKeys.ClimbScreen.T3)} {Signed(a.honestyScore)} · {Get(TextKeys.ClimbScreen.T4)} {Signed(a.happinessScore)}";

    /// <summary>"Choice B", with the mark of the right answer when it is one.</summary>
    public string TriviaChoice(int index, bool right)
    {
        string choice = ChoiceName(index);
        return right ? $"{choice}  {Get(TextKeys.ContentBrowser.RightAnswer)}" : choice;
    }

    /// <summary>"Choice A · scores type 1: the type's name".</summary>
    public string TestChoice(int index, string typeName) =>
        $"{ChoiceName(index)} · {Get(TextKeys.ContentBrowser.ScoresType, Number(index + 1))}: {typeName}";

    public string ChoiceName(int index) =>
        Get(TextKeys.ContentBrowser.Choice, index >= 0 && index < ChoiceLetters.Length ? ChoiceLetters[index] : Number(index + 1));

    /// <summary>The life a content id belongs to ("general_000"); a life without a name shows its id.</summary>
    public string LifeName(string contentId)
    {
        int underscore = contentId.IndexOf('_');
        string life = underscore < 0 ? contentId : contentId[..underscore];
        return life switch
        {
            "general" => Get(TextKeys.CharacterSelection.T2),
            "billionaire" => Get(TextKeys.CharacterSelection.T3),
            "celebrity" => Get(TextKeys.CharacterSelection.T4),
            _ => life,
        };
    }

    public string StageName(AgeCategory age) =>
        Get(Stages[Math.Clamp((int)age, 0, Stages.Length - 1)]);

    /// <summary>"picture toys"; an empty name is the default picture.</summary>
    public string PictureLine(string name) =>
        Get(TextKeys.ContentBrowser.Picture, name.Length > 0 ? name : Get(TextKeys.ContentBrowser.DefaultPicture));

    /// <summary>"Test 1 of 3 · question 2 of 5 · last row: result of type 2".</summary>
    public string TestLine(int test, int tests, int question, int questions) =>
        $"{Get(TextKeys.ContentBrowser.Test, test, tests)} · {Get(TextKeys.ContentBrowser.Question, question, questions)}" +
        $" · {Get(TextKeys.ContentBrowser.ResultRow, Number(question))}";

    /// <summary>
    /// The language button's caption: the language's own name, or, when the window cannot draw that language, its
    /// English name and that the texts are the English ones.
    /// </summary>
    public string LanguageName(int language) =>
        LocalizationManager.CanShowLanguage(language)
            ? Get(LanguagePopupBuilder.NameKey(language))
            : Get(TextKeys.ContentBrowser.EnglishTexts, LanguageIds.EnglishNames[language]);

    /// <summary>The text of a content key; a key no language has shows the plain text, marked, so that the gap is seen.</summary>
    public string Content(string key, string plain)
    {
        string text = key.Length > 0 ? Get(key) : "";
        if (text.Length > 0) return text;
        return key.Length > 0 ? $"{Get(TextKeys.ContentBrowser.NoText, key)} {plain}" : plain;
    }

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Signed(int value) => value.ToString("+0;-0;0", CultureInfo.InvariantCulture);
}
