namespace Skyrung;

/// <summary>What a run of the content checks found: the size of every list, and the problems.</summary>
public sealed class ContentCheckReport
{
    /// <summary>One line a list: "trivia: 84 (right answer first 28, second 28, third 28)".</summary>
    public List<string> Counts { get; } = new();
    public List<string> Problems { get; } = new();
    public bool Ok => Problems.Count == 0;

    public void Count(string line) => Counts.Add(line);

    public void Problem(string line) => Problems.Add(line);

    /// <summary>The problems of a list of many, the first few in full and then how many more there are.</summary>
    public void ProblemList(string what, IReadOnlyList<string> items, int shown = 12)
    {
        if (items.Count == 0) return;
        string list = string.Join(", ", items.Take(shown));
        Problem(items.Count > shown ? $"{what}: {list} and {items.Count - shown} more" : $"{what}: {list}");
    }
}
