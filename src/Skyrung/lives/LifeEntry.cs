namespace Skyrung;

/// <summary>
/// One thing a life met, as the life file keeps it: where (step and age stage), what (kind and content), the choice
/// made, what it brought (steps up or down, coins and keys given or taken) and the three virtues after it.
/// </summary>
public sealed class LifeEntry
{
    /// <summary>The step count when it was met.</summary>
    public int Step { get; set; }
    /// <summary>The age stage, 0 (baby) to 7 (very old).</summary>
    public int Age { get; set; }
    public LifeEntryKind Kind { get; set; }
    /// <summary>
    /// The content index: the question, trivia, test or minigame entry; the first pair of a would-you-rather poll;
    /// the dog's sub-kind; the stage completed for an age upgrade; the virtue that ran out for a warning (see
    /// <see cref="Virtue"/>); -1 when there is none.
    /// </summary>
    public int Index { get; set; } = -1;
    /// <summary>The content's id ("general_012", "trivia_003") where it has one: its texts are found by it.</summary>
    public string? Content { get; set; }
    public LifeChoice Choice { get; set; }
    /// <summary>
    /// The answer chosen (0 yes, 1 no, 2 maybe; a trivia choice 0 to 2) when the choice is an answer; for a
    /// personality test the type its answers found.
    /// </summary>
    public int? Answer { get; set; }
    /// <summary>For a moral answer a good choice, for a trivia answer the right one; none for the other kinds.</summary>
    public bool? Good { get; set; }
    /// <summary>Steps it moved the soul: up when positive, down when negative.</summary>
    public int Steps { get; set; }
    public int Coins { get; set; }
    public int Keys { get; set; }
    public int Honesty { get; set; }
    public int Kindness { get; set; }
    public int Wisdom { get; set; }
}
