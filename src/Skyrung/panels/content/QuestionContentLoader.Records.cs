/*
 * Turns the records parsed from the question files into the objects the panels use. Each converter
 * takes the id first, since the localization keys and the warnings are built from it, then fills
 * in the English texts and the keys side by side. A missing record, text or choice never stops the
 * conversion: it leaves an empty or default value, usually with a warning, so list positions stay
 * as they are in the file.
 */
namespace Skyrung;

public static partial class QuestionContentLoader
{
    /// <summary>
    /// The index must be the question's position in the list of all moral questions, because other
    /// code looks questions up by that number. questionSpriteIndex is not set here, so a question
    /// without a picture theme still needs it from elsewhere.
    /// </summary>
    private static QuestionClass ToQuestion(MoralQuestionSource? source, int index, Where where)
    {
        string id = Id(source?.Id, where);
        var q = new QuestionClass
        {
            questionIndex = index,
            contentId = id,
            question = English(source?.Question, "the question", id, where),
            key = ContentKeys.Question(id),
            questionSpriteName = source?.Picture ?? "",
        };
        if (q.questionSpriteName.Length == 0) where.Warn(id, "no picture theme");
        // TryParse also accepts numeric text, even for a number no age stage has, so IsDefined is
        // needed to refuse it. CheckMoral uses the age as an array index. A refused age leaves
        // ageCategory at its default, the stage with value 0.
        if (Enum.TryParse<AgeCategory>(source?.Age, ignoreCase: false, out var age) && Enum.IsDefined(age))
            q.ageCategory = age;
        else where.Warn(id, $"the age \"{source?.Age}\" is not an age stage");
        Answer(q.positiveAnswerData, source?.Yes, ContentKeys.Yes, id, where);
        Answer(q.negativeAnswerData, source?.No, ContentKeys.No, id, where);
        Answer(q.partialAnswerData, source?.Maybe, ContentKeys.Maybe, id, where);
        return q;
    }

    /// <summary>
    /// Fills an answer object that the question already owns. The key is set before the null check,
    /// so a missing answer still has its key and keeps its default text and scores.
    /// </summary>
    private static void Answer(AnswerChoiceClass answer, MoralAnswerSource? source, string name, string id, Where where)
    {
        answer.key = ContentKeys.Answer(id, name);
        if (source == null)
        {
            where.Warn(id, $"the {name} answer is missing");
            return;
        }
        answer.score = source.Score;
        answer.honestyScore = source.Honesty;
        answer.happinessScore = source.Kindness;
        answer.choiceAnswer = English(source.Text, $"the {name} answer", id, where);
    }

    /// <summary>
    /// A missing picture gives an empty theme name and a null sprite path, without a warning; a
    /// present one gets the question picture folder in front.
    /// </summary>
    private static TriviaQuestionClass ToTrivia(TriviaSource? source, Where where)
    {
        string id = Id(source?.Id, where);
        var t = new TriviaQuestionClass
        {
            contentId = id,
            heading = English(source?.Heading, "the heading", id, where),
            headingKey = ContentKeys.TriviaHeading(id),
            triviaQuestion = English(source?.Question, "the question", id, where),
            key = ContentKeys.Trivia(id),
            triviaSpriteName = source?.Picture ?? "",
            triviaSprite = source?.Picture is { Length: > 0 } picture ? QuestionPicture.Folder + picture : null,
            correctAnswerIndex = source?.Correct ?? 0,
        };
        int count = source?.Choices?.Count ?? 0;
        if (count != TriviaQuestionClass.ChoiceCount) where.Warn(id, $"{count} choices instead of 3");
        // Runs over the fixed number of choices, not over the file's: with two in the file the
        // third gets only its key, and a fourth in the file is dropped.
        for (int c = 0; c < TriviaQuestionClass.ChoiceCount; c++)
        {
            t.choices[c].key = ContentKeys.TriviaChoice(id, c);
            if (c < count) t.choices[c].choiceAnswer = English(source!.Choices![c], $"choice {c}", id, where);
        }
        // Corrected after the object is built so that the index can always be used on the three
        // choices; 3 or -1 becomes 0 with a warning.
        if (t.correctAnswerIndex is < 0 or >= TriviaQuestionClass.ChoiceCount)
        {
            where.Warn(id, $"the right choice {t.correctAnswerIndex} is not 0, 1 or 2; taking 0");
            t.correctAnswerIndex = 0;
        }
        return t;
    }

