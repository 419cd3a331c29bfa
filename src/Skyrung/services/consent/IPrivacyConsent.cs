namespace Skyrung;

/// <summary>
/// The player's consent answers and the attribution switches they steer, as play starts. The consent and
/// attribution services stand behind it; until they exist <see cref="NoPrivacyConsent"/> stands in.
/// </summary>
public interface IPrivacyConsent
{
    /// <summary>The ad service reported at start-up that a consent dialog applies to this player.</summary>
    bool ConsentApplies { get; }
    bool AnalyticsConsentGranted { get; }
    bool AdConsentGranted { get; }
    /// <summary>Asks the attribution service to forget this device.</summary>
    void ForgetDevice();
    /// <summary>Switches off the attribution service's sharing of the player's data with partners.</summary>
    void DisableThirdPartySharing();
    /// <summary>Opens the consent service's settings, where the player can change the answers.</summary>
    void OpenSettings();
}
