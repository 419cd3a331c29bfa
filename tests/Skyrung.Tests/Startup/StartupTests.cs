/*
 * Drives the game's startup frame by frame on a StartupRig and checks which scene is open, what
 * was logged and which services were told what. The path under test runs from the loading scene
 * through the ad service's initialization, or five seconds without it, to the consent decision by
 * region and then the target scene. Tests choose region, services and target when building the
 * rig, since these must be in place before frames run. SilentMediation, at the end, lets one test
 * answer for the ad service after the loader has given up waiting.
 */
using Skyrung.Tests.Services;

namespace Skyrung.Tests.Startup;

public sealed class StartupTests
{
    [Fact]
    public async Task Services_that_answer_at_once_outside_a_consent_region_open_the_climb_within_half_a_second()
    {
        using var rig = new StartupRig(region: "US");

        // At 60 frames a second, 30 frames are the half second in the test's name, so any timed
        // wait of five seconds on this path would fail here.
        rig.RunUntilOpen(SceneNames.Climb, maxFrames: 30);

        Assert.Contains("GDPR CAN SHOW => True", rig.Game.Log.Lines);
        Assert.Contains("GDPR ConsentDialogState => DoesNotApply", rig.Game.Log.Lines);
        Assert.False(rig.Dialog.IsShowing);
        Assert.Equal("start", (await rig.NamesAsync("attribution")).First());
        // The kit started the loader as its module.
        Assert.Equal(new[] { "ORDELSDK PRE INITIALIZE", "ORDELSDK POST INITIALIZE", "ORDEL SUITE ON INITIALIZED  => " },
            rig.Game.Log.Lines.Where(l => l.Contains("ORDEL")));
    }

    [Fact]
    public void In_a_consent_region_the_loader_waits_for_the_answer_then_opens_the_climb()
    {
        using var rig = new StartupRig(region: "DE");

        // Ten seconds outlast both five-second limits tested below, which shows that a dialog
        // already on screen is not timed out: only the answer moves the loader on.
        rig.Game.StepSeconds(10f);
        Assert.Equal(SceneNames.Loading, rig.SceneName);
        Assert.True(rig.Dialog.IsShowing);
        Assert.Contains("GDPR ConsentDialogState => Applies", rig.Game.Log.Lines);

        rig.Dialog.UserConsentAccept();

        rig.RunUntilOpen(SceneNames.Climb, maxFrames: 60);
        Assert.True(VariablesManager.HasUserConsented);
        Assert.False(rig.Dialog.IsShowing);
        Assert.True(rig.Runtime.LocalAds!.HasUserConsent);
        Assert.True(rig.Runtime.Privacy.AnalyticsConsentGranted);
    }

    [Fact]
    public void An_ad_service_that_never_initializes_holds_the_loader_five_seconds_then_consent_goes_by_region()
    {
        // The lower-case region also checks that the consent region is matched whatever its case.
        using var rig = new StartupRig(region: "de", adjust: o => o with { Ads = AdsMode.NoInit });

        // 4.9 s stays just inside the five-second wait, and the next 0.2 s brings the total to 5.1
        // s, just past it. The consent step must not have been logged before that point.
        rig.Game.StepSeconds(4.9f);
        Assert.False(rig.Dialog.IsShowing);
        Assert.DoesNotContain(rig.Game.Log.Lines, l => l.Contains("GDPR CAN SHOW"));

        rig.Game.StepSeconds(0.2f);
        Assert.Contains(rig.Game.Log.Lines, l => l.Contains("did not say it is initialized within 5 s"));
        Assert.True(rig.Dialog.IsShowing); // "de" is a consent region
        // Giving up the wait must not mark the ads as initialized; the loader only stops waiting
        // for them.
        Assert.False(rig.Runtime.LocalAds!.IsInitialized);

        rig.Dialog.UserConsentAccept();
        rig.RunUntilOpen(SceneNames.Climb);
    }

