namespace Skyrung;

/// <summary>Appearance of each age stage (stair materials and colours); the stair track fills it.</summary>
public sealed class StageData : CommonData
{
}
