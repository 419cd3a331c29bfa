/*
 * Computes the angle afresh from engine time each frame, so no error builds up; X and Y are set to
 * zero.
 */
using System.Numerics;
using Skyrung.Platform;

namespace Skyrung.Desktop.Demo;

/// <summary>Turns its object about Z.</summary>
internal sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = 45f;

    protected override void Update() =>
        Transform.LocalEulerAngles = new Vector3(0, 0, (float)(Engine.Time.Time * DegreesPerSecond % 360.0));
}
