using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Turns its object about the vertical axis and lets it bob up and down around where it was placed
/// (keys, halos, ghost figures). Runs on game time.
/// </summary>
public sealed class Hover : Component
{
    private Vector3 _rest;
    private float _time;

    /// <summary>Degrees per second about the local Y axis; negative turns the other way.</summary>
    public float SpinSpeed { get; set; }
    /// <summary>Half the height of the bob.</summary>
    public float BobHeight { get; set; }
    /// <summary>Seconds of one bob.</summary>
    public float BobPeriod { get; set; } = 2f;

    protected override void Awake() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        float dt = Engine.Time.DeltaTime;
        float period = BobPeriod > 0.01f ? BobPeriod : 0.01f;
        _time = (_time + dt) % period;
        if (SpinSpeed != 0f)
        {
            var euler = Transform.LocalEulerAngles;
            euler.Y = (euler.Y + SpinSpeed * dt) % 360f;
            Transform.LocalEulerAngles = euler;
        }
        if (BobHeight != 0f)
        {
            Transform.LocalPosition = _rest + new Vector3(0f, BobHeight * MathF.Sin(_time * MathF.Tau / period), 0f);
        }
    }
}
