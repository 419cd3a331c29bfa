using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Input;
using Skyrung.Tests.Services;

namespace Skyrung.Tests.Support;

/// <summary>
/// The climb scene "skyrung 1" as the game builds it, on a headless engine, with the stored state a test sets up
/// before it loads. Beside the scene: a recorder in the controller list that writes down every notification, an ad
/// placement on a rewarded-video service the test drives by hand, a game-event service and an analytics kit that
/// keep what they are sent. Three starts: <see cref="ForTouch"/>, <see cref="ForLifeFlow"/> and
/// <see cref="ForStairs"/>.
/// </summary>
internal sealed partial class ClimbRig
{
    /// <summary>The category a stair rig plays unless told otherwise.</summary>
    public const int DefaultCategory = 0;

    /// <summary>A point of the screen no HUD element covers.</summary>
    public static readonly Vector2 OpenScreen = new(540f, 900f);

    /// <summary>
    /// Loads the climb after <paramref name="storedState"/> has run; nothing has started until the first step.
    /// The recorder comes first in the controller list (it sees every notification in posting order) or last (it
    /// sees a notification after every controller has handled it, so nested posts arrive innermost first).
    /// </summary>
    public ClimbRig(Action? storedState = null, bool recorderLast = false, HeadlessEngine? game = null)
    {
        Game = game ?? new HeadlessEngine();
        storedState?.Invoke();

        Game.Load(SceneNames.Climb);
        App = Game.Engine.FindComponent<ApplicationGame>()!;
        Track = Game.Engine.FindComponent<StairMovementController>()!;
        // The analytics kit of the first scene, which these climbs skip, writing down what the climb logs.
        Game.Scene!.Create("Analytics").AddComponent(new OrdelKitAnalytics { kit = Analytics });
        Recorder = Game.Scene!.Create("Recorder").AddComponent<RecordingController>();
        if (recorderLast) App.controllers.Add(Recorder);
        else App.controllers.Insert(0, Recorder);
        Game.Scene.Create("Ads").AddComponent(new AdPlacementController { mediation = Ads });
        Game.Scene.Create("GameEvents").AddComponent(new GameEventAnalyticsIntegration
        {
            service = GameEvents,
            privacy = new TestConsent(),
        });
    }

    /// <summary>
    /// The touch rules on their own: without the stair controller in the list no walk runs, so `once` and the
    /// multiplier stay as each test sets them (the walk has its own tests). One frame has run.
    /// </summary>
    public static ClimbRig ForTouch(bool tutorialOver = true)
    {
        var rig = new ClimbRig(() => VariablesManager.IsTutorialOver = tutorialOver);
        rig.App.controllers.RemoveAll(c => c is StairMovementController);
        rig.Game.Step();
        return rig;
    }

    /// <summary>The life flow: a returning player unless told otherwise, then the test's stored state. One frame has run.</summary>
    public static ClimbRig ForLifeFlow(Action? storedState = null, bool returning = true)
    {
        var rig = new ClimbRig(() =>
        {
            if (returning)
            {
                VariablesManager.IsTutorialOver = true;
                VariablesManager.IsGenderSelected = true;
            }
            storedState?.Invoke();
        });
        rig.Game.Step();
        return rig;
    }

    /// <summary>
    /// The stair, started at a chosen category, age and score with the given schedule and a life of
    /// <paramref name="totalSteps"/>; play has begun. The walk is driven by posting DoStairMovement /
    /// DoStairMovementStop as the touch surface does. <paramref name="game"/> is an engine of the test's own (another
    /// content folder).
    /// </summary>
    public static ClimbRig ForStairs(int score = 0, int age = 0, int category = DefaultCategory,
        Action<LifeData>? schedule = null, int totalSteps = 750, HeadlessEngine? game = null)
    {
        var rig = new ClimbRig(() =>
        {
            var ages = new List<int> { 0, 0, 0, 0, 0, 0 };
            ages[category] = age;
            var progress = new List<int> { 0, 0, 0, 0, 0, 0 };
            progress[category] = score;
            VariablesManager.CurrentPlayerCategoryIndex = category;
            // A returning player: play starts at once, without the newcomer's gender and category choice.
            VariablesManager.IsTutorialOver = true;
            VariablesManager.ActivePlayerIndexes = ages;
            VariablesManager.PlayerProgress = progress;
        }, recorderLast: true, game);
        schedule?.Invoke(rig.App.lifeData);
        foreach (var stage in rig.App.lifeData.lifeStages) stage.targetScoreToReachHeaven = totalSteps;
        rig.Level.totalStepsToReachHeaven = totalSteps;
        rig.Game.StepSeconds(0.2f);
        rig.Input.hasGameStarted = true;
        return rig;
    }

