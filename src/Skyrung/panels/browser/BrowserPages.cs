/*
 * Turns loaded quiz content into finished page objects, addressed by a list and a zero-based
 * index. Count gives the length of a list, and Build clamps the index against that same count
 * before handing the entry to the builder for its kind. Three lists map one index to one entry,
 * while the personality list flattens all tests into one run of pages, so PersonalityPages and
 * PersonalityAt must walk the collections in the same way. Nothing is cached: each call reads the
 * content again and fetches its texts through Texts, so a language change needs only another
 * Build.
 */
namespace Skyrung;

/// <summary>
/// The pages of the content browser: one per moral question, trivia question and would-you-rather pair, and one
/// per question of each personality test (with the result it stands for). Every word comes through
/// <see cref="BrowserTexts"/> in the current language; the numbers and ids behind the texts are shown as they are.
/// </summary>
public sealed class BrowserPages
{
    public const string PictureFolder = "questions/";

    private readonly QuestionContent _content;

    public BrowserPages(QuestionContent content, BrowserTexts texts)
    {
        _content = content;
        Texts = texts;
    }

    public BrowserTexts Texts { get; }

    /// <summary>
    /// Any value other than the first three counts as the personality list. Build's switch falls
    /// through in the same way, and the two must agree because the clamp there relies on this
    /// count.
    /// </summary>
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
        // Must come before the clamp: with a count of 0 the upper bound would be -1, and
        // Math.Clamp throws when the maximum is below the minimum.
        if (count == 0) return new BrowserPage { List = list, Counter = "0 / 0", Meta = Texts.Get(TextKeys.ContentBrowser.Empty) };
        // An index out of range shows the nearest end instead of failing: 200 in a list of 180
        // becomes 179, with the counter "180 / 180".
        index = Math.Clamp(index, 0, count - 1);
        string counter = $"{BrowserTexts.Number(index + 1)} / {BrowserTexts.Number(count)}";
        return list switch
        {
            BrowserList.Moral => Moral(_content.questions[index], counter),
            BrowserList.Trivia => Trivia(_content.trivias[index], counter),
            BrowserList.WouldYouRather => Rather(_content.wouldYouRatherChoices[index], counter),
            _ => Personality(index, counter),
        };
    }

    private BrowserPage Moral(QuestionClass q, string counter)
    {
        // The question's own sprite name wins; without one, the name is borrowed from the question
        // its sprite index points to. If that is empty too, Picture is null and the meta line
        // names the default picture.
        string theme = q.questionSpriteName.Length > 0 ? q.questionSpriteName : ThemeOf(q.questionSpriteIndex);
        var t = Texts;
        return new BrowserPage
        {
            List = BrowserList.Moral,
            Counter = counter,
            Meta = $"{t.LifeName(q.contentId)} · {t.StageName(q.ageCategory)} · {q.contentId} · {t.PictureLine(theme)}",
            Picture = theme.Length > 0 ? PictureFolder + theme : null,
            Question = t.Content(q.key, q.question),
            Rows = new[]
            {
                new BrowserRow(t.Content(q.positiveAnswerData.key, q.positiveAnswerData.choiceAnswer), t.Values(0, q.positiveAnswerData)),
                new BrowserRow(t.Content(q.negativeAnswerData.key, q.negativeAnswerData.choiceAnswer), t.Values(1, q.negativeAnswerData)),
                new BrowserRow(t.Content(q.partialAnswerData.key, q.partialAnswerData.choiceAnswer), t.Values(2, q.partialAnswerData)),
            },
        };
    }

    private BrowserPage Trivia(TriviaQuestionClass q, string counter)
    {
        var t = Texts;
        var rows = new BrowserRow[q.choices.Length];
        for (int c = 0; c < rows.Length; c++)
        {
            // A correct index outside the choices leaves every row unmarked.
            bool right = c == q.correctAnswerIndex;
            rows[c] = new BrowserRow(t.Content(q.choices[c].key, q.choices[c].choiceAnswer), t.TriviaChoice(c, right), right);
        }
        return new BrowserPage
        {
            List = BrowserList.Trivia,
            Counter = counter,
            Meta = $"{t.Tab(BrowserList.Trivia)} · {q.contentId} · {t.PictureLine(q.triviaSpriteName)}",
            Picture = q.triviaSpriteName.Length > 0 ? PictureFolder + q.triviaSpriteName : null,
            Heading = q.heading.Length > 0 ? t.Content(q.headingKey, q.heading) : "",
            Question = t.Content(q.key, q.triviaQuestion),
            Rows = rows,
        };
    }

    private BrowserPage Rather(WouldYouRatherClass w, string counter)
    {
        var t = Texts;
        // Picture and Question keep their defaults, null and empty. The three rows follow the
        // order of the Pairs layout, whose low middle band suits the row without a detail.
        return new BrowserPage
        {
            List = BrowserList.WouldYouRather,
            Counter = counter,
            Meta = $"{t.Tab(BrowserList.WouldYouRather)} · {w.firstChoiceKey} / {w.secondChoiceKey}",
            Heading = t.Get(TextKeys.WouldYouRatherPanel.Would_You_Rather_T1),
            Rows = new[]
            {
                new BrowserRow(t.Content(w.firstChoiceKey, w.firstChoice), t.Get(TextKeys.ContentBrowser.FirstChoice)),
                new BrowserRow(t.Get(TextKeys.WouldYouRatherPanel.Would_You_Rather_T2), ""),
                new BrowserRow(t.Content(w.secondChoiceKey, w.secondChoice), t.Get(TextKeys.ContentBrowser.SecondChoice)),
            },
        };
    }

    private BrowserPage Personality(int page, string counter)
    {
        // The flat page number becomes a test and a record within it, both zero-based; the meta
        // line adds 1 to each.
        var (test, k) = PersonalityAt(page);
        var tests = _content.personalityTestDataCollections;
        var p = tests[test];
        var record = p.personalityData[k];
        var t = Texts;
        string[] choiceKeys = { record.firstChoiceKey, record.secondChoiceKey, record.thirdChoiceKey, record.forthChoiceKey };
        string[] choices = { record.firstChoice, record.secondChoice, record.thirdChoice, record.forthChoice };
        // Four choices plus the result row make five, which equals BrowserPage.MaxRows and the
        // number of rows in the Tests layout.
        var rows = new BrowserRow[choiceKeys.Length + 1];
        for (int c = 0; c < choiceKeys.Length; c++)
        {
            // A record serves both as a question and as a result type: choice c is labelled with
            // the summary of record c of the same test, not of the record being shown. With fewer
            // than four records, the surplus choices get an empty type name.
            string type = c < p.personalityData.Count ? t.Content(p.personalityData[c].summaryKey, p.personalityData[c].summary) : "";
            rows[c] = new BrowserRow(t.Content(choiceKeys[c], choices[c]), t.TestChoice(c, type));
        }
        rows[^1] = new BrowserRow(t.Content(record.summaryKey, record.summary), t.Content(record.descriptionKey, record.description), Marked: true);
        return new BrowserPage
        {
            List = BrowserList.Personality,
            Counter = counter,
            Meta = t.TestLine(test + 1, tests.Count, k + 1, p.personalityData.Count),
            Heading = t.Content(p.headingKey, p.heading),
            Question = t.Content(record.questionKey, record.question),
            Rows = rows,
        };
    }

    private int PersonalityPages()
    {
        int pages = 0;
        foreach (var t in _content.personalityTestDataCollections) pages += t.personalityData.Count;
        return pages;
    }

    /// <summary>
    /// Takes each test's record count off the page number until the rest fits. With tests of 5 and
    /// 4 records, page 6 fails the first (6 &lt; 5), becomes 1 and gives test 1, record 1.
    /// </summary>
    private (int Test, int Record) PersonalityAt(int page)
    {
        var tests = _content.personalityTestDataCollections;
        for (int t = 0; t < tests.Count; t++)
        {
            if (page < tests[t].personalityData.Count) return (t, page);
            page -= tests[t].personalityData.Count;
        }
        // Build's clamp keeps the page below the total, so the loop finds it first; this fallback
        // to the last record needs at least one test.
        return (tests.Count - 1, tests[^1].personalityData.Count - 1);
    }

    /// <summary>
    /// Looks one step only: the name found may itself be empty, and its own sprite index is not
    /// followed. An index out of range gives an empty name.
    /// </summary>
    private string ThemeOf(int questionIndex) =>
        questionIndex >= 0 && questionIndex < _content.questions.Count ? _content.questions[questionIndex].questionSpriteName : "";
}
