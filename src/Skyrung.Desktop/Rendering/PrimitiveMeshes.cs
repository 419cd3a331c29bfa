using System.Numerics;
using Raylib_cs;
using Skyrung.Platform.Rendering;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// The unit primitive meshes on the GPU, each one unit across and centred on the origin once its
/// <see cref="Base"/> matrix is applied (cylinders and cones are generated standing on the origin).
/// The round ones come in the levels of detail of <see cref="MeshDetail"/>. The library makes them as plain triangle
/// lists; they are welded into shared, indexed vertices (the same triangles), so each corner is shaded once.
/// </summary>
internal sealed unsafe class PrimitiveMeshes : IDisposable
{
    public static readonly Matrix4x4 Base = Matrix4x4.Identity;
    /// <summary>Moves a mesh generated from y 0 to 1 down to be centred.</summary>
    public static readonly Matrix4x4 Centred = Matrix4x4.CreateTranslation(0, -0.5f, 0);
    /// <summary>Turns the up-facing plane to face +Z (a quad stands upright facing the default camera).</summary>
    public static readonly Matrix4x4 Upright = Matrix4x4.CreateRotationX(MathF.PI / 2);

    public PrimitiveMeshes()
    {
        Cube = Raylib.GenMeshCube(1, 1, 1);
        Plane = Raylib.GenMeshPlane(1, 1, 1, 1);
        var spheres = MeshDetail.SphereLevels;
        Spheres = new Mesh[spheres.Length];
        for (int i = 0; i < spheres.Length; i++) Spheres[i] = Welded(Raylib.GenMeshSphere(0.5f, spheres[i].Rings, spheres[i].Slices));
        var round = MeshDetail.RoundLevels;
        Cylinders = new Mesh[round.Length];
        Cones = new Mesh[round.Length];
        for (int i = 0; i < round.Length; i++)
        {
            Cylinders[i] = Welded(Raylib.GenMeshCylinder(0.5f, 1f, round[i]));
            Cones[i] = Welded(Raylib.GenMeshCone(0.5f, 1f, round[i]));
        }
    }

    public Mesh Cube { get; }
    public Mesh Plane { get; }
    /// <summary>By level of detail (see <see cref="MeshDetail"/>), finest first.</summary>
    public Mesh[] Spheres { get; }
    public Mesh[] Cylinders { get; }
    public Mesh[] Cones { get; }

    public static bool IsTwoSided(MeshShape shape) => shape is MeshShape.Plane or MeshShape.Quad;

    public void Dispose()
    {
        Raylib.UnloadMesh(Cube);
        Raylib.UnloadMesh(Plane);
        foreach (var mesh in Spheres) Raylib.UnloadMesh(mesh);
        foreach (var mesh in Cylinders) Raylib.UnloadMesh(mesh);
        foreach (var mesh in Cones) Raylib.UnloadMesh(mesh);
    }

    /// <summary>The same triangles with shared vertices; the generated mesh is let go.</summary>
    private static Mesh Welded(Mesh generated)
    {
        if (generated.Indices != null || generated.Vertices == null || generated.Normals == null || generated.TexCoords == null)
            return generated;
        int n = generated.VertexCount;
        var packed = new float[n * VertexWelder.Stride];
        for (int v = 0; v < n; v++)
        {
            int o = v * VertexWelder.Stride;
            for (int k = 0; k < 3; k++) packed[o + k] = generated.Vertices[v * 3 + k];
            for (int k = 0; k < 3; k++) packed[o + 3 + k] = generated.Normals[v * 3 + k];
            for (int k = 0; k < 2; k++) packed[o + 6 + k] = generated.TexCoords[v * 2 + k];
        }
        var welded = VertexWelder.Weld(packed);
        int count = welded.VertexCount;
        var mesh = new Mesh
        {
            VertexCount = count,
            TriangleCount = generated.TriangleCount,
            // The library frees these when the mesh is unloaded, so they come from its allocator.
            Vertices = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            Normals = (float*)Raylib.MemAlloc((uint)(count * 3 * sizeof(float))),
            TexCoords = (float*)Raylib.MemAlloc((uint)(count * 2 * sizeof(float))),
            Indices = (ushort*)Raylib.MemAlloc((uint)(welded.Indices.Length * sizeof(ushort))),
        };
        for (int v = 0; v < count; v++)
        {
            int o = v * VertexWelder.Stride;
            for (int k = 0; k < 3; k++) mesh.Vertices[v * 3 + k] = welded.Vertices[o + k];
            for (int k = 0; k < 3; k++) mesh.Normals[v * 3 + k] = welded.Vertices[o + 3 + k];
            for (int k = 0; k < 2; k++) mesh.TexCoords[v * 2 + k] = welded.Vertices[o + 6 + k];
        }
        for (int i = 0; i < welded.Indices.Length; i++) mesh.Indices[i] = welded.Indices[i];
        Raylib.UnloadMesh(generated);
        Raylib.UploadMesh(ref mesh, false);
        return mesh;
    }
}
