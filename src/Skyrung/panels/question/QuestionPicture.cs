namespace Skyrung;

/// <summary>The picture a moral question shows: its own, else the one of the first question of its theme.</summary>
public static class QuestionPicture
{
    /// <summary>Folder of the question pictures among the game's pictures.</summary>
    public const string Folder = "questions/";

    public static string? Of(List<QuestionClass> questions, QuestionClass q)
    {
        if (!string.IsNullOrEmpty(q.questionTypeSprite)) return q.questionTypeSprite;
        var first = q.questionSpriteIndex >= 0 && q.questionSpriteIndex < questions.Count ? questions[q.questionSpriteIndex] : q;
        if (!string.IsNullOrEmpty(first.questionTypeSprite)) return first.questionTypeSprite;
        string theme = q.questionSpriteName.Length > 0 ? q.questionSpriteName : first.questionSpriteName;
        return theme.Length > 0 ? Folder + theme : null;
    }
}
