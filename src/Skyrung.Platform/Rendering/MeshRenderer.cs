using System.Numerics;

namespace Skyrung.Platform.Rendering;

public enum MeshShape { Cube, Sphere, Cylinder, Cone, Capsule, Plane, Quad }

/// <summary>
/// Draws a primitive mesh at its object's transform. The mesh spans <see cref="Size"/> in local units
/// (a unit cube by default) around <see cref="Offset"/>.
/// </summary>
public sealed class MeshRenderer : Component
{
    public MeshShape Mesh { get; set; } = MeshShape.Cube;
    public Material Material { get; set; } = new("default", Color.White);
    public Vector3 Size { get; set; } = Vector3.One;
    public Vector3 Offset { get; set; }
    /// <summary>Per-renderer tint multiplied onto the material colour (animations use it for blinking).</summary>
    public Color Tint { get; set; } = Color.White;
}
