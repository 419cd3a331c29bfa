using System.Collections;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Starts the ad service from the first scene: user id, verbose logging and the ad units (rewarded,
/// interstitial, banner). When the service reports it is initialized, the consent dialog state is kept in
/// <see cref="AdPlacementController.ConsentCollected"/> and the placement controller starts loading videos.
/// </summary>
public sealed class AdServiceStarter : GameElement
{
    public IAdMediation? mediation;
    /// <summary>The ad service reported that it is initialized.</summary>
    public bool isMaxInit;
    public AdServiceConfiguration? sdkConfiguration;

    private Action<AdServiceConfiguration>? _onInit;

    protected override void Start() => StartRoutine(StartUp());

    protected override void OnDestroy()
    {
        if (mediation != null && _onInit != null) mediation.Initialized -= _onInit;
    }

    private IEnumerator StartUp()
    {
        yield return null;
        if (mediation == null) yield break;
        var ads = AdPlacementController.Instance;
        mediation.SetUserId(Engine.Device.DeviceId);
        mediation.SetVerboseLogging(true);
        _onInit = OnMAXInit;
        mediation.Initialized += _onInit;
        mediation.Initialize(new[]
        {
            ads?.rewardedKey ?? AdSettings.RewardedKey,
            ads?.interstitialKey ?? AdSettings.InterstitialKey,
            ads?.bannerKey ?? AdSettings.BannerKey,
        });
    }

    public void OnMAXInit(AdServiceConfiguration configuration)
    {
        if (isMaxInit) return;
        sdkConfiguration = configuration;
        isMaxInit = true;
        AdPlacementController.ConsentCollected = configuration.ConsentDialogState;
        AdPlacementController.Instance?.Init();
    }
}
