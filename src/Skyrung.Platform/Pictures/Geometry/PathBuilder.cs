using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Builds a <see cref="PathData"/> the way SVG path commands draw: it tracks the current point and the start of
/// the sub-path, turns quadratic curves into cubics and elliptical arcs into cubic pieces.
/// </summary>
internal sealed class PathBuilder
{
    private readonly List<PathVerb> _verbs = new();
    private readonly List<Vector2> _points = new();
    private Vector2 _start;
    private bool _open;

    /// <summary>The pen position; after a close it is back at the start of the closed sub-path.</summary>
    public Vector2 Current { get; private set; }

    public bool HasCurrent { get; private set; }

    public void MoveTo(Vector2 p)
    {
        _verbs.Add(PathVerb.MoveTo);
        _points.Add(p);
        Current = _start = p;
        HasCurrent = true;
        _open = true;
    }

    public void LineTo(Vector2 p)
    {
        EnsureOpen();
        _verbs.Add(PathVerb.LineTo);
        _points.Add(p);
        Current = p;
    }

    public void CubicTo(Vector2 c1, Vector2 c2, Vector2 p)
    {
        EnsureOpen();
        _verbs.Add(PathVerb.CubicTo);
        _points.Add(c1);
        _points.Add(c2);
        _points.Add(p);
        Current = p;
    }

    public void QuadTo(Vector2 c, Vector2 p)
    {
        Vector2 from = Current;
        CubicTo(from + (c - from) * (2f / 3f), p + (c - p) * (2f / 3f), p);
    }

    /// <summary>An elliptical arc from the current point to <paramref name="to"/>, as SVG's <c>A</c> command.</summary>
    public void ArcTo(float rx, float ry, float xAxisRotationDegrees, bool largeArc, bool sweep, Vector2 to)
    {
        EnsureOpen();
        ArcConverter.Append(this, Current, rx, ry, xAxisRotationDegrees, largeArc, sweep, to);
    }

    public void Close()
    {
        if (!_open) return;
        _verbs.Add(PathVerb.Close);
        Current = _start;
        _open = false;
    }

    public PathData Build() => new(_verbs.ToArray(), _points.ToArray());

    // A drawing command right after a close starts a new sub-path where the closed one began.
    private void EnsureOpen()
    {
        if (_open) return;
        if (!HasCurrent) throw new InvalidOperationException("a path must start with a move");
        MoveTo(Current);
    }
}
