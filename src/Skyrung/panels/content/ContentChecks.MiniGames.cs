/*
 * Checks the minigame schedule in two passes, then hands over to the checks of the levels
 * themselves. CheckMiniGames first counts the levels of each minigame in the catalog and holds
 * every schedule entry against those counts, whether or not a life uses it. CheckMiniGameOrder
 * then follows the life schedule through the same lists and judges only the entries a life meets,
 * in that order. Results go into the shared report, and a problem found in one pass does not stop
 * the next.
 */
using Skyrung.Platform;

namespace Skyrung;

// The minigame schedule: every entry a minigame this climb has at a level it has, and, in the order a life meets
// its minigame steps, no entry twice, every kind before a kind comes again, and levels that never get easier.
public static partial class ContentChecks
{
    /// <summary>Entries each category's list has at least: the life schedule's minigame steps use indices 0 to 9.</summary>
    public const int MinScheduleEntries = 10;
    /// <summary>Levels each minigame has at least.</summary>
    public const int MinMiniGameLevels = 6;

    private static void CheckMiniGames(string contentRoot, List<Dictionary<string, string>> tables, ContentCheckReport report)
    {
        var lists = MiniGameSchedule.Load(contentRoot, new ForwardLog(report));

        // Level counts by kind number; a kind missing from here is one the schedule may not use.
        var levels = new Dictionary<int, int>();
        var sizes = new List<string>();
        foreach (var minigame in MiniGameCatalog.Built)
        {
            // Counting writes to a throwaway log, so messages from this call do not reach the
            // report.
            int count = minigame.LevelCount(contentRoot, new MemoryLog());
            levels[(int)minigame.Kind] = count;
            sizes.Add($"{minigame.Name} {count}");
            if (count < MinMiniGameLevels) report.Problem($"minigame {minigame.Name}: {count} levels, at least {MinMiniGameLevels} wanted");
        }
        report.Count($"minigames: {string.Join(", ", sizes)} levels");

        for (int c = 0; c < lists.Count; c++)
        {
            string name = LifeScheduleLoader.LifeModes[c];
            var entries = lists[c].miniGameIndex;
            if (entries.Count < MinScheduleEntries)
                report.Problem($"minigame schedule {name}: {entries.Count} entries, at least {MinScheduleEntries} wanted");
            for (int i = 0; i < entries.Count; i++)
            {
                var (kind, level, _) = entries[i];
                if (!levels.TryGetValue(kind, out int count))
                    report.Problem($"minigame schedule {name} entry {i}: kind {kind} is not a minigame of this climb");
                else if (level < 0 || level >= count)
                    report.Problem($"minigame schedule {name} entry {i}: {MiniGameCatalog.Of(kind)!.Name} has no level {level} (0-{count - 1})");
            }
        }
        // The number of kinds counted above sets how long a round is in the order check.
        CheckMiniGameOrder(contentRoot, lists, levels.Count, report);

        CheckWordPuzzles(contentRoot, report);
        CheckNumberOrder(contentRoot, tables, report);
        CheckPictureQuestions(contentRoot, tables, report);
        CheckEquations(contentRoot, report);
        CheckColours(contentRoot, report);
        CheckPlayedLevels(contentRoot, report);
    }

    // Each life's minigame steps in the order they are met: stage by stage, step by step.
    private static void CheckMiniGameOrder(string contentRoot, List<MiniGameLifeData> lists, int builtKinds, ContentCheckReport report)
    {
        LifeStage[] lives;
        try
        {
            lives = LifeScheduleLoader.Load(Path.Combine(contentRoot, LifeScheduleLoader.RelativePath));
        }
        catch (LifeScheduleException)
        {
            return; // the life schedule's own check reports it
        }
        for (int c = 0; c < lives.Length && c < lists.Count; c++)
        {
            string name = LifeScheduleLoader.LifeModes[c];
            var met = new List<Vector3Int>();
            foreach (var stage in lives[c].individualData)
            {
                var steps = new List<Vector3Int>();
                foreach (var entry in stage.questionType)
                    if (entry.questionTypesWithStage.X == 4) steps.Add(entry.questionTypesWithStage);
                // Z orders the steps within their own stage only; the stages keep the order of the
                // schedule.
                steps.Sort(static (a, b) => a.Z.CompareTo(b.Z));
                // Y is an index into the category's list. One outside the list adds nothing, so
                // the numbering of met minigames below skips it.
                foreach (var step in steps)
                    if (step.Y >= 0 && step.Y < lists[c].miniGameIndex.Count) met.Add(lists[c].miniGameIndex[step.Y]);
            }
            var kinds = new HashSet<int>();
            foreach (var entry in met) kinds.Add(entry.X);
            if (kinds.Count < builtKinds)
                report.Problem($"minigame schedule {name}: a life meets {kinds.Count} of the {builtKinds} minigames");
            // Kept for the whole life, unlike the round below: the same kind may return, but not
            // at the same level.
            var seen = new HashSet<(int, int)>();
            // Kinds met since the last full round. With three kinds, the order 0, 1, 0, 2 reports
            // the third minigame, because 0 returns before 2 has come; the 2 then completes the
            // round and empties the set.
            var round = new HashSet<int>();
            int highest = -1;
            for (int i = 0; i < met.Count; i++)
            {
                var (kind, level, _) = met[i];
                if (!seen.Add((kind, level))) report.Problem($"minigame schedule {name}: minigame {i + 1} of the life is kind {kind} level {level} again");
                if (!round.Add(kind))
                    report.Problem($"minigame schedule {name}: minigame {i + 1} of the life is kind {kind} again before every kind came round");
                if (round.Count >= builtKinds) round.Clear();
                // Measured against the highest level so far, not the previous one: levels 0, 2, 1,
                // 1 report both of the 1s, while staying at the same level passes.
                if (level < highest) report.Problem($"minigame schedule {name}: minigame {i + 1} of the life is level {level}, easier than an earlier one ({highest})");
                highest = Math.Max(highest, level);
            }
        }
    }
}
