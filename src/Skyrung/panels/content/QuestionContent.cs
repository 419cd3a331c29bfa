namespace Skyrung;

/// <summary>The four content lists as loaded from the content files.</summary>
public sealed class QuestionContent
{
    public List<QuestionClass> questions = new();
    public List<TriviaQuestionClass> trivias = new();
    public List<WouldYouRatherClass> wouldYouRatherChoices = new();
    public List<PersonalityTestData> personalityTestDataCollections = new();
}
