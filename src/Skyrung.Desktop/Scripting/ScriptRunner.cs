using Skyrung.Desktop.Input;
using Skyrung.Platform;
using Skyrung.Platform.Input;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Scripting;

/// <summary>
/// Plays a script's events into the engine, each on the first frame that starts at or after its time on the
/// host's frame clock (so a fixed-step run replays exactly, and a pause of the game does not hold the script up).
/// A key or a tap is pressed in one frame and
/// released in the next. A tap goes to the centre of what the engine's raycaster finds by that name (so scripts,
/// tests and players agree on what it hits); with no visible, interactable target it fails the run.
/// </summary>
internal sealed class ScriptRunner
{
    private readonly IReadOnlyList<ScriptEvent> _events;
    private readonly string _fileName;
    private readonly List<PointerEvent> _releaseNextFrame = new();
    private int _next;

    public ScriptRunner(IReadOnlyList<ScriptEvent> events, string fileName)
    {
        _events = events;
        _fileName = fileName;
    }

    public bool Finished => _next >= _events.Count && _releaseNextFrame.Count == 0;

    /// <summary>The event whose tap found nothing; set when <see cref="Fire"/> returned false.</summary>
    public string? Failure { get; private set; }

    /// <summary>Sends the events due before this frame, which starts <paramref name="now"/> seconds into the run; false when a tap found no target.</summary>
    public bool Fire(Engine engine, InputPoller input, double now)
    {
        for (int i = 0; i < _releaseNextFrame.Count; i++) engine.Pointer.Enqueue(_releaseNextFrame[i]);
        _releaseNextFrame.Clear();

        while (_next < _events.Count && _events[_next].Time <= now + 1e-9)
        {
            var e = _events[_next++];
            switch (e.Action)
            {
                case ScriptAction.Down: engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, e.Position)); break;
                case ScriptAction.Up: engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, e.Position)); break;
                case ScriptAction.Move: engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Move, e.Position)); break;
                case ScriptAction.Key: input.PressForOneFrame(KeyNames.IndexOf(e.Name)); break;
                case ScriptAction.Focus: engine.Window.SetFocus(e.Name == "gained"); break;
                case ScriptAction.Tap:
                    if (UiRaycaster.FindTopmostVisibleInteractable(engine, e.Name) is not { } target)
                    {
                        Failure = $"{_fileName}:{e.Line}: {e.Text}: no visible, interactable UI object named '{e.Name}'";
                        return false;
                    }
                    var centre = CentreOf(target);
                    engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, centre));
                    _releaseNextFrame.Add(new PointerEvent(PointerEventKind.Up, centre));
                    break;
            }
        }
        return true;
    }

    private static System.Numerics.Vector2 CentreOf(SceneObject target) =>
        target.GetComponent<Canvas>() != null || target.GetComponent<RectTransform>() is not { } rect
            ? UiFrame.Canvas.CanvasRect.Center
            : rect.CanvasRect.Center;
}
