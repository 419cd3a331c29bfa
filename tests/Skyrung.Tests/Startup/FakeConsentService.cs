namespace Skyrung.Tests.Startup;

/// <summary>A consent service that says it can show its dialog and then never does.</summary>
internal sealed class FakeConsentService : IPrivacyConsent
{
    public int Initialized { get; private set; }
    public int Forgotten { get; private set; }
    public int SharingOff { get; private set; }

    public bool ConsentApplies => true;
    public bool AnalyticsConsentGranted => true;
    public bool AdConsentGranted => true;
    public void ForgetDevice() => Forgotten++;
    public void DisableThirdPartySharing() => SharingOff++;
    public bool CanShowDialog => true;
    public void Initialize(ConsentDialogState userStatus) => Initialized++;
    public bool IsDialogShown => false;
    public bool IsCompleted => false;
}
