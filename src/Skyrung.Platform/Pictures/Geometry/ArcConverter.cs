using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Turns an SVG elliptical arc (end-point form) into cubic curves of at most a quarter turn each: first the centre
/// and the two angles are found, radii too small to reach the end point are scaled up, then each piece gets the
/// usual 4/3·tan(θ/4) control-point distance.
/// </summary>
internal static class ArcConverter
{
    public static void Append(PathBuilder path, Vector2 from, float rx, float ry, float rotationDegrees,
        bool largeArc, bool sweep, Vector2 to)
    {
        if (from == to) return;
        double rX = Math.Abs(rx), rY = Math.Abs(ry);
        if (rX < 1e-9 || rY < 1e-9)
        {
            path.LineTo(to);
            return;
        }

        double phi = rotationDegrees * Math.PI / 180.0;
        double cos = Math.Cos(phi), sin = Math.Sin(phi);

        // The end points in the ellipse's own frame, relative to their midpoint.
        double hx = (from.X - to.X) / 2.0, hy = (from.Y - to.Y) / 2.0;
        double x1 = cos * hx + sin * hy;
        double y1 = -sin * hx + cos * hy;

        double lambda = x1 * x1 / (rX * rX) + y1 * y1 / (rY * rY);
        if (lambda > 1)
        {
            double grow = Math.Sqrt(lambda);
            rX *= grow;
            rY *= grow;
        }

        double rx2 = rX * rX, ry2 = rY * rY;
        double num = rx2 * ry2 - rx2 * y1 * y1 - ry2 * x1 * x1;
        double den = rx2 * y1 * y1 + ry2 * x1 * x1;
        double coef = den <= 0 ? 0 : Math.Sqrt(Math.Max(0, num / den));
        if (largeArc == sweep) coef = -coef;
        double cx1 = coef * rX * y1 / rY;
        double cy1 = -coef * rY * x1 / rX;

        double cx = cos * cx1 - sin * cy1 + (from.X + to.X) / 2.0;
        double cy = sin * cx1 + cos * cy1 + (from.Y + to.Y) / 2.0;

        double start = Math.Atan2((y1 - cy1) / rY, (x1 - cx1) / rX);
        double end = Math.Atan2((-y1 - cy1) / rY, (-x1 - cx1) / rX);
        double delta = end - start;
        if (sweep && delta < 0) delta += 2 * Math.PI;
        else if (!sweep && delta > 0) delta -= 2 * Math.PI;

        int pieces = Math.Max(1, (int)Math.Ceiling(Math.Abs(delta) / (Math.PI / 2) - 1e-9));
        double step = delta / pieces;
        double k = 4.0 / 3.0 * Math.Tan(step / 4);

        double t = start;
        for (int i = 0; i < pieces; i++)
        {
            double t2 = t + step;
            double c1 = Math.Cos(t), s1 = Math.Sin(t), c2 = Math.Cos(t2), s2 = Math.Sin(t2);
            Vector2 p1 = Map(c1 - k * s1, s1 + k * c1);
            Vector2 p2 = Map(c2 + k * s2, s2 - k * c2);
            Vector2 p3 = i == pieces - 1 ? to : Map(c2, s2);
            path.CubicTo(p1, p2, p3);
            t = t2;
        }

        // A point of the unit circle mapped onto the ellipse.
        Vector2 Map(double ux, double uy)
        {
            double ex = ux * rX, ey = uy * rY;
            return new Vector2((float)(cos * ex - sin * ey + cx), (float)(sin * ex + cos * ey + cy));
        }
    }
}
