/*
 * Holds one moral question file as read, before QuestionContentLoader.From builds question objects
 * from it. A null question list makes the loader skip the file. Record order matters: the loader
 * appends the records of successive files to one list, whose positions serve as question indexes.
 */
namespace Skyrung;

/// <summary>moral_general.json, moral_billionaire.json, moral_celebrity.json.</summary>
public sealed class MoralQuestionFile
{
    public List<MoralQuestionSource>? Questions { get; set; }
}

public sealed class MoralQuestionSource
{
    /// <summary>"&lt;life&gt;_&lt;three digits&gt;".</summary>
    public string? Id { get; set; }
    /// <summary>The name of an <see cref="AgeCategory"/>.</summary>
    public string? Age { get; set; }
    /// <summary>The picture theme.</summary>
    public string? Picture { get; set; }
    public LocalizedText? Question { get; set; }
    public MoralAnswerSource? Yes { get; set; }
    public MoralAnswerSource? No { get; set; }
    public MoralAnswerSource? Maybe { get; set; }
}

public sealed class MoralAnswerSource
{
    public int Score { get; set; }
    public int Honesty { get; set; }
    public int Kindness { get; set; }
    public LocalizedText? Text { get; set; }
}
