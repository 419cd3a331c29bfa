namespace Skyrung;

/// <summary>The equations, indexed by the level number.</summary>
public sealed class QuestionCollection
{
    public List<EquationQuestion> questionList = new();
}
