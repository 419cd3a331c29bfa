namespace Skyrung;

// The shape of content/schedule/life.json (keys in lower camel case). Every value is optional here so the loader
// can say which one is missing.

internal sealed class LifeScheduleFile
{
    /// <summary>A note for people reading the file; the game ignores it.</summary>
    public string? About { get; set; }
    public List<Life?>? LifeStages { get; set; }

    internal sealed class Life
    {
        /// <summary>The category's name, for people reading the file; the position in the list is what counts.</summary>
        public string? LifeMode { get; set; }
        public int? TargetScoreToReachHeaven { get; set; }
        public List<Stage?>? IndividualData { get; set; }
    }

    internal sealed class Stage
    {
        public string? AgeCategory { get; set; }
        public int? TargetScore { get; set; }
        public List<Step?>? QuestionType { get; set; }
    }

    internal sealed class Step
    {
        public int? X { get; set; }
        public int? Y { get; set; }
        public int? Z { get; set; }
        public bool IsHeavenBookRelated { get; set; }
        public bool SharesStep { get; set; }
    }
}
