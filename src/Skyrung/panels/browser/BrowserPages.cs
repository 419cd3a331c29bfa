using System.Globalization;

namespace Skyrung;

/// <summary>
/// The pages of the content browser: one per moral question, trivia question and would-you-rather pair, and one
/// per question of each personality test (with the result it stands for). Texts the player reads come through
/// the lookup in the current language; the values behind them are written out in English for the reviewer.
/// </summary>
public sealed class BrowserPages
{
    public const string PictureFolder = "questions/";

    private static readonly string[] ChoiceLetters = { "A", "B", "C", "D" };

    private readonly QuestionContent _content;
    private readonly Func<string, string> _text;

    /// <param name="text">The text of a key in the current language; empty when no language has it.</param>
    public BrowserPages(QuestionContent content, Func<string, string> text)
    {
        _content = content;
        _text = text;
    }

    public int Count(BrowserList list) => list switch
    {
        BrowserList.Moral => _content.questions.Count,
        BrowserList.Trivia => _content.trivias.Count,
        BrowserList.WouldYouRather => _content.wouldYouRatherChoices.Count,
        _ => PersonalityPages(),
    };

    /// <summary>The page at this index of the list; an empty list gives a page that says so.</summary>
    public BrowserPage Build(BrowserList list, int index)
    {
        int count = Count(list);
        if (count == 0) return new BrowserPage { List = list, Counter = "0 / 0", Meta = "This list is empty." };
        index = Math.Clamp(index, 0, count - 1);
        string counter = Invariant($"{index + 1} / {count}");
        return list switch
        {
            BrowserList.Moral => Moral(_content.questions[index], counter),
            BrowserList.Trivia => Trivia(_content.trivias[index], counter),
            BrowserList.WouldYouRather => Rather(_content.wouldYouRatherChoices[index], counter),
            _ => Personality(index, counter),
        };
    }

    /// <summary>"Yes  +4 steps · honesty +2 · kindness +3".</summary>
    public static string Values(string answer, AnswerChoiceClass a) =>
        Invariant($"{answer}  {Signed(a.score)} steps · honesty {Signed(a.honestyScore)} · kindness {Signed(a.happinessScore)}");

    public static string LifeName(string contentId)
    {
        int underscore = contentId.IndexOf('_');
        string life = underscore < 0 ? contentId : contentId[..underscore];
        return life switch
        {
            "general" => "Ordinary life",
            "billionaire" => "Billionaire's life",
            "celebrity" => "Celebrity's life",
            _ => life,
        };
    }

    public static string StageName(AgeCategory age) => age switch
    {
        AgeCategory.Baby => "Baby",
        AgeCategory.Toddler => "Toddler",
        AgeCategory.Children => "Child",
        AgeCategory.TeenAged => "Teenager",
        AgeCategory.Adult => "Adult",
        AgeCategory.MiddleAged => "Middle-aged",
        AgeCategory.Old => "Old",
        _ => "Very old",
    };

    private BrowserPage Moral(QuestionClass q, string counter)
    {
        string theme = q.questionSpriteName.Length > 0 ? q.questionSpriteName : ThemeOf(q.questionSpriteIndex);
        return new BrowserPage
        {
            List = BrowserList.Moral,
            Counter = counter,
            Meta = $"{LifeName(q.contentId)} · {StageName(q.ageCategory)} · {q.contentId} · picture {theme}",
            Picture = theme.Length > 0 ? PictureFolder + theme : null,
            Question = Text(q.key, q.question),
            Rows = new[]
            {
                new BrowserRow(Text(q.positiveAnswerData.key, q.positiveAnswerData.choiceAnswer), Values("Yes", q.positiveAnswerData)),
                new BrowserRow(Text(q.negativeAnswerData.key, q.negativeAnswerData.choiceAnswer), Values("No", q.negativeAnswerData)),
                new BrowserRow(Text(q.partialAnswerData.key, q.partialAnswerData.choiceAnswer), Values("Maybe", q.partialAnswerData)),
            },
        };
    }

