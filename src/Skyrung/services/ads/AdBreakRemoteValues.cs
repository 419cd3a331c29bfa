namespace Skyrung;

/// <summary>
/// The timing of the ad-break turns in the climb, shared across scenes: the first turn after
/// <see cref="interstitialStartTimer"/> seconds, later ones every <see cref="remoteConfig_freq"/> seconds.
/// The ad service's remote values "ad_start_time" and "ad_delay" replace them when set to a number of seconds
/// from <see cref="MinSeconds"/> to <see cref="MaxSeconds"/>.
/// </summary>
public static class AdBreakRemoteValues
{
    public const float DefaultStartTimer = 50f;
    public const float DefaultFrequency = 40f;
    /// <summary>The timings a remote value may set, in seconds; the counters count whole seconds, at most an hour.</summary>
    public const float MinSeconds = 1f;
    public const float MaxSeconds = 3600f;

    public static float interstitialStartTimer = DefaultStartTimer;
    public static float remoteConfig_freq = DefaultFrequency;

    internal static void ResetForNewRun()
    {
        interstitialStartTimer = DefaultStartTimer;
        remoteConfig_freq = DefaultFrequency;
    }
}
