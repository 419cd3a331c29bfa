using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// The personality test: four questions of four answers, the teaser of the result and the full result.
public sealed partial class UIData
{
    /// <summary>The whole test (its dim ground holds the questions, the teaser and the full result).</summary>
    public SceneObject? personalityOriginalPanelTransform;
    /// <summary>The questions' part, faded in and out.</summary>
    public OpacityGroup? personalityQuestionPanelCanvas;
    public SceneObject? personalityQuestionBgTransform;
    public SceneObject? personalityIndexBgTransform;
    public UiText? personalityHeadingText;
    public UiText? personalityQuestionText;
    public UiText? personalityQuestionIndexText;
    /// <summary>The teaser of the result: the winning type's summary, the video for the rest, "No thanks".</summary>
    public SceneObject? personalityResultShowPanelTransform;
    public UiText? summaryText;
    public SceneObject? noThanksToShowResultButtonObj;
    /// <summary>The full result, faded in after the video: the summary again, the description and "Next".</summary>
    public OpacityGroup? personalityResultPanelCanvas;
    public UiText? fullSummaryText;
    public UiText? descriptionText;

    /// <summary>Element q of each is the first, second, third or fourth answer of question q.</summary>
    public List<PersonalityAnswersElement> personalityAnswerPatternFirst = new();
    public List<PersonalityAnswersElement> personalityAnswerPatternSecond = new();
    public List<PersonalityAnswersElement> personalityAnswerPatternThird = new();
    public List<PersonalityAnswersElement> personalityAnswerPatternForth = new();

    public PersonalityTestScreen? PersonalityTest => personalityOriginalPanelTransform?.GetComponent<PersonalityTestScreen>();
    public Panel? PersonalityTeaser => personalityResultShowPanelTransform?.GetComponent<Panel>();
    public Panel? PersonalityFullResult => personalityResultPanelCanvas?.GetComponent<Panel>();

    /// <summary>Answer <paramref name="answer"/> (0..3) of question <paramref name="question"/>, if built.</summary>
    public PersonalityAnswersElement? TestAnswer(int question, int answer)
    {
        var pattern = answer switch
        {
            0 => personalityAnswerPatternFirst,
            1 => personalityAnswerPatternSecond,
            2 => personalityAnswerPatternThird,
            _ => personalityAnswerPatternForth,
        };
        return question >= 0 && question < pattern.Count ? pattern[question] : null;
    }
}
