using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Input;
using Skyrung.Tests.Support;

namespace Skyrung.Tests.Climb;

/// <summary>
/// The climb scene started on a fixed clock, with a recorder first in the controller list that writes down every
/// notification, and helpers to touch the screen the way the host does.
/// </summary>
public sealed class ClimbFixture
{
    /// <summary>A point of the screen no HUD element covers.</summary>
    public static readonly Vector2 OpenScreen = new(540f, 900f);

    public ClimbFixture(bool tutorialOver = true)
    {
        Game = new HeadlessEngine();
        VariablesManager.IsTutorialOver = tutorialOver;
        Game.Load(SceneNames.Climb);
        App = Game.Engine.FindComponent<ApplicationGame>()!;
        Recorder = Game.Scene!.Create("Recorder").AddComponent<RecordingController>();
        App.controllers.Insert(0, Recorder);
        // The touch rules are tested on their own: without the stair controller no walk runs, so `once` and the
        // multiplier stay as each test sets them. The walk has its own tests.
        App.controllers.RemoveAll(c => c is StairMovementController);
        Game.Step();
        Input = InputScreen.Instance!;
    }

    public HeadlessEngine Game { get; }
    public ApplicationGame App { get; }
    public RecordingController Recorder { get; }
    public InputScreen Input { get; }
    public Engine Engine => Game.Engine;
    public LevelCommonData Level => App.levelCommonData;

    public int Count(Notification notification) => Recorder.Seen.Count(n => n == notification);

    public void Post(Notification notification) => App.GetNotificationCenter().Notify(notification, null);

    /// <summary>Runs past the moment the surface stops blocking walks after the start.</summary>
    public void WaitForWalking() => Game.StepSeconds(InputScreen.StartBlockSeconds + 0.1f);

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
}
