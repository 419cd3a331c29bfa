/*
 * Holds the trivia records as read; QuestionContentLoader.From converts them in list order, and a
 * null list yields no trivia.
 */
namespace Skyrung;

/// <summary>trivia.json.</summary>
public sealed class TriviaFile
{
    public List<TriviaSource>? Trivia { get; set; }
}

public sealed class TriviaSource
{
    /// <summary>"trivia_&lt;three digits&gt;".</summary>
    public string? Id { get; set; }
    public string? Topic { get; set; }
    public string? Picture { get; set; }
    public LocalizedText? Heading { get; set; }
    public LocalizedText? Question { get; set; }
    public List<LocalizedText>? Choices { get; set; }
    /// <summary>
    /// Stays 0 when unset, so a missing value looks like a written 0.
    /// </summary>
    public int Correct { get; set; }
}
