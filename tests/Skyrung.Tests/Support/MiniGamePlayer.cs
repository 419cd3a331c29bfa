using System.Numerics;
using Skyrung.Platform.Input;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Support;

/// <summary>
/// A player who plays whatever minigame comes up, by tapping the objects the solver names, one a frame as soon as
/// each can be tapped (while a view comes in, a row slides in, a tap waits to land); sort it by the solver's drags,
/// a pointer event a frame. Call <see cref="Act"/> every frame.
/// </summary>
internal sealed class MiniGamePlayer
{
    private readonly HeadlessEngine _game;
    private readonly MiniGameData _data;
    private MiniGameHandler? _playing;
    private List<string> _plan = new();
    private int _next;
    private readonly Queue<PointerEvent> _drag = new();

    public MiniGamePlayer(HeadlessEngine game, MiniGameData data, bool toWin = true)
    {
        _game = game;
        _data = data;
        ToWin = toWin;
    }

    public bool ToWin { get; set; }

    /// <summary>Every minigame met, in order, with its level.</summary>
    public List<(MiniGameKind Kind, int Level)> Met { get; } = new();

    /// <summary>One frame of the player: true while a minigame plays (it tapped, or waited for its next tap).</summary>
    public bool Act()
    {
        var current = Playing();
        if (current == null)
        {
            _playing = null;
            return false;
        }
        if (current != _playing)
        {
            _playing = current;
            _plan = ToWin ? MiniGameSolver.WinningTaps(current) : MiniGameSolver.LosingTaps(current);
            _next = 0;
            _drag.Clear();
            Met.Add((current.Kind, current.PlayedLevel));
        }
        if (current is SortItGameHandler sortIt) Drag(sortIt);
        else if (_next < _plan.Count && _game.Engine.Pointer.Tap(_plan[_next])) _next++;
        return true;
    }

    // One pointer event a frame: press on the item the solver names, eight moves to its shelf, release there.
    private void Drag(SortItGameHandler sortIt)
    {
        if (_drag.Count == 0)
        {
            if (!sortIt.screen!.IsShown || MiniGameSolver.NextDrag(sortIt) is not var (item, shelf)) return;
            Vector2 from = CentreOf(item), to = CentreOf(shelf);
            _drag.Enqueue(new PointerEvent(PointerEventKind.Down, from));
            for (int i = 1; i <= 8; i++) _drag.Enqueue(new PointerEvent(PointerEventKind.Move, Vector2.Lerp(from, to, i / 8f)));
            _drag.Enqueue(new PointerEvent(PointerEventKind.Up, to));
        }
        _game.Engine.Pointer.Enqueue(_drag.Dequeue());
    }

    private Vector2 CentreOf(string name) => _game.Get<RectTransform>(name).CanvasRect.Center;

    private MiniGameHandler? Playing()
    {
        for (int kind = 0; kind <= 9; kind++)
            if (_data.HandlerOf(kind) is { IsPlaying: true } handler) return handler;
        return null;
    }
}
