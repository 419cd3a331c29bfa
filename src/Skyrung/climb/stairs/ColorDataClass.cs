using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>A question-stair look: its material and the colour the touch effect takes.</summary>
public sealed class ColorDataClass
{
    public Material stairMaterial = null!;
    public Color dummyStairColor = Color.White;
}
