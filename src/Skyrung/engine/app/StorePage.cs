namespace Skyrung;

/// <summary>The game's page in the app store, for rating and sharing.</summary>
public static class StorePage
{
    /// <summary>The store's details page of the app with this package identifier.</summary>
    public static string LinkOf(string packageId) => "https://play.google.com/store/apps/details?id=" + packageId;
}
