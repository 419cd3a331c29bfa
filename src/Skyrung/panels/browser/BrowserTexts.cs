using System.Globalization;

namespace Skyrung;

/// <summary>
/// Every word the content browser puts on screen, in the current language: its own captions and labels, and the
/// texts of the content through their keys. Identifiers (content ids, keys, picture names) and numbers stay as
/// they are. Asked when a page or the language changes, never in a steady frame.
/// </summary>
public sealed class BrowserTexts
{
    public const string Previous = "ContentBrowser_Previous";
    public const string Next = "ContentBrowser_Next";
    public const string Empty = "ContentBrowser_Empty";
    public const string NoText = "ContentBrowser_NoText";
    public const string EnglishTexts = "ContentBrowser_EnglishTexts";
    public const string Steps = "ContentBrowser_Steps";
    public const string Choice = "ContentBrowser_Choice";
    public const string RightAnswer = "ContentBrowser_RightAnswer";
    public const string ScoresType = "ContentBrowser_ScoresType";
    public const string Picture = "ContentBrowser_Picture";
    public const string DefaultPicture = "ContentBrowser_DefaultPicture";
    public const string FirstChoice = "ContentBrowser_FirstChoice";
    public const string SecondChoice = "ContentBrowser_SecondChoice";
    public const string Test = "ContentBrowser_Test";
    public const string Question = "ContentBrowser_Question";
    public const string ResultRow = "ContentBrowser_ResultRow";
    public const string Honesty = "Gameplay_T3";
    public const string Kindness = "Gameplay_T4";
    public const string Or = "Would_You_Rather_T2";
    public const string WouldYouRather = "Would_You_Rather_T1";
    public const string OrdinaryLife = "Selection_T2";
    public const string BillionaireLife = "Selection_T3";
    public const string CelebrityLife = "Selection_T4";

    /// <summary>The list tabs, by <see cref="BrowserList"/>.</summary>
    public static readonly string[] Tabs =
        { "ContentBrowser_Moral", "ContentBrowser_Trivia", "ContentBrowser_WouldYouRather", "ContentBrowser_Personality" };

    /// <summary>The answers of a moral question: yes, no, maybe.</summary>
    public static readonly string[] Answers = { "Common_Yes", "Common_No", "Common_Maybe" };

    /// <summary>The age stages, by <see cref="AgeCategory"/>.</summary>
    public static readonly string[] Stages =
    {
        "ContentBrowser_Stage_0", "ContentBrowser_Stage_1", "ContentBrowser_Stage_2", "ContentBrowser_Stage_3",
        "ContentBrowser_Stage_4", "ContentBrowser_Stage_5", "ContentBrowser_Stage_6", "ContentBrowser_Stage_7",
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
        $"{Get(Answers[answer])}  {Get(Steps)} {Signed(a.score)} · {Get(Honesty)} {Signed(a.honestyScore)} · {Get(Kindness)} {Signed(a.happinessScore)}";

    /// <summary>"Choice B", with the mark of the right answer when it is one.</summary>
    public string TriviaChoice(int index, bool right)
    {
        string choice = ChoiceName(index);
        return right ? $"{choice}  {Get(RightAnswer)}" : choice;
    }

    /// <summary>"Choice A · scores type 1: the type's name".</summary>
    public string TestChoice(int index, string typeName) =>
        $"{ChoiceName(index)} · {Get(ScoresType, Number(index + 1))}: {typeName}";

    public string ChoiceName(int index) =>
        Get(Choice, index >= 0 && index < ChoiceLetters.Length ? ChoiceLetters[index] : Number(index + 1));

    /// <summary>The life a content id belongs to ("general_000"); a life without a name shows its id.</summary>
    public string LifeName(string contentId)
    {
        int underscore = contentId.IndexOf('_');
        string life = underscore < 0 ? contentId : contentId[..underscore];
        return life switch
        {
            "general" => Get(OrdinaryLife),
            "billionaire" => Get(BillionaireLife),
            "celebrity" => Get(CelebrityLife),
            _ => life,
        };
    }

    public string StageName(AgeCategory age) =>
        Get(Stages[Math.Clamp((int)age, 0, Stages.Length - 1)]);

    /// <summary>"picture toys"; an empty name is the default picture.</summary>
    public string PictureLine(string name) => Get(Picture, name.Length > 0 ? name : Get(DefaultPicture));

    /// <summary>"Test 1 of 3 · question 2 of 5 · last row: result of type 2".</summary>
    public string TestLine(int test, int tests, int question, int questions) =>
        $"{Get(Test, test, tests)} · {Get(Question, question, questions)} · {Get(ResultRow, Number(question))}";

    /// <summary>
    /// The language button's caption: the language's own name, or, when the window cannot draw that language, its
    /// English name and that the texts are the English ones.
    /// </summary>
    public string LanguageName(int language) =>
        LocalizationManager.CanShowLanguage(language)
            ? Get(LanguagePopupBuilder.NameKey(language))
            : Get(EnglishTexts, LanguageIds.EnglishNames[language]);

    /// <summary>The text of a content key; a key no language has shows the plain text, marked, so that the gap is seen.</summary>
    public string Content(string key, string plain)
    {
        string text = key.Length > 0 ? Get(key) : "";
        if (text.Length > 0) return text;
        return key.Length > 0 ? $"{Get(NoText, key)} {plain}" : plain;
    }

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Signed(int value) => value.ToString("+0;-0;0", CultureInfo.InvariantCulture);
}
