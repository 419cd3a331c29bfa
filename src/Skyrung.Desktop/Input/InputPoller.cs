using System.Numerics;
using Raylib_cs;
using Skyrung.Desktop.Rendering;
using Skyrung.Platform;
using Skyrung.Platform.Input;

namespace Skyrung.Desktop.Input;

/// <summary>
/// Turns the window's mouse and keys into engine input once a frame, before the engine ticks.
/// The left button is a touch (window to canvas through the letterbox; a press in the bars is ignored;
/// moves are sent only while pressed and only when the point changed). Every named key's state goes to the
/// engine keyboard when it changes; the engine makes a held Space or Up a touch and moves the focus ring.
/// </summary>
internal sealed class InputPoller
{
    public const int MousePointerId = 0;

    private readonly bool[] _sent = new bool[KeyNames.All.Length];
    private readonly int[] _scriptHold = new int[KeyNames.All.Length];
    private bool _mouseDown;
    private Vector2 _mousePoint;

    /// <summary>Holds a key down for the next frame only, as a script's key press does.</summary>
    public void PressForOneFrame(int keyIndex) => _scriptHold[keyIndex] = 1;

    public void Poll(Engine engine, in Letterbox box)
    {
        PollKeys(engine);
        PollMouse(engine, box);
    }

    private void PollKeys(Engine engine)
    {
        var keys = KeyMap.Keys;
        var alternates = KeyMap.Alternates;
        for (int i = 0; i < keys.Length; i++)
        {
            bool down = Raylib.IsKeyDown(keys[i]) || (alternates[i] != KeyboardKey.Null && Raylib.IsKeyDown(alternates[i]))
                || _scriptHold[i] > 0;
            if (_scriptHold[i] > 0) _scriptHold[i]--;
            if (down == _sent[i]) continue;
            _sent[i] = down;
            engine.Keyboard.SetDown(KeyNames.All[i], down);
        }
    }

    private void PollMouse(Engine engine, in Letterbox box)
    {
        bool down = Raylib.IsMouseButtonDown(MouseButton.Left);
        var window = Raylib.GetMousePosition();
        var point = box.ToCanvas(window);
        if (down && !_mouseDown)
        {
            if (!box.Contains(window)) return;
            _mouseDown = true;
            _mousePoint = point;
            engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Down, point, MousePointerId));
        }
        else if (!down && _mouseDown)
        {
            _mouseDown = false;
            engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Up, point, MousePointerId));
        }
        else if (down && _mouseDown && point != _mousePoint)
        {
            _mousePoint = point;
            engine.Pointer.Enqueue(new PointerEvent(PointerEventKind.Move, point, MousePointerId));
        }
    }
}
