using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// The ad service of this build. A rewarded video is "loaded" a second of real time after it is requested and
/// plays as a full-screen overlay (<see cref="RewardedVideoOverlay"/>) with a five-second countdown: watched to
/// the end it reports the reward and then hidden; closed early only hidden; its call-to-action counts a click.
/// <see cref="AdsMode"/> makes the other paths reachable: no video ever loads, loads fail, shows fail, or the
/// service never reports that it is initialized. It says a consent dialog applies in a consent region.
/// Driven by <see cref="Tick"/> once a frame.
/// </summary>
internal sealed class LocalAdMediation : IAdMediation
{
    private readonly AdsMode _mode;
    private readonly float _loadSeconds;
    private readonly LocalRemoteConfig _remote;
    private readonly ILog _log;
    private RewardedVideoOverlay? _overlay;
    // A wait is met within this of its end, so 60 steps of 1/60 s make a second.
    private const double Epsilon = 1e-6;

    private bool _initPending;
    private bool _verbose;
    private string _unit = "";
    private bool _loading;
    private double _loadTimer;
    private bool _announceLoaded;
    private bool _ready;
    private bool _showing;
    private double _elapsed;

    private readonly bool _consentRegion;

    /// <param name="consentRegion">The player is in a consent region: the service reports that a consent dialog applies.</param>
    public LocalAdMediation(AdsMode mode, float loadSeconds, float videoSeconds, LocalRemoteConfig remote, ILog log,
        bool consentRegion = false)
    {
        _consentRegion = consentRegion;
        _mode = mode;
        _loadSeconds = loadSeconds;
        VideoSeconds = videoSeconds;
        _remote = remote;
        _log = log;
    }

    public AdsMode Mode => _mode;
    public float VideoSeconds { get; }
    /// <summary>How many times a rewarded video was asked for.</summary>
    public int LoadRequests { get; private set; }
    public bool IsShowing => _showing;
    public string SdkKey { get; private set; } = "";
    public string UserId { get; private set; } = "";
    public bool HasUserConsent { get; private set; }
    public bool IsInitialized { get; private set; }

    public event Action<AdServiceConfiguration>? Initialized;
    public event Action<string>? RewardedAdLoaded;
    public event Action<string, string>? RewardedAdLoadFailed;
    public event Action<string>? RewardedAdDisplayed;
    public event Action<string, string>? RewardedAdFailedToDisplay;
    public event Action<string>? RewardedAdHidden;
    public event Action<string>? RewardedAdReceivedReward;
    public event Action<string>? RewardedAdClicked;

    /// <summary>Connects the overlay whose buttons close the video and count clicks.</summary>
    public void Attach(RewardedVideoOverlay overlay)
    {
        _overlay = overlay;
        overlay.CloseClicked += Close;
        overlay.CallToActionClicked += Click;
    }

    public void SetSdkKey(string sdkKey) => SdkKey = sdkKey;
    public void SetUserId(string userId) => UserId = userId;
    public void SetVerboseLogging(bool enabled) => _verbose = enabled;
    public void SetHasUserConsent(bool consented) => HasUserConsent = consented;

    public void Initialize(IReadOnlyList<string> adUnitIds)
    {
        // "no-init" stands for a service that never answers.
        if (!IsInitialized && _mode != AdsMode.NoInit) _initPending = true;
    }

    public void LoadRewardedAd(string adUnitId)
    {
        LoadRequests++;
        _unit = adUnitId;
        Say("rewarded video requested");
        if (_ready) _announceLoaded = true;
        else if (!_loading && _mode != AdsMode.Never)
        {
            _loading = true;
            _loadTimer = 0;
        }
    }

    public bool IsRewardedAdReady(string adUnitId) => _ready && !_showing;

    public void ShowRewardedAd(string adUnitId, string placement)
    {
        if (!IsRewardedAdReady(adUnitId))
        {
            Report("rewarded video failed to display", RewardedAdFailedToDisplay, adUnitId, "no video ready");
            return;
        }
        if (_mode == AdsMode.FailShow)
        {
            Report("rewarded video failed to display", RewardedAdFailedToDisplay, adUnitId, "the video could not be shown");
            return;
        }
        _ready = false;
        _showing = true;
        _elapsed = 0;
        _overlay?.Show(placement, VideoSeconds);
        Report("rewarded video displayed", RewardedAdDisplayed, adUnitId);
    }

    public string GetRemoteValue(string key) => _remote.Get(key);

    public void ShowMediationDebugger() =>
        _log.Info($"[ads] mediation debugger: mode {AdsModes.NameOf(_mode)}, initialized {IsInitialized}, " +
            $"video ready {_ready}, loading {_loading}, showing {_showing}, {LoadRequests} requests");

    /// <summary>Closes the video now: hidden, without the reward.</summary>
    public void Close()
    {
        if (_showing) Finish(rewarded: false);
    }

    /// <summary>The player pressed the video's call-to-action.</summary>
    public void Click()
    {
        if (_showing) Report("rewarded video clicked", RewardedAdClicked, _unit);
    }

    public void Tick(float realDelta)
    {
        if (_initPending)
        {
            _initPending = false;
            IsInitialized = true;
            Say("initialized");
            Initialized?.Invoke(new AdServiceConfiguration(
                _consentRegion ? ConsentDialogState.Applies : ConsentDialogState.DoesNotApply));
        }
        if (_announceLoaded)
        {
            _announceLoaded = false;
            if (_ready) Report("rewarded video loaded", RewardedAdLoaded, _unit);
        }
        if (_loading)
        {
            _loadTimer += realDelta;
            if (_loadTimer + Epsilon >= _loadSeconds) FinishLoad();
        }
        if (_showing)
        {
            _elapsed += realDelta;
            _overlay?.SetElapsed((float)_elapsed);
            if (_elapsed + Epsilon >= VideoSeconds) Finish(rewarded: true);
        }
    }

    private void FinishLoad()
    {
        _loading = false;
        if (_mode == AdsMode.FailLoad)
        {
            Report("rewarded video failed to load", RewardedAdLoadFailed, _unit, "no fill");
            return;
        }
        _ready = true;
        Report("rewarded video loaded", RewardedAdLoaded, _unit);
    }

    private void Finish(bool rewarded)
    {
        _showing = false;
        _overlay?.Hide();
        if (rewarded) Report("reward received", RewardedAdReceivedReward, _unit);
        Report("rewarded video hidden", RewardedAdHidden, _unit);
    }

    private void Report(string what, Action<string>? callback, string unit)
    {
        Say(what);
        callback?.Invoke(unit);
    }

    private void Report(string what, Action<string, string>? callback, string unit, string error)
    {
        if (_verbose) _log.Info($"[ads] {what}: {error}");
        callback?.Invoke(unit, error);
    }

    private void Say(string what)
    {
        if (_verbose) _log.Info("[ads] " + what);
    }
}
