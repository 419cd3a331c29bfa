using System.Numerics;

namespace Skyrung.Platform.Input;

/// <summary>Queues pointer events from the host and routes them to the UI once a frame.</summary>
public sealed class PointerInput
{
    private readonly Queue<PointerEvent> _queue = new();

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    public void Enqueue(PointerEvent e) => _queue.Enqueue(e);

    internal void Dispatch(Engine engine)
    {
        while (_queue.TryDequeue(out var e))
        {
            Position = e.Position;
            if (e.Kind == PointerEventKind.Down) IsDown = true;
            else if (e.Kind == PointerEventKind.Up) IsDown = false;
        }
    }
}
