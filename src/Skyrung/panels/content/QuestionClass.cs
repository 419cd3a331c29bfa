namespace Skyrung;

/// <summary>A moral question with its three answers. Texts are plain English; the keys give the localized texts.</summary>
public sealed class QuestionClass
{
    /// <summary>Position in the list of all moral questions.</summary>
    public int questionIndex;
    public string question = "";
    public string key = "";
    /// <summary>The question's own picture; empty when it shows the picture of <see cref="questionSpriteIndex"/>.</summary>
    public string? questionTypeSprite;
    /// <summary>The first question with the same picture theme.</summary>
    public int questionSpriteIndex;
    /// <summary>The picture theme, which is also the picture's file name.</summary>
    public string questionSpriteName = "";
    public PositiveChoiceClass positiveAnswerData = new();
    public NegativeChoiceClass negativeAnswerData = new();
    public PartialChoiceClass partialAnswerData = new();

    /// <summary>The id in the content file, e.g. "general_000".</summary>
    public string contentId = "";
    /// <summary>The age stage the question was written for.</summary>
    public AgeCategory ageCategory;
}
