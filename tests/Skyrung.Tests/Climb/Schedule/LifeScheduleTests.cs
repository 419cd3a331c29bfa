/*
 * Follows the life schedule from its JSON file to the running climb. The shipped file must load
 * and pass the content check; a broken or missing one must be logged and replaced by a schedule
 * without special steps that still has the default targets. Broken variants are made from the
 * shipped text, so they differ from a valid file in one place, and are written to a temporary
 * directory. The last test runs the climb scene on both a good and a broken content folder.
 */
using Skyrung.Platform;
using Skyrung.Tests.Platform.Storage;

namespace Skyrung.Tests.Climb;

public sealed class LifeScheduleTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case and disposes it afterwards, so cases do not see
    /// each other's files.
    /// </summary>
    private readonly TempDirectory _dir = new();

    public void Dispose() => _dir.Dispose();

    [Fact]
    public void The_shipped_schedule_loads_and_passes_the_content_check()
    {
        var log = new MemoryLog();

        Assert.Equal(0, ContentCheck.Run(HeadlessEngine.ContentRoot, log));
        Assert.Contains("content check: 0 problems", log.Lines);
        // 6 lives of 8 age stages give the 48; the text after the comma is left open.
        Assert.Contains(log.Lines, l => l.StartsWith("life schedule: 6 lives, 48 age stages,", StringComparison.Ordinal));

        var lives = ScheduleFiles.Load();
        Assert.All(lives, life =>
        {
            Assert.Equal(750, life.targetScoreToReachHeaven);
            // Compares the targets in order, so a swapped pair fails as well as a wrong number.
            Assert.Equal(LifeScheduleLoader.DefaultTargets, life.individualData.Select(s => s.targetScore));
            Assert.All(life.individualData, s => Assert.NotEmpty(s.questionType));
        });
        // The first life's heaven-book question comes in the baby stage of the general lives.
        for (int c = 0; c < 2; c++)
            Assert.Contains(lives[c].individualData[0].questionType,
                e => e.questionTypesWithStage is { X: 2, Y: 2 } && e.isHeavenBookRelated);
    }

    [Theory]
    [InlineData("{ \"lifeStages\": [", "line")]
    [InlineData("[]", "line")]
    [InlineData("{}", "lifeStages is missing")]
    [InlineData("{ \"lifeStages\": [] }", "has 0 lives")]
    [InlineData("{ \"lifeStages\": [], \"lives\": 6 }", "lives")]
    [InlineData("missing-z", "has no z")]
    [InlineData("seven-stages", "has 7 age stages")]
    [InlineData("wrong-order", "\"Billionaire_Male\" but category 1")]
    public void A_broken_schedule_is_logged_and_the_climb_plays_without_special_steps(string text, string fragment)
    {
        string path = Path.Combine(_dir.Path, "life.json");
        File.WriteAllText(path, Broken(text));
        var log = new MemoryLog();

        var lives = LifeScheduleLoader.LoadOrEmpty(path, log);

        // One fault empties the whole schedule: life 3 also falls back to the defaults, though the
        // edited variants change an earlier life.
        Assert.True(ScheduleFiles.HasNoSpecialSteps(lives));
        Assert.Equal(LifeScheduleLoader.DefaultTargets, lives[3].individualData.Select(s => s.targetScore));
        // Exactly one such line may be logged, and it has to name both the fault and the file.
        var error = Assert.Single(log.Lines, l => l.StartsWith("Error: life schedule not loaded", StringComparison.Ordinal));
        Assert.Contains(fragment, error);
        Assert.Contains(path, error);
    }

    // The shipped file with one fault, or the text itself.
    private static string Broken(string what)
    {
        string shipped = File.ReadAllText(ScheduleFiles.LifeSchedule);
        // The three keywords edit the shipped text; other inputs are written to the file as they
        // stand.
        return what switch
        {
            "missing-z" => ReplaceFirst(shipped, ", \"z\": 22", ""),
            "seven-stages" => RemoveFirstStage(shipped),
            "wrong-order" => ReplaceFirst(shipped, "\"lifeMode\": \"General_Female\"", "\"lifeMode\": \"Billionaire_Male\""),
            _ => what,
        };
    }

    /// <summary>
    /// Cuts from the first "Baby" stage up to the first "Toddler" stage, so the first life keeps 7
    /// of its 8. The search depends on the file's exact indentation and \n line ends; if a marker
    /// is not found, the index is -1 and the slice throws.
    /// </summary>
    private static string RemoveFirstStage(string shipped)
    {
        int start = shipped.IndexOf("        {\n          \"ageCategory\": \"Baby\"", StringComparison.Ordinal);
        int end = shipped.IndexOf("        {\n          \"ageCategory\": \"Toddler\"", StringComparison.Ordinal);
        return shipped[..start] + shipped[end..];
    }

    /// <summary>
    /// Changes the first match only, which keeps it to a single fault. The assertion stops the test
    /// when the shipped text no longer holds the fragment, as an unbroken file would otherwise fail
    /// later with a misleading message.
    /// </summary>
    private static string ReplaceFirst(string text, string from, string to)
    {
        int at = text.IndexOf(from, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{from}' is not in the shipped schedule");
        return text[..at] + to + text[(at + from.Length)..];
    }

    [Fact]
    public void A_missing_schedule_is_logged_and_gives_the_empty_schedule()
    {
        var log = new MemoryLog();

        var lives = LifeScheduleLoader.LoadOrEmpty(Path.Combine(_dir.Path, "none.json"), log);

        Assert.True(ScheduleFiles.HasNoSpecialSteps(lives));
        Assert.Contains(log.Lines, l => l.StartsWith("Warning: life schedule", StringComparison.Ordinal) && l.Contains("not found"));
        // The content check counts the missing file as one problem, whereas the loader logs it as
        // a warning and carries on.
        Assert.Equal(1, ContentCheck.Run(_dir.Path, log));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_climb_reads_its_schedule_from_the_content_folder_and_survives_a_broken_one(bool shipped)
    {
        string root = HeadlessEngine.ContentRoot;
        if (!shipped)
        {
            root = _dir.Path;
            // WriteAllText does not create folders, so the schedule folder has to exist first.
            Directory.CreateDirectory(Path.Combine(root, "schedule"));
            File.WriteAllText(Path.Combine(root, LifeScheduleLoader.RelativePath), "{ not json");
        }
        var game = new HeadlessEngine(contentRoot: root);

        game.Load(SceneNames.Climb);
        // Lets the scene run a little, so a climb that cannot cope with the empty schedule fails
        // here.
        game.Step(10);

        var lives = game.Engine.FindComponent<LifeData>()!.lifeStages;
        Assert.Equal(LifeScheduleLoader.Categories, lives.Length);
        // The shipped folder must give special steps and no load error; the broken one must give
        // neither special steps nor a silent log.
        Assert.Equal(!shipped, ScheduleFiles.HasNoSpecialSteps(lives));
        Assert.Equal(!shipped, game.Log.Contains("life schedule not loaded"));
    }
}
