using System.Numerics;
using Raylib_cs;
using Skyrung.Platform.UI;

namespace Skyrung.Desktop.Ui;

/// <summary>
/// Draws a <see cref="UiPolyline"/> into its window rectangle: one quad per segment and a disc at every point, so
/// joins and ends are round and a staircase of short segments keeps its corners. Allocates nothing.
/// </summary>
internal static class PolylineDrawer
{
    /// <param name="r">The line's rectangle in window pixels.</param>
    /// <param name="pixelsPerUnit">Window pixels per canvas unit at this element.</param>
    public static void Draw(UiPolyline line, Rectangle r, float pixelsPerUnit, Color color)
    {
        var points = line.Points;
        if (points.Length == 0 || color.A == 0 || r.Width <= 0 || r.Height <= 0) return;
        float half = MathF.Max(line.Width * pixelsPerUnit, 1f) / 2f;

        Rlgl.CheckRenderBatchLimit(6 * points.Length);
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var a = At(points[0], r);
        for (int i = 1; i < points.Length; i++)
        {
            var b = At(points[i], r);
            var along = b - a;
            float length = along.Length();
            if (length > 0.01f)
            {
                var side = new Vector2(-along.Y, along.X) * (half / length);
                Vertex(a + side); Vertex(a - side); Vertex(b - side);
                Vertex(a + side); Vertex(b - side); Vertex(b + side);
            }
            a = b;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);

        // The joins: where the line turns, a disc fills the notch between the two quads.
        for (int i = 0; i < points.Length; i++) Shapes.Ellipse(At(points[i], r), half, half, color);
    }

    private static Vector2 At(Vector2 fraction, Rectangle r) => new(r.X + fraction.X * r.Width, r.Y + fraction.Y * r.Height);

    private static void Vertex(Vector2 v) => Rlgl.Vertex2f(v.X, v.Y);
}
