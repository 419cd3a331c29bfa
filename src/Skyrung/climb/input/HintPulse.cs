using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Makes the idle tap hint breathe: the hand presses in and out and a ring spreads from the fingertip and fades.
/// Runs on real time, like the hint's own count.
/// </summary>
public sealed class HintPulse : Component
{
    /// <summary>Seconds of one press.</summary>
    public float period = 1.1f;
    /// <summary>The hand, scaled with each press.</summary>
    public SceneObject? hand;
    /// <summary>The ring that spreads from the fingertip.</summary>
    public UiImage? ring;

    protected override void Update()
    {
        double cycles = Engine.Time.RealTime / period;
        float phase = (float)(cycles - Math.Floor(cycles));
        if (hand != null)
        {
            float press = 1f - 0.1f * MathF.Sin(phase * MathF.PI);
            hand.Transform.LocalScale = new Vector3(press, press, 1f);
        }
        if (ring != null)
        {
            float grow = 0.5f + phase;
            ring.Transform.LocalScale = new Vector3(grow, grow, 1f);
            ring.OutlineColor = ring.OutlineColor.WithAlpha(1f - phase);
        }
    }
}
