/*
 * Gives the consent answers chosen when it is created, ignores requests to forget the device or
 * stop sharing, and counts the calls to reopen the dialog.
 */
namespace Skyrung.Tests.Services;

/// <summary>Consent answers set by the test.</summary>
internal sealed class TestConsent : IPrivacyConsent
{
    public bool ConsentApplies { get; init; }
    public bool AnalyticsConsentGranted { get; init; } = true;
    public bool AdConsentGranted { get; init; } = true;
    public void ForgetDevice() { }
    public void DisableThirdPartySharing() { }
    public int SettingsOpened { get; private set; }
    public void ShowDialogAgain() => SettingsOpened++;
}
