using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Platform.Input;

/// <summary>
/// Queues pointer events from the host and routes them once a frame, before the update phase.
/// <list type="bullet">
/// <item>A press goes to the UI when a raycast target is under it (see <see cref="UiRaycaster"/>): the nearest
///   object up from the hit that handles downs (else clicks, else ups) takes it. A hit with no handler up its
///   chain swallows the press; nothing under it, and no touch surface, gets it.</item>
/// <item>A press over no raycast target goes to the highest-priority touch surface. A press from a held key skips
///   the UI elements and goes to that surface too, but only when a touch could reach it: no keyboard scope is open
///   (<see cref="FocusNavigator"/>) and no raycast target covers the whole canvas; otherwise nothing gets it.</item>
/// <item>The up goes to whoever took the down, wherever the pointer is. A click follows when the pointer is
///   released over the same handler (for a touch surface: over no raycast target).</item>
/// <item>Once the pointer has moved more than <see cref="DragThreshold"/> from the press point, the nearest drag
///   handler up from the hit (or the touch surface) gets begin-drag, drags and, at release, end-drag. When that
///   is another object than the one pressed, the pressed one gets its up at once and no click.</item>
/// </list>
/// A handler object is the nearest object with an enabled component implementing the interface; every such
/// component on it is called.
/// </summary>
public sealed class PointerInput
{
    /// <summary>Canvas units a pressed pointer must move before a drag begins.</summary>
    public const float DragThreshold = 10f;

    private readonly Queue<PointerEvent> _queue = new();
    private readonly List<PointerPress> _presses = new();
    private readonly List<TouchSurface> _surfaces = new();
    private readonly Engine? _engine;

    public PointerInput() { }

    internal PointerInput(Engine engine) => _engine = engine;

    public UiRaycaster Raycaster { get; } = new();

    /// <summary>Where the pointer was at its last event (held-key presses do not move it).</summary>
    public Vector2 Position { get; private set; }
    /// <summary>True while any pointer or held-key press is down.</summary>
    public bool IsDown { get; private set; }
    /// <summary>True in a frame in which a press began.</summary>
    public bool WentDownThisFrame { get; private set; }
    /// <summary>True in a frame in which a press ended.</summary>
    public bool WentUpThisFrame { get; private set; }

    /// <summary>The enabled touch surface that gets events nothing on the UI takes, if any.</summary>
    public TouchSurface? ActiveSurface
    {
        get
        {
            TouchSurface? best = null;
            for (int i = 0; i < _surfaces.Count; i++)
                if (best == null || _surfaces[i].Priority >= best.Priority) best = _surfaces[i];
            return best;
        }
    }

    public void Enqueue(PointerEvent e) => _queue.Enqueue(e);

    /// <summary>Queues a press and release at a canvas point; they are routed in the next frame.</summary>
    public void Tap(Vector2 canvasPoint, int pointerId = 0)
    {
        Enqueue(new PointerEvent(PointerEventKind.Down, canvasPoint, pointerId));
        Enqueue(new PointerEvent(PointerEventKind.Up, canvasPoint, pointerId));
    }

    /// <summary>
    /// Queues a tap at the centre of the topmost visible, interactable object of that name
    /// (<see cref="UiRaycaster.FindTopmostVisibleInteractable"/>); false when there is none, or it is scaled down to
    /// nothing.
    /// </summary>
    public bool Tap(string objectName)
    {
        var engine = _engine ?? throw new InvalidOperationException("this pointer input has no engine to search");
        var target = UiRaycaster.FindTopmostVisibleInteractable(engine, objectName);
        if (target == null) return false;
        var rect = target.GetComponent<Canvas>() != null ? UiFrame.Canvas.CanvasRect : target.GetComponent<RectTransform>()!.CanvasRect;
        if (rect.Width <= 0f || rect.Height <= 0f) return false;
        Tap(rect.Center);
        return true;
    }

    /// <summary>
    /// Lets go of every held press now: whoever took it gets its up (and a drag its end), with no click. A release
    /// that follows later for such a press is ignored.
    /// </summary>
    public void ReleaseAll(Engine engine)
    {
        for (int i = 0; i < _presses.Count; i++)
        {
            var press = _presses[i];
            if (!press.IsDown) continue;
            press.ClickEligible = false;
            Up(engine, press);
        }
        IsDown = false;
    }

    internal void AddSurface(TouchSurface surface)
    {
        _surfaces.Remove(surface);
        _surfaces.Add(surface);
    }

    internal void RemoveSurface(TouchSurface surface) => _surfaces.Remove(surface);

    internal void Dispatch(Engine engine)
    {
        WentDownThisFrame = false;
        WentUpThisFrame = false;
        while (_queue.TryDequeue(out var e))
        {
            var press = PressFor(e.PointerId, e.FromKey);
            if (!e.FromKey) Position = e.Position;
            var data = press.Data;
            data.Delta = e.Position - press.LastPosition;
            data.Position = e.Position;
            switch (e.Kind)
            {
                case PointerEventKind.Down:
                    if (press.IsDown) Up(engine, press); // a lost release: end the old press first
                    Down(engine, press, e.Position);
                    break;
                case PointerEventKind.Move:
                    if (press.IsDown) Move(engine, press);
                    break;
                case PointerEventKind.Up:
                    if (press.IsDown) Up(engine, press);
                    break;
            }
            press.LastPosition = e.Position;
        }
        bool down = false;
        for (int i = 0; i < _presses.Count; i++) down |= _presses[i].IsDown;
        IsDown = down;
    }

