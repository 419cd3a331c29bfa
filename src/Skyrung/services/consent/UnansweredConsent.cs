namespace Skyrung;

/// <summary>
/// The consent service did not show its dialog in time, so the player was asked nothing: until the player answers
/// it later (through the privacy settings), nothing is granted this session, and since the player never refused,
/// nothing is forgotten or switched off either. Nothing of this is stored.
/// </summary>
public sealed class UnansweredConsent : IPrivacyConsent
{
    private readonly IPrivacyConsent _service;

    public UnansweredConsent(IPrivacyConsent service) => _service = service;

    /// <summary>The service behind, which the privacy buttons still reach.</summary>
    public IPrivacyConsent Service => _service;

    public bool ConsentApplies => true;
    public bool AnalyticsConsentGranted => _service.IsCompleted && _service.AnalyticsConsentGranted;
    public bool AdConsentGranted => _service.IsCompleted && _service.AdConsentGranted;

    public void ForgetDevice()
    {
        if (_service.IsCompleted) _service.ForgetDevice();
    }

    public void DisableThirdPartySharing()
    {
        if (_service.IsCompleted) _service.DisableThirdPartySharing();
    }

    public bool CanShowDialog => _service.CanShowDialog;
    public bool IsDialogShown => _service.IsDialogShown;
    public bool IsCompleted => _service.IsCompleted;
    public void ShowDialogAgain() => _service.ShowDialogAgain();
}