    private BrowserPage Trivia(TriviaQuestionClass t, string counter)
    {
        var rows = new BrowserRow[t.choices.Length];
        for (int c = 0; c < rows.Length; c++)
        {
            bool right = c == t.correctAnswerIndex;
            rows[c] = new BrowserRow(Text(t.choices[c].key, t.choices[c].choiceAnswer),
                $"Choice {ChoiceLetters[c]}" + (right ? "  ✓ the right answer" : ""), right);
        }
        return new BrowserPage
        {
            List = BrowserList.Trivia,
            Counter = counter,
            Meta = $"Trivia · {t.contentId} · picture {(t.triviaSpriteName.Length > 0 ? t.triviaSpriteName : "default")}",
            Picture = t.triviaSpriteName.Length > 0 ? PictureFolder + t.triviaSpriteName : null,
            Heading = t.heading.Length > 0 ? Text(t.headingKey, t.heading) : "",
            Question = Text(t.key, t.triviaQuestion),
            Rows = rows,
        };
    }

    private BrowserPage Rather(WouldYouRatherClass w, string counter) => new()
    {
        List = BrowserList.WouldYouRather,
        Counter = counter,
        Meta = $"Would you rather · {w.firstChoiceKey} / {w.secondChoiceKey}",
        Heading = Text("Would_You_Rather_T1", "Would you rather…"),
        Rows = new[]
        {
            new BrowserRow(Text(w.firstChoiceKey, w.firstChoice), "First choice"),
            new BrowserRow(Text("Would_You_Rather_T2", "or"), ""),
            new BrowserRow(Text(w.secondChoiceKey, w.secondChoice), "Second choice"),
        },
    };

    private BrowserPage Personality(int page, string counter)
    {
        var (test, k) = PersonalityAt(page);
        var t = _content.personalityTestDataCollections[test];
        var record = t.personalityData[k];
        string[] choiceKeys = { record.firstChoiceKey, record.secondChoiceKey, record.thirdChoiceKey, record.forthChoiceKey };
        string[] choices = { record.firstChoice, record.secondChoice, record.thirdChoice, record.forthChoice };
        var rows = new BrowserRow[choiceKeys.Length + 1];
        for (int c = 0; c < choiceKeys.Length; c++)
        {
            string type = c < t.personalityData.Count ? Text(t.personalityData[c].summaryKey, t.personalityData[c].summary) : "";
            rows[c] = new BrowserRow(Text(choiceKeys[c], choices[c]), Invariant($"Choice {ChoiceLetters[c]} · scores type {c + 1}: {type}"));
        }
        rows[^1] = new BrowserRow(Text(record.summaryKey, record.summary), Text(record.descriptionKey, record.description), Marked: true);
        return new BrowserPage
        {
            List = BrowserList.Personality,
            Counter = counter,
            Meta = Invariant($"Test {test + 1} of {_content.personalityTestDataCollections.Count} · question {k + 1} of {t.personalityData.Count} · last row: result of type {k + 1}"),
            Heading = Text(t.headingKey, t.heading),
            Question = Text(record.questionKey, record.question),
            Rows = rows,
        };
    }

    private int PersonalityPages()
    {
        int pages = 0;
        foreach (var t in _content.personalityTestDataCollections) pages += t.personalityData.Count;
        return pages;
    }

    private (int Test, int Record) PersonalityAt(int page)
    {
        var tests = _content.personalityTestDataCollections;
        for (int t = 0; t < tests.Count; t++)
        {
            if (page < tests[t].personalityData.Count) return (t, page);
            page -= tests[t].personalityData.Count;
        }
        return (tests.Count - 1, tests[^1].personalityData.Count - 1);
    }

    private string ThemeOf(int questionIndex) =>
        questionIndex >= 0 && questionIndex < _content.questions.Count ? _content.questions[questionIndex].questionSpriteName : "";

    /// <summary>The text of the key; a key no language has shows the plain text, marked, so that the gap is seen.</summary>
    private string Text(string key, string plain)
    {
        string text = key.Length > 0 ? _text(key) : "";
        if (text.Length > 0) return text;
        return key.Length > 0 ? $"[no text for {key}] {plain}" : plain;
    }

    private static string Signed(int value) => value.ToString("+0;-0;0", CultureInfo.InvariantCulture);

    private static string Invariant(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);
}
