/*
 * Holds the would-you-rather pairs as read; QuestionContentLoader.From converts them in list
 * order, and a null list yields none.
 */
namespace Skyrung;

/// <summary>would_you_rather.json.</summary>
public sealed class WouldYouRatherFile
{
    public List<WouldYouRatherSource>? Pairs { get; set; }
}

public sealed class WouldYouRatherSource
{
    /// <summary>"wyr_&lt;three digits&gt;".</summary>
    public string? Id { get; set; }
    public LocalizedText? First { get; set; }
    public LocalizedText? Second { get; set; }
}
