/*
 * Checks a life schedule against the geometry of the climb and the sizes of the content lists,
 * collecting findings as text instead of stopping at the first. Run is the route from disk: it
 * loads the schedule, reads the limits, calls Check and logs the result. Check takes lives already
 * in memory and hands each to CheckLife, which walks the stages in order and passes the previous
 * stage's target on, since a stage's steps are measured from there. CheckSteps then judges the
 * entries and CheckTrack the stair positions, both appending to the same problem list.
 */
using System.Text;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Checks that a life schedule keeps the climb sound: every station, backward station and heaven gate the track
/// computes from it stands on one of the 40 stairs (also after a 30-step lava fall), every content index points
/// into its list, special steps come 5 to 12 steps apart and stay 11 steps clear of a stage's start and landing,
/// dogs appear only in the general lives, and each life offers enough golden keys.
/// </summary>
public static class ContentCheck
{
    public const int TrackStairs = 40;
    /// <summary>Steps at the start and at the end of a stage without special steps.</summary>
    public const int StageMargin = 11;
    /// <summary>
    /// Both spacing bounds are inclusive: gaps of 5 and of 12 pass, 4 and 13 are reported.
    /// </summary>
    public const int MinSpacing = 5;
    public const int MaxSpacing = 12;
    public const int LavaFallSteps = 30;
    /// <summary>The current stair is this many stairs above the step count: an entry at z is met at step z − 10.</summary>
    public const int CurrentStairOffset = 10;

    /// <summary>
    /// These codes are also indexes into Kinds. Code 5 has no constant because no rule singles it
    /// out, yet it passes the Lava to Dog range test.
    /// </summary>
    private const int Lava = 1, Question = 2, Trivia = 3, MiniGame = 4, GoldenKey = 6, PersonalityTest = 7, Dog = 8;

    /// <summary>
    /// The order is the category number, so a new kind goes at the end. The bound 9 in Summary must
    /// then grow too, as must the Lava to Dog range.
    /// </summary>
    private static readonly string[] Kinds =
        { "plain step", "lava", "moral question", "trivia", "minigame", "god", "golden key", "personality test", "dog" };

    /// <summary>Every problem of the schedule, one line each; empty when there is none.</summary>
    public static List<string> Check(IReadOnlyList<LifeStage> lives, ContentLimits limits)
    {
        var problems = new List<string>();
        if (lives.Count != LifeScheduleLoader.Categories)
            problems.Add($"the schedule has {lives.Count} lives, not one per character category ({LifeScheduleLoader.Categories})");
        // A wrong number of lives doesn't end the check; the lives that are there are still
        // examined.
        for (int c = 0; c < lives.Count; c++) CheckLife(lives[c], c, limits, problems);
        return problems;
    }

    /// <summary>
    /// Loads the schedule under <paramref name="contentRoot"/>, checks it against the question lists found there,
    /// logs every problem and the counts, and returns the number of problems (an unreadable schedule is one).
    /// </summary>
    public static int Run(string contentRoot, ILog log)
    {
        LifeStage[] lives;
        try
        {
            lives = LifeScheduleLoader.Load(Path.Combine(contentRoot, LifeScheduleLoader.RelativePath));
        }
        catch (LifeScheduleException e)
        {
            // Only LifeScheduleException becomes a counted problem; another exception type would
            // leave Run.
            log.Error(e.Message);
            log.Info("content check: 1 problem");
            return 1;
        }
        var limits = ContentLimits.FromContent(contentRoot);
        var problems = Check(lives, limits);
        for (int i = 0; i < problems.Count; i++) log.Error(problems[i]);
        log.Info(Summary(lives));
        log.Info($"lists: moral questions {limits.GeneralMoral} + {limits.BillionaireMoral} + {limits.CelebrityMoral}, " +
                 $"trivia {limits.Trivia}, personality tests {limits.Tests}, minigames {limits.Minigames}");
        log.Info($"content check: {problems.Count} problem{(problems.Count == 1 ? "" : "s")}");
        return problems.Count;
    }

