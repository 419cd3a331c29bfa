namespace Skyrung.Platform.Input;

/// <summary>Keys held and pressed this frame, by name ("Space", "Up", "Left", "Escape", "F1", "A"...), fed by the host.</summary>
public sealed class KeyboardState
{
    private readonly HashSet<string> _down = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _pressed = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> _pressedNext = new(StringComparer.OrdinalIgnoreCase);

    public bool IsDown(string key) => _down.Contains(key);

    /// <summary>True during the one frame in which the key went down.</summary>
    public bool WasPressed(string key) => _pressed.Contains(key);

    public void SetDown(string key, bool down)
    {
        if (down) { if (_down.Add(key)) _pressedNext.Add(key); }
        else _down.Remove(key);
    }

    internal void BeginFrame()
    {
        _pressed.Clear();
        foreach (var k in _pressedNext) _pressed.Add(k);
        _pressedNext.Clear();
    }
}