    [Fact]
    public void A_late_ad_service_still_starts_the_videos()
    {
        var ads = new FakeAdMediation();
        // The test keeps the inner fake and gives the game the wrapper, so the game's own
        // Initialize call goes nowhere while the test can still complete it later.
        using var rig = new StartupRig(adjust: o => o with { Mediation = new SilentMediation(ads) });
        rig.Game.StepSeconds(6f);
        rig.RunUntilOpen(SceneNames.Climb);
        Assert.Equal(0, ads.LoadRequests);

        // Called on the inner fake, past the wrapper. Handlers the game added through the wrapper
        // sit on this object, so its Initialized event reaches them.
        ads.Initialize(Array.Empty<string>());

        // No frame runs in between, so the load request has to come from within the Initialize
        // call itself.
        Assert.Equal(1, ads.LoadRequests);
        Assert.Equal(ConsentDialogState.DoesNotApply, AdPlacementController.ConsentCollected);
    }

    [Fact]
    public async Task A_consent_dialog_that_never_shows_lets_the_game_go_on_with_nothing_granted_forgotten_or_stored()
    {
        var consent = new FakeConsentService();
        using var rig = new StartupRig(region: "DE", adjust: o => o with { Privacy = consent });

        // 4.5 s is short of the five-second limit for the dialog to show; the 90 frames that
        // follow add 1.5 s and carry the run across it.
        rig.Game.StepSeconds(4.5f);
        Assert.Equal(SceneNames.Loading, rig.SceneName);
        rig.RunUntilOpen(SceneNames.Climb, maxFrames: 90);
        rig.Game.Step(5);
        // Sends an event after the climb has opened, so that the absence of "life_select" below
        // proves it was held back and not merely never logged.
        GameAnalytics.LifeSelected("General_Male", 750);
        rig.Game.Step();

        Assert.Equal(1, consent.Initialized);
        Assert.Contains(rig.Game.Log.Lines, l => l.Contains("consent dialog did not show within 5 s"));
        Assert.IsType<UnansweredConsent>(rig.Runtime.Privacy);
        Assert.Equal(0, consent.Forgotten);
        Assert.Equal(0, consent.SharingOff);
        Assert.DoesNotContain("forget_device", await rig.NamesAsync("attribution"));
        Assert.DoesNotContain("life_select", await rig.NamesAsync("game-events"));
        // HasKey tells a missing value from a stored refusal: no answer was given, so not even
        // "false" may be written.
        foreach (string key in new[] { "HasUserConsented", "analyticsDataOn", "advertsDataOn" })
            Assert.False(rig.Game.Store.HasKey(key), key);
        // This flag lets play continue and is set even here, so it cannot be read as proof that
        // consent was granted.
        Assert.True(MainController.isGdprAccepted);
    }

    [Theory]
    [InlineData(ConsentScene.Name)]
    [InlineData(SceneNames.Heaven)]
    public void A_target_scene_opens_through_the_loading_scene_with_the_services(string target)
    {
        using var rig = new StartupRig(target: target);

        rig.RunUntilOpen(target);

        // The services' root is looked up among the persistent objects, as it has to outlive the
        // loading scene that the target replaces.
        Assert.NotNull(rig.Game.Engine.Scenes.Persistent.Find(ServicesSetup.RootName));
        Assert.NotNull(AttributionIntegration.Instance);
        Assert.Equal(0, VariablesManager.CurrentScene);
    }

    [Fact]
    public async Task The_retention_check_runs_once_a_start_after_the_attribution_starts()
    {
        using var rig = new StartupRig();
        // Has to be set before the run below, during which the retention check takes place.
        VariablesManager.InstallDate = "2026-02-20";

        rig.RunUntilOpen(SceneNames.Climb);

        // Comparing the full list checks three things: "start" comes first, both retention events
        // follow, and neither is sent twice.
        Assert.Equal(new[] { "start", "ret003", "ret007" }, await rig.NamesAsync("attribution"));
    }

