namespace Skyrung.Platform.Tweening;

/// <summary>Animates a float (an alpha, a fill amount, a number).</summary>
public sealed class FloatTween : ValueTween<float>
{
    internal FloatTween(TweenRunner runner) : base(runner) { }

    private protected override float Lerp(float a, float b, float t) => a + (b - a) * t;
    private protected override float Add(float a, float b) => a + b;
    private protected override float Subtract(float a, float b) => a - b;
    private protected override float Scale(float a, float k) => a * k;
}
