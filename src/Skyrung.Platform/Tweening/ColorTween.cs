/*
 * Gives the colour arithmetic its base class ValueTween asks for: interpolation, plus adding,
 * subtracting and scaling on all four channels, alpha included.
 */
namespace Skyrung.Platform.Tweening;

/// <summary>Animates a colour, channel by channel.</summary>
public sealed class ColorTween : ValueTween<Color>
{
    internal ColorTween(TweenRunner runner) : base(runner) { }

    private protected override Color Lerp(Color a, Color b, float t) => Color.Lerp(a, b, t);
    /// <summary>
    /// No channel is clamped here, so 0.7 plus 0.6 passes on 1.3.
    /// </summary>
    private protected override Color Add(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);
    private protected override Color Subtract(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);
    private protected override Color Scale(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
