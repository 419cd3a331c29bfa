/*
 * Compares the age a moral question was written for with the stage the life schedule puts it on,
 * using the question list that Run has already loaded. The schedule is read again here, and each
 * mismatch becomes a problem.
 */
namespace Skyrung;

public static partial class ContentChecks
{
    /// <summary>Every moral question the schedule places on a stage was written for that stage's age.</summary>
    private static void CheckQuestionAges(string contentRoot, QuestionContent content, ContentCheckReport report)
    {
        LifeStage[] lives;
        try
        {
            lives = LifeScheduleLoader.Load(Path.Combine(contentRoot, LifeScheduleLoader.RelativePath));
        }
        catch (Exception e) when (e is LifeScheduleException or IOException)
        {
            return; // the schedule check reports an unreadable file
        }
        int misplaced = 0;
        for (int life = 0; life < lives.Length; life++)
        {
            var stages = lives[life].individualData;
            for (int age = 0; age < stages.Count; age++)
            {
                foreach (var entry in stages[age].questionType)
                {
                    var xyz = entry.questionTypesWithStage;
                    // Y is an index into the question list only for the Question category; other
                    // entries and out-of-range indexes are skipped before the lookup below.
                    if (xyz.X != (int)StairCategory.Question || xyz.Y < 0 || xyz.Y >= content.questions.Count) continue;
                    var question = content.questions[xyz.Y];
                    // A stage's position in its life is its age number: an entry under stages[2]
                    // fits only a question whose ageCategory has the value 2.
                    if ((int)question.ageCategory == age) continue;
                    misplaced++;
                    report.Problem($"life {life} stage {(AgeCategory)age}: moral question {xyz.Y} ({question.contentId}) " +
                                   $"was written for {question.ageCategory}");
                }
            }
        }
        if (misplaced == 0) report.Count("every scheduled moral question fits the age of its stage");
    }
}