    private static void CheckLife(LifeStage life, int c, ContentLimits limits, List<string> problems)
    {
        // A life beyond the known modes still needs a label for its messages, so index 9 could
        // become "life 9".
        string name = c < LifeScheduleLoader.LifeModes.Count ? LifeScheduleLoader.LifeModes[c] : $"life {c}";
        if (life.individualData.Count != LifeScheduleLoader.AgeStages)
            problems.Add($"{name}: {life.individualData.Count} age stages, not {LifeScheduleLoader.AgeStages}");
        // Shared by all stages of one life, so a question from the first stage that returns in the
        // fifth is found; a new life starts empty.
        var used = new Dictionary<(int kind, int index), string>();
        int previousTarget = 0, keys = 0;
        for (int a = 0; a < life.individualData.Count; a++)
        {
            var stage = life.individualData[a];
            string at = $"{name} {(AgeCategory)a}";
            if (stage.targetScore <= previousTarget)
                problems.Add($"{at}: target step {stage.targetScore} is not above the previous stage's {previousTarget}");
            keys += CheckSteps(stage, c, previousTarget, at, limits, used, problems);
            CheckTrack(stage, a, previousTarget, life.targetScoreToReachHeaven, at, problems);
            // Taken over even when the target was reported as too low, so the next stage is
            // measured from the stage really before it.
            previousTarget = stage.targetScore;
        }
        // A life without stages is skipped here, as its stage count has already been reported.
        if (life.individualData.Count > 0 && previousTarget != life.targetScoreToReachHeaven)
            problems.Add($"{name}: the last stage ends at step {previousTarget} but heaven is at {life.targetScoreToReachHeaven}");
        if (keys < limits.MinKeysPerLife)
            problems.Add($"{name}: {keys} golden keys in a life, at least {limits.MinKeysPerLife} wanted");
    }

    // Checks each entry of a stage and their spacing; returns the stage's golden keys.
    private static int CheckSteps(IndividualStageData stage, int c, int previousTarget, string at, ContentLimits limits,
        Dictionary<(int, int), string> used, List<string> problems)
    {
        var entries = stage.questionType;
        int keys = 0;
        // Bounds for the step at which an entry is met, not for its z. With targets 50 and 100 the
        // window is 61 to 89, so z may run from 71 to 99. A stage shorter than 22 steps has an
        // empty window, and each entry of a known kind in it is reported.
        int first = previousTarget + StageMargin, last = stage.targetScore - StageMargin;
        var steps = new SortedSet<int>();
        for (int i = 0; i < entries.Count; i++)
        {
            var (x, y, z) = entries[i].questionTypesWithStage;
            string step = $"{at} step {z}";
            // Added before the category test, so an entry of unknown category still counts for the
            // spacing. The set also sorts the steps and merges equal ones, so a shared step gives
            // no gap of 0.
            steps.Add(z);
            if (x < Lava || x > Dog)
            {
                problems.Add($"{step}: category {x} is not a special step (1 to 8)");
                continue;
            }
            if (x == GoldenKey) keys++;
            if (IndexProblem(x, y, c, limits) is { } wrong) problems.Add($"{step}: {wrong}");
            if (entries[i].isHeavenBookRelated && x != Question)
                problems.Add($"{step}: only a moral question can belong to the heaven book, not a {Kinds[x]}");
            int met = z - CurrentStairOffset;
            if (met < first || met > last)
                problems.Add($"{step}: the {Kinds[x]} is met at step {met}, outside {first}-{last} " +
                             $"(special steps stay {StageMargin} steps clear of a stage's start and landing)");
            // Looks only at earlier entries, so the sharesStep mark belongs on the later of two.
            // The break limits it to one report per entry, even when three share a step.
            for (int j = 0; j < i; j++)
            {
                if (entries[j].questionTypesWithStage.Z != z || entries[i].sharesStep) continue;
                problems.Add($"{step}: the {Kinds[x]} shares its step with the {KindName(entries[j].questionTypesWithStage.X)} " +
                             "before it (mark it sharesStep if that is meant)");
                break;
            }
            // Other kinds may repeat an index within a life. The first use stays stored, so a
            // third use also names the first.
            if (x is Question or Trivia or PersonalityTest)
            {
                if (used.TryGetValue((x, y), out var firstUse)) problems.Add($"{step}: {Kinds[x]} {y} is used again in this life (first at {firstUse})");
                else used[(x, y)] = step;
            }
        }
        // MinValue means no step seen yet. Gaps are measured inside one stage only; across a
        // landing, entries that keep the margins are at least 22 steps apart anyway.
        int before = int.MinValue;
        foreach (int z in steps)
        {
            if (before != int.MinValue)
            {
                int gap = z - before;
                if (gap < MinSpacing) problems.Add($"{at}: steps {before} and {z} are {gap} apart, less than {MinSpacing}");
                else if (gap > MaxSpacing) problems.Add($"{at}: steps {before} and {z} are {gap} apart, more than {MaxSpacing}");
            }
            before = z;
        }
        return keys;
    }

