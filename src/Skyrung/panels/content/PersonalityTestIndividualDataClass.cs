namespace Skyrung;

/// <summary>A question of a personality test with its four answers, and the result of one personality type.</summary>
public sealed class PersonalityTestIndividualDataClass
{
    public string question = "";
    public string questionKey = "";
    public string firstChoice = "";
    public string firstChoiceKey = "";
    public string secondChoice = "";
    public string secondChoiceKey = "";
    public string thirdChoice = "";
    public string thirdChoiceKey = "";
    public string forthChoice = "";
    public string forthChoiceKey = "";
    public string summary = "";
    public string summaryKey = "";
    public string description = "";
    public string descriptionKey = "";
}
