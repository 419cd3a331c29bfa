using System.Numerics;
using Skyrung.Platform.Cameras;

namespace Skyrung.Desktop.Rendering;

/// <summary>The camera's view and projection for a picture of a given shape (row vectors, depth 0..w).</summary>
public readonly record struct CameraView(Matrix4x4 View, Matrix4x4 Projection, Vector3 Eye, Vector3 Forward)
{
    public const float NearPlane = 0.1f;
    public const float FarPlane = 2000f;

    public Matrix4x4 ViewProjection => View * Projection;

    /// <summary>Half the height of the picture at the near plane.</summary>
    public static float NearTop(float fieldOfView) =>
        NearPlane * MathF.Tan(Math.Clamp(fieldOfView, 1f, 170f) * 0.5f * MathF.PI / 180f);

    /// <param name="aspect">Width over height of the picture.</param>
    public static CameraView Of(CameraBrain camera, float aspect)
    {
        float top = NearTop(camera.FieldOfView), right = top * aspect;
        var projection = Matrix4x4.CreatePerspectiveOffCenter(-right, right, -top, top, NearPlane, FarPlane);
        var forward = camera.Target - camera.Position;
        forward = forward.LengthSquared() < 1e-10f ? -Vector3.UnitZ : Vector3.Normalize(forward);
        return new CameraView(LookAt(camera.Position, camera.Target, camera.Up), projection, camera.Position, forward);
    }

    /// <summary>A look-at view that stays finite when the camera sits on its target or looks along its up.</summary>
    private static Matrix4x4 LookAt(Vector3 position, Vector3 target, Vector3 up)
    {
        var forward = target - position;
        if (forward.LengthSquared() < 1e-10f) forward = -Vector3.UnitZ;
        if (up.LengthSquared() < 1e-10f) up = Vector3.UnitY;
        if (Vector3.Cross(Vector3.Normalize(forward), Vector3.Normalize(up)).LengthSquared() < 1e-8f)
            up = MathF.Abs(forward.Y) > 0 ? Vector3.UnitZ : Vector3.UnitY;
        return Matrix4x4.CreateLookAt(position, position + forward, up);
    }
}
