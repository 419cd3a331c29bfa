namespace Skyrung;

/// <summary>The names of find the prize's objects, for the view, the solver, scripts and tests.</summary>
public static class FindPrizeNames
{
    public const string Root = "FindPrize";
    /// <summary>The box hiding the prize.</summary>
    public const string PrizeBox = "PrizeBox";
    public const string Opening = "PrizeOpening";

    /// <summary>"Box1": any other box, by its index in the level.</summary>
    public static string Box(int index) => "Box" + index;
}
