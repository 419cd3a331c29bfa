/*
 * Supplies ValueTween's Vector3 arithmetic, and its internal constructor limits who can derive
 * from it.
 */
using System.Numerics;

namespace Skyrung.Platform.Tweening;

/// <summary>Animates a 3D vector (a position, a scale, Euler angles).</summary>
public class Vector3Tween : ValueTween<Vector3>
{
    internal Vector3Tween(TweenRunner runner) : base(runner) { }

    /// <summary>
    /// Components blend as plain numbers, without angle wrapping: 350 to 10 passes 180 at t 0.5.
    /// </summary>
    private protected override Vector3 Lerp(Vector3 a, Vector3 b, float t) => a + (b - a) * t;
    private protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    private protected override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    private protected override Vector3 Scale(Vector3 a, float k) => a * k;
}
