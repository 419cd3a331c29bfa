using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// What one answer button of the moral question carries, filled anew for every question: the answer's steps, its
/// virtue changes, its poll share and its text (for analytics).
/// </summary>
public sealed class ScoreBank : Component
{
    /// <summary>The answer's steps; negative moves the character down.</summary>
    public int score;
    /// <summary>The button's own opacity group.</summary>
    public OpacityGroup? cg;
    /// <summary>Change of kindness when chosen.</summary>
    public int happinessScore;
    /// <summary>Change of honesty when chosen.</summary>
    public int honestyScore;
    /// <summary>The poll share shown for this answer, in percent.</summary>
    public float percentageToBeFilled;
    /// <summary>The answer's plain text.</summary>
    public string choice = "";
}
