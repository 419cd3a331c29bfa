namespace Skyrung;

/// <summary>The <c>lifeMode</c> names of the six character categories, as the analytics events carry them.</summary>
public static class LifeModes
{
    private static readonly string[] Names =
    {
        "General_Male", "General_Female", "Billionaire_Male", "Billionaire_Female", "Celebrity_Male", "Celebrity_Female",
    };

    public static int Count => Names.Length;

    /// <summary>The name of category 0 to 5; "" for any other index.</summary>
    public static string ForCategory(int category) =>
        category >= 0 && category < Names.Length ? Names[category] : "";
}
