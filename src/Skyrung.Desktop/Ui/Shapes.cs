using System.Numerics;
using Raylib_cs;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>Ellipses, elliptic sectors and rings at sub-pixel precision, drawn as triangles.</summary>
internal static class Shapes
{
    /// <summary>Angles are degrees clockwise on screen from the positive x axis.</summary>
    public static void EllipseSector(Vector2 center, float rx, float ry, float startDeg, float endDeg, Color color)
    {
        if (rx <= 0 || ry <= 0 || endDeg <= startDeg) return;
        int segments = Segments(rx, ry, endDeg - startDeg);
        float step = (endDeg - startDeg) / segments * (MathF.PI / 180f);
        float a = startDeg * (MathF.PI / 180f);
        Rlgl.CheckRenderBatchLimit(3 * segments);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < segments; i++, a += step)
        {
            Rlgl.Vertex2f(center.X, center.Y);
            Rlgl.Vertex2f(center.X + MathF.Cos(a + step) * rx, center.Y + MathF.Sin(a + step) * ry);
            Rlgl.Vertex2f(center.X + MathF.Cos(a) * rx, center.Y + MathF.Sin(a) * ry);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    public static void Ellipse(Vector2 center, float rx, float ry, Color color) =>
        EllipseSector(center, rx, ry, 0f, 360f, color);

    /// <summary>The band between the ellipse and the one <paramref name="thickness"/> inside it.</summary>
    public static void EllipseRing(Vector2 center, float rx, float ry, float thickness, Color color)
    {
        if (rx <= 0 || ry <= 0 || thickness <= 0) return;
        float irx = MathF.Max(0, rx - thickness), iry = MathF.Max(0, ry - thickness);
        int segments = Segments(rx, ry, 360f);
        float step = MathF.Tau / segments;
        Rlgl.CheckRenderBatchLimit(6 * segments);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        float a = 0;
        for (int i = 0; i < segments; i++, a += step)
        {
            float c0 = MathF.Cos(a), s0 = MathF.Sin(a), c1 = MathF.Cos(a + step), s1 = MathF.Sin(a + step);
            var o0 = new Vector2(center.X + c0 * rx, center.Y + s0 * ry);
            var o1 = new Vector2(center.X + c1 * rx, center.Y + s1 * ry);
            var i0 = new Vector2(center.X + c0 * irx, center.Y + s0 * iry);
            var i1 = new Vector2(center.X + c1 * irx, center.Y + s1 * iry);
            Rlgl.Vertex2f(o0.X, o0.Y); Rlgl.Vertex2f(i1.X, i1.Y); Rlgl.Vertex2f(o1.X, o1.Y);
            Rlgl.Vertex2f(o0.X, o0.Y); Rlgl.Vertex2f(i0.X, i0.Y); Rlgl.Vertex2f(i1.X, i1.Y);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// A gradient image's rectangle: one quad when its colours mix evenly, else bands as many as a smooth curve needs
    /// (<see cref="GradientBands"/>), each shading evenly between the image's colours at its edges, in one batch.
    /// </summary>
    public static void VerticalGradient(Rectangle r, UiImage image, float alpha, float brightness)
    {
        int bands = image.GradientEase == Ease.Linear ? 1 : GradientBands;
        Rlgl.CheckRenderBatchLimit(4 * bands);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Quads);
        var upper = Colors.ToRaylib(image.GradientAt(0f), alpha, brightness);
        float y0 = r.Y;
        for (int i = 1; i <= bands; i++)
        {
            float t = i / (float)bands;
            var lower = Colors.ToRaylib(image.GradientAt(t), alpha, brightness);
            float y1 = r.Y + r.Height * t;
            // Counter-clockwise on screen, as the batch draws quads.
            Corner(r.X, y0, upper);
            Corner(r.X, y1, lower);
            Corner(r.X + r.Width, y1, lower);
            Corner(r.X + r.Width, y0, upper);
            upper = lower;
            y0 = y1;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Bands of an eased gradient: with eight the straight pieces stay within a step of the curve.</summary>
    public const int GradientBands = 8;

    private static void Corner(float x, float y, Color c)
    {
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Rlgl.Vertex2f(x, y);
    }

    /// <summary>Enough segments that the edge looks round: about one per 3 px of circumference.</summary>
    private static int Segments(float rx, float ry, float degrees)
    {
        float circumference = MathF.Tau * MathF.Max(rx, ry) * degrees / 360f;
        return Math.Clamp((int)(circumference / 3f), 6, 180);
    }
}
