namespace Skyrung.Desktop.Hosting;

/// <summary>Settings of this build.</summary>
internal static class HostSettings
{
    public const string Title = "Skyrung";
    public const int WindowWidth = 540;
    public const int WindowHeight = 960;
    public const int TargetFps = 60;
    public const float FixedStep = 1f / 60f;
    /// <summary>The smallest window the game opens in or lets the player make.</summary>
    public const int MinWindowWidth = 360;
    public const int MinWindowHeight = 640;
}
