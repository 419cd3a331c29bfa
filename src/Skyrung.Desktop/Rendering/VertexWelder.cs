namespace Skyrung.Desktop.Rendering;

/// <summary>
/// Turns a triangle list that repeats its corners (every triangle with three vertices of its own) into shared
/// vertices and indices. Only vertices equal in every attribute (position, normal, texture coordinate, bit for bit)
/// are merged, so the shape and its shading stay exactly as they were; the graphics driver then shades each corner
/// once instead of once for every triangle it belongs to.
/// </summary>
public static class VertexWelder
{
    /// <summary>Floats a vertex: position (3), normal (3), texture coordinate (2).</summary>
    public const int Stride = 8;

    /// <summary>The distinct vertices (<see cref="Stride"/> floats each) and, for every input vertex, its index among them.</summary>
    public readonly record struct Result(float[] Vertices, ushort[] Indices)
    {
        public int VertexCount => Vertices.Length / Stride;
    }

    public static Result Weld(ReadOnlySpan<float> vertices)
    {
        if (vertices.Length % Stride != 0) throw new ArgumentException($"vertices come in {Stride} floats");
        int count = vertices.Length / Stride;
        var unique = new List<float>(vertices.Length);
        var indices = new ushort[count];
        var seen = new Dictionary<(long, long, long, long), ushort>(count);
        for (int v = 0; v < count; v++)
        {
            var vertex = vertices.Slice(v * Stride, Stride);
            var key = (Pair(vertex, 0), Pair(vertex, 2), Pair(vertex, 4), Pair(vertex, 6));
            if (!seen.TryGetValue(key, out ushort index))
            {
                int next = unique.Count / Stride;
                if (next > ushort.MaxValue) throw new ArgumentException("too many distinct vertices for 16-bit indices");
                index = (ushort)next;
                seen.Add(key, index);
                foreach (float f in vertex) unique.Add(f);
            }
            indices[v] = index;
        }
        return new Result(unique.ToArray(), indices);
    }

    private static long Pair(ReadOnlySpan<float> v, int at) =>
        ((long)BitConverter.SingleToInt32Bits(v[at]) << 32) | (uint)BitConverter.SingleToInt32Bits(v[at + 1]);
}
