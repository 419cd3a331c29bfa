namespace Skyrung;

/// <summary>Appearance of each age stage, indexed by the age.</summary>
public sealed class StageData : CommonData
{
    public AgeDataClass[] ageData = Array.Empty<AgeDataClass>();
}
