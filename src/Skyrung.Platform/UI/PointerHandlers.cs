using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>One pointer's state as handed to handlers; positions in canvas units.</summary>
public sealed class PointerEventData
{
    public int PointerId { get; internal set; }
    public Vector2 Position { get; internal set; }
    public Vector2 PressPosition { get; internal set; }
    public Vector2 Delta { get; internal set; }
    /// <summary>True when the press came from a held key rather than the pointer.</summary>
    public bool FromKey { get; internal set; }
}

public interface IPointerDownHandler { void OnPointerDown(PointerEventData e); }
public interface IPointerUpHandler { void OnPointerUp(PointerEventData e); }
public interface IPointerClickHandler { void OnPointerClick(PointerEventData e); }
public interface IBeginDragHandler { void OnBeginDrag(PointerEventData e); }
public interface IDragHandler { void OnDrag(PointerEventData e); }
public interface IEndDragHandler { void OnEndDrag(PointerEventData e); }

/// <summary>
/// Marks a full-screen receiver of pointer events that no UI element under the pointer takes
/// (the climb's touch area). Handlers sit on the same object.
/// </summary>
public sealed class TouchSurface : Component
{
    public int Priority { get; set; }
}
