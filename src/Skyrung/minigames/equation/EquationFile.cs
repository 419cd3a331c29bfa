/*
 * Holds equation.json as read, with nullable lists and items so that absent parts reach
 * EquationContent.Load, which fills in the defaults.
 */
namespace Skyrung;

/// <summary>The shape of content/minigames/equation.json.</summary>
public sealed class EquationFile
{
    public List<Level?>? Levels { get; set; }

    public sealed class Level
    {
        public string? Layout { get; set; }
        public List<int>? Numbers { get; set; }
        public List<Answer?>? Answers { get; set; }
    }

    public sealed class Answer
    {
        public int Value { get; set; }
        public bool Correct { get; set; }
    }
}
