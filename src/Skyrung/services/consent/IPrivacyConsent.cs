namespace Skyrung;

/// <summary>
/// The consent service: whether a consent dialog applies, the player's answers, the attribution switches they
/// steer, and the dialog itself, which the loader starts where consent applies and waits for. The game's own
/// dialog (<see cref="LocalConsent"/>) stands in for the outside one; <see cref="NoPrivacyConsent"/> is a run
/// without any.
/// </summary>
public interface IPrivacyConsent
{
    /// <summary>A consent dialog applies to this player (the ad service said so at start-up, or the region does).</summary>
    bool ConsentApplies { get; }
    bool AnalyticsConsentGranted { get; }
    bool AdConsentGranted { get; }
    /// <summary>Asks the attribution service to forget this device.</summary>
    void ForgetDevice();
    /// <summary>Switches off the attribution service's sharing of the player's data with partners.</summary>
    void DisableThirdPartySharing();

    /// <summary>The service can show its dialog.</summary>
    bool CanShowDialog => false;
    /// <summary>Starts the dialog for a player with this status ("applies").</summary>
    void Initialize(ConsentDialogState userStatus) { }
    /// <summary>The dialog is on screen (or was already answered).</summary>
    bool IsDialogShown => true;
    /// <summary>The player has answered (or nothing was to be asked).</summary>
    bool IsCompleted => true;
    /// <summary>Shows the dialog again, at its switches (the privacy settings buttons).</summary>
    void ShowDialogAgain() { }
    /// <summary>The privacy links the dialog offers (the policy first).</summary>
    void SetPrivacyLinks(IReadOnlyList<string> links) { }
}
