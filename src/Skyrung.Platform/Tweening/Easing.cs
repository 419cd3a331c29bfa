/*
 * Turns a linear progress into an eased one with pure functions that share no state. Evaluate
 * settles the two ends first, then picks one formula by the ease. In-out curves join two half-size
 * pieces at t = 0.5, and the bounce eases all reuse OutBounce, mirrored or halved.
 */
namespace Skyrung.Platform.Tweening;

/// <summary>The easing curves. Every curve is 0 at t = 0 and 1 at t = 1 exactly; Back and Elastic overshoot between.</summary>
public static class Easing
{
    private const float HalfPi = MathF.PI / 2f;
    /// <summary>
    /// With this value InBack dips to about -0.1 near t = 0.42.
    /// </summary>
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// The in-out formula halves its result, so the larger factor, about 2.595, keeps that dip near
    /// 0.1.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    /// <summary>
    /// Radians per unit of 10t, not a length of time: one swing takes 3 units, or 0.3 of the
    /// duration.
    /// </summary>
    private const float ElasticPeriod = 2f * MathF.PI / 3f;
    private const float InOutElasticPeriod = 2f * MathF.PI / 4.5f;

    /// <summary>Eased progress for a linear progress <paramref name="t"/> in 0..1 (clamped).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        // The ends must return early because some formulas miss them: InExpo at 0 would give
        // 2^-10, about 0.001. The circular curves also need t within 0..1 to keep their square
        // roots real.
        if (!(t > 0f)) return 0f; // also catches NaN
        if (t >= 1f) return 1f;
        // InOutQuad gives 0.125 at t = 0.25 and 0.875 at 0.75. A value outside the enum falls back
        // to linear.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1f - MathF.Cos(t * HalfPi),
            Ease.OutSine => MathF.Sin(t * HalfPi),
            Ease.InOutSine => (1f - MathF.Cos(MathF.PI * t)) / 2f,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1f - Square(1f - t),
            Ease.InOutQuad => t < 0.5f ? 2f * t * t : 1f - Square(2f - 2f * t) / 2f,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1f - Cube(1f - t),
            Ease.InOutCubic => t < 0.5f ? 4f * t * t * t : 1f - Cube(2f - 2f * t) / 2f,
            Ease.InQuart => Square(t * t),
            Ease.OutQuart => 1f - Square(Square(1f - t)),
            Ease.InOutQuart => t < 0.5f ? 8f * Square(t * t) : 1f - Square(Square(2f - 2f * t)) / 2f,
            Ease.InQuint => Square(t * t) * t,
            Ease.OutQuint => 1f - Square(Square(1f - t)) * (1f - t),
            Ease.InOutQuint => t < 0.5f ? 16f * Square(t * t) * t : 1f - Square(Square(2f - 2f * t)) * (2f - 2f * t) / 2f,
            Ease.InExpo => MathF.Pow(2f, 10f * t - 10f),
            Ease.OutExpo => 1f - MathF.Pow(2f, -10f * t),
            Ease.InOutExpo => t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, 10f - 20f * t)) / 2f,
            Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
            Ease.OutCirc => MathF.Sqrt(1f - Square(t - 1f)),
            Ease.InOutCirc => t < 0.5f
                ? (1f - MathF.Sqrt(1f - 4f * t * t)) / 2f
                : (MathF.Sqrt(1f - Square(2f - 2f * t)) + 1f) / 2f,
            Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
            Ease.OutBack => 1f + Square(t - 1f) * ((Overshoot + 1f) * (t - 1f) + Overshoot),
            Ease.InOutBack => t < 0.5f
                ? Square(2f * t) * ((InOutOvershoot + 1f) * 2f * t - InOutOvershoot) / 2f
                : (Square(2f * t - 2f) * ((InOutOvershoot + 1f) * (2f * t - 2f) + InOutOvershoot) + 2f) / 2f,
            Ease.InElastic => -MathF.Pow(2f, 10f * t - 10f) * MathF.Sin((10f * t - 10.75f) * ElasticPeriod),
            Ease.OutElastic => MathF.Pow(2f, -10f * t) * MathF.Sin((10f * t - 0.75f) * ElasticPeriod) + 1f,
            Ease.InOutElastic => t < 0.5f
                ? -(MathF.Pow(2f, 20f * t - 10f) * MathF.Sin((20f * t - 11.125f) * InOutElasticPeriod)) / 2f
                : MathF.Pow(2f, 10f - 20f * t) * MathF.Sin((20f * t - 11.125f) * InOutElasticPeriod) / 2f + 1f,
            Ease.InBounce => 1f - OutBounce(1f - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f,
            _ => t,
        };
    }

    private static float Square(float x) => x * x;
    private static float Cube(float x) => x * x * x;

    // Four parabolic hops, each lower than the last, landing on 1.
    private static float OutBounce(float t)
    {
        // k is w squared, so the first parabola reaches exactly 1 at t = 1 / w.
        const float k = 7.5625f, w = 2.75f;
        if (t < 1f / w) return k * t * t;
        // Moves t to the hop's centre; half a width of 0.5 / w adds 0.25 to the floor of 0.75,
        // meeting 1 at both edges.
        if (t < 2f / w) { t -= 1.5f / w; return k * t * t + 0.75f; }
        if (t < 2.5f / w) { t -= 2.25f / w; return k * t * t + 0.9375f; }
        // At t = 1 this leaves 0.125 / w, giving 0.015625 + 0.984375 = 1.
        t -= 2.625f / w;
        return k * t * t + 0.984375f;
    }
}
