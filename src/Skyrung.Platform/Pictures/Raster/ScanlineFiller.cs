using System.Numerics;

namespace Skyrung.Platform.Pictures;

/// <summary>
/// Fills closed polygons (device pixels, y down) with the non-zero or even-odd rule and anti-aliased edges.
/// Each pixel row is sampled on <see cref="SubRows"/> sub-rows; on a sub-row the inside spans are found from the
/// sorted edge crossings and added with exact horizontal coverage into a running-sum row (+coverage where a span
/// starts, - where it ends, split across the two pixels the edge falls between), so the cost per sub-row is the
/// number of crossings, and one pass over the row then blends every touched pixel.
/// </summary>
internal sealed class ScanlineFiller
{
    public const int SubRows = 5;

    private readonly List<Edge> _edges = new();
    private readonly List<int> _active = new();
    private float[] _crossX = new float[16];
    private int[] _crossDir = new int[16];
    private float[] _delta = Array.Empty<float>();

    public void Fill(PolylineSet polygons, FillRule rule, Color color, PixelCanvas canvas)
    {
        if (!BuildEdges(polygons, canvas.Height, out float top, out float bottom)) return;
        if (_delta.Length < canvas.Width + 2) _delta = new float[canvas.Width + 2];

        float alpha = color.A;
        float r = color.R * alpha, g = color.G * alpha, b = color.B * alpha;
        const float weight = 1f / SubRows;

        _active.Clear();
        int nextEdge = 0;
        int firstRow = Math.Max(0, (int)MathF.Floor(top));
        int lastRow = Math.Min(canvas.Height - 1, (int)MathF.Ceiling(bottom));
        int drawnLeft = int.MaxValue, drawnRight = -1;
        for (int row = firstRow; row <= lastRow; row++)
        {
            int minX = int.MaxValue, maxX = int.MinValue;
            for (int k = 0; k < SubRows; k++)
            {
                float y = row + (k + 0.5f) / SubRows;
                while (nextEdge < _edges.Count && _edges[nextEdge].Y0 <= y) _active.Add(nextEdge++);
                int crossings = Crossings(y);
                if (crossings == 0) continue;
                AddSpans(crossings, rule, weight, canvas.Width, ref minX, ref maxX);
            }
            if (minX > maxX) continue;
            drawnLeft = Math.Min(drawnLeft, minX);
            drawnRight = Math.Max(drawnRight, maxX + 1);

            float sum = 0;
            for (int x = minX; x <= maxX + 1 && x < canvas.Width; x++)
            {
                sum += _delta[x];
                _delta[x] = 0;
                float coverage = MathF.Min(sum, 1f);
                if (coverage > 1f / 1024) canvas.Blend(x, row, r, g, b, alpha, coverage);
            }
            for (int x = Math.Max(minX, canvas.Width); x < _delta.Length; x++) _delta[x] = 0;
        }
        if (drawnRight >= 0) canvas.Touch(firstRow, lastRow, drawnLeft, drawnRight);
    }

    private bool BuildEdges(PolylineSet polygons, int height, out float top, out float bottom)
    {
        _edges.Clear();
        top = float.MaxValue;
        bottom = float.MinValue;
        for (int c = 0; c < polygons.ContourCount; c++)
        {
            int start = polygons.Start(c), count = polygons.Count(c);
            if (count < 2) continue;
            for (int i = 0; i < count; i++)
            {
                Vector2 a = polygons[start + i], b = polygons[start + (i + 1) % count];
                if (a.Y == b.Y || !float.IsFinite(a.X + a.Y + b.X + b.Y)) continue;
                var edge = a.Y < b.Y ? new Edge(a, b, 1) : new Edge(b, a, -1);
                if (edge.Y1 <= 0 || edge.Y0 >= height) continue;
                _edges.Add(edge);
                top = MathF.Min(top, edge.Y0);
                bottom = MathF.Max(bottom, edge.Y1);
            }
        }
        if (_edges.Count == 0) return false;
        _edges.Sort(static (p, q) => p.Y0.CompareTo(q.Y0));
        return true;
    }

    // The x of every active edge at height y, in order; edges that ended above y leave the active list.
    private int Crossings(float y)
    {
        int n = 0;
        for (int i = _active.Count - 1; i >= 0; i--)
        {
            Edge e = _edges[_active[i]];
            if (e.Y1 <= y)
            {
                _active[i] = _active[^1];
                _active.RemoveAt(_active.Count - 1);
                continue;
            }
            if (n == _crossX.Length)
            {
                Array.Resize(ref _crossX, n * 2);
                Array.Resize(ref _crossDir, n * 2);
            }
            // Insertion keeps the crossings sorted; there are only a handful per sub-row.
            float x = e.X0 + (y - e.Y0) * e.Slope;
            int j = n++;
            while (j > 0 && _crossX[j - 1] > x)
            {
                _crossX[j] = _crossX[j - 1];
                _crossDir[j] = _crossDir[j - 1];
                j--;
            }
            _crossX[j] = x;
            _crossDir[j] = e.Direction;
        }
        return n;
    }

    private void AddSpans(int crossings, FillRule rule, float weight, int width, ref int minX, ref int maxX)
    {
        int winding = 0;
        float spanStart = 0;
        for (int i = 0; i < crossings; i++)
        {
            bool wasInside = rule == FillRule.EvenOdd ? (winding & 1) != 0 : winding != 0;
            winding += _crossDir[i];
            bool inside = rule == FillRule.EvenOdd ? (winding & 1) != 0 : winding != 0;
            if (!wasInside && inside) spanStart = _crossX[i];
            else if (wasInside && !inside) AddSpan(spanStart, _crossX[i], weight, width, ref minX, ref maxX);
        }
    }

    private void AddSpan(float from, float to, float weight, int width, ref int minX, ref int maxX)
    {
        from = Math.Clamp(from, 0, width);
        to = Math.Clamp(to, 0, width);
        if (!(to > from)) return;   // also drops crossings that came out NaN from extreme coordinates
        AddStep(from, weight);
        AddStep(to, -weight);
        minX = Math.Min(minX, (int)from);
        maxX = Math.Max(maxX, (int)to);
    }

    // Coverage from x to the right: the pixel x falls in gets the part right of x, the pixels after it all of it.
    private void AddStep(float x, float amount)
    {
        int i = (int)x;
        float f = x - i;
        _delta[i] += amount * (1 - f);
        _delta[i + 1] += amount * f;
    }

    private readonly struct Edge
    {
        public Edge(Vector2 top, Vector2 bottom, int direction)
        {
            X0 = top.X;
            Y0 = top.Y;
            Y1 = bottom.Y;
            Slope = (bottom.X - top.X) / (bottom.Y - top.Y);
            Direction = direction;
        }

        public float X0 { get; }
        public float Y0 { get; }
        public float Y1 { get; }
        public float Slope { get; }
        public int Direction { get; }
    }
}
