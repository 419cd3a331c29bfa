using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The consent service of this build: the game's own dialog (<see cref="GDPR_Manager"/>) asks the player. Consent
/// applies where the ad service said so at start-up (or the loader found it by region); the answers are the stored
/// switches "analyticsDataOn" and "advertsDataOn", counted once the player has answered. A change made later in the privacy settings applies at once: the
/// ad service's consent flag follows it, and a switch turned off forgets the device or stops the data sharing.
/// </summary>
public sealed class LocalConsent : IPrivacyConsent
{
    private readonly IAttribution _attribution;
    private readonly IAdMediation _mediation;
    private readonly ILog _log;
    private GDPR_Manager? _dialog;
    private ConsentDialogState _status = ConsentDialogState.Unknown;
    private bool _completed;
    private bool _reopened;

    public LocalConsent(IAttribution attribution, IAdMediation mediation, ILog log)
    {
        _attribution = attribution;
        _mediation = mediation;
        _log = log;
    }

    /// <summary>Connects the dialog that asks the player.</summary>
    public void Attach(GDPR_Manager dialog)
    {
        if (_dialog != null) _dialog.StartGameAfterGDPR -= OnFinished;
        _dialog = dialog;
        dialog.mediation = _mediation;
        dialog.StartGameAfterGDPR += OnFinished;
    }

    public bool ConsentApplies =>
        (_status == ConsentDialogState.Unknown ? AdPlacementController.ConsentCollected : _status) == ConsentDialogState.Applies;

    // Where consent applies, nothing counts as granted before the player has answered.
    public bool AnalyticsConsentGranted => Answered && VariablesManager.analyticsDataOn;
    public bool AdConsentGranted => Answered && VariablesManager.advertsDataOn;

    private bool Answered => _completed || !ConsentApplies;

    public void ForgetDevice() => _attribution.ForgetDevice();
    public void DisableThirdPartySharing() => _attribution.DisableThirdPartySharing();

    public bool CanShowDialog => _dialog is { IsDestroyed: false };

    public void Initialize(ConsentDialogState userStatus)
    {
        _status = userStatus;
        if (_dialog is not { IsDestroyed: false } dialog) return;
        dialog.InititalizeGDPR(userStatus);
    }

    public bool IsDialogShown => _completed || _dialog is { IsShowing: true };
    public bool IsCompleted => _completed;

    public void ShowDialogAgain()
    {
        if (_dialog is not { IsDestroyed: false } dialog)
        {
            _log.Warn("privacy settings: there is no consent dialog in this run");
            return;
        }
        _reopened = true;
        dialog.ShowSettings();
    }

    public void SetPrivacyLinks(IReadOnlyList<string> links)
    {
        if (_dialog != null) _dialog.privacyLinks = links;
    }

    private void OnFinished()
    {
        _completed = true;
        if (!_reopened) return;
        // A change in the settings counts now, not at the next start of play.
        _reopened = false;
        if (!AnalyticsConsentGranted) ForgetDevice();
        if (!AdConsentGranted) DisableThirdPartySharing();
    }
}
