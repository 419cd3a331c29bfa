namespace Skyrung;

/// <summary>The ad service's identifiers for this game: the SDK key and the three ad units (settings of the local service).</summary>
public static class AdSettings
{
    /// <summary>86 characters.</summary>
    public const string SdkKey =
        "skyrungLocalMediationKey00000000000000000000000000000000000000000000000000000000000000";

    /// <summary>16 hexadecimal digits each.</summary>
    public const string RewardedKey = "5ca1ab1e00c0ffee";
    public const string InterstitialKey = "5ca1ab1e00deca1f";
    public const string BannerKey = "5ca1ab1e00ba77e2";
}
