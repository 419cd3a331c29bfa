using System.Numerics;
using Raylib_cs;
using Skyrung.Platform.Rendering;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// The unit primitive meshes on the GPU, each one unit across and centred on the origin once its
/// <see cref="Base"/> matrix is applied (cylinders and cones are generated standing on the origin).
/// </summary>
internal sealed class PrimitiveMeshes : IDisposable
{
    public static readonly Matrix4x4 Base = Matrix4x4.Identity;
    /// <summary>Moves a mesh generated from y 0 to 1 down to be centred.</summary>
    public static readonly Matrix4x4 Centred = Matrix4x4.CreateTranslation(0, -0.5f, 0);
    /// <summary>Turns the up-facing plane to face +Z (a quad stands upright facing the default camera).</summary>
    public static readonly Matrix4x4 Upright = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public PrimitiveMeshes()
    {
        Cube = Raylib.GenMeshCube(1, 1, 1);
        Sphere = Raylib.GenMeshSphere(0.5f, 10, 16);
        Cylinder = Raylib.GenMeshCylinder(0.5f, 1f, 24);
        Cone = Raylib.GenMeshCone(0.5f, 1f, 24);
        Plane = Raylib.GenMeshPlane(1, 1, 1, 1);
    }

    public Mesh Cube { get; }
    public Mesh Sphere { get; }
    public Mesh Cylinder { get; }
    public Mesh Cone { get; }
    public Mesh Plane { get; }

    public static bool IsTwoSided(MeshShape shape) => shape is MeshShape.Plane or MeshShape.Quad;

    public void Dispose()
    {
        Raylib.UnloadMesh(Cube);
        Raylib.UnloadMesh(Sphere);
        Raylib.UnloadMesh(Cylinder);
        Raylib.UnloadMesh(Cone);
        Raylib.UnloadMesh(Plane);
    }
}
