namespace Skyrung;

/// <summary>
/// Question, trivia, poll and personality-test content, loaded from the content files when the climb scene is built;
/// the panels read the lists directly and the stair schedule refers to their elements by index.
/// </summary>
public sealed class QuestionData : CommonData
{
    /// <summary>Moral questions: the general, then the billionaire, then the celebrity questions.</summary>
    public List<QuestionClass> questions = new();
    public List<TriviaQuestionClass> trivias = new();
    public List<WouldYouRatherClass> wouldYouRatherChoices = new();
    public List<PersonalityTestData> personalityTestDataCollections = new();

    /// <summary>Takes the lists of loaded content.</summary>
    public void Fill(QuestionContent content)
    {
        questions = content.questions;
        trivias = content.trivias;
        wouldYouRatherChoices = content.wouldYouRatherChoices;
        personalityTestDataCollections = content.personalityTestDataCollections;
    }
}
