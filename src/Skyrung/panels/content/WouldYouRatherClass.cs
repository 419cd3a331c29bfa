namespace Skyrung;

/// <summary>A would-you-rather pair; the panel shows only the two keys.</summary>
public sealed class WouldYouRatherClass
{
    public string firstChoice = "";
    public string firstChoiceKey = "";
    public string secondChoice = "";
    public string secondChoiceKey = "";
}
