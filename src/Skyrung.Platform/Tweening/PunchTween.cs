using System.Numerics;

namespace Skyrung.Platform.Tweening;

/// <summary>
/// Shakes a vector around its start value: it swings towards start + amount and back, a few times, each swing
/// smaller, and ends on the start value exactly.
/// </summary>
public sealed class PunchTween : Vector3Tween
{
    internal PunchTween(TweenRunner runner, int vibrato) : base(runner)
    {
        Vibrato = Math.Max(1, vibrato);
        Ease = Ease.Linear;
    }

    /// <summary>Half swings over the duration.</summary>
    public int Vibrato { get; }

    private protected override Vector3 Compute(Vector3 from, Vector3 amount, float e)
    {
        if (e <= 0f || e >= 1f) return from;
        return from + amount * (MathF.Sin(e * Vibrato * MathF.PI) * (1f - e));
    }
}
