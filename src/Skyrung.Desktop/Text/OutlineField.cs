using System.Runtime.CompilerServices;

namespace Skyrung.Desktop.Text;

/// <summary>
/// How far each texel of a glyph's cell lies outside the glyph, baked beside the glyph's coverage so that an
/// outline of any width up to the reach is one look-up in the text shader, instead of the glyph drawn again all
/// round it. The field is 255 on and inside the glyph (coverage of at least a half) and falls evenly to 0 at the
/// reach. Distances are measured between texel centres in two sweeps with steps of 1, √2 and √5 (within about 2 %
/// of the straight-line distance, exact along rows, columns, diagonals and knight's moves), less half a texel for
/// the edge between the last inked texel and the first clear one.
/// </summary>
public static class OutlineField
{
    private const float Far = 1e20f;
    private const float Straight = 1f, Diagonal = 1.41421356f, Knight = 2.23606798f;
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Relax(ref float best, float candidate)
    {
        if (candidate < best) best = candidate;
    }

    /// <summary>The sweeps look two texels away; the scratch keeps that border round the cell.</summary>
    private const int Border = 2;

    /// <summary>Floats of scratch <see cref="Compute"/> needs for a cell.</summary>
    public static int ScratchLength(int width, int height) => (width + 2 * Border) * (height + 2 * Border);

    /// <param name="coverage">The cell's coverage, row after row, <paramref name="stride"/> bytes a row and
    /// <paramref name="step"/> bytes a texel (in an interleaved grey-and-alpha image the alpha is every second byte).</param>
    /// <param name="field">Where the field goes, laid out as the coverage.</param>
    /// <param name="reach">Texels out at which the field reaches 0.</param>
    /// <param name="scratch">At least <see cref="ScratchLength"/> floats.</param>
    // Runs over every glyph of every atlas baked: compiled optimized from the first call, and without bounds checks.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static unsafe void Compute(ReadOnlySpan<byte> coverage, Span<byte> field, int width, int height, int stride, int step,
                                      float reach, Span<float> scratch)
    {
        if (width <= 0 || height <= 0) return;
        int last = (height - 1) * stride + (width - 1) * step;
        if (scratch.Length < ScratchLength(width, height) || coverage.Length <= last || field.Length <= last)
            throw new ArgumentException("the cell does not fit its image or the scratch");
        int w = width + 2 * Border;
        fixed (byte* cov = coverage)
        fixed (byte* outField = field)
        fixed (float* sc = scratch)
        {
            new Span<float>(sc, ScratchLength(width, height)).Fill(Far);
            for (int y = 0; y < height; y++)
            {
                float* row = sc + (y + Border) * w + Border;
                byte* source = cov + y * stride;
                for (int x = 0; x < width; x++)
                    if (source[x * step] >= 128) row[x] = 0f;
            }

            // Down and to the right, each texel from the ones above and to its left...
            for (int y = 0; y < height; y++)
            {
                float* d = sc + (y + Border) * w + Border;
                for (int x = 0; x < width; x++, d++)
                {
                    float best = *d;
                    Relax(ref best, d[-1] + Straight);
                    Relax(ref best, d[-w] + Straight);
                    Relax(ref best, d[-w - 1] + Diagonal);
                    Relax(ref best, d[-w + 1] + Diagonal);
                    Relax(ref best, d[-w - 2] + Knight);
                    Relax(ref best, d[-w + 2] + Knight);
                    Relax(ref best, d[-2 * w - 1] + Knight);
                    Relax(ref best, d[-2 * w + 1] + Knight);
                    *d = best;
                }
            }
            // ...then up and to the left, from the ones below and to its right.
            for (int y = height - 1; y >= 0; y--)
            {
                float* d = sc + (y + Border) * w + Border + width - 1;
                for (int x = width - 1; x >= 0; x--, d--)
                {
                    float best = *d;
                    Relax(ref best, d[1] + Straight);
                    Relax(ref best, d[w] + Straight);
                    Relax(ref best, d[w + 1] + Diagonal);
                    Relax(ref best, d[w - 1] + Diagonal);
                    Relax(ref best, d[w + 2] + Knight);
                    Relax(ref best, d[w - 2] + Knight);
                    Relax(ref best, d[2 * w + 1] + Knight);
                    Relax(ref best, d[2 * w - 1] + Knight);
                    *d = best;
                }
            }

            float perTexel = 255f / MathF.Max(reach, 1e-3f);
            float beyond = reach + 0.5f;
            for (int y = 0; y < height; y++)
            {
                float* d = sc + (y + Border) * w + Border;
                byte* target = outField + y * stride;
                for (int x = 0; x < width; x++)
                {
                    float at = d[x];
                    target[x * step] = at <= 0f ? (byte)255 : at >= beyond ? (byte)0
                        : (byte)Math.Clamp(255f - MathF.Max(0f, at - 0.5f) * perTexel + 0.5f, 0f, 255f);
                }
            }
        }
    }
}
