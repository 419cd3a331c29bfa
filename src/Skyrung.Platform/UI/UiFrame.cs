using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>
/// Where a UI element sits: its rectangle in its own unscaled space, and the offset and scale that map that
/// space onto the canvas (scales of the element and its ancestors, about their pivots).
/// </summary>
public readonly record struct UiFrame(UiRect Local, Vector2 Offset, Vector2 Scale)
{
    public static readonly UiFrame Canvas = new(new UiRect(0, 0, UI.Canvas.Width, UI.Canvas.Height), Vector2.Zero, Vector2.One);

    /// <summary>The rectangle in canvas units.</summary>
    public UiRect CanvasRect => new(Offset.X + Scale.X * Local.X, Offset.Y + Scale.Y * Local.Y,
                                    Scale.X * Local.Width, Scale.Y * Local.Height);
}

public readonly record struct UiRect(float X, float Y, float Width, float Height)
{
    public float Right => X + Width;
    public float Bottom => Y + Height;
    public Vector2 Center => new(X + Width / 2, Y + Height / 2);
    /// <summary>Whether the point is inside; a rectangle scaled down to nothing contains no point.</summary>
    public bool Contains(Vector2 p) =>
        Width > 0f && Height > 0f && p.X >= X && p.X <= X + Width && p.Y >= Y && p.Y <= Y + Height;
    public override string ToString() => $"{X:0},{Y:0} {Width:0}x{Height:0}";
}
