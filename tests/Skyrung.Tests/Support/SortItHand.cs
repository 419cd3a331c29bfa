using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Input;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Support;

/// <summary>A finger on sort it: presses an item, drags it in steps of a frame each and lets it go.</summary>
internal sealed class SortItHand
{
    private readonly HeadlessEngine _game;

    public SortItHand(HeadlessEngine game, SortItGameHandler sortIt)
    {
        _game = game;
        SortIt = sortIt;
    }

    public SortItGameHandler SortIt { get; }

    public Vector2 CentreOf(string name) => _game.Get<RectTransform>(name).CanvasRect.Center;

    public ItemHandler Item(string name) => _game.Get<ItemHandler>(name);

    public string NameOf(int item) => SortIt.items[item].SceneObject.Name;

    /// <summary>Presses at <paramref name="from"/>, moves to <paramref name="to"/> in <paramref name="steps"/> frames, releases there.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 8)
    {
        var pointer = _game.Engine.Pointer;
        pointer.Enqueue(new PointerEvent(PointerEventKind.Down, from));
        _game.Step();
        for (int i = 1; i <= steps; i++)
        {
            pointer.Enqueue(new PointerEvent(PointerEventKind.Move, Vector2.Lerp(from, to, i / (float)steps)));
            _game.Step();
        }
        pointer.Enqueue(new PointerEvent(PointerEventKind.Up, to));
        _game.Step();
    }

    /// <summary>Drags the named item onto the named shelf's middle.</summary>
    public void Move(string item, string shelf) => Drag(CentreOf(item), CentreOf(shelf));

    /// <summary>Plays the solver's drags until the play is won; returns how many it took.</summary>
    public int Solve(int most = 60)
    {
        for (int moves = 0; moves < most; moves++)
        {
            var (item, shelf) = SortItSolver.NextMove(SortIt.board);
            if (item < 0) return moves;
            Move(NameOf(item), MiniGameNames.Shelf(shelf));
        }
        throw new InvalidOperationException($"sort it is not won after {most} drags");
    }
}
