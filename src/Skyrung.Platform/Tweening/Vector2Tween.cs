/*
 * Supplies the component-wise arithmetic through which ValueTween blends a Vector2 and offsets its
 * ends.
 */
using System.Numerics;

namespace Skyrung.Platform.Tweening;

/// <summary>Animates a 2D vector (an anchored position, a size).</summary>
public sealed class Vector2Tween : ValueTween<Vector2>
{
    internal Vector2Tween(TweenRunner runner) : base(runner) { }

    /// <summary>
    /// Does not clamp t: from 0 to 10, 1.1 gives 11, past b.
    /// </summary>
    private protected override Vector2 Lerp(Vector2 a, Vector2 b, float t) => a + (b - a) * t;
    private protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    private protected override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    private protected override Vector2 Scale(Vector2 a, float k) => a * k;
}
