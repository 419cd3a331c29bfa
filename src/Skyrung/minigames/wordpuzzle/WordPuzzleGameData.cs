namespace Skyrung;

/// <summary>
/// One word puzzle in one language: the pictures, the word, its letters (one a letter button), the decoys for the
/// other buttons and the number of letter boxes. The four-picture and the two-picture puzzle share the shape.
/// </summary>
public class WordPuzzleGameData
{
    /// <summary>The puzzle's number in its list; not used by the play.</summary>
    public int level;
    /// <summary>The word; compared exactly (ordinal, case-sensitive).</summary>
    public string answer = "";
    /// <summary>Not used by the play.</summary>
    public string question = "";
    /// <summary>The pictures' names, one a picture view, in order.</summary>
    public List<string> levelSpr = new();
    /// <summary>The letters of the word, one string a letter button.</summary>
    public List<string> answerOptions = new();
    /// <summary>Decoy letters for the other buttons.</summary>
    public List<string> extraOptions = new();
    /// <summary>Letters of the word, and so letter boxes shown.</summary>
    public int letterCount;
}
