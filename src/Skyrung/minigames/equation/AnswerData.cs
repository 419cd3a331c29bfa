namespace Skyrung;

/// <summary>One answer button of an equation: its number and whether it is the right one.</summary>
public sealed class AnswerData
{
    public int answer;
    public bool isCorrect;
}
