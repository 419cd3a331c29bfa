using Skyrung.Platform;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Climb.Stairs;

/// <summary>
/// The real climb scene on the fixed clock, started at a chosen category, age and score with the given schedule.
/// A recorder at the end of the controller list writes down every notification; the walk is driven by posting
/// DoStairMovement / DoStairMovementStop as the touch surface does.
/// </summary>
internal sealed class StairFixture
{
    public const int Category = 0;

    public StairFixture(int score = 0, int age = 0, int category = Category, Action<LifeData>? schedule = null,
        int totalSteps = 750)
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

        Game.Load(SceneNames.Climb);
        App = Game.Engine.FindComponent<ApplicationGame>()!;
        Track = Game.Engine.FindComponent<StairMovementController>()!;
        Track.analytics = Analytics;
        schedule?.Invoke(App.lifeData);
        foreach (var stage in App.lifeData.lifeStages) stage.targetScoreToReachHeaven = totalSteps;
        Level.totalStepsToReachHeaven = totalSteps;
        Recorder = Game.Scene!.Create("Recorder").AddComponent<RecordingController>();
        App.controllers.Add(Recorder);

        Game.StepSeconds(0.2f);
        Input.hasGameStarted = true;
    }

    public HeadlessEngine Game { get; } = new();
    public ApplicationGame App { get; }
    public StairMovementController Track { get; }
    public RecordingController Recorder { get; }
    public RecordingAnalytics Analytics { get; } = new();
    public LevelCommonData Level => App.levelCommonData;
    public UIData Ui => App._uiData;
    public InputScreen Input => Level.input;
    public List<Stair> Stairs => Track.Stairs;
    public MemoryLog Log => Game.Log;
    public int Score => VariablesManager.CurrentScore;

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

    /// <summary>Plain life plus these entries (x, y, z) on one age stage of the category.</summary>
    public static Action<LifeData> With(int age, (int x, int y, int z, bool heaven)[] entries, params int[] targets) => life =>
    {
        Plain(targets)(life);
        var list = life.lifeStages[Category].individualData[age].questionType;
        foreach (var (x, y, z, heaven) in entries)
            list.Add(new QuestionTypeWithStage { questionTypesWithStage = new Vector3Int(x, y, z), isHeavenBookRelated = heaven });
    };

    public void Post(Notification notification) => App.GetNotificationCenter().Notify(notification, null);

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

    /// <summary>Steps until a notification has been seen; returns the frame count it took.</summary>
    public void RunUntilSeen(Notification notification, int maxFrames = 60 * 60) =>
        Game.RunUntil(() => Recorder.Seen.Contains(notification), maxFrames);

    public void AssertNoErrors() =>
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("Error", StringComparison.Ordinal));
}
