namespace Skyrung;

/// <summary>
/// One equation: its layout ("a + b = ?", "a × b − c = ?"), the numbers in the order of the layout's letters with
/// the result last (shown as "?"), and the answer buttons' numbers.
/// </summary>
public sealed class EquationQuestion
{
    /// <summary>The level's number in its list; not used by the play.</summary>
    public int id;
    /// <summary>Not used by the play.</summary>
    public string question = "";
    /// <summary>The equation's operators and layout: letters a, b, c for the numbers, "?" for the result.</summary>
    public string equationSprite = "";
    public List<int> equationData = new();
    public AnswerData[] answers = Array.Empty<AnswerData>();
}
