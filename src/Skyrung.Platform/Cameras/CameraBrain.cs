using System.Numerics;

namespace Skyrung.Platform.Cameras;

/// <summary>The real camera, driven by the highest-priority active virtual camera.</summary>
public sealed class CameraBrain
{
    public Vector3 Position { get; internal set; } = new(0, 5, 10);
    public Vector3 Target { get; internal set; } = Vector3.Zero;
    public Vector3 Up { get; internal set; } = Vector3.UnitY;
    public float FieldOfView { get; internal set; } = 45f;

    internal void Update(float deltaTime, float unscaledDeltaTime) { }
}
