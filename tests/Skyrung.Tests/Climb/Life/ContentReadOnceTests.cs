/*
 * Loads the climb scene twice in one engine to check that the parsed content is kept for the run
 * while each load works on its own copy. The first load's data is edited in between, so a shared
 * copy would carry the edits into the second.
 */
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Climb.Life;

public sealed class ContentReadOnceTests
{
    [Fact]
    public void The_climb_reads_its_content_files_once_a_run_and_every_load_gets_its_own_copy_to_edit()
    {
        var game = new HeadlessEngine();
        VariablesManager.IsTutorialOver = true;
        game.Load(SceneNames.Climb);
        var first = game.Engine.FindComponent<ApplicationGame>()!;
        var sources = QuestionSources.Of(game.Engine);
        first.lifeData.lifeStages[0].individualData[0].questionType.Clear();
        first.questionData.questions[0].question = "edited";

        game.Load(SceneNames.Climb);
        var second = game.Engine.FindComponent<ApplicationGame>()!;

        Assert.NotSame(first, second);
        // The same sources object after both loads shows that the files were not read again.
        Assert.Same(sources, QuestionSources.Of(game.Engine));
        Assert.NotEmpty(second.lifeData.lifeStages[0].individualData[0].questionType);
        Assert.NotEqual("edited", second.questionData.questions[0].question);
        // A schedule loaded straight from disk is the reference, so the comparison catches a
        // change anywhere in the fields Describe writes out, not just in the stage edited above.
        Assert.Equal(Describe(LifeScheduleLoader.Load(Path.Combine(HeadlessEngine.ContentRoot, LifeScheduleLoader.RelativePath))),
                     Describe(second.lifeData.lifeStages));
    }

    /// <summary>A schedule as plain text, to compare two of them.</summary>
    private static string Describe(LifeStage[] lives) => string.Join(";", lives.Select(l =>
        l.targetScoreToReachHeaven + ":" + string.Join(",", l.individualData.Select(s =>
            $"{s.ageCategory}/{s.targetScore}/" + string.Join(" ", s.questionType.Select(q =>
                $"{q.questionTypesWithStage}{(q.isHeavenBookRelated ? "h" : "")}{(q.sharesStep ? "s" : "")}"))))));
}
