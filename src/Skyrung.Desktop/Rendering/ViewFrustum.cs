using System.Numerics;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// The part of the world a camera sees, as planes facing inwards (the far plane left out: the world fits well
/// inside it). Used to leave out meshes that are wholly outside the picture.
/// </summary>
public readonly struct ViewFrustum
{
    private readonly Plane _left, _right, _bottom, _top, _near;

    private ViewFrustum(Plane left, Plane right, Plane bottom, Plane top, Plane near)
    {
        _left = left;
        _right = right;
        _bottom = bottom;
        _top = top;
        _near = near;
    }

    /// <param name="viewProjection">View times projection, row vectors (clip = world * matrix), depth 0..w.</param>
    public static ViewFrustum From(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        // Each plane is a sum of the matrix's columns: a point is inside when, say, -w <= x (left) in clip space.
        var c0 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c1 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c2 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c3 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new ViewFrustum(Normalized(c3 + c0), Normalized(c3 - c0), Normalized(c3 + c1), Normalized(c3 - c1), Normalized(c2));
    }

    /// <summary>False only when the sphere lies wholly outside; a sphere across an edge counts as seen.</summary>
    public bool Intersects(Vector3 centre, float radius) =>
        Distance(_left, centre) >= -radius && Distance(_right, centre) >= -radius
        && Distance(_bottom, centre) >= -radius && Distance(_top, centre) >= -radius
        && Distance(_near, centre) >= -radius;

    private static float Distance(in Plane p, Vector3 point) => Vector3.Dot(p.Normal, point) + p.D;

    private static Plane Normalized(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
