using System.Numerics;
using System.Runtime.CompilerServices;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Creates the outside services in the first scene and keeps them across scene loads: the analytics queue,
/// the kit wrapper, the event-analytics controller, the milestones, the game-event integration, the ad
/// service with its placement controller and video overlay. The host says how they run through
/// <see cref="Configure"/>; a second visit to the first scene reuses the running ones.
/// </summary>
public static class ServicesSetup
{
    public const string RootName = "Services";

    private static readonly ConditionalWeakTable<Engine, ServicesOptions> Configured = new();
    private static readonly ConditionalWeakTable<Engine, ServicesRuntime> Runtimes = new();

    /// <summary>Sets how the services of this engine run; call before the first scene loads.</summary>
    public static void Configure(Engine engine, ServicesOptions options) => Configured.AddOrUpdate(engine, options);

    /// <summary>Completes when every analytics line written so far is on disk.</summary>
    public static Task FlushAsync(Engine engine) =>
        Runtimes.TryGetValue(engine, out var runtime) ? runtime.FlushAsync() : Task.CompletedTask;

    /// <summary>At exit: writes what is queued and closes the files, waiting at most <paramref name="wait"/>.</summary>
    public static bool Shutdown(Engine engine, TimeSpan wait) =>
        !Runtimes.TryGetValue(engine, out var runtime) || runtime.CloseAsync().Wait(wait);

    /// <summary>How this engine's services run: as configured, else the defaults.</summary>
    public static ServicesOptions OptionsOf(Engine engine) =>
        Configured.TryGetValue(engine, out var options) ? options : ServicesOptions.Default;

    /// <summary>The links the game opens and shares: as configured, else read from the content and data folders.</summary>
    public static GameLinks LinksOf(Engine engine)
    {
        var options = OptionsOf(engine);
        return options.Links ?? GameLinks.Load(engine.ContentRoot, options.DataDirectory, engine.Log);
    }

    internal static ServicesRuntime? RuntimeOf(Engine engine) => Runtimes.TryGetValue(engine, out var r) ? r : null;

    /// <summary>The privacy settings buttons: the consent service of this run shows its dialog again, at its switches.</summary>
    public static void ShowPrivacySettings(Engine engine) => RuntimeOf(engine)?.Privacy.ShowDialogAgain();

    /// <summary>The consent service of this run; without the services, the configured one, else none (everything granted).</summary>
    internal static IPrivacyConsent PrivacyOf(Engine engine) =>
        RuntimeOf(engine)?.Privacy ?? OptionsOf(engine).Privacy ?? NoPrivacyConsent.Instance;

    /// <summary>The first scene's services, kept across scene loads from the start.</summary>
    internal static void AddTo(Scene scene)
    {
        var engine = scene.Engine;
        if (engine.Scenes.Persistent.Find(RootName) != null || scene.Find(RootName) != null) return;

        AnalyticsManager.ResetForNewRun();
        EventAnalyticsInitialize.ResetForNewRun();
        AdBreakRemoteValues.ResetForNewRun();
        AdPlacementController.ConsentCollected = ConsentDialogState.Unknown;
        var options = OptionsOf(engine);
        var runtime = new ServicesRuntime(options, engine.Clock, engine.Log, engine.Device.RegionCode);
        Runtimes.AddOrUpdate(engine, runtime);

        var root = scene.Create(RootName);
        root.AddComponent(new LocalServicesDriver(runtime));
        root.AddComponent<AnalyticsManager>();
        var kit = root.AddChild(nameof(OrdelKitAnalytics)).AddComponent<OrdelKitAnalytics>();
        kit.kit = runtime.Kit;
        kit.appEvents = runtime.AppEvents;
        kit.eventAnalytics = runtime.EventAnalytics;

        root.AddChild(nameof(EventAnalyticsController)).AddComponent<EventAnalyticsController>().service = runtime.EventAnalytics;
        root.AddChild(nameof(MilestoneController)).AddComponent<MilestoneController>();
        root.AddChild(nameof(AttributionIntegration)).AddComponent<AttributionIntegration>().attribution = runtime.Attribution;
        var gameEvents = root.AddChild(nameof(GameEventAnalyticsIntegration)).AddComponent<GameEventAnalyticsIntegration>();
        gameEvents.service = runtime.GameEvents;
        gameEvents.privacy = runtime.Privacy;

        var ads = root.AddChild("Ads");
        ads.AddComponent<AdServiceManager>().mediation = runtime.Mediation;
        var placements = ads.AddComponent<AdPlacementController>();
        placements.mediation = runtime.Mediation;
        ads.AddComponent<AdServiceStarter>().mediation = runtime.Mediation;
        if (runtime.LocalAds is { } local) local.Attach(RewardedVideoOverlay.Build(root));
        AddConsent(root, runtime);

        // They wake now, before the rest of the first scene, and stay whatever scene comes next.
        engine.Scenes.KeepAcrossLoads(root);
    }

    /// <summary>
    /// The consent region check and the game's own consent dialog, which the local consent service shows (from the
    /// loader, or again from a privacy button in any scene).
    /// </summary>
    private static void AddConsent(SceneObject root, ServicesRuntime runtime)
    {
        var consent = root.AddChild("Consent");
        var countries = consent.AddComponent<GDPRCountryManager>();
        var dialog = consent.AddComponent<GDPR_Manager>();
        dialog.countryManager = countries;
        dialog.mediation = runtime.Mediation;
        ConsentDialogView.Build(root, dialog);
        runtime.LocalConsent?.Attach(dialog);
    }

    /// <summary>
    /// Puts another consent service in front for the rest of the run (the loader's answer to a dialog that never
    /// showed): the game-event analytics and the climb read their answers from it.
    /// </summary>
    internal static void UseConsent(Engine engine, IPrivacyConsent consent)
    {
        if (RuntimeOf(engine) is not { } runtime) return;
        runtime.Privacy = consent;
        if (GameEventAnalyticsIntegration.Instance is { } gameEvents) gameEvents.privacy = consent;
    }

    /// <summary>The climb's developer tools when the host asks for them: the F8 test video, the ad debugger button.</summary>
    internal static void AddClimbTools(Scene scene)
    {
        var tools = scene.Create("ServicesTools");
        if (RuntimeOf(scene.Engine) is { Options.DeveloperKeys: true }) tools.AddComponent<RewardedVideoDebugKey>();
        if (RuntimeOf(scene.Engine) is not { Options.ShowAdDebugger: true } runtime) return;

        var canvas = tools.AddChild("AdDebuggerCanvas");
        canvas.AddComponent(new Canvas { SortOrder = 900 });
        canvas.AddComponent<RectTransform>().Stretch();
        var button = UiKit.Placed(canvas, "AdDebugger", new Vector2(0f, 1f), new Vector2(70f, -70f), new Vector2(120, 120));
        var look = button.AddComponent<UiImage>();
        look.Shape = ImageShape.Ellipse;
        look.Color = Color.White.WithAlpha(0.2f);
        var debugger = button.AddComponent<AdDebuggerButton>();
        debugger.mediation = runtime.Mediation;
        debugger.onLongPressed += debugger.OnLongPressedEvent;
    }
}
