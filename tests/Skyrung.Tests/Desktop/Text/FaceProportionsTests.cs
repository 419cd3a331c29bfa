using Skyrung.Desktop.Text;
using Skyrung.Platform;

namespace Skyrung.Tests.Desktop.Text;

public sealed class FaceProportionsTests
{
    [Theory]
    // A CJK face whose capitals are 0.506 of the size against a Latin face's 0.626 (the Noto and DejaVu figures).
    [InlineData(0.506f, 0.545f, 0.626f, 0.484f)]
    // A face measured by its ideograph, standing lower on its line.
    [InlineData(0.48f, 0.60f, 0.626f, 0.484f)]
    // Two faces alike.
    [InlineData(0.626f, 0.484f, 0.626f, 0.484f)]
    public void A_fitted_face_has_capitals_as_tall_as_the_reference_at_the_same_height(float cap, float middle, float refCap, float refMiddle)
    {
        var (scale, drop) = FaceProportions.Fit(new FaceProportions(cap, middle), new FaceProportions(refCap, refMiddle));

        Assert.Equal(refCap, cap * scale, 4);
        Assert.Equal(refMiddle, middle * scale + drop, 4);
    }

    [Theory]
    [InlineData(0f, 0.5f)]            // a face that gave no capital
    [InlineData(float.NaN, 0.5f)]
    [InlineData(0.2f, 0.5f)]          // three times as tall: a broken measure
    [InlineData(0.9f, 0.5f)]          // far smaller
    public void A_measure_out_of_reason_leaves_the_face_as_it_comes(float cap, float middle) =>
        Assert.Equal((1f, 0f), FaceProportions.Fit(new FaceProportions(cap, middle), new FaceProportions(0.626f, 0.484f)));

    [Theory]
    [InlineData(Skyrung.LanguageIds.Chinese)]
    [InlineData(Skyrung.LanguageIds.Korean)]
    [InlineData(Skyrung.LanguageIds.Japanese)]
    public void The_systems_cjk_face_is_measured_and_drawn_larger_to_match_the_latin_face(int language)
    {
        // The fonts the game finds on this machine, prepared as for a language switch (no window needed).
        var fonts = new FontSet(new MemoryLog(), FontLocator.Find(), FontLocator.FindCjk);
        if (fonts.FilePath == null || !fonts.CanShow(language))
        {
            // CI installs both; a machine without them shows the built-in font or English.
            Assert.Null(Environment.GetEnvironmentVariable("CI"));
            return;
        }
        var prepared = fonts.Prepare(language, LanguageCodepoints.Collect("Hi 中文 한국어 日本語"));

        var latin = Assert.NotNull(prepared.Latin?.Proportions);
        var cjk = Assert.NotNull(prepared.Cjk?.Proportions);
        Assert.InRange(latin.CapHeight, 0.55f, 0.8f);
        var (scale, drop) = FaceProportions.Fit(cjk, latin);
        // The CJK face fits a taller line into the size, so its letters come out smaller: it is drawn larger.
        Assert.InRange(scale, 1.05f, FaceProportions.MaxScale);
        Assert.True(float.IsFinite(drop));
    }
}
