using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Contours made of straight segments, stored back to back in one point list; reused between shapes so a picture
/// allocates its work buffers once. Each contour also keeps the direction the true outline leaves its first point
/// and reaches its last point in (a curve's end tangent, not its first or last chord), for squaring stroke ends.
/// </summary>
internal sealed class PolylineSet
{
    private readonly List<Vector2> _points = new();
    private readonly List<int> _starts = new();
    private readonly List<bool> _closed = new();
    private readonly List<Vector2> _startDirection = new();
    private readonly List<Vector2> _endDirection = new();

    public int ContourCount => _starts.Count;
    public int PointCount => _points.Count;

    public void Clear()
    {
        _points.Clear();
        _starts.Clear();
        _closed.Clear();
        _startDirection.Clear();
        _endDirection.Clear();
    }

    public void BeginContour()
    {
        _starts.Add(_points.Count);
        _closed.Add(false);
        _startDirection.Add(Vector2.Zero);
        _endDirection.Add(Vector2.Zero);
    }

    /// <summary>
    /// Notes the directions of a piece of the last contour where it starts and ends (zero when unknown): the
    /// contour's start direction is its first piece's, its end direction its last piece's.
    /// </summary>
    public void NoteDirections(Vector2 start, Vector2 end)
    {
        if (_startDirection[^1] == Vector2.Zero && start != Vector2.Zero) _startDirection[^1] = start;
        if (end != Vector2.Zero) _endDirection[^1] = end;
    }

    /// <summary>Adds a point to the last contour, dropping repeats of the point before.</summary>
    public void Add(Vector2 p)
    {
        int first = _starts[^1];
        if (_points.Count > first && Vector2.DistanceSquared(_points[^1], p) < 1e-10f) return;
        _points.Add(p);
    }

    public void CloseContour() => _closed[^1] = true;

    public int Start(int contour) => _starts[contour];

    public int Count(int contour) => (contour + 1 < _starts.Count ? _starts[contour + 1] : _points.Count) - _starts[contour];

    public bool IsClosed(int contour) => _closed[contour];

    /// <summary>The way the outline leaves the contour's first point (not normalized; zero when it has no length).</summary>
    public Vector2 StartDirection(int contour) => _startDirection[contour];

    /// <summary>The way the outline reaches the contour's last point (not normalized; zero when it has no length).</summary>
    public Vector2 EndDirection(int contour) => _endDirection[contour];

    public Vector2 this[int index] => _points[index];

    /// <summary>Maps every point through <paramref name="transform"/> into <paramref name="target"/>.</summary>
    public void TransformInto(PolylineSet target, Affine transform)
    {
        target.Clear();
        target._starts.AddRange(_starts);
        target._closed.AddRange(_closed);
        for (int i = 0; i < _points.Count; i++) target._points.Add(transform.Apply(_points[i]));
        var linear = transform with { E = 0, F = 0 };
        for (int c = 0; c < _starts.Count; c++)
        {
            target._startDirection.Add(linear.Apply(_startDirection[c]));
            target._endDirection.Add(linear.Apply(_endDirection[c]));
        }
    }

    /// <summary>Turns the last contour around when it winds the negative way, so pieces of a stroke all add up.</summary>
    public void OrientLastContourPositive()
    {
        int start = _starts[^1], count = _points.Count - start;
        float area = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 a = _points[start + i], b = _points[start + (i + 1) % count];
            area += a.X * b.Y - b.X * a.Y;
        }
        if (area < 0) _points.Reverse(start, count);
    }
}
