/*
 * Holds the parsed JSON for MemorizeColorContent.Load, which turns missing parts into empty
 * values.
 */
namespace Skyrung;

/// <summary>The shape of content/minigames/memorize_color.json.</summary>
public sealed class MemorizeColorFile
{
    public List<Stage?>? Stages { get; set; }

    public sealed class Stage
    {
        public string? Color { get; set; }
        public List<string>? Choices { get; set; }
    }
}
