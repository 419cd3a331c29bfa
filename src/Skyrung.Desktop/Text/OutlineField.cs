using System.Runtime.CompilerServices;

namespace Skyrung.Desktop.Text;

/// <summary>
/// How far each texel of a glyph's cell lies outside the glyph, baked beside the glyph's coverage so that an
/// outline of any width up to the reach is one look-up in the text shader, instead of the glyph drawn again all
/// round it. The field is 255 on and inside the glyph (coverage of at least a half) and falls evenly to 0 at the
/// reach. Distances are exact Euclidean ones between texel centres (the lower envelope of parabolas, along the
/// columns and then the rows), less half a texel for the edge between the last inked texel and the first clear one.
/// </summary>
public static class OutlineField
{
    private const float Far = 1e20f;

    /// <summary>Floats of scratch <see cref="Compute"/> needs for a cell.</summary>
    public static int ScratchLength(int width, int height)
    {
        int n = Math.Max(width, height);
        return width * height + 4 * n + 1;
    }

    /// <param name="coverage">The cell's coverage, row after row, <paramref name="stride"/> bytes a row and
    /// <paramref name="step"/> bytes a texel (in an interleaved grey-and-alpha image the alpha is every second byte).</param>
    /// <param name="field">Where the field goes, laid out as the coverage.</param>
    /// <param name="reach">Texels out at which the field reaches 0.</param>
    /// <param name="scratch">At least <see cref="ScratchLength"/> floats.</param>
    // Runs at start-up over every glyph: compiled optimized from the first call.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Compute(ReadOnlySpan<byte> coverage, Span<byte> field, int width, int height, int stride, int step,
                               float reach, Span<float> scratch)
    {
        if (width <= 0 || height <= 0) return;
        int n = Math.Max(width, height);
        var squared = scratch[..(width * height)];
        var input = scratch.Slice(width * height, n);
        var output = scratch.Slice(width * height + n, n);
        var positions = scratch.Slice(width * height + 2 * n, n);
        var bounds = scratch.Slice(width * height + 3 * n, n + 1);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
                squared[y * width + x] = coverage[y * stride + x * step] >= 128 ? 0f : Far;

        for (int x = 0; x < width; x++)
        {
            for (int y = 0; y < height; y++) input[y] = squared[y * width + x];
            Envelope(input[..height], output, positions, bounds);
            for (int y = 0; y < height; y++) squared[y * width + x] = output[y];
        }
        for (int y = 0; y < height; y++)
        {
            var row = squared.Slice(y * width, width);
            row.CopyTo(input);
            Envelope(input[..width], output, positions, bounds);
            output[..width].CopyTo(row);
        }

        float perTexel = 255f / MathF.Max(reach, 1e-3f);
        for (int y = 0; y < height; y++)
            for (int x = 0; x < width; x++)
            {
                float d = squared[y * width + x];
                float outside = d <= 0f ? 0f : MathF.Max(0f, MathF.Sqrt(d) - 0.5f);
                field[y * stride + x * step] = (byte)Math.Clamp(255f - outside * perTexel + 0.5f, 0f, 255f);
            }
    }

    /// <summary>The squared distance transform of one line (Felzenszwalb and Huttenlocher).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Envelope(ReadOnlySpan<float> f, Span<float> d, Span<float> v, Span<float> z)
    {
        int n = f.Length;
        int k = 0;
        v[0] = 0;
        z[0] = -Far;
        z[1] = Far;
        for (int q = 1; q < n; q++)
        {
            float s = Meet(f, q, (int)v[k]);
            while (s <= z[k])
            {
                k--;
                s = Meet(f, q, (int)v[k]);
            }
            k++;
            v[k] = q;
            z[k] = s;
            z[k + 1] = Far;
        }
        k = 0;
        for (int q = 0; q < n; q++)
        {
            while (z[k + 1] < q) k++;
            int p = (int)v[k];
            d[q] = (q - p) * (q - p) + f[p];
        }
    }

    /// <summary>Where the parabolas rooted at q and p cross.</summary>
    private static float Meet(ReadOnlySpan<float> f, int q, int p) => (f[q] + q * q - (f[p] + p * p)) / (2 * q - 2 * p);
}
