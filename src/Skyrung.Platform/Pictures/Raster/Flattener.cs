using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Turns a path into polylines: lines stay, each cubic is cut into even steps, as many as keep the chord within
/// the tolerance (from the bound on the second derivative of the curve). The true directions at each contour's
/// ends go along with it.
/// </summary>
internal static class Flattener
{
    private const int MaxSteps = 256;

    public static void Flatten(PathData path, float tolerance, PolylineSet output)
    {
        output.Clear();
        Vector2[] pts = path.Points;
        int p = 0;
        Vector2 current = default;
        bool open = false;
        foreach (PathVerb verb in path.Verbs)
        {
            switch (verb)
            {
                case PathVerb.MoveTo:
                    current = pts[p++];
                    output.BeginContour();
                    output.Add(current);
                    open = true;
                    break;
                case PathVerb.LineTo:
                {
                    Vector2 to = pts[p++];
                    output.NoteDirections(to - current, to - current);
                    current = to;
                    output.Add(current);
                    break;
                }
                case PathVerb.CubicTo:
                {
                    Vector2 c1 = pts[p], c2 = pts[p + 1], to = pts[p + 2];
                    // A control point on its end point leaves the tangent to the next point along.
                    Vector2 start = c1 != current ? c1 - current : c2 != current ? c2 - current : to - current;
                    Vector2 end = to != c2 ? to - c2 : to != c1 ? to - c1 : to - current;
                    output.NoteDirections(start, end);
                    Cubic(current, c1, c2, to, tolerance, output);
                    current = to;
                    p += 3;
                    break;
                }
                case PathVerb.Close:
                    if (open) output.CloseContour();
                    open = false;
                    break;
            }
        }
    }

    private static void Cubic(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float tolerance, PolylineSet output)
    {
        // |B''| <= 6 * max(|p0 - 2p1 + p2|, |p1 - 2p2 + p3|); a chord of n even steps strays at most |B''| / (8 n^2).
        float dd = MathF.Max((p0 - 2 * p1 + p2).Length(), (p1 - 2 * p2 + p3).Length());
        int steps = (int)MathF.Ceiling(MathF.Sqrt(0.75f * dd / tolerance));
        steps = Math.Clamp(steps, 1, MaxSteps);
        for (int i = 1; i < steps; i++)
        {
            float t = (float)i / steps, u = 1 - t;
            output.Add(u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3);
        }
        output.Add(p3);
    }
}
