namespace Skyrung;

/// <summary>
/// How the attribution service starts: the app token (a secret of the build, never logged), the environment
/// ("production", or "sandbox" in a debug build), the log level ("info", or "verbose" in a debug build), sending in
/// the background, and the deferred deep-link and attribution callbacks.
/// </summary>
public sealed record AttributionConfig(string AppToken, string Environment, string LogLevel, bool SendInBackground,
    Action<string>? DeferredDeeplink, Action<AttributionReport>? AttributionChanged)
{
    public const string Production = "production";
    public const string Sandbox = "sandbox";

    /// <summary>The record's text without the app token, so it can go into a log.</summary>
    public override string ToString() =>
        $"AttributionConfig {{ Environment = {Environment}, LogLevel = {LogLevel}, SendInBackground = {SendInBackground} }}";
}
