/*
 * Turns the parsed equation file into the QuestionCollection that MathEquationController plays
 * from, replacing absent parts with empty or zero values so that later code meets no nulls.
 */
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Reads content/minigames/equation.json; a level with a missing part is logged and kept.</summary>
public static class EquationContent
{
    public const string FileName = "equation.json";

    public static QuestionCollection Load(string contentRoot, ILog log)
    {
        var result = new QuestionCollection();
        // An empty root gives an empty collection, with nothing read or logged.
        if (string.IsNullOrEmpty(contentRoot)) return result;
        var levels = ContentFiles.Read<EquationFile>(contentRoot, MiniGameSchedule.Folder, FileName, log)?.Levels;
        for (int i = 0; levels != null && i < levels.Count; i++)
        {
            var source = levels[i];
            // A null level still becomes a question, so id and list position keep matching the
            // level's place in the file.
            var question = new EquationQuestion { id = i, equationSprite = source?.Layout ?? "" };
            if (source?.Numbers is { } numbers) question.equationData.AddRange(numbers);
            if (source?.Answers is { } answers)
            {
                question.answers = new AnswerData[answers.Count];
                // A null answer becomes a wrong answer showing 0, which keeps the other buttons in
                // place.
                for (int j = 0; j < answers.Count; j++)
                    question.answers[j] = new AnswerData { answer = answers[j]?.Value ?? 0, isCorrect = answers[j]?.Correct ?? false };
            }
            if (question.equationSprite.Length == 0 || question.answers.Length == 0)
                log.Error($"{MiniGameSchedule.Folder}/{FileName} level {i}: no layout or no answers");
            result.questionList.Add(question);
        }
        return result;
    }
}
