using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>Small helpers the model builders share: joints (empty pivots) and named mesh parts.</summary>
internal static class MeshKit
{
    /// <summary>An empty child that other parts hang from, placed at its pivot.</summary>
    public static SceneObject Joint(SceneObject parent, string name, Vector3 position, Vector3 euler = default)
    {
        var joint = parent.AddChild(name);
        joint.Transform.LocalPosition = position;
        joint.Transform.LocalEulerAngles = euler;
        return joint;
    }

    /// <summary>A named child drawing one primitive of <paramref name="size"/> centred on its own origin.</summary>
    public static SceneObject Part(SceneObject parent, string name, MeshShape shape, Vector3 position, Vector3 size,
        Material material, Vector3 euler = default)
    {
        var part = Joint(parent, name, position, euler);
        var mesh = part.AddComponent<MeshRenderer>();
        mesh.Mesh = shape;
        mesh.Size = size;
        mesh.Material = material;
        return part;
    }

    public static SceneObject Ball(SceneObject parent, string name, Vector3 position, Vector3 size, Material material) =>
        Part(parent, name, MeshShape.Sphere, position, size, material);

    public static SceneObject Box(SceneObject parent, string name, Vector3 position, Vector3 size, Material material,
        Vector3 euler = default) =>
        Part(parent, name, MeshShape.Cube, position, size, material, euler);

    /// <summary>A rod along its local Y axis, from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static SceneObject Rod(SceneObject parent, string name, MeshShape shape, Vector3 from, Vector3 to,
        float thickness, Material material)
    {
        var d = to - from;
        float length = d.Length();
        // Tilt the Y axis onto d: first about X (toward -Z or +Z), then about Y.
        float pitch = MathF.Atan2(MathF.Sqrt(d.X * d.X + d.Z * d.Z), d.Y) * 180f / MathF.PI;
        float yaw = MathF.Atan2(d.X, d.Z) * 180f / MathF.PI;
        return Part(parent, name, shape, (from + to) * 0.5f, new Vector3(thickness, length, thickness), material,
            new Vector3(pitch, yaw, 0f));
    }
}