    private PointerPress PressFor(int pointerId, bool fromKey)
    {
        for (int i = 0; i < _presses.Count; i++)
            if (_presses[i].PointerId == pointerId && _presses[i].FromKey == fromKey) return _presses[i];
        var press = new PointerPress(pointerId, fromKey);
        _presses.Add(press);
        return press;
    }

    private void Down(Engine engine, PointerPress press, Vector2 position)
    {
        press.IsDown = true;
        WentDownThisFrame = true;
        var data = press.Data;
        data.PressPosition = position;
        data.Delta = Vector2.Zero;

        if (!press.FromKey) engine.Focus.Clear();
        var hit = press.FromKey ? null : Raycaster.Raycast(engine, position);
        if (hit != null)
        {
            press.PressObject = HandlerObject<IPointerDownHandler>(hit)
                ?? HandlerObject<IPointerClickHandler>(hit)
                ?? HandlerObject<IPointerUpHandler>(hit);
            press.DragObject = HandlerObject<IDragHandler>(hit)
                ?? HandlerObject<IBeginDragHandler>(hit)
                ?? HandlerObject<IEndDragHandler>(hit);
        }
        else if (press.FromKey && !KeysReachSurface(engine))
        {
            press.PressObject = press.DragObject = null;
        }
        else
        {
            press.OnSurface = true;
            press.PressObject = press.DragObject = ActiveSurface?.SceneObject;
        }
        press.ClickEligible = press.PressObject != null;
        Send(engine, press.PressObject, Callback.Down, data);
    }

    private static void Move(Engine engine, PointerPress press)
    {
        var data = press.Data;
        if (!press.Dragging && press.DragObject != null
            && Vector2.DistanceSquared(data.Position, data.PressPosition) > DragThreshold * DragThreshold)
        {
            press.Dragging = true;
            data.IsDragging = true;
            if (press.PressObject != null && press.PressObject != press.DragObject)
            {
                // The drag takes the pointer over from the pressed object (a list scrolled from one of its buttons).
                Send(engine, press.PressObject, Callback.Up, data);
                press.PressObject = null;
                press.ClickEligible = false;
            }
            Send(engine, press.DragObject, Callback.BeginDrag, data);
        }
        if (press.Dragging) Send(engine, press.DragObject, Callback.Drag, data);
    }

    private void Up(Engine engine, PointerPress press)
    {
        WentUpThisFrame = true;
        var data = press.Data;
        var pressed = press.PressObject;
        bool click = false;
        if (press.ClickEligible && pressed != null)
        {
            if (press.OnSurface) click = press.FromKey || Raycaster.Raycast(engine, data.Position) == null;
            else if (Raycaster.Raycast(engine, data.Position) is { } hit) click = HandlerObject<IPointerClickHandler>(hit) == pressed;
        }
        Send(engine, pressed, Callback.Up, data);
        if (click) Send(engine, pressed, Callback.Click, data);
        if (press.Dragging)
        {
            data.IsDragging = false;
            Send(engine, press.DragObject, Callback.EndDrag, data);
        }
        press.Release();
    }

    /// <summary>A held key acts as a touch only where a touch would get through: no open keyboard scope, no full-screen cover.</summary>
    private bool KeysReachSurface(Engine engine) => !engine.Focus.HasOpenScope && !Raycaster.CoversCanvas(engine);

    /// <summary>The nearest object, from <paramref name="from"/> up, with an enabled handler of type T.</summary>
    private static SceneObject? HandlerObject<T>(SceneObject from) where T : class
    {
        for (var o = from; o != null; o = o.Parent)
        {
            var components = o.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return o;
        }
        return null;
    }

    private enum Callback : byte { Down, Up, Click, BeginDrag, Drag, EndDrag }

    // A handler that throws is logged (once per handler and message) and the others still get the event.
    private static void Send(Engine engine, SceneObject? target, Callback callback, PointerEventData data)
    {
        if (target == null) return;
        var components = target.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                Call(c, callback, data);
            }
            catch (Exception e)
            {
                engine.ReportFault(c, "pointer", e);
            }
        }
    }

    private static void Call(Component c, Callback callback, PointerEventData data)
    {
        switch (callback)
        {
            case Callback.Down: if (c is IPointerDownHandler down) down.OnPointerDown(data); break;
            case Callback.Up: if (c is IPointerUpHandler up) up.OnPointerUp(data); break;
            case Callback.Click: if (c is IPointerClickHandler click) click.OnPointerClick(data); break;
            case Callback.BeginDrag: if (c is IBeginDragHandler begin) begin.OnBeginDrag(data); break;
            case Callback.Drag: if (c is IDragHandler drag) drag.OnDrag(data); break;
            case Callback.EndDrag: if (c is IEndDragHandler end) end.OnEndDrag(data); break;
        }
    }
}
