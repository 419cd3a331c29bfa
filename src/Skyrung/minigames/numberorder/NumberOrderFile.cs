/*
 * Plain target for reading the JSON, with every part nullable so that NumberOrderContent can
 * notice what is absent and choose the fallback itself.
 */
namespace Skyrung;

/// <summary>The shape of content/minigames/number_order.json.</summary>
public sealed class NumberOrderFile
{
    public List<Level?>? Levels { get; set; }

    public sealed class Level
    {
        public string? QuestionKey { get; set; }
        public List<int>? EnableIndex { get; set; }
        public List<int>? GenerateItems { get; set; }
        public string? LevelColor { get; set; }
        public string? NormalColor { get; set; }
    }
}
