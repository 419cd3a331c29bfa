/*
 * Checks the easing curves in three ways: exact values at the ends, known values in between, and
 * the symmetry that ties the "in", "out" and "in-out" forms of a family together. The symmetry
 * test catches a mistake in one form by comparing it with its siblings, so it needs no table of
 * numbers.
 */
using Skyrung.Platform.Tweening;

namespace Skyrung.Tests.Platform.Tweening;

public class EasingTests
{
    [Fact]
    public void EveryCurveIsExactAtBothEnds()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // Compared without tolerance, so that a finished tween lands exactly on its target.
            // Progress outside 0 to 1 is held to the nearer end: -0.5 gives 0 and 1.5 gives 1.
            Assert.Equal(0f, Easing.Evaluate(ease, 0f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1f));
            Assert.Equal(0f, Easing.Evaluate(ease, -0.5f));
            Assert.Equal(1f, Easing.Evaluate(ease, 1.5f));
        }
    }

    [Theory]
    [InlineData(Ease.Linear, 0.5f, 0.5f)]
    [InlineData(Ease.InSine, 0.5f, 0.2928932f)]
    [InlineData(Ease.OutSine, 0.5f, 0.7071068f)]
    [InlineData(Ease.InOutSine, 0.5f, 0.5f)]
    [InlineData(Ease.InOutSine, 0.25f, 0.1464466f)]
    [InlineData(Ease.InQuad, 0.5f, 0.25f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.75f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutCubic, 0.75f, 0.9375f)]
    [InlineData(Ease.InBack, 0.5f, -0.0876975f)] // dips below 0 before going
    [InlineData(Ease.OutBack, 0.5f, 1.0876975f)] // overshoots 1 before settling
    [InlineData(Ease.InOutBack, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.5f, 0.234375f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    public void CurvesHaveTheirKnownValues(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 5);

    [Fact]
    public void OutBackOvershootsAndInOutBackGoesBothWays()
    {
        // Low starts at 0, so it goes negative only if the curve really dips below its start.
        float peak = 0f, low = 0f, high = 0f;
        for (int i = 1; i < 100; i++)
        {
            float t = i / 100f;
            peak = Math.Max(peak, Easing.Evaluate(Ease.OutBack, t));
            low = Math.Min(low, Easing.Evaluate(Ease.InOutBack, t));
            high = Math.Max(high, Easing.Evaluate(Ease.InOutBack, t));
        }
        Assert.InRange(peak, 1.09f, 1.11f); // the 1.70158 overshoot peaks at about 10 %
        Assert.True(low < 0f && high > 1f);
    }

    // The "in" curve is the "out" curve turned round, and "in-out" is the "in" curve squeezed into the first half.
    [Theory]
    [InlineData(Ease.InSine, Ease.OutSine, Ease.InOutSine)]
    [InlineData(Ease.InQuad, Ease.OutQuad, Ease.InOutQuad)]
    [InlineData(Ease.InCubic, Ease.OutCubic, Ease.InOutCubic)]
    [InlineData(Ease.InQuart, Ease.OutQuart, Ease.InOutQuart)]
    [InlineData(Ease.InQuint, Ease.OutQuint, Ease.InOutQuint)]
    [InlineData(Ease.InExpo, Ease.OutExpo, Ease.InOutExpo)]
    [InlineData(Ease.InCirc, Ease.OutCirc, Ease.InOutCirc)]
    [InlineData(Ease.InBounce, Ease.OutBounce, Ease.InOutBounce)]
    [InlineData(Ease.InBack, Ease.OutBack, null)]
    [InlineData(Ease.InElastic, Ease.OutElastic, null)]
    public void InOutAndInOutCurvesMirrorEachOther(Ease @in, Ease @out, Ease? inOut)
    {
        for (int i = 1; i < 20; i++)
        {
            float t = i / 20f;
            // Uses the 4-digit tolerance because the two sides reach the value by different float
            // arithmetic.
            Assert.Equal(1f - Easing.Evaluate(@out, 1f - t), Easing.Evaluate(@in, t), 4);
            // Null leaves the in-out check out for that family. Otherwise t is in the first half
            // and its mirror in the second: for quad at 0.25, the in curve at 0.5 gives 0.25,
            // halved to 0.125, and the value at 0.75 must be 0.875.
            if (inOut is { } both && t < 0.5f)
            {
                Assert.Equal(Easing.Evaluate(@in, 2f * t) / 2f, Easing.Evaluate(both, t), 4);
                Assert.Equal(1f - Easing.Evaluate(both, t), Easing.Evaluate(both, 1f - t), 4);
            }
        }
    }
}
