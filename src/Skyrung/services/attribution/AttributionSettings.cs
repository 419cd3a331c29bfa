namespace Skyrung;

/// <summary>The attribution service's settings for this game (the local service's values).</summary>
public static class AttributionSettings
{
    /// <summary>12 characters.</summary>
    public const string AppToken = "skyrung2app1";

    /// <summary>"sandbox" in a debug build, "production" otherwise.</summary>
    public static string Environment => IsDebugBuild ? AttributionConfig.Sandbox : AttributionConfig.Production;

    /// <summary>"verbose" in a debug build, "info" otherwise.</summary>
    public static string LogLevel => IsDebugBuild ? "verbose" : "info";

#if DEBUG
    public const bool IsDebugBuild = true;
#else
    public const bool IsDebugBuild = false;
#endif
}
