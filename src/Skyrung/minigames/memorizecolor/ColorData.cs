namespace Skyrung;

/// <summary>One colour button of a stage: its colour code.</summary>
public sealed class ColorData
{
    public string colorCode = "";
}