    /// <summary>
    /// Returns null when the index is acceptable. Lava, god and golden key steps fall to the
    /// default, so their index isn't checked. With the default limits, life 2 draws moral questions
    /// 80 to 129.
    /// </summary>
    private static string? IndexProblem(int x, int y, int c, ContentLimits limits)
    {
        switch (x)
        {
            case Question:
                var (first, count) = limits.MoralRange(c);
                return y >= first && y < first + count ? null
                    : $"moral question {y} is not one of this life's questions ({first}-{first + count - 1})";
            case Trivia: return Within(y, limits.Trivia, "trivia question");
            case MiniGame: return Within(y, limits.Minigames, "minigame entry");
            case PersonalityTest: return Within(y, limits.Tests, "personality test");
            case Dog:
                if (c > 1) return "dog steps belong to the general lives (categories 0 and 1) only";
                return y is >= 0 and <= 2 ? null : $"dog sub-kind {y} is not 0 (stray dog), 1 (corgi search) or 2 (corgi offer)";
            default: return null;
        }
    }

    /// <summary>
    /// A count of 0 rejects every index.
    /// </summary>
    private static string? Within(int y, int count, string what) =>
        y >= 0 && y < count ? null : $"{what} {y} is outside the list (0-{count - 1})";

    // Every track position the climb computes from this stage, for every step count the stage can be at: its own
    // steps, and the steps a lava fall of 30 can drop it to.
    private static void CheckTrack(IndividualStageData stage, int age, int previousTarget, int heaven, string at,
        List<string> problems)
    {
        int lowest = previousTarget;
        var entries = stage.questionType;
        for (int i = 0; i < entries.Count; i++)
        {
            var e = entries[i].questionTypesWithStage;
            // The fall starts where the lava is met: z 71 is met at 61 and drops to 31, below a
            // previous target of 50. It is clamped at step 0.
            if (e.X == Lava) lowest = Math.Min(lowest, Math.Max(0, e.Z - CurrentStairOffset - LavaFallSteps));
        }
        // Each flag keeps its problem to one report per stage, at the lowest step count where it
        // occurs.
        bool station = false, backward = false, gate = false;
        for (int score = lowest; score <= stage.targetScore; score++)
        {
            int t = stage.targetScore - score;
            if (!station && age != LifeScheduleLoader.AgeStages - 1 && t <= 9 && (!OnTrack(t + 10) || !OnTrack(t + 11)))
            {
                station = true;
                problems.Add($"{at}: at step {score} the landing would stand on stair {t + 10} (track 0-{TrackStairs - 1})");
            }
            // A lava met at the earliest allowed step, 11 above the previous target, drops to 19
            // below it and puts this station on stair 29. A drop to 30 below would need stair 40,
            // just off the track.
            if (!backward && age != 0 && score - previousTarget <= 5 && !OnTrack(previousTarget - score + 10))
            {
                backward = true;
                problems.Add($"{at}: at step {score} the backward station would stand on stair {previousTarget - score + 10} " +
                             $"(track 0-{TrackStairs - 1})");
            }
            int h = heaven - score;
            // Fails once a stage runs more than 10 steps past heaven: 11 past gives stair -1.
            if (!gate && h <= 10 && !OnTrack(h + 10))
            {
                gate = true;
                problems.Add($"{at}: at step {score} the heaven gate would stand on stair {h + 10} (track 0-{TrackStairs - 1})");
            }
        }
    }

    private static bool OnTrack(int position) => position >= 0 && position < TrackStairs;

    /// <summary>
    /// Unlike a direct Kinds lookup, this accepts any number; the earlier entry sharing a step may
    /// have an unknown category.
    /// </summary>
    private static string KindName(int x) => x >= 0 && x < Kinds.Length ? Kinds[x] : $"category {x}";

    private static string Summary(LifeStage[] lives)
    {
        var counts = new int[Kinds.Length];
        int stages = 0, steps = 0;
        for (int c = 0; c < lives.Length; c++)
        {
            var data = lives[c].individualData;
            stages += data.Count;
            for (int a = 0; a < data.Count; a++)
            {
                var entries = data[a].questionType;
                // Counts entries of every category, so the total can exceed the sum of the listed
                // kinds, which omits plain steps and unknown categories.
                steps += entries.Count;
                for (int i = 0; i < entries.Count; i++)
                    if (entries[i].questionTypesWithStage.X is var x and >= 0 and < 9) counts[x]++;
            }
        }
        var text = new StringBuilder($"life schedule: {lives.Length} lives, {stages} age stages, {steps} special steps (");
        for (int x = Lava; x < Kinds.Length; x++)
            text.Append(x == Lava ? "" : ", ").Append(Kinds[x]).Append(' ').Append(counts[x]);
        return text.Append(')').ToString();
    }
}
