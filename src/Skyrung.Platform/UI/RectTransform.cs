using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>
/// Rectangle layout relative to the parent's rectangle. Anchors are fractions of the parent (0,0 top left,
/// 1,1 bottom right); the element's size is the anchor box plus <see cref="SizeDelta"/>; its pivot sits at the
/// anchor reference point plus <see cref="AnchoredPosition"/>. The object's transform scale scales the element
/// and its children about the pivot; its Z rotation turns what is drawn (not the hit area).
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100, 100);

    /// <summary>Centred at a point of the parent, fixed size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(top + bottom));
        AnchoredPosition = new Vector2((left - right) / 2, (top - bottom) / 2);
        return this;
    }

    /// <summary>Lays this element out inside a parent frame.</summary>
    public UiFrame Layout(in UiFrame parent)
    {
        var p = parent.Local;
        float ax0 = p.X + AnchorMin.X * p.Width, ax1 = p.X + AnchorMax.X * p.Width;
        float ay0 = p.Y + AnchorMin.Y * p.Height, ay1 = p.Y + AnchorMax.Y * p.Height;
        var size = new Vector2(ax1 - ax0 + SizeDelta.X, ay1 - ay0 + SizeDelta.Y);
        var pivotPos = new Vector2(ax0 + (ax1 - ax0) * Pivot.X, ay0 + (ay1 - ay0) * Pivot.Y) + AnchoredPosition;
        var local = new UiRect(pivotPos.X - Pivot.X * size.X, pivotPos.Y - Pivot.Y * size.Y, size.X, size.Y);
        var s = Transform.LocalScale;
        var own = new Vector2(s.X, s.Y);
        var scale = parent.Scale * own;
        var offset = parent.Offset + parent.Scale * (pivotPos - own * pivotPos);
        return new UiFrame(local, offset, scale);
    }

    /// <summary>
    /// This element's frame, found by laying out its ancestors up to the canvas. Plain objects without a
    /// rectangle between this element and the next one up are passed over; with none up to the canvas the
    /// element is laid out in the whole canvas. The canvas object itself always spans the canvas.
    /// </summary>
    public UiFrame Frame
    {
        get
        {
            if (SceneObject.GetComponent<Canvas>() != null) return UiFrame.Canvas;
            return Layout(ParentFrameOf(SceneObject));
        }
    }

    /// <summary>The frame an element directly under <paramref name="obj"/>'s parent is laid out in.</summary>
    internal static UiFrame ParentFrameOf(SceneObject obj)
    {
        for (var p = obj.Parent; p != null; p = p.Parent)
        {
            if (p.GetComponent<Canvas>() != null) return UiFrame.Canvas;
            if (p.GetComponent<RectTransform>() is { } rect) return rect.Frame;
        }
        return UiFrame.Canvas;
    }

    /// <summary>This element's rectangle in canvas units.</summary>
    public UiRect CanvasRect => Frame.CanvasRect;
}
