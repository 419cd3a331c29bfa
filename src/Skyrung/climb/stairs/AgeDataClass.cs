using Skyrung.Platform;

namespace Skyrung;

/// <summary>The look of one age stage: its question-stair materials and the question panel's background.</summary>
public sealed class AgeDataClass
{
    public ColorDataClass[] colorData = Array.Empty<ColorDataClass>();
    public Color questionBgColor = Color.White;
}
