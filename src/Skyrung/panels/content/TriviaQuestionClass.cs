namespace Skyrung;

/// <summary>A trivia question with three choices, one of them right.</summary>
public sealed class TriviaQuestionClass
{
    public const int ChoiceCount = 3;

    public string heading = "";
    public string headingKey = "";
    public string triviaQuestion = "";
    public string key = "";
    public ChoiceClass[] choices = { new(), new(), new() };
    public int correctAnswerIndex;
    /// <summary>The question's picture; empty shows the default picture.</summary>
    public string? triviaSprite;

    /// <summary>The id in the content file, e.g. "trivia_000".</summary>
    public string contentId = "";
    /// <summary>The picture theme named in the content file.</summary>
    public string triviaSpriteName = "";
}
