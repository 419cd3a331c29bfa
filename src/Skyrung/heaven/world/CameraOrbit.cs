using System.Numerics;
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Swings its camera slowly to and fro round a point: <see cref="Sweep"/> degrees either side of
/// <see cref="StartAngle"/> (0 looks from +Z), once every <see cref="Period"/> seconds of game time, at
/// <see cref="Radius"/> and <see cref="Height"/>. Each time it is switched on it starts at the start angle, where
/// the room's fixed start view stands.
/// </summary>
public sealed class CameraOrbit : Component
{
    public Vector3 Centre { get; set; }
    public float Radius { get; set; } = 8f;
    public float Height { get; set; } = 3f;
    public float StartAngle { get; set; }
    public float Sweep { get; set; } = 18f;
    public float Period { get; set; } = 28f;

    private float _time;

    /// <summary>Where the orbit stands at its start.</summary>
    public Vector3 StartPosition => At(StartAngle);

    protected override void OnEnable()
    {
        _time = 0f;
        Transform.Position = StartPosition;
    }

    protected override void Update()
    {
        float period = Period > 0.1f ? Period : 0.1f;
        _time = (_time + Engine.Time.DeltaTime) % period;
        Transform.Position = At(StartAngle + Sweep * MathF.Sin(_time * MathF.Tau / period));
    }

    private Vector3 At(float degrees)
    {
        float a = degrees * MathF.PI / 180f;
        return Centre + new Vector3(MathF.Sin(a) * Radius, Height, MathF.Cos(a) * Radius);
    }
}
