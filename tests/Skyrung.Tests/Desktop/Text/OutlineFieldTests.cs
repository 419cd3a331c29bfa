using Skyrung.Desktop.Text;

namespace Skyrung.Tests.Desktop.Text;

public class OutlineFieldTests
{
    [Fact]
    public void The_field_is_full_on_the_glyph_and_falls_with_the_distance_from_it()
    {
        // A 2x2 dot in the middle of a 12x12 cell of interleaved grey and alpha bytes; the reach is 4 texels.
        const int size = 12;
        var image = new byte[size * size * 2];
        foreach (var (x, y) in new[] { (5, 5), (6, 5), (5, 6), (6, 6) }) image[(y * size + x) * 2 + 1] = 255;
        image[(5 * size + 7) * 2 + 1] = 100; // a faint edge texel counts as outside

        var scratch = new float[OutlineField.ScratchLength(size, size)];
        OutlineField.Compute(image.AsSpan(1), image.AsSpan(0), size, size, size * 2, 2, reach: 4f, scratch);
        byte Field(int x, int y) => image[(y * size + x) * 2];

        Assert.Equal(255, Field(5, 5));
        Assert.Equal(255, Field(6, 6));
        Assert.Equal(Expected(0.5f), Field(7, 5));                          // next to the glyph: half a texel out
        Assert.Equal(Expected(1.5f), Field(8, 6));
        Assert.Equal(Expected(MathF.Sqrt(2f) - 0.5f), Field(7, 7));         // diagonally: the true distance
        Assert.Equal(Expected(MathF.Sqrt(5f) - 0.5f), Field(4, 8));
        Assert.Equal(0, Field(0, 0));                                        // beyond the reach
        Assert.Equal(0, Field(11, 11));
    }

    [Fact]
    public void An_empty_cell_is_all_beyond_the_reach()
    {
        var image = new byte[8 * 3 * 2];
        var scratch = new float[OutlineField.ScratchLength(8, 3)];

        OutlineField.Compute(image.AsSpan(1), image.AsSpan(0), 8, 3, 16, 2, reach: 4f, scratch);

        Assert.All(image, b => Assert.Equal(0, b));
    }

    private static byte Expected(float outside) => (byte)Math.Clamp(255f - outside * 255f / 4f + 0.5f, 0f, 255f);
}
