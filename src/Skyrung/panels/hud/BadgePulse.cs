using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>Makes a small badge beat gently, on real time, while it is shown and enabled; it rests at full size.</summary>
public sealed class BadgePulse : Component
{
    /// <summary>Seconds of one beat.</summary>
    public float period = 0.9f;
    public float amount = 0.12f;

    protected override void Update()
    {
        double cycles = Engine.Time.RealTime / period;
        float phase = (float)(cycles - Math.Floor(cycles));
        float s = 1f + amount * MathF.Sin(phase * MathF.PI * 2f);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
