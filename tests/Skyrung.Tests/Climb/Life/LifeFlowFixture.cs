using Skyrung.Platform;
using Skyrung.Tests.Services;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Climb.Life;

/// <summary>
/// The climb scene on the fixed clock with the stored state a test sets up before it starts, a recorder first in
/// the controller list (it sees every notification in posting order), a rewarded-video service the test drives by
/// hand and a game-event service that writes down what it is sent.
/// </summary>
internal sealed class LifeFlowFixture
{
    public LifeFlowFixture(Action? storedState = null, bool returning = true)
    {
        if (returning)
        {
            VariablesManager.IsTutorialOver = true;
            VariablesManager.IsGenderSelected = true;
        }
        storedState?.Invoke();

        Game.Load(SceneNames.Climb);
        App = Game.Engine.FindComponent<ApplicationGame>()!;
        Recorder = Game.Scene!.Create("Recorder").AddComponent<RecordingController>();
        App.controllers.Insert(0, Recorder);
        Game.Scene.Create("Ads").AddComponent(new AdPlacementController { mediation = Ads });
        Game.Scene.Create("GameEvents").AddComponent(new GameEventAnalyticsIntegration
        {
            service = GameEvents,
            privacy = new TestConsent(),
        });
        Game.Step();
    }

    public HeadlessEngine Game { get; } = new();
    public ApplicationGame App { get; }
    public RecordingController Recorder { get; }
    public FakeAdMediation Ads { get; } = new() { Ready = true };
    public RecordingGameEvents GameEvents { get; } = new();
    public LevelCommonData Level => App.levelCommonData;
    public UIData Ui => App._uiData;
    public GameplayController Gameplay => Game.Engine.FindComponent<GameplayController>()!;
    public InputScreen Input => Level.input;

    public AgeSelection Category(int index) => Level.ageSelectionObjects[index].GetComponent<AgeSelection>()!;

    public int Count(Notification notification) => Recorder.Seen.Count(n => n == notification);

    public void Post(Notification notification) => App.GetNotificationCenter().Notify(notification, null);

    public bool Shown(string name) => Game.Find(name).ActiveInHierarchy;

    public void Tap(string name) => Game.Tap(name);

    /// <summary>Long enough for the fade through white between the selection screen and the climb.</summary>
    public void PassTheFade() => Game.StepSeconds(2.1f);

    /// <summary>Opens the selection screen from the HUD, taps a category and lets the fade pass.</summary>
    public void SwitchTo(int category)
    {
        Tap("AvatarSelectionButton");
        Game.StepSeconds(0.4f);
        Tap($"AgeSelection{category}");
        PassTheFade();
    }
}

/// <summary>A game-event service that keeps every event it is sent.</summary>
internal sealed class RecordingGameEvents : IGameEventService
{
    public List<(string Name, IReadOnlyList<EventParameter> Parameters)> Events { get; } = new();
    public string ClientVersion { get; set; } = "";
    public event Action<string>? PushNotificationReceived { add { } remove { } }
    public void Start(string userId) { }
    public void RecordEvent(string name, IReadOnlyList<EventParameter> parameters) => Events.Add((name, parameters));
}
