namespace Skyrung;

/// <summary>No consent region, everything granted, nothing to switch: what the game does without the services.</summary>
public sealed class NoPrivacyConsent : IPrivacyConsent
{
    public static readonly NoPrivacyConsent Instance = new();

    public bool ConsentApplies => false;
    public bool AnalyticsConsentGranted => true;
    public bool AdConsentGranted => true;
    public void ForgetDevice() { }
    public void DisableThirdPartySharing() { }
    public void OpenSettings() { }
}
