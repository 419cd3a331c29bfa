using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// A 2D affine map: x' = A x + C y + E, y' = B x + D y + F (the six numbers of an SVG <c>matrix(a b c d e f)</c>).
/// </summary>
internal readonly record struct Affine(float A, float B, float C, float D, float E, float F)
{
    public static readonly Affine Identity = new(1, 0, 0, 1, 0, 0);

    public static Affine Translate(float x, float y) => new(1, 0, 0, 1, x, y);

    public static Affine Scale(float x, float y) => new(x, 0, 0, y, 0, 0);

    /// <summary>Rotation by degrees; with y pointing down a positive angle turns clockwise on screen.</summary>
    public static Affine Rotate(float degrees)
    {
        double r = degrees * Math.PI / 180.0;
        float cos = (float)Math.Cos(r), sin = (float)Math.Sin(r);
        return new Affine(cos, sin, -sin, cos, 0, 0);
    }

    public static Affine SkewX(float degrees) => new(1, 0, (float)Math.Tan(degrees * Math.PI / 180.0), 1, 0, 0);

    public static Affine SkewY(float degrees) => new(1, (float)Math.Tan(degrees * Math.PI / 180.0), 0, 1, 0, 0);

    /// <summary>The map that applies <paramref name="inner"/> first, then <paramref name="outer"/>.</summary>
    public static Affine operator *(Affine outer, Affine inner) => new(
        outer.A * inner.A + outer.C * inner.B,
        outer.B * inner.A + outer.D * inner.B,
        outer.A * inner.C + outer.C * inner.D,
        outer.B * inner.C + outer.D * inner.D,
        outer.A * inner.E + outer.C * inner.F + outer.E,
        outer.B * inner.E + outer.D * inner.F + outer.F);

    public Vector2 Apply(Vector2 p) => new(A * p.X + C * p.Y + E, B * p.X + D * p.Y + F);

    /// <summary>The largest stretch of a unit length (a bound good enough for choosing curve tolerances).</summary>
    public float MaxScale => MathF.Max(MathF.Sqrt(A * A + B * B), MathF.Sqrt(C * C + D * D));
}
