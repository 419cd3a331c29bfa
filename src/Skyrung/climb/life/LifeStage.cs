namespace Skyrung;

/// <summary>The schedule of one character category's life.</summary>
public sealed class LifeStage
{
    /// <summary>Step count at which the life ends in heaven.</summary>
    public int targetScoreToReachHeaven;
    /// <summary>One element per age stage, indexed by the age.</summary>
    public List<IndividualStageData> individualData = new();
}
