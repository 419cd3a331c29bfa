using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Platform.Input;

/// <summary>What one pointer (or one held key) is doing: where it went down, who took the press, whether it drags.</summary>
internal sealed class PointerPress
{
    public PointerPress(int pointerId, bool fromKey)
    {
        PointerId = pointerId;
        FromKey = fromKey;
        Data = new PointerEventData { PointerId = pointerId, FromKey = fromKey };
    }

    public int PointerId { get; }
    public bool FromKey { get; }
    public PointerEventData Data { get; }

    public bool IsDown;
    public Vector2 LastPosition;
    /// <summary>The object that got the down and will get the up; null when nothing took it.</summary>
    public SceneObject? PressObject;
    /// <summary>The object that gets drag events once the pointer has moved far enough.</summary>
    public SceneObject? DragObject;
    /// <summary>The press went to the touch surface rather than the UI.</summary>
    public bool OnSurface;
    public bool Dragging;
    public bool ClickEligible;

    public void Release()
    {
        IsDown = false;
        PressObject = null;
        DragObject = null;
        OnSurface = false;
        Dragging = false;
        ClickEligible = false;
        Data.IsDragging = false;
    }
}
