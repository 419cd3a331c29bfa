/*
 * Tests whether two trigger areas overlap, choosing the test by their pair of shapes; areas that
 * only touch count as overlapping.
 */
using System.Numerics;

namespace Skyrung.Platform.Physics;

/// <summary>A circle (radius in <see cref="Extents"/>.X) or an axis-aligned box (half width and height).</summary>
public readonly record struct TriggerArea(TriggerShape Shape, Vector2 Centre, Vector2 Extents)
{
    public static bool Overlaps(in TriggerArea a, in TriggerArea b)
    {
        if (a.Shape == TriggerShape.Circle && b.Shape == TriggerShape.Circle)
        {
            // Radii 2 and 3 just reach centres 5 apart: 25 <= 25, with no square root needed.
            float r = a.Extents.X + b.Extents.X;
            return Vector2.DistanceSquared(a.Centre, b.Centre) <= r * r;
        }
        if (a.Shape == TriggerShape.Box && b.Shape == TriggerShape.Box)
        {
            var d = Vector2.Abs(a.Centre - b.Centre);
            return d.X <= a.Extents.X + b.Extents.X && d.Y <= a.Extents.Y + b.Extents.Y;
        }
        // Only mixed pairs get here; ordering them lets one test serve both argument orders.
        var (circle, box) = a.Shape == TriggerShape.Circle ? (a, b) : (b, a);
        // A circle centre inside the box clamps to itself, so the distance is zero.
        var nearest = Vector2.Clamp(circle.Centre, box.Centre - box.Extents, box.Centre + box.Extents);
        return Vector2.DistanceSquared(nearest, circle.Centre) <= circle.Extents.X * circle.Extents.X;
    }
}