    /// <summary>
    /// Both keys come from the number of the one id: "wyr_012" gives WYR_012_A and WYR_012_B.
    /// </summary>
    private static WouldYouRatherClass ToPair(WouldYouRatherSource? source, Where where)
    {
        string id = Id(source?.Id, where);
        return new WouldYouRatherClass
        {
            firstChoice = English(source?.First, "the first choice", id, where),
            firstChoiceKey = ContentKeys.RatherFirst(id),
            secondChoice = English(source?.Second, "the second choice", id, where),
            secondChoiceKey = ContentKeys.RatherSecond(id),
        };
    }

    /// <summary>
    /// With two records in the file, records 2 and 3 are built from null; with six, all six are
    /// kept, so CheckTests still sees a wrong count.
    /// </summary>
    private static PersonalityTestData ToTest(PersonalityTestSource? source, Where where)
    {
        string id = Id(source?.Id, where);
        var test = new PersonalityTestData
        {
            heading = English(source?.Heading, "the heading", id, where),
            headingKey = ContentKeys.TestHeading(id),
        };
        int count = source?.Records?.Count ?? 0;
        if (count != PersonalityTestData.RecordCount) where.Warn(id, $"{count} records instead of 4");
        // The panel uses four records: missing ones are empty, not absent.
        for (int k = 0; k < Math.Max(count, PersonalityTestData.RecordCount); k++)
            test.personalityData.Add(ToRecord(k < count ? source!.Records![k] : null, id, k, where));
        return test;
    }

    private static PersonalityTestIndividualDataClass ToRecord(PersonalityRecordSource? source, string id, int k, Where where)
    {
        var choices = source?.Choices;
        // A record that is null gives no warning here, since ToTest has already warned about a
        // short list.
        if (source != null && (choices?.Count ?? 0) != 4) where.Warn(id, $"record {k} has {choices?.Count ?? 0} choices instead of 4");
        // Choices past the end give an empty text while their keys are still set; a fifth choice
        // in the file is never read.
        string Choice(int c) => c < (choices?.Count ?? 0) ? English(choices![c], $"record {k} choice {c}", id, where) : "";
        return new PersonalityTestIndividualDataClass
        {
            question = source == null ? "" : English(source.Question, $"record {k} question", id, where),
            questionKey = ContentKeys.TestQuestion(id, k),
            firstChoice = Choice(0),
            firstChoiceKey = ContentKeys.TestChoice(id, k, 0),
            secondChoice = Choice(1),
            secondChoiceKey = ContentKeys.TestChoice(id, k, 1),
            thirdChoice = Choice(2),
            thirdChoiceKey = ContentKeys.TestChoice(id, k, 2),
            forthChoice = Choice(3),
            forthChoiceKey = ContentKeys.TestChoice(id, k, 3),
            summary = source == null ? "" : English(source.Summary, $"record {k} summary", id, where),
            summaryKey = ContentKeys.TestSummary(id, k),
            description = source == null ? "" : English(source.Description, $"record {k} description", id, where),
            descriptionKey = ContentKeys.TestDescription(id, k),
        };
    }

    /// <summary>
    /// A record without an id is kept, with a warning, so that the records after it do not move up.
    /// </summary>
    private static string Id(string? id, Where where)
    {
        if (!string.IsNullOrEmpty(id)) return id;
        where.Warn("", "no id; its keys cannot resolve");
        return "";
    }

    /// <summary>
    /// A null text and an empty English text are treated alike; the caller's wording in "what"
    /// tells the author which field to fill.
    /// </summary>
    private static string English(LocalizedText? text, string what, string id, Where where)
    {
        if (text?.En is { Length: > 0 } en) return en;
        where.Warn(id, $"{what} has no English text");
        return "";
    }
}
