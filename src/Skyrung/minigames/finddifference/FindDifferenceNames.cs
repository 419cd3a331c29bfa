namespace Skyrung;

/// <summary>The names of find the difference's objects, for the view, the solver, scripts and tests.</summary>
public static class FindDifferenceNames
{
    public const string Root = "FindDifference";
    public const string Background = "DiffBackground";
    public const string Pair = "DifferencePair";
    public const string Count = "FoundCount";

    /// <summary>"Diff2A": difference 2 on the top picture ("Diff2B" on the bottom one).</summary>
    public static string Spot(int index, int picture) => "Diff" + index + (picture == 0 ? "A" : "B");
}
