namespace Skyrung;

/// <summary>A trivia choice: the plain text and its key.</summary>
public sealed class ChoiceClass
{
    public string choiceAnswer = "";
    public string key = "";
}
