using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>The gentle squash and stretch of a floating soap bubble, on real time.</summary>
public sealed class BubbleWobble : Component
{
    public float period = 2.4f;
    public float amount = 0.05f;

    protected override void Update()
    {
        double cycles = Engine.Time.RealTime / period;
        float angle = (float)(cycles - Math.Floor(cycles)) * MathF.PI * 2f;
        float x = 1f + amount * MathF.Sin(angle);
        float y = 1f - amount * MathF.Sin(angle);
        Transform.LocalScale = new Vector3(x, y, 1f);
    }
}