    public HeadlessEngine Game { get; }
    public Engine Engine => Game.Engine;
    public MemoryLog Log => Game.Log;
    public ApplicationGame App { get; }
    public RecordingController Recorder { get; }
    public StairMovementController Track { get; }
    public FakeAdMediation Ads { get; } = new() { Ready = true };
    public RecordingGameEvents GameEvents { get; } = new();
    public RecordingAnalytics Analytics { get; } = new();

    public LevelCommonData Level => App.levelCommonData;
    public UIData Ui => App._uiData;
    public GameplayController Gameplay => Game.Engine.FindComponent<GameplayController>()!;
    public InputScreen Input => Level.input;
    public List<Stair> Stairs => Track.Stairs;
    public int Score => VariablesManager.CurrentScore;

    /// <summary>The card of a category on the selection screen.</summary>
    public AgeSelection Category(int index) => Level.ageSelectionObjects[index].GetComponent<AgeSelection>()!;

    public int Count(Notification notification) => Recorder.Seen.Count(n => n == notification);

    public void Post(Notification notification) => App.GetNotificationCenter().Notify(notification, null);

    public bool Shown(string name) => Game.Find(name).ActiveInHierarchy;

    public void Tap(string name) => Game.Tap(name);

    /// <summary>Steps until a notification has been seen.</summary>
    public void RunUntilSeen(Notification notification, int maxFrames = 60 * 60) =>
        Game.RunUntil(() => Recorder.Seen.Contains(notification), maxFrames);

    public void AssertNoErrors() =>
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));

    // Reaching play and moving on the selection screen.

    /// <summary>Runs past the moment the surface stops blocking walks after the start.</summary>
    public void WaitForWalking() => Game.StepSeconds(InputScreen.StartBlockSeconds + 0.1f);

    /// <summary>Lets a screen that has just been opened come in: its buttons react only once it is in.</summary>
    public void LetItComeIn() => Game.StepSeconds(0.35f);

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

    /// <summary>Holds the touch until the last of <paramref name="steps"/> has begun, then lifts it; the step ends.</summary>
    public void Walk(int steps)
    {
        int goal = Score + steps;
        Post(Notification.DoStairMovement);
        Game.Step();
        Game.RunUntil(() => Score >= goal - 1, 60 * 60 * 5);
        Post(Notification.DoStairMovementStop);
        Game.RunUntil(() => !Input.once);
    }

    // The keys, as the host feeds them to the engine's keyboard.

    /// <summary>
    /// Presses keys as a player does, one after the other, each down for a frame (or <paramref name="holdSeconds"/>)
    /// and up the next; "Shift+Tab" holds Shift with Tab.
    /// </summary>
    public void Press(string keys, float holdSeconds = 0f)
    {
        var keyboard = Engine.Keyboard;
        foreach (var key in keys.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = key.Split('+');
            foreach (var part in parts) keyboard.SetDown(part, true);
            Game.Step();
            if (holdSeconds > 0f) Game.StepSeconds(holdSeconds);
            foreach (var part in parts) keyboard.SetDown(part, false);
            Game.Step();
        }
    }

    /// <summary>The name of the button under the keyboard's focus ring, or "-".</summary>
    public string Focused => Engine.Focus.Focused?.SceneObject.Name ?? "-";

    // The finger on the screen, as the host turns mouse and keys into pointer events; each runs one frame.

    public void Down(Vector2? at = null, bool fromKey = false)
    {
        Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, at ?? OpenScreen, FromKey: fromKey));
        Game.Step();
    }

    public void MoveTo(Vector2 at)
    {
        Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Move, at));
        Game.Step();
    }

    public void Up(Vector2? at = null, bool fromKey = false)
    {
        Engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, at ?? OpenScreen, FromKey: fromKey));
        Game.Step();
    }

    // Schedules for a stair rig.

    /// <summary>Every category gets the same life: stages ending at <paramref name="targets"/>, no special stairs.</summary>
    public static Action<LifeData> Plain(params int[] targets) => life =>
    {
        for (int c = 0; c < life.lifeStages.Length; c++)
        {
            var stages = life.lifeStages[c].individualData;
            for (int age = 0; age < stages.Count; age++)
            {
                stages[age].questionType.Clear();
                if (age < targets.Length) stages[age].targetScore = targets[age];
            }
        }
    };

    /// <summary>Plain life plus these entries (x, y, z) on one age stage of the default category.</summary>
    public static Action<LifeData> With(int age, (int x, int y, int z, bool heaven)[] entries, params int[] targets) => life =>
    {
        Plain(targets)(life);
        var list = life.lifeStages[DefaultCategory].individualData[age].questionType;
        foreach (var (x, y, z, heaven) in entries)
            list.Add(new QuestionTypeWithStage { questionTypesWithStage = new Vector3Int(x, y, z), isHeavenBookRelated = heaven });
    };
}
