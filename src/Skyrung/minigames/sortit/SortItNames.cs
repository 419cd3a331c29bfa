namespace Skyrung;

/// <summary>The names of sort it's objects, for the view, the solver, scripts and tests.</summary>
public static class SortItNames
{
    public const string Root = "SortIt";

    /// <summary>"Shelf0" to "Shelf3".</summary>
    public static string Shelf(int index) => "Shelf" + index;

    /// <summary>"Item_apple_2": the third apple (k from 0 to 3).</summary>
    public static string Item(string kind, int k) => "Item_" + kind + "_" + k;
}
