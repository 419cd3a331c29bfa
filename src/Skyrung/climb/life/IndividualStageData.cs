namespace Skyrung;

/// <summary>The schedule of one age stage.</summary>
public sealed class IndividualStageData
{
    public AgeCategory ageCategory;
    /// <summary>The stage's special steps, examined in list order.</summary>
    public List<QuestionTypeWithStage> questionType = new();
    /// <summary>The value of "CurrentScore" at which this age stage ends.</summary>
    public int targetScore;
}
