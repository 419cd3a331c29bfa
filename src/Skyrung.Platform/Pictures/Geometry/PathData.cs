using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>An outline in user units: verbs and their points (quadratic curves and arcs are already cubics).</summary>
internal sealed class PathData
{
    public PathData(PathVerb[] verbs, Vector2[] points)
    {
        Verbs = verbs;
        Points = points;
    }

    public PathVerb[] Verbs { get; }
    public Vector2[] Points { get; }
    public bool IsEmpty => Verbs.Length == 0;
}
