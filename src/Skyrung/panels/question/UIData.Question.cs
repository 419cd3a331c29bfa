using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

// The moral question: the card with its picture, question and three answers, the poll, and the result card.
public sealed partial class UIData
{
    /// <summary>The question panel.</summary>
    public SceneObject? sinPanel;
    public UiText? ageQuestion;
    /// <summary>Reveals the question letter by letter.</summary>
    public TypewriterEffect? ageQuestionAppearingObj;
    public UiImage? sinTypeImage;
    /// <summary>Fades the question's picture and text in.</summary>
    public OpacityGroup? sinQuestionElementAlpha;

    /// <summary>The three answer rows in the order Yes, No, Maybe, under <see cref="answerParent"/>.</summary>
    public AnswerSlot? yesParent;
    public AnswerSlot? noParent;
    public AnswerSlot? maybeParent;
    /// <summary>Where the rows stand, top first: a row takes the place of its position in the display order.</summary>
    public List<System.Numerics.Vector2> answerRows = new();
    /// <summary>Holds the rows in display order; its group keeps the answers still until the last one has arrived.</summary>
    public OpacityGroup? answerParent;
    public ScoreBank? yesButton;
    public ScoreBank? noButton;
    public ScoreBank? maybeButton;
    public UiText? yesAnsTextMesh;
    public UiText? noAnsTextMesh;
    public UiText? maybeAnsTextMesh;
    /// <summary>The poll bars behind the answers.</summary>
    public UiImage? yesBgImg;
    public UiImage? noBgImg;
    public UiImage? maybeBgImg;
    public UiText? yesPollText;
    public UiText? noPollText;
    public UiText? maybePollText;
    public UiText? totalPollText;
    public Color tappedFillColor = Color.White;
    public Color unTappedFillColor = Color.White;
    public SceneObject? resultedNextButton;
    /// <summary>Takes every touch on the question once an answer is chosen.</summary>
    public SceneObject? invisibleQuestionImage;

    /// <summary>The result card: good or bad, and the steps.</summary>
    public SceneObject? sinSecondaryPanel;
    public UiText? sinSecondaryPanelText;
    public SceneObject? goodChoiceText;
    public SceneObject? badChoiceText;
    /// <summary>The arrow of the move the card announces: up the stair or down it.</summary>
    public SceneObject? resultUpMark;
    public SceneObject? resultDownMark;
    /// <summary>The confetti of a good choice, shown one after another.</summary>
    public List<SceneObject> commonConfetti = new();

    /// <summary>The question's and the result card's panels.</summary>
    public Panel? QuestionPanel => sinPanel?.GetComponent<Panel>();
    public Panel? ResultCard => sinSecondaryPanel?.GetComponent<Panel>();
}
