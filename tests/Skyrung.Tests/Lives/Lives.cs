/*
 * Builds life records and entries in memory and writes them to disk through LifeFileFormat. A test
 * makes entries with Moral, Trivia or Event, passes them to Life, and hands the result to Write
 * with a folder, often one under TempFolder. The defaults give a valid-looking ordinary life, so a
 * test names only the values it checks.
 */
namespace Skyrung.Tests.Lives;

/// <summary>Small lives and entries to build tests from, and life files written as the game writes them.</summary>
internal static class Lives
{
    public static LifeRecord Life(int number = 1, string ended = "2026-03-01T10:00:00+00:00", int category = 0,
        LifeEnd end = LifeEnd.Heaven, params LifeEntry[] entries)
    {
        // The id joins number and end time, so two lives given the same pair share an id. Even
        // categories are male and odd ones female. The braces after StageTargets add to the
        // collection the record already holds rather than replace it.
        var life = new LifeRecord
        {
            Id = $"life-{number}-{ended}",
            Number = number,
            Category = category,
            LifeMode = LifeModes.ForCategory(category),
            Gender = category % 2 == 0 ? LifeDates.Male : LifeDates.Female,
            Started = "2026-02-01T10:00:00+00:00",
            Ended = ended,
            End = end,
            StageTargets = { 40, 90, 160, 250, 360, 480, 610, 750 },
        };
        life.Entries.AddRange(entries);
        return life;
    }

    /// <summary>A moral answer met at <paramref name="step"/>, good or bad, moving <paramref name="steps"/>.</summary>
    public static LifeEntry Moral(int step, bool good, int steps = 3, int honesty = 20, int kindness = 20, int wisdom = 20,
        string content = "general_000", int answer = 0) => new()
    {
        Step = step, Kind = LifeEntryKind.Moral, Choice = LifeChoice.Answer, Answer = answer, Good = good, Steps = steps,
        Content = content, Honesty = honesty, Kindness = kindness, Wisdom = wisdom,
    };

    public static LifeEntry Trivia(int step, bool right, int honesty = 20, int kindness = 20, int wisdom = 20) => new()
    {
        Step = step, Kind = LifeEntryKind.Trivia, Choice = LifeChoice.Answer, Answer = 0, Good = right,
        Honesty = honesty, Kindness = kindness, Wisdom = wisdom,
    };

    public static LifeEntry Event(LifeEntryKind kind, LifeChoice choice, int step = 100) => new()
    {
        Step = step, Kind = kind, Choice = choice, Honesty = 20, Kindness = 20, Wisdom = 20,
    };

    /// <summary>
    /// Creates the folder when it is absent and replaces a file of the same name. The stream is
    /// closed as the method returns, so the file can be read straight afterwards.
    /// </summary>
    public static void Write(string folder, string name, LifeRecord life)
    {
        Directory.CreateDirectory(folder);
        using var file = File.Create(Path.Combine(folder, name + ".json"));
        LifeFileFormat.Write(file, life);
    }

    /// <summary>
    /// Makes a new, uniquely named folder on each call; the caller has to delete it.
    /// </summary>
    public static string TempFolder() =>
        Directory.CreateTempSubdirectory("skyrung-lives-").FullName;
}
