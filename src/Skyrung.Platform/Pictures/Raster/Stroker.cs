using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Widens polylines into closed pieces that, filled together with the non-zero rule, cover the stroke: a quad
/// for each segment, a wedge at each corner (a pie slice for round joins, a miter or bevel otherwise) and caps at
/// the ends of open contours. Every piece winds the same way, so overlaps add up instead of cancelling. The ends of
/// an open contour are squared to the outline's true direction there, not to its first or last chord, so a butt
/// or square end of a curve sits where the curve ends.
/// </summary>
internal sealed class Stroker
{
    private readonly List<Vector2> _contour = new();

    private PolylineSet _output = null!;
    private float _half;
    private float _tolerance;

    /// <param name="tolerance">Largest allowed gap between a true arc and its chords, in the polylines' units.</param>
    public void Stroke(PolylineSet input, StrokeOptions options, float tolerance, PolylineSet output)
    {
        output.Clear();
        _output = output;
        _half = options.Width / 2;
        _tolerance = MathF.Max(tolerance, 1e-4f);
        if (_half <= 0) return;

        for (int c = 0; c < input.ContourCount; c++)
        {
            LoadContour(input, c);
            bool closed = input.IsClosed(c) && _contour.Count > 2;
            int n = _contour.Count;
            if (n == 1)
            {
                Dot(_contour[0], options.Cap);
                continue;
            }

            int segments = closed ? n : n - 1;
            Vector2 startDirection = EndDirection(input.StartDirection(c), _contour[0], _contour[1]);
            Vector2 endDirection = -EndDirection(-input.EndDirection(c), _contour[n - 1], _contour[n - 2]);
            for (int i = 0; i < segments; i++)
            {
                Vector2 a = _contour[i], b = _contour[(i + 1) % n];
                Vector2 along = Normal(b - a);
                Vector2 normalA = !closed && i == 0 ? Normal(startDirection) : along;
                Vector2 normalB = !closed && i == segments - 1 ? Normal(endDirection) : along;
                Segment(a, b, normalA, normalB);
            }

            int firstJoin = closed ? 0 : 1, lastJoin = closed ? n - 1 : n - 2;
            for (int i = firstJoin; i <= lastJoin; i++)
                Join(_contour[(i - 1 + n) % n], _contour[i], _contour[(i + 1) % n], options);

            if (!closed)
            {
                Cap(_contour[0], -startDirection, options.Cap);
                Cap(_contour[n - 1], endDirection, options.Cap);
            }
        }
    }

    private void LoadContour(PolylineSet input, int contour)
    {
        _contour.Clear();
        int start = input.Start(contour), count = input.Count(contour);
        for (int i = 0; i < count; i++) _contour.Add(input[start + i]);
        // A closed contour that returns to its first point does not need that point twice; an open one draws the
        // way back.
        if (!input.IsClosed(contour)) return;
        while (_contour.Count > 1 && Vector2.DistanceSquared(_contour[^1], _contour[0]) < 1e-10f)
            _contour.RemoveAt(_contour.Count - 1);
    }

    /// <summary>
    /// The direction to square the end at <paramref name="end"/> to (pointing into the stroke, towards
    /// <paramref name="next"/>): the outline's own, unless turning the end segment's edge that far would fold
    /// its quad over (a curve tighter than the stroke is wide); then the chord's.
    /// </summary>
    private Vector2 EndDirection(Vector2 outline, Vector2 end, Vector2 next)
    {
        Vector2 chord = next - end;
        if (outline == Vector2.Zero) return chord;
        Vector2 turned = Normal(outline) * _half, straight = Normal(chord) * _half;
        bool folds = Vector2.Dot(next + straight - (end + turned), chord) <= 0
            || Vector2.Dot(next - straight - (end - turned), chord) <= 0;
        return folds ? chord : outline;
    }

    /// <summary>The quad of one segment, its ends square to the given unit normals (the chord's, or an end's).</summary>
    private void Segment(Vector2 a, Vector2 b, Vector2 normalA, Vector2 normalB)
    {
        Vector2 na = normalA * _half, nb = normalB * _half;
        _output.BeginContour();
        _output.Add(a + na);
        _output.Add(b + nb);
        _output.Add(b - nb);
        _output.Add(a - na);
        _output.CloseContour();
        _output.OrientLastContourPositive();
    }

