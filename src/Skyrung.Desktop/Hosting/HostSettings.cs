namespace Skyrung.Desktop.Hosting;

/// <summary>Settings of this build.</summary>
internal static class HostSettings
{
    public const string Title = "Skyrung";
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const int TargetFps = 60;
    public const float FixedStep = 1f / 60f;
    /// <summary>The game's page in the app store, opened by the rating panel.</summary>
    public const string StorePageUrl = "https://play.google.com/store/apps/details?id=com.skyrung.game";
}
