using System.Numerics;

namespace Skyrung.Platform.UI;

/// <summary>
/// A line through points, drawn in <see cref="UiGraphic.Color"/> with round joins and ends (a chart's series, a
/// path). The points are fractions of the element's rectangle, (0, 0) its top left and (1, 1) its bottom right, so
/// the line scales and moves with it; <see cref="Width"/> is in canvas units. Takes no taps unless told.
/// The points are kept in one buffer that a new set overwrites, so refilling the line allocates nothing once the
/// buffer is large enough.
/// </summary>
public sealed class UiPolyline : UiGraphic
{
    private Vector2[] _points = Array.Empty<Vector2>();

    public UiPolyline() => RaycastTarget = false;

    /// <summary>Thickness of the line, in canvas units.</summary>
    public float Width { get; set; } = 8f;

    /// <summary>How many points the line has.</summary>
    public int Count { get; private set; }

    /// <summary>The points, as fractions of the rectangle.</summary>
    public ReadOnlySpan<Vector2> Points => _points.AsSpan(0, Count);

    /// <summary>Replaces the points.</summary>
    public void SetPoints(ReadOnlySpan<Vector2> points)
    {
        if (_points.Length < points.Length) _points = new Vector2[Math.Max(points.Length, _points.Length * 2)];
        points.CopyTo(_points);
        Count = points.Length;
    }

    /// <summary>No points: nothing is drawn.</summary>
    public void Clear() => Count = 0;
}
