using Skyrung.Desktop.Text;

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
}
