/*
 * Proves that ContentCheck accepts the shipped schedule and reports the faults put into it. Break
 * edits the loaded lives in memory, and the check's messages are then searched for the expected
 * words. In a step's vector, X is the kind, Y the index within that kind and Z the position, which
 * is 10 more than the step where it is met. The test class is built anew for each case, so a case
 * loads its own schedule before changing it.
 */
namespace Skyrung.Tests.Climb;

public sealed class ContentCheckTests
{
    private readonly LifeStage[] _lives = ScheduleFiles.Load();

    private List<QuestionTypeWithStage> Steps(int category, int age) => _lives[category].individualData[age].questionType;

    /// <summary>
    /// Throws when the stage has no step of that kind, so a schedule edit that removes it fails the
    /// case at once.
    /// </summary>
    private QuestionTypeWithStage First(int category, int age, int kind) =>
        Steps(category, age).First(e => e.questionTypesWithStage.X == kind);

    /// <summary>
    /// Components left null keep their value; the step gets a whole new vector.
    /// </summary>
    private static void Set(QuestionTypeWithStage e, int? x = null, int? y = null, int? z = null)
    {
        var v = e.questionTypesWithStage;
        e.questionTypesWithStage = new Vector3Int(x ?? v.X, y ?? v.Y, z ?? v.Z);
    }

    /// <summary>
    /// Puts one named fault into the loaded lives. The names must match the test's InlineData; an
    /// unknown name changes nothing, and the test then fails because no problem is reported.
    /// </summary>
    private void Break(string fault)
    {
        switch (fault)
        {
            case "category": Set(Steps(0, 3)[0], x: 9); break;
            case "moral of another life": Set(First(2, 1, 2), y: 5); break;
            case "trivia past the list": Set(First(1, 4, 3), y: 84); break;
            case "test past the list": Set(First(0, 3, 7), y: 10); break;
            case "minigame past the list": Set(First(5, 6, 4), y: -1); break;
            case "dog outside the general lives": Set(First(3, 2, 2), x: 8, y: 0); break;
            case "dog sub-kind": Set(First(0, 2, 8), y: 3); break;
            case "two in a row":
                var s = Steps(0, 4);
                // Moves the second step to 3 after the first, under the smallest allowed gap of 5.
                Set(s[1], z: s[0].questionTypesWithStage.Z + 3);
                break;
            case "a long plain stretch":
                var stage = Steps(1, 5);
                // Keeps just the first and last step: with 10 steps, 8 are removed from index 1
                // on, leaving the whole stage between them plain.
                stage.RemoveRange(1, stage.Count - 2);
                break;
            // 165 minus 10 is step 155, past the last allowed step 149.
            case "near the landing": Set(Steps(4, 2)[^1], z: 160 + 10 - 5); break;
            // 103 minus 10 is step 93, before the first allowed step 101.
            case "at the stage start": Set(Steps(4, 2)[0], z: 90 + 10 + 3); break;
            case "shared step":
                var e = Steps(2, 6);
                // Goes in right after the step it copies, with the same Z and sharesStep left
                // unset.
                e.Insert(3, new QuestionTypeWithStage { questionTypesWithStage = e[2].questionTypesWithStage with { X = 5, Y = 0 } });
                break;
            case "too few keys":
                // Turns the golden keys (kind 6) of the whole life into kind 5, because the count
                // is taken over a life and not a stage.
                foreach (var stageData in _lives[3].individualData)
                    foreach (var step in stageData.questionType)
                        if (step.questionTypesWithStage.X == 6) Set(step, x: 5);
                break;
            case "heaven book on trivia": First(0, 5, 3).isHeavenBookRelated = true; break;
            // The repeat lies in another age stage of the same life, so the check has to look
            // across stages.
            case "question twice": Set(First(0, 6, 2), y: First(0, 5, 2).questionTypesWithStage.Y); break;
            // Equal to the previous stage's target, which shows that targets must rise and not
            // merely stay level.
            case "targets out of order": _lives[1].individualData[3].targetScore = 160; break;
            case "lava right at a stage start":
                // Met on the stage's first step: a 30-step fall from there leaves the backward station off the track.
                Steps(0, 3).Insert(0, new QuestionTypeWithStage { questionTypesWithStage = new Vector3Int(1, 0, 160 + 10) });
                break;
            case "heaven before the last landing": _lives[5].targetScoreToReachHeaven = 700; break;
        }
    }

    [Theory]
    [InlineData("category", "category 9 is not a special step")]
    [InlineData("moral of another life", "moral question 5 is not one of this life's questions (80-129)")]
    [InlineData("trivia past the list", "trivia question 84 is outside the list (0-83)")]
    [InlineData("test past the list", "personality test 10 is outside the list (0-9)")]
    [InlineData("minigame past the list", "minigame entry -1 is outside the list")]
    [InlineData("dog outside the general lives", "dog steps belong to the general lives")]
    [InlineData("dog sub-kind", "dog sub-kind 3")]
    [InlineData("two in a row", "3 apart, less than 5")]
    [InlineData("a long plain stretch", "more than 12")]
    [InlineData("near the landing", "met at step 155, outside 101-149")]
    [InlineData("at the stage start", "met at step 93, outside 101-149")]
    [InlineData("shared step", "shares its step with the moral question before it")]
    [InlineData("too few keys", "Billionaire_Female: 0 golden keys in a life, at least 3 wanted")]
    [InlineData("heaven book on trivia", "only a moral question can belong to the heaven book")]
    [InlineData("question twice", "is used again in this life")]
    [InlineData("targets out of order", "General_Female TeenAged: target step 160 is not above the previous stage's 160")]
    [InlineData("lava right at a stage start", "the backward station would stand on stair 40")]
    [InlineData("heaven before the last landing", "the heaven gate would stand on stair -1")]
    public void Each_fault_of_a_schedule_is_reported(string fault, string expected)
    {
        // Starts from a clean result, so a problem found later comes from the fault just added.
        Assert.Empty(ContentCheck.Check(_lives, ContentLimits.Default));

        Break(fault);

        var problems = ContentCheck.Check(_lives, ContentLimits.Default);
        // One fault may upset several rules, so other messages may stand beside the expected one.
        Assert.Contains(problems, p => p.Contains(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void A_shared_step_is_accepted_when_marked()
    {
        var e = Steps(2, 6);
        // The same insertion as the "shared step" fault, except that sharesStep is set.
        e.Insert(3, new QuestionTypeWithStage
        {
            questionTypesWithStage = e[2].questionTypesWithStage with { X = 5, Y = 0 },
            sharesStep = true,
        });

        Assert.Empty(ContentCheck.Check(_lives, ContentLimits.Default));
    }

    [Fact]
    public void Content_indices_are_checked_against_the_list_sizes_given()
    {
        // With 20 questions the last valid index is 19, so the shipped schedule's use of question
        // 20 becomes a problem although the schedule itself is unchanged.
        var smaller = ContentLimits.Default with { Trivia = 20 };

        var problems = ContentCheck.Check(_lives, smaller);

        Assert.Contains(problems, p => p.Contains("trivia question 20 is outside the list (0-19)", StringComparison.Ordinal));
    }
}
