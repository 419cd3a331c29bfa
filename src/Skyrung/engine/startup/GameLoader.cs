using System.Collections;
using System.Globalization;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The loader of the loading scene. In order: waits for the ad service to report it is initialized, starts the
/// attribution service, lets the consent service ask the player where consent applies, says the game is ready,
/// opens the climb or (when the player left from heaven) the heaven scene once the old saves are mapped, and runs
/// the retention check. No outside service can hold it: an ad service that stays silent for
/// <see cref="AdServiceWaitSeconds"/> of real time, or a consent dialog that does not show within
/// <see cref="ConsentShowWaitSeconds"/>, is left behind with a log line. It is also a module of the publisher kit.
/// </summary>
public sealed partial class GameLoader : GameElement, IKitModule
{
    public const float AdServiceWaitSeconds = 5f;
    public const float ConsentShowWaitSeconds = 5f;

    private static readonly WaitInstruction OneRealSecond = Wait.RealSeconds(1f);

    /// <summary>The settings record the publisher kit reads and replaces.</summary>
    public static object _settings = new();

    /// <summary>Raised once the services are started and the consent step is done; starts opening the first scene.</summary>
    public event Action? onGameReadyToStart;
    /// <summary>The privacy links handed to the consent service.</summary>
    public List<string> privacyLinks = new();
    public string rewardedKey = AdSettings.RewardedKey;
    public string interstitialKey = AdSettings.InterstitialKey;
    public string bannerKey = AdSettings.BannerKey;

    /// <summary>The scene opened instead of the stored one (the host's --scene); null opens the stored one.</summary>
    public string? targetScene;

    /// <summary>The ad service reported that it is initialized.</summary>
    public bool isMaxInit => Starter is { isMaxInit: true };
    /// <summary>What the ad service reported when it was initialized, or null.</summary>
    public AdServiceConfiguration? sdkConfiguration => Starter?.sdkConfiguration;

    private AdServiceStarter? _starter;
    private AdServiceStarter? Starter => _starter is { IsDestroyed: false } ? _starter : _starter = Engine.FindComponent<AdServiceStarter>();

    private Action? _loadWhenMapped;

    protected override void Awake()
    {
        _loadWhenMapped = StartLoading;
        onGameReadyToStart += _loadWhenMapped;
        privacyLinks = new List<string>(ServicesSetup.LinksOf(Engine).PrivacyLinks);
        if (ServicesSetup.RuntimeOf(Engine) is not { } runtime) return;
        runtime.Privacy.SetPrivacyLinks(privacyLinks);
        runtime.Kit.RegisterModule(this);
    }

    protected override void Start() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return null;

        var services = ServicesSetup.RuntimeOf(Engine);
        if (services != null)
        {
            double giveUp = Engine.Time.RealTime + AdServiceWaitSeconds;
            while (!isMaxInit && Engine.Time.RealTime < giveUp) yield return null;
            if (!isMaxInit)
                Engine.Log.Warn($"the ad service did not say it is initialized within {AdServiceWaitSeconds:0} s; " +
                    "going on without ads (a late answer still starts them)");

            AttributionIntegration.Instance?.StartService();
            yield return Consent(services);
        }

        onGameReadyToStart?.Invoke();
        AttributionIntegration.Instance?.SentEvents();
    }

    // Where consent applies the dialog shows and the loader waits for the answer; a dialog that never shows does
    // not hold the game: nothing is granted this session, nothing is forgotten, nothing stored.
    private IEnumerator Consent(ServicesRuntime services)
    {
        var consent = services.Privacy;
        bool canShow = consent.CanShowDialog;
        Engine.Log.Info("GDPR CAN SHOW => " + (canShow ? "True" : "False"));
        if (!canShow) yield break;
        var state = ConsentState();
        Engine.Log.Info("GDPR ConsentDialogState => " + state);
        if (state != ConsentDialogState.Applies) yield break;

        consent.Initialize(ConsentDialogState.Applies);
        double giveUp = Engine.Time.RealTime + ConsentShowWaitSeconds;
        while (!consent.IsDialogShown && Engine.Time.RealTime < giveUp) yield return null;
        if (!consent.IsDialogShown)
        {
            Engine.Log.Warn($"the consent dialog did not show within {ConsentShowWaitSeconds:0} s; going on with nothing " +
                "granted this session");
            ServicesSetup.UseConsent(Engine, new UnansweredConsent(consent));
            yield break;
        }
        while (!consent.IsCompleted) yield return null;
    }

    // The ad service's answer; without one, the device's region decides.
    private ConsentDialogState ConsentState()
    {
        if (sdkConfiguration is { } configuration) return configuration.ConsentDialogState;
        return GDPRCountryManager.IsConsentRegion(Engine.Device.RegionCode)
            ? ConsentDialogState.Applies
            : ConsentDialogState.DoesNotApply;
    }

    private void StartLoading() => StartRoutine(WaitAndCheckDataThenLoadScene());

    /// <summary>Checks every second of real time until the old saves are mapped, then opens the first scene.</summary>
    public IEnumerator WaitAndCheckDataThenLoadScene()
    {
        while (!VariablesManager.isOldDataMapped) yield return OneRealSecond;
        LoadFirstScene();
    }

    public void LoadFirstScene()
    {
        string scene = targetScene ?? VariablesManager.CurrentScene switch
        {
            0 => SceneNames.Climb,
            1 => SceneNames.Heaven,
            _ => SceneNames.Climb,
        };
        if (targetScene == null && VariablesManager.CurrentScene is not (0 or 1))
            // A stray value would leave the player on the loading screen for good; the climb is the safe start.
            Engine.Log.Warn($"\"CurrentScene\" is {VariablesManager.CurrentScene}, not a scene; opening the climb");
        Engine.Log.Info($"opening {scene} after {Engine.Time.RealTime.ToString("0.00", CultureInfo.InvariantCulture)} s");
        SceneFade.Switch(Engine, scene);
    }
}
