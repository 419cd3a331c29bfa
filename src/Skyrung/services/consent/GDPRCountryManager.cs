using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Says whether a player is in a consent region: a two-letter region code in <see cref="GDPRCountries"/> (any case),
/// or the ad service's consent state "applies". Tells the dialog the answer when asked to start.
/// </summary>
public sealed class GDPRCountryManager : Singleton<GDPRCountryManager>
{
    /// <summary>The consent regions.</summary>
    public static readonly IReadOnlyList<string> DefaultCountries = new[]
    {
        "AT", "BE", "BG", "CH", "CY", "CZ", "DE", "DK", "EE", "ES", "FI", "FR", "GR", "HR", "HU",
        "IE", "IT", "LT", "LU", "LV", "MT", "NL", "PL", "PT", "RO", "SE", "SI", "SK", "UK", "GB",
    };

    public List<string> GDPRCountries = new(DefaultCountries);

    protected override void Awake() => Instance = this;

    /// <summary>Whether a region code is one of the default consent regions, in any case.</summary>
    public static bool IsConsentRegion(string? countryCode) => Contains(DefaultCountries, countryCode);

    public bool IsGDPRCountry(string? countryCode) => Contains(GDPRCountries, countryCode);

    public bool IsGDPRCountry(ConsentDialogState state) => state == ConsentDialogState.Applies;

    /// <summary>Checks the device's region code and tells the dialog.</summary>
    public void StartGDPRService()
    {
        string code = Engine.Device.RegionCode;
        Engine.Log.Info("Country => " + code);
        GDPR_Manager.Instance?.OnGDPRInitialized(IsGDPRCountry(code));
    }

    /// <summary>The same, with the ad service's consent state deciding.</summary>
    public void StartGDPRService(ConsentDialogState state)
    {
        Engine.Log.Info("Country => " + Engine.Device.RegionCode);
        GDPR_Manager.Instance?.OnGDPRInitialized(IsGDPRCountry(state));
    }

    /// <summary>The desktop never reports that it is offline.</summary>
    public bool IsConnectedToNetwork() => true;

    private static bool Contains(IReadOnlyList<string> list, string? code)
    {
        if (string.IsNullOrWhiteSpace(code)) return false;
        string upper = code.Trim().ToUpperInvariant();
        for (int i = 0; i < list.Count; i++)
            if (list[i] == upper) return true;
        return false;
    }
}
