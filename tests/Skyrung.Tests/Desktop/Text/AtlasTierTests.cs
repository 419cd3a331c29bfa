using Skyrung.Desktop.Text;

namespace Skyrung.Tests.Desktop.Text;

public sealed class AtlasTierTests
{
    [Theory]
    // pixels drawn -> atlas size that draws them
    [InlineData(12f, 16)]
    [InlineData(16f, 16)]
    [InlineData(17.6f, 16)]   // a tenth larger: scaled up from the 16 px atlas
    [InlineData(18f, 24)]
    [InlineData(32f, 32)]     // body text in a 540x960 window
    [InlineData(50f, 48)]
    [InlineData(70.4f, 64)]
    [InlineData(71f, 96)]
    [InlineData(400f, 128)]   // past the largest: the largest
    public void A_glyph_comes_from_the_smallest_atlas_within_a_tenth_of_its_size(float pixels, int atlas) =>
        Assert.Equal(atlas, FontSet.LatinSizes[FontFace.TierFor(FontSet.LatinSizes, pixels)]);

    [Theory]
    // pixels drawn, atlases made -> atlas that draws them
    [InlineData(50f, "64", 64)]      // the steps counter from the metrics atlas, downscaled: no 48 px atlas for it
    [InlineData(50f, "48 64", 48)]
    [InlineData(24f, "32 64", 32)]   // small print from the body's atlas
    [InlineData(20f, "32 64", 24)]   // but not from one more than half as large again
    [InlineData(32f, "64", 32)]
    [InlineData(130f, "64", 128)]
    public void A_larger_atlas_already_made_draws_a_glyph_up_to_a_third_smaller(float pixels, string made, int atlas)
    {
        var sizes = FontSet.LatinSizes;
        var there = new bool[sizes.Length];
        foreach (string size in made.Split(' ')) there[Array.IndexOf(sizes, int.Parse(size))] = true;
        Assert.Equal(atlas, sizes[FontFace.TierFor(sizes, pixels, there)]);
    }

    [Fact]
    public void The_loading_title_in_the_smallest_window_needs_no_atlas_of_its_own()
    {
        float pixels = Skyrung.LoadingView.TitleSize * 540f / 1080f;
        Assert.Equal(FontSet.LatinMetricsSize, FontSet.LatinSizes[FontFace.TierFor(FontSet.LatinSizes, pixels)]);
    }
}