    private void Join(Vector2 before, Vector2 at, Vector2 after, StrokeOptions options)
    {
        Vector2 d0 = Vector2.Normalize(at - before), d1 = Vector2.Normalize(after - at);
        float cross = d0.X * d1.Y - d0.Y * d1.X;
        float dot = Vector2.Dot(d0, d1);
        if (MathF.Abs(cross) < 1e-6f && dot > 0) return;

        // The outer side of the corner is away from the turn.
        float side = cross > 0 ? -1 : 1;
        Vector2 n0 = Normal(d0) * side, n1 = Normal(d1) * side;
        Vector2 o0 = at + n0 * _half, o1 = at + n1 * _half;

        switch (options.Join)
        {
            case LineJoin.Round:
                Pie(at, n0, n1);
                return;
            case LineJoin.Miter:
            {
                // The miter tip lies 1/cos(turn/2) half-widths out along the bisector of the two normals.
                float cosHalf = MathF.Sqrt(MathF.Max(0, (1 + dot) / 2));
                if (cosHalf > 1e-4f && 1 / cosHalf <= options.MiterLimit)
                {
                    Vector2 tip = at + Vector2.Normalize(n0 + n1) * (_half / cosHalf);
                    Polygon(at, o0, tip, o1);
                    return;
                }
                Polygon(at, o0, o1);
                return;
            }
            default:
                Polygon(at, o0, o1);
                return;
        }
    }

    /// <param name="outward">The direction the stroke would go on past <paramref name="end"/>.</param>
    private void Cap(Vector2 end, Vector2 outward, LineCap cap)
    {
        switch (cap)
        {
            case LineCap.Round:
                Circle(end);
                return;
            case LineCap.Square:
            {
                Vector2 d = Vector2.Normalize(outward) * _half, n = Normal(d) * _half;
                Polygon(end + n, end + n + d, end - n + d, end - n);
                return;
            }
        }
    }

    // A zero-length contour still shows its caps: a round dot or a square.
    private void Dot(Vector2 at, LineCap cap)
    {
        if (cap == LineCap.Round) Circle(at);
        else if (cap == LineCap.Square)
        {
            Polygon(at + new Vector2(-_half, -_half), at + new Vector2(_half, -_half),
                at + new Vector2(_half, _half), at + new Vector2(-_half, _half));
        }
    }

    private void Circle(Vector2 centre)
    {
        int steps = Math.Max(8, (int)MathF.Ceiling(2 * MathF.PI / ArcStep()));
        _output.BeginContour();
        for (int i = 0; i < steps; i++)
        {
            float a = 2 * MathF.PI * i / steps;
            _output.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * _half);
        }
        _output.CloseContour();
    }

    // The slice of a round join between the two outer normals, the short way round.
    private void Pie(Vector2 centre, Vector2 from, Vector2 to)
    {
        float start = MathF.Atan2(from.Y, from.X);
        float sweep = MathF.Atan2(from.X * to.Y - from.Y * to.X, Vector2.Dot(from, to));
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(sweep) / ArcStep()));
        _output.BeginContour();
        _output.Add(centre);
        for (int i = 0; i <= steps; i++)
        {
            float a = start + sweep * i / steps;
            _output.Add(centre + new Vector2(MathF.Cos(a), MathF.Sin(a)) * _half);
        }
        _output.CloseContour();
        _output.OrientLastContourPositive();
    }

    private void Polygon(Vector2 a, Vector2 b, Vector2 c, Vector2? d = null)
    {
        _output.BeginContour();
        _output.Add(a);
        _output.Add(b);
        _output.Add(c);
        if (d is { } last) _output.Add(last);
        _output.CloseContour();
        _output.OrientLastContourPositive();
    }

    // The angle step whose chord strays from a circle of the stroke's radius by at most the tolerance.
    private float ArcStep()
    {
        float ratio = 1 - _tolerance / _half;
        return ratio <= 0 ? MathF.PI / 2 : MathF.Max(2 * MathF.Acos(ratio), 0.05f);
    }

    private static Vector2 Normal(Vector2 d)
    {
        float len = d.Length();
        return len > 0 ? new Vector2(-d.Y / len, d.X / len) : Vector2.Zero;
    }
}