    [Fact]
    public void While_it_waits_the_loading_screen_shows_a_dot_climbing_its_stair_a_step_every_fifth_of_a_second()
    {
        // Without an answer from the ads the loader keeps waiting for five seconds, which leaves
        // room for the 1.6 s observed below.
        using var rig = new StartupRig(adjust: o => o with { Ads = AdsMode.NoInit }, systemLanguage: "de-DE");
        var dot = rig.Game.Get<HoppingDot>("LoadingDot");
        rig.Game.Step();

        var places = new List<int>();
        for (int i = 0; i < 8; i++)
        {
            // The place is read before time moves on, so the first reading is the starting place
            // 0. Six places make a round: the reading after 1.0 s is 5 and the one after 1.2 s is
            // 0 again.
            places.Add(dot.Place);
            rig.Game.StepSeconds(0.2f);
        }

        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 0, 1 }, places);
        Assert.Equal("Wird geladen …", rig.Game.Get<Skyrung.Platform.UI.UiText>("LoadingMessage").Text);
        Assert.Equal(LoadingView.TitleSize, rig.Game.Get<Skyrung.Platform.UI.UiText>("LoadingTitle").FontSize);
    }

    /// <summary>An ad service that never answers its initialization until the test says so.</summary>
    private sealed class SilentMediation : IAdMediation
    {
        private readonly FakeAdMediation _inner;
        public SilentMediation(FakeAdMediation inner) => _inner = inner;
        public void SetSdkKey(string sdkKey) { }
        public void SetUserId(string userId) { }
        public void SetVerboseLogging(bool enabled) { }
        public void SetHasUserConsent(bool consented) { }
        public bool IsInitialized => _inner.IsInitialized;
        /// <summary>
        /// Swallows the game's request, which is what keeps the service silent; the inner fake is
        /// initialized by the test alone.
        /// </summary>
        public void Initialize(IReadOnlyList<string> adUnitIds) { }
        /// <summary>
        /// The accessors pass handlers straight to the inner fake, so its events reach the game
        /// without the wrapper raising anything.
        /// </summary>
        public event Action<AdServiceConfiguration>? Initialized { add => _inner.Initialized += value; remove => _inner.Initialized -= value; }
        public void LoadRewardedAd(string adUnitId) => _inner.LoadRewardedAd(adUnitId);
        public bool IsRewardedAdReady(string adUnitId) => _inner.IsRewardedAdReady(adUnitId);
        public void ShowRewardedAd(string adUnitId, string placement) => _inner.ShowRewardedAd(adUnitId, placement);
        public event Action<string>? RewardedAdLoaded { add => _inner.RewardedAdLoaded += value; remove => _inner.RewardedAdLoaded -= value; }
        public event Action<string, string>? RewardedAdLoadFailed { add => _inner.RewardedAdLoadFailed += value; remove => _inner.RewardedAdLoadFailed -= value; }
        public event Action<string>? RewardedAdDisplayed { add => _inner.RewardedAdDisplayed += value; remove => _inner.RewardedAdDisplayed -= value; }
        public event Action<string, string>? RewardedAdFailedToDisplay { add => _inner.RewardedAdFailedToDisplay += value; remove => _inner.RewardedAdFailedToDisplay -= value; }
        public event Action<string>? RewardedAdHidden { add => _inner.RewardedAdHidden += value; remove => _inner.RewardedAdHidden -= value; }
        public event Action<string>? RewardedAdReceivedReward { add => _inner.RewardedAdReceivedReward += value; remove => _inner.RewardedAdReceivedReward -= value; }
        public event Action<string>? RewardedAdClicked { add => _inner.RewardedAdClicked += value; remove => _inner.RewardedAdClicked -= value; }
        public string GetRemoteValue(string key) => "";
        public void ShowMediationDebugger() { }
    }
}
