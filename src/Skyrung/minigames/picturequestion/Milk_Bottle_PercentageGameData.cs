namespace Skyrung;

/// <summary>One picture question: the picture, its question by key, the answers in button order and the right one.</summary>
public sealed class Milk_Bottle_PercentageGameData
{
    /// <summary>The level's number in its list; not used by the play.</summary>
    public int level;
    /// <summary>Not used by the play.</summary>
    public string itemName = "";
    /// <summary>Not used by the play.</summary>
    public string question = "";
    /// <summary>The text key of the question.</summary>
    public string questionKey = "";
    /// <summary>The picture, drawn from its numbers.</summary>
    public PictureFigure levelSpr = new(PictureFigure.Shape.Bottle);
    /// <summary>The answers, shown as they are (they read the same in every language).</summary>
    public List<string> options = new();
    public int correctIndex;
}
