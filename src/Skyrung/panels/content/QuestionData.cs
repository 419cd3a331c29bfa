namespace Skyrung;

/// <summary>Question, trivia, poll and personality-test content; the content loader fills it.</summary>
public sealed class QuestionData : CommonData
{
}
