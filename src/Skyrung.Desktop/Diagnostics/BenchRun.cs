using System.Numerics;
using Skyrung.Desktop.Rendering;
using Skyrung.Platform;
using Skyrung.Platform.Input;

namespace Skyrung.Desktop.Diagnostics;

/// <summary>
/// The --bench run: a returning player at the start of the adult stage of the first life, who holds the screen
/// from the moment the climb lets them walk until the end, with the same random numbers every run. Special steps and the ends of the stages are held off
/// for the run, so the character walks every measured frame.
/// </summary>
internal sealed class BenchRun
{
    public const int WarmUpFrames = 300;
    public const int MeasuredFrames = 1300;
    public const int TotalFrames = WarmUpFrames + MeasuredFrames;

    /// <summary>Every benchmark run draws the same random numbers, so two runs show the same climb.</summary>
    public const int Seed = 20261225;

    /// <summary>The save: category 0, the adult (age 4), at the first step of the stage.</summary>
    public const int Category = 0;
    public const int Age = 4;
    public const int Score = 250;
    /// <summary>Where the stages from the adult on end for the run: beyond any walk of this length.</summary>
    private const int HeldOffTarget = 900;

    private readonly Engine _engine;
    private readonly ILog _log;
    private bool _pressed;
    private int _frame;
    private int _walkingFrames;
    private readonly DrawCounts _drawn = new();

    public BenchRun(Engine engine)
    {
        _engine = engine;
        _log = engine.Log;
        engine.Scenes.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>Writes the built-in save; call after the game is installed and before the first scene loads.</summary>
    public static void WriteSave()
    {
        VariablesManager.isOldDataMapped = true;
        VariablesManager.IsTutorialOver = true;
        VariablesManager.CurrentScene = 0;
        VariablesManager.CurrentPlayerCategoryIndex = Category;
        var ages = new List<int> { 0, 0, 0, 0, 0, 0 };
        ages[Category] = Age;
        VariablesManager.ActivePlayerIndexes = ages;
        var progress = new List<int> { 0, 0, 0, 0, 0, 0 };
        progress[Category] = Score;
        VariablesManager.PlayerProgress = progress;
    }

    /// <summary>Before each frame's tick: holds the screen once walking is allowed, and counts the frames walked.</summary>
    public void BeforeFrame()
    {
        var climb = _engine.Scenes.Active is { Name: SceneNames.Climb } active ? active : null;
        var input = climb != null && InputScreen.Instance is { } surface && surface.SceneObject.Scene == climb ? surface : null;
        if (!_pressed && input is { isWalkingStopped: false, IsActiveAndEnabled: true })
        {
            // A press from a held key goes to the touch surface whatever the HUD shows.
            _engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, new Vector2(540f, 1300f), FromKey: true));
            _pressed = true;
        }
        if (_frame++ >= WarmUpFrames && input is { once: true }) _walkingFrames++;
    }

    /// <summary>After each frame's drawing: what it drew, counted over the measured frames.</summary>
    public void AfterDraw(DrawCounts frame)
    {
        if (_frame > WarmUpFrames) _drawn.Add(frame);
    }

    /// <param name="figures">The frames' figures, when measured: the log says which frames allocated.</param>
    public void Report(FrameFigures? figures = null)
    {
        int measured = Math.Max(0, _frame - WarmUpFrames);
        _log.Info($"bench: walking in {_walkingFrames} of {measured} measured frames");
        _log.Info($"bench: drawn per measured frame: {_drawn.PerFrame(measured)}");
        if (figures == null) return;
        int allocating = 0;
        long bytes = 0, most = 0;
        foreach (long b in figures.AllocatedBytes)
        {
            if (b <= 0) continue;
            allocating++;
            bytes += b;
            most = Math.Max(most, b);
        }
        _log.Info($"bench: {allocating} of {figures.AllocatedBytes.Length} measured frames allocated, {bytes} bytes in all, " +
                  $"{most} at most");
    }

    // The schedule is read when the climb wakes; the stairs are dressed from it when play starts, just after.
    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name != SceneNames.Climb || _engine.FindComponent<ApplicationGame>() is not { } app) return;
        foreach (var life in app.lifeData.lifeStages)
        {
            life.targetScoreToReachHeaven = HeldOffTarget + 100;
            var stages = life.individualData;
            for (int age = 0; age < stages.Count; age++)
            {
                stages[age].questionType.Clear();
                if (age >= Age) stages[age].targetScore = HeldOffTarget + 10 * (age - Age);
            }
        }
        _log.Info("bench: special steps and the ends of the stages held off for the run");
    }
}
