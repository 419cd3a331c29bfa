namespace Skyrung.LangGen;

/// <summary>Adds the texts of the question content files to a table, under the keys the game derives from the ids.</summary>
public static class ContentTexts
{
    public static void AddMoral(TextTable table, MoralQuestionFile file, string source)
    {
        foreach (var q in file.Questions ?? new())
        {
            string id = q.Id ?? "";
            table.Add(ContentKeys.Question(id), q.Question, source);
            table.Add(ContentKeys.Answer(id, ContentKeys.Yes), q.Yes?.Text, source);
            table.Add(ContentKeys.Answer(id, ContentKeys.No), q.No?.Text, source);
            table.Add(ContentKeys.Answer(id, ContentKeys.Maybe), q.Maybe?.Text, source);
        }
    }

    public static void AddTrivia(TextTable table, TriviaFile file, string source)
    {
        foreach (var t in file.Trivia ?? new())
        {
            string id = t.Id ?? "";
            table.Add(ContentKeys.Trivia(id), t.Question, source);
            table.Add(ContentKeys.TriviaHeading(id), t.Heading, source);
            var choices = t.Choices ?? new();
            for (int c = 0; c < choices.Count; c++) table.Add(ContentKeys.TriviaChoice(id, c), choices[c], source);
        }
    }

    public static void AddPairs(TextTable table, WouldYouRatherFile file, string source)
    {
        foreach (var p in file.Pairs ?? new())
        {
            string id = p.Id ?? "";
            table.Add(ContentKeys.RatherFirst(id), p.First, source);
            table.Add(ContentKeys.RatherSecond(id), p.Second, source);
        }
    }

    public static void AddTests(TextTable table, PersonalityFile file, string source)
    {
        foreach (var test in file.Tests ?? new())
        {
            string id = test.Id ?? "";
            table.Add(ContentKeys.TestHeading(id), test.Heading, source);
            var records = test.Records ?? new();
            for (int k = 0; k < records.Count; k++)
            {
                var r = records[k];
                table.Add(ContentKeys.TestQuestion(id, k), r.Question, source);
                var choices = r.Choices ?? new();
                for (int c = 0; c < choices.Count; c++) table.Add(ContentKeys.TestChoice(id, k, c), choices[c], source);
                table.Add(ContentKeys.TestSummary(id, k), r.Summary, source);
                table.Add(ContentKeys.TestDescription(id, k), r.Description, source);
            }
        }
    }
}
