namespace Skyrung;

/// <summary>
/// An answer of a moral question: the steps it moves (up when positive, down when negative) and its changes of
/// honesty and kindness (the happiness score).
/// </summary>
public abstract class AnswerChoiceClass
{
    public int score;
    public int honestyScore;
    public int happinessScore;
    public string choiceAnswer = "";
    public string key = "";
}

/// <summary>The answer shown as Yes.</summary>
public sealed class PositiveChoiceClass : AnswerChoiceClass { }

/// <summary>The answer shown as No.</summary>
public sealed class NegativeChoiceClass : AnswerChoiceClass { }

/// <summary>The answer shown as Maybe.</summary>
public sealed class PartialChoiceClass : AnswerChoiceClass { }
