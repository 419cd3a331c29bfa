namespace Skyrung;

/// <summary>The life schedule: one life stage per character category, indexed by the category.</summary>
public sealed class LifeData : CommonData
{
    public LifeStage[] lifeStages = Array.Empty<LifeStage>();
}
