namespace Skyrung;

/// <summary>The stages of memorize the colour, indexed by the level, and the one in play.</summary>
public sealed class MemorizeData
{
    public List<MemorizeStage> stages = new();
    public MemorizeStage? currentStage;
}
