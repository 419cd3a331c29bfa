namespace Skyrung;

/// <summary>
/// One special step: x the stair category, y the content index, z the step number of the stair that carries it.
/// </summary>
public sealed class QuestionTypeWithStage
{
    public Vector3Int questionTypesWithStage;
    /// <summary>The stair's question belongs to the heaven book.</summary>
    public bool isHeavenBookRelated;
    /// <summary>
    /// Deliberately on the same step as an earlier entry of its stage (the later entry's category and content
    /// win); the content check accepts the shared step only with this set.
    /// </summary>
    public bool sharesStep;
}
