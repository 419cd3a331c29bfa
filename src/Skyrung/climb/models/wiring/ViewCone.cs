/*
 * Turns a camera pose into unit axes and slopes once, so that CloudBelt can test each cloud's
 * bounding sphere against the view every frame with a few dot products.
 */
using System.Numerics;

namespace Skyrung;

/// <summary>The camera's view as a pyramid, for telling whether a sphere may show.</summary>
internal readonly struct ViewCone
{
    private readonly Vector3 _eye, _forward, _right, _up;
    private readonly float _tanX, _tanY, _secX, _secY;

    public ViewCone(Vector3 eye, Vector3 target, Vector3 up, float fieldOfView, float aspect)
    {
        _eye = eye;
        var forward = target - eye;
        // Eye and target at one point would normalize to NaN, so a fixed direction stands in.
        _forward = forward.LengthSquared() > 1e-8f ? Vector3.Normalize(forward) : -Vector3.UnitZ;
        var right = Vector3.Cross(_forward, up);
        _right = right.LengthSquared() > 1e-8f ? Vector3.Normalize(right) : Vector3.UnitX;
        _up = Vector3.Cross(_right, _forward);
        _tanY = MathF.Tan(Math.Clamp(fieldOfView, 1f, 170f) * 0.5f * MathF.PI / 180f);
        _tanX = _tanY * aspect;
        // Scales a radius measured square to a slanted side into one measured across the view: at
        // a 90 degree field, 1.41 times.
        _secY = MathF.Sqrt(1f + _tanY * _tanY);
        _secX = MathF.Sqrt(1f + _tanX * _tanX);
    }

    public bool Sees(Vector3 centre, float radius)
    {
        var d = centre - _eye;
        float z = Vector3.Dot(d, _forward);
        if (z < -radius) return false;
        return MathF.Abs(Vector3.Dot(d, _right)) <= z * _tanX + radius * _secX
            && MathF.Abs(Vector3.Dot(d, _up)) <= z * _tanY + radius * _secY;
    }
}
