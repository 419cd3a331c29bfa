using System.Numerics;

namespace Skyrung.Platform.Tweening;

/// <summary>
/// Shakes a vector around its start value: it jumps between a few points around the start, each up to
/// <c>strength</c> away on each axis, and comes back to the start exactly at the end. The shake moves in the XY
/// plane (the things we shake are flat); Z keeps its start value.
/// <list type="bullet">
/// <item><see cref="Vibrato"/> is shakes a second: 12 over 0.3 s makes 4 points, at least one.</item>
/// <item>Each point lies opposite the one before, turned by up to <see cref="Randomness"/> degrees either way
///   (0: a straight back and forth; 180: anywhere).</item>
/// <item>With fading out every point is nearer the start than the one before.</item>
/// </list>
/// The points are drawn from the random source when the tween is made, so a seeded source shakes the same way
/// every run; between points the value moves in a straight line.
/// </summary>
public sealed class ShakeTween : Vector3Tween
{
    // Unit directions times amplitude, one per shake point; the start and the end are the start value itself.
    private readonly Vector2[] _points;

    internal ShakeTween(TweenRunner runner, float duration, int vibrato, float randomness, bool fadeOut, Random random)
        : base(runner)
    {
        Vibrato = Math.Max(1, vibrato);
        Randomness = float.IsFinite(randomness) ? Math.Clamp(randomness, 0f, 180f) : 0f;
        FadesOut = fadeOut;
        Ease = Ease.Linear;
        int count = Math.Max(1, (int)MathF.Round(Vibrato * SanitizeDuration(duration)));
        _points = new Vector2[count];
        float angle = (float)(random.NextDouble() * 360.0);
        for (int k = 0; k < count; k++)
        {
            if (k > 0) angle += 180f + (float)((random.NextDouble() * 2.0 - 1.0) * Randomness);
            float radians = angle * (MathF.PI / 180f);
            float amplitude = fadeOut ? (count - k) / (float)count : 1f;
            _points[k] = new Vector2(MathF.Cos(radians), MathF.Sin(radians)) * amplitude;
        }
    }

    /// <summary>Shakes a second.</summary>
    public int Vibrato { get; }
    /// <summary>Degrees a shake may turn away from straight back.</summary>
    public float Randomness { get; }
    public bool FadesOut { get; }
    /// <summary>Points the shake visits between its start and its end.</summary>
    public int Points => _points.Length;

    private protected override Vector3 Compute(Vector3 from, Vector3 strength, float e)
    {
        if (e <= 0f || e >= 1f) return from;
        // Segments: start -> point 0 -> ... -> last point -> start.
        float t = e * (_points.Length + 1);
        int segment = Math.Min((int)t, _points.Length);
        float within = t - segment;
        var a = segment == 0 ? Vector2.Zero : _points[segment - 1];
        var b = segment == _points.Length ? Vector2.Zero : _points[segment];
        var offset = Vector2.Lerp(a, b, within);
        return new Vector3(from.X + strength.X * offset.X, from.Y + strength.Y * offset.Y, from.Z);
    }
}
