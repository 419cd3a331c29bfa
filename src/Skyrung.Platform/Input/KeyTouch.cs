using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung.Platform.Input;

/// <summary>
/// Space or Up held counts as a touch of the screen's middle, marked as coming from a key: the pointer routing
/// hands it to the touch surface, never to a UI element, and only when a touch there would reach the surface.
/// </summary>
internal sealed class KeyTouch
{
    /// <summary>The pointer id of the held-key touch.</summary>
    public const int PointerId = 1;
    public static readonly string[] Keys = { "Space", "Up" };

    private bool _down;

    public void Update(KeyboardState keyboard, PointerInput pointer)
    {
        bool down = false;
        for (int i = 0; i < Keys.Length; i++) down |= keyboard.IsDown(Keys[i]);
        if (down == _down) return;
        _down = down;
        var centre = new Vector2(Canvas.Width / 2, Canvas.Height / 2);
        pointer.Enqueue(new PointerEvent(down ? PointerEventKind.Down : PointerEventKind.Up, centre, PointerId, FromKey: true));
    }
}
