namespace Skyrung;

/// <summary>One stage of memorize the colour: the colour to remember and the colours of the buttons, one of them the same.</summary>
public sealed class MemorizeStage
{
    /// <summary>"#RRGGBB"; compared with the buttons' codes as text, so the case of the letters counts.</summary>
    public string bgColorCode = "";
    public List<ColorData> colorDatas = new();
}
