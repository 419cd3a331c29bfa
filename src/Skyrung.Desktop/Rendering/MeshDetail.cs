namespace Skyrung.Desktop.Rendering;

/// <summary>
/// Round meshes come in a few levels of detail, and each draw takes the coarsest whose outline strays from the true
/// curve by at most <see cref="MaxErrorPixels"/> at the size it is drawn: a far cloud or a small hand gets a
/// sphere of a few dozen triangles, a head close to the camera the full one. The picture stays the same; a software
/// renderer, which sets up every triangle on the main thread, does much less work.
/// </summary>
public static class MeshDetail
{
    public const float MaxErrorPixels = 0.5f;

    /// <summary>Sphere rings and slices, finest first (the finest is the one the world always had).</summary>
    public static readonly (int Rings, int Slices)[] SphereLevels = { (10, 16), (7, 12), (5, 8), (4, 6) };

    /// <summary>Slices of cylinders and cones, finest first.</summary>
    public static readonly int[] RoundLevels = { 24, 16, 10, 6 };

    /// <summary>How far a polygon of this many sides strays inside the circle it stands for, per unit of radius.</summary>
    public static float ErrorPerRadius(int sides) => 1f - MathF.Cos(MathF.PI / sides);

    /// <summary>A sphere's outline has slices sides round its equator and twice the rings round a meridian.</summary>
    public static int SphereSides((int Rings, int Slices) level) => Math.Min(level.Slices, 2 * level.Rings);

    /// <summary>The coarsest level of a sphere drawn <paramref name="radiusPixels"/> in radius.</summary>
    public static int SphereLevel(float radiusPixels)
    {
        for (int i = SphereLevels.Length - 1; i > 0; i--)
            if (radiusPixels * ErrorPerRadius(SphereSides(SphereLevels[i])) <= MaxErrorPixels) return i;
        return 0;
    }

    /// <summary>The coarsest level of a cylinder or cone drawn <paramref name="radiusPixels"/> in radius.</summary>
    public static int RoundLevel(float radiusPixels)
    {
        for (int i = RoundLevels.Length - 1; i > 0; i--)
            if (radiusPixels * ErrorPerRadius(RoundLevels[i]) <= MaxErrorPixels) return i;
        return 0;
    }
}
