namespace Skyrung.Tests.Support;

/// <summary>
/// A player who plays whatever minigame comes up, by tapping the objects the solver names, one a frame as soon as
/// each can be tapped (while a view comes in, a row slides in, a tap waits to land). Call <see cref="Act"/> every frame.
/// </summary>
internal sealed class MiniGamePlayer
{
    private readonly HeadlessEngine _game;
    private readonly MiniGameData _data;
    private MiniGameHandler? _playing;
    private List<string> _plan = new();
    private int _next;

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
            Met.Add((current.Kind, current.PlayedLevel));
        }
        if (_next < _plan.Count && _game.Engine.Pointer.Tap(_plan[_next])) _next++;
        return true;
    }

    private MiniGameHandler? Playing()
    {
        for (int kind = 0; kind <= 9; kind++)
            if (_data.HandlerOf(kind) is { IsPlaying: true } handler) return handler;
        return null;
    }
}
