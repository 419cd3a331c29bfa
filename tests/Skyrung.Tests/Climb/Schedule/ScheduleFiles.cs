namespace Skyrung.Tests.Climb;

/// <summary>The shipped life schedule (in the content folder copied next to the tests).</summary>
internal static class ScheduleFiles
{
    public static string LifeSchedule => Path.Combine(HeadlessEngine.ContentRoot, LifeScheduleLoader.RelativePath);

    public static LifeStage[] Load() => LifeScheduleLoader.Load(LifeSchedule);

    /// <summary>True when every stage of every life has no special step.</summary>
    public static bool HasNoSpecialSteps(LifeStage[] lives) =>
        lives.Length == LifeScheduleLoader.Categories
        && lives.All(l => l.individualData.Count == LifeScheduleLoader.AgeStages && l.individualData.All(s => s.questionType.Count == 0));
}
