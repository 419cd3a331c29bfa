using System.Text.Json;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Reads the life schedule, content/schedule/life.json: one life per character category, eight age stages each,
/// every stage with its target step and its special steps. The loader checks the shape; whether the steps keep
/// the track sound is <see cref="ContentCheck"/>'s job.
/// </summary>
public static class LifeScheduleLoader
{
    /// <summary>Where the schedule lives under the content folder.</summary>
    public const string RelativePath = "schedule/life.json";
    public const int Categories = 6;
    public const int AgeStages = 8;

    /// <summary>The category names, by category index.</summary>
    public static readonly IReadOnlyList<string> LifeModes = new[]
    {
        "General_Male", "General_Female", "Billionaire_Male", "Billionaire_Female", "Celebrity_Male", "Celebrity_Female",
    };

    /// <summary>Target steps of the eight stages of a life when there is no schedule to say otherwise.</summary>
    public static readonly IReadOnlyList<int> DefaultTargets = new[] { 40, 90, 160, 250, 360, 480, 610, 750 };

    private static readonly JsonSerializerOptions Options = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = System.Text.Json.Serialization.JsonUnmappedMemberHandling.Disallow,
    };

    /// <summary>Reads a schedule file; throws <see cref="LifeScheduleException"/> saying what is wrong and where.</summary>
    public static LifeStage[] Load(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new LifeScheduleException($"{path}: cannot be read: {e.Message}", e);
        }
        return Parse(text, path);
    }

    /// <summary>Reads a schedule from its text; <paramref name="source"/> names it in error messages.</summary>
    public static LifeStage[] Parse(string text, string source)
    {
        LifeScheduleFile? file;
        try
        {
            file = JsonSerializer.Deserialize<LifeScheduleFile>(text, Options);
        }
        catch (JsonException e)
        {
            string where = e.LineNumber is { } line ? $"line {line + 1}" : "?";
            throw new LifeScheduleException($"{source}: {where} ({e.Path}): {e.Message}", e);
        }
        if (file?.LifeStages is not { } lives) throw Fault(source, "lifeStages", "is missing");
        if (lives.Count != Categories) throw Fault(source, "lifeStages", $"has {lives.Count} lives, one per character category is {Categories}");

        var result = new LifeStage[Categories];
        for (int c = 0; c < Categories; c++) result[c] = ToLife(lives[c], c, source);
        return result;
    }

    /// <summary>
    /// The schedule at <paramref name="path"/>, or, when it is missing or unreadable, a life with no special steps
    /// (logged), so the climb still plays.
    /// </summary>
    public static LifeStage[] LoadOrEmpty(string path, ILog log)
    {
        if (!File.Exists(path))
        {
            log.Warn($"life schedule {path} not found: the climb has no special steps");
            return Empty();
        }
        try
        {
            return Load(path);
        }
        catch (LifeScheduleException e)
        {
            log.Error($"life schedule not loaded, the climb has no special steps: {e.Message}");
            return Empty();
        }
    }

    /// <summary>Where a run keeps the schedule it read (see <see cref="ContentCache"/>).</summary>
    public const string CacheKey = "life schedule";

    /// <summary>A copy of the schedule the run has read (<see cref="LoadOrEmpty"/>, once), for a scene to edit.</summary>
    public static LifeStage[] CopyFor(Engine engine) => Copy(engine.Content.Get(CacheKey, Reader(engine)));

    /// <summary>Starts reading the schedule on a worker thread.</summary>
    public static void Prefetch(Engine engine) => engine.Content.Prefetch(CacheKey, Reader(engine));

    private static Func<LifeStage[]> Reader(Engine engine)
    {
        string path = Path.Combine(engine.ContentRoot, RelativePath);
        var log = engine.Log;
        return () => LoadOrEmpty(path, log);
    }

    /// <summary>A copy of a schedule that shares nothing with it.</summary>
    public static LifeStage[] Copy(LifeStage[] lives)
    {
        var copy = new LifeStage[lives.Length];
        for (int c = 0; c < lives.Length; c++)
        {
            var life = lives[c];
            var stages = new List<IndividualStageData>(life.individualData.Count);
            foreach (var stage in life.individualData)
            {
                var steps = new List<QuestionTypeWithStage>(stage.questionType.Count);
                foreach (var step in stage.questionType)
                    steps.Add(new QuestionTypeWithStage
                    {
                        questionTypesWithStage = step.questionTypesWithStage,
                        isHeavenBookRelated = step.isHeavenBookRelated,
                        sharesStep = step.sharesStep,
                    });
                stages.Add(new IndividualStageData { ageCategory = stage.ageCategory, targetScore = stage.targetScore, questionType = steps });
            }
            copy[c] = new LifeStage { targetScoreToReachHeaven = life.targetScoreToReachHeaven, individualData = stages };
        }
        return copy;
    }

    /// <summary>Six lives of eight stages at the default targets, without a single special step.</summary>
    public static LifeStage[] Empty()
    {
        var lives = new LifeStage[Categories];
        for (int c = 0; c < Categories; c++)
        {
            var life = new LifeStage { targetScoreToReachHeaven = DefaultTargets[AgeStages - 1] };
            for (int a = 0; a < AgeStages; a++)
                life.individualData.Add(new IndividualStageData { ageCategory = (AgeCategory)a, targetScore = DefaultTargets[a] });
            lives[c] = life;
        }
        return lives;
    }

    private static LifeStage ToLife(LifeScheduleFile.Life? entry, int c, string source)
    {
        string at = $"lifeStages[{c}]";
        if (entry == null) throw Fault(source, at, "is null");
        if (entry.LifeMode != null && entry.LifeMode != LifeModes[c])
            throw Fault(source, at, $"is named \"{entry.LifeMode}\" but category {c} is \"{LifeModes[c]}\"");
        var life = new LifeStage
        {
            targetScoreToReachHeaven = entry.TargetScoreToReachHeaven ?? throw Fault(source, at, "has no targetScoreToReachHeaven"),
        };
        if (entry.IndividualData is not { } stages) throw Fault(source, at, "has no individualData");
        if (stages.Count != AgeStages) throw Fault(source, at, $"has {stages.Count} age stages, not {AgeStages}");
        for (int a = 0; a < AgeStages; a++) life.individualData.Add(ToStage(stages[a], a, $"{at}.individualData[{a}]", source));
        return life;
    }

    private static IndividualStageData ToStage(LifeScheduleFile.Stage? entry, int a, string at, string source)
    {
        if (entry == null) throw Fault(source, at, "is null");
        var age = (AgeCategory)a;
        if (entry.AgeCategory != null && entry.AgeCategory != age.ToString())
            throw Fault(source, at, $"is age \"{entry.AgeCategory}\" but stage {a} is \"{age}\"");
        var stage = new IndividualStageData
        {
            ageCategory = age,
            targetScore = entry.TargetScore ?? throw Fault(source, at, "has no targetScore"),
        };
        var steps = entry.QuestionType;
        for (int i = 0; steps != null && i < steps.Count; i++)
        {
            string stepAt = $"{at}.questionType[{i}]";
            var step = steps[i] ?? throw Fault(source, stepAt, "is null");
            stage.questionType.Add(new QuestionTypeWithStage
            {
                questionTypesWithStage = new Vector3Int(
                    step.X ?? throw Fault(source, stepAt, "has no x (the stair category)"),
                    step.Y ?? throw Fault(source, stepAt, "has no y (the content index)"),
                    step.Z ?? throw Fault(source, stepAt, "has no z (the step number)")),
                isHeavenBookRelated = step.IsHeavenBookRelated,
                sharesStep = step.SharesStep,
            });
        }
        return stage;
    }

    private static LifeScheduleException Fault(string source, string at, string what) => new($"{source}: {at} {what}");
}
