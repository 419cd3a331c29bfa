using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The trivia panel: heading, picture, question and three choices, the marks of the verdict and the close button.
public sealed partial class UIData
{
    public SceneObject? triviaPanel;
    /// <summary>The dim ground behind the card; the panel fades in and out with it.</summary>
    public OpacityGroup? triviaBg;
    /// <summary>The heading ribbon and its text; shown only for a record with a heading.</summary>
    public SceneObject? triviaHeadingObject;
    public UiText? triviaHeadingText;
    public UiText? triviaQuestion;
    /// <summary>Reveals the question letter by letter when it is shown.</summary>
    public TypewriterEffect? triviaActivatedObj;
    /// <summary>Where the question rests once in, and where it waits before (a little lower on the card).</summary>
    public Vector2 triviaQuestionTargetTransform;
    public Vector2 triviaQuestionOriginalTransform;
    public UiImage? triviaQuestionImage;
    public string defaultTriviaQuestionSprite = "ui/book";
    /// <summary>The three answer containers, in choice order; each pops in from nothing.</summary>
    public List<SceneObject> triviaAnswerParent = new();
    public UiText? firstChoiceText;
    public UiText? secondChoiceText;
    public UiText? thirdChoiceText;
    public TypewriterEffect? firstChoiceActivatedObj;
    public TypewriterEffect? secondChoiceActivatedObj;
    public TypewriterEffect? thirdChoiceActivatedObj;
    /// <summary>The marks of each answer, in choice order.</summary>
    public List<TriviaAnswer> triviaAnswers = new();
    /// <summary>The glow behind the verdict's stamp, and the two stamps ("Correct!", "Wrong!").</summary>
    public SceneObject? rightWrongBg;
    public SceneObject? correctObject;
    public SceneObject? wrongObject;
    public SceneObject? closeTriviaButton;
    /// <summary>Takes every touch on the answers once one is chosen; the close button lies above it.</summary>
    public SceneObject? invisibleTriviaObject;

    public TriviaScreen? TriviaPanel => triviaPanel?.GetComponent<TriviaScreen>();

    /// <summary>The choice texts and their typewriters, in choice order.</summary>
    public UiText? ChoiceText(int i) => i switch { 0 => firstChoiceText, 1 => secondChoiceText, _ => thirdChoiceText };
    public TypewriterEffect? ChoiceTypewriter(int i) =>
        i switch { 0 => firstChoiceActivatedObj, 1 => secondChoiceActivatedObj, _ => thirdChoiceActivatedObj };
}
