using Raylib_cs;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Nested clipping in window pixels. The window's clip does not nest, so each push clips to the
/// intersection with the rectangle below it and each pop restores that one.
/// </summary>
internal sealed class ScissorStack
{
    private readonly (int X, int Y, int W, int H)[] _stack = new (int, int, int, int)[16];
    private int _depth;

    public void Begin(int x, int y, int w, int h)
    {
        _depth = 0;
        _stack[0] = (x, y, w, h);
        Raylib.BeginScissorMode(x, y, w, h);
    }

    public void End()
    {
        _depth = 0;
        Raylib.EndScissorMode();
    }

    /// <summary>Clips further drawing to a rectangle (within the current clip).</summary>
    public void Push(Rectangle r)
    {
        var top = _stack[_depth];
        int x0 = Math.Max(top.X, (int)MathF.Floor(r.X));
        int y0 = Math.Max(top.Y, (int)MathF.Floor(r.Y));
        int x1 = Math.Min(top.X + top.W, (int)MathF.Ceiling(r.X + r.Width));
        int y1 = Math.Min(top.Y + top.H, (int)MathF.Ceiling(r.Y + r.Height));
        var next = (x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
        if (_depth + 1 < _stack.Length) _stack[++_depth] = next;
        Raylib.BeginScissorMode(next.Item1, next.Item2, next.Item3, next.Item4);
    }

    public void Pop()
    {
        if (_depth > 0) _depth--;
        var top = _stack[_depth];
        Raylib.BeginScissorMode(top.X, top.Y, top.W, top.H);
    }
}
