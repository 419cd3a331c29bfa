using System.Numerics;
using Raylib_cs;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;
using Skyrung.Platform.Rendering;
using Skyrung.Desktop.Ui;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// Draws the 3D world into the letterbox with the engine's camera: every mesh renderer's primitive at its
/// world matrix (the mesh spans Size around Offset), coloured by its material times its tint, lit by
/// <see cref="LitShader"/>, then the particles. Opaque meshes go first; see-through ones follow in scene order
/// without writing depth, so they never hide what lies behind them. The projection uses the canvas's portrait
/// shape, whatever the window's.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    public const float NearPlane = 0.1f;
    public const float FarPlane = 2000f;

    private readonly PrimitiveMeshes _meshes = new();
    private readonly List<MeshRenderer> _seeThrough = new(64);
    private readonly ParticleRenderer _particles = new();
    private readonly Shader _shader;
    private readonly int _emissionLoc;
    private readonly int _litLoc;
    private readonly bool _hasLighting;
    private Raylib_cs.Material _material;

    public WorldRenderer(ILog log)
    {
        _material = Raylib.LoadMaterialDefault();
        _shader = Raylib.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
        _hasLighting = Raylib.IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        if (_hasLighting)
        {
            _material.Shader = _shader;
            _emissionLoc = Raylib.GetShaderLocation(_shader, "emission");
            _litLoc = Raylib.GetShaderLocation(_shader, "lit");
        }
        else
        {
            log.Warn("world: the lighting shader did not compile; meshes are drawn in flat colours");
        }
    }

    public void Draw(SceneSnapshot scene, CameraBrain camera, in Letterbox box, int renderWidth, int renderHeight)
    {
        var renderers = scene.Renderers;
        if (box.IsEmpty || (renderers.Count == 0 && scene.Emitters.Count == 0)) return;
        Begin(camera, box, renderHeight);
        _seeThrough.Clear();
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((r.Material.Color * r.Tint).A < 1f) _seeThrough.Add(r);
            else DrawRenderer(r);
        }
        if (_seeThrough.Count > 0)
        {
            Rlgl.DisableDepthMask();
            for (int i = 0; i < _seeThrough.Count; i++) DrawRenderer(_seeThrough[i]);
            Rlgl.EnableDepthMask();
        }
        _particles.Draw(scene.Emitters, camera.Position, camera.Target, camera.Up);
        End(renderWidth, renderHeight);
    }

    private void DrawRenderer(MeshRenderer r)
    {
        var material = r.Material;
        var color = material.Color * r.Tint;
        if (color.A <= 0f) return;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(color);
        if (_hasLighting)
        {
            var e = material.Emission;
            Raylib.SetShaderValue(_shader, _emissionLoc, new Vector3(e.R, e.G, e.B) * e.A, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(_shader, _litLoc, material.Unlit ? 0f : 1f, ShaderUniformDataType.Float);
        }

        var world = r.Transform.LocalToWorld;
        var size = r.Size;
        var place = Matrix4x4.CreateTranslation(r.Offset) * world;
        bool twoSided = PrimitiveMeshes.IsTwoSided(r.Mesh);
        if (twoSided) Rlgl.DisableBackfaceCulling();
        switch (r.Mesh)
        {
            case MeshShape.Cube: Mesh(_meshes.Cube, Matrix4x4.CreateScale(size) * place); break;
            case MeshShape.Sphere: Mesh(_meshes.Sphere, Matrix4x4.CreateScale(size) * place); break;
            case MeshShape.Cylinder: Mesh(_meshes.Cylinder, PrimitiveMeshes.Centred * Matrix4x4.CreateScale(size) * place); break;
            case MeshShape.Cone: Mesh(_meshes.Cone, PrimitiveMeshes.Centred * Matrix4x4.CreateScale(size) * place); break;
            case MeshShape.Capsule: Capsule(size, place); break;
            case MeshShape.Plane: Mesh(_meshes.Plane, Matrix4x4.CreateScale(size.X, 1, size.Z) * place); break;
            case MeshShape.Quad: Mesh(_meshes.Plane, PrimitiveMeshes.Upright * Matrix4x4.CreateScale(size.X, size.Y, 1) * place); break;
        }
        if (twoSided) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A capsule Size.Y tall and Size.X across: a cylinder with a sphere at each end.</summary>
    private void Capsule(Vector3 size, Matrix4x4 place)
    {
        float body = MathF.Max(size.Y - size.X, 0f);
        var cap = Matrix4x4.CreateScale(size.X, size.X, size.Z);
        if (body > 0)
            Mesh(_meshes.Cylinder, PrimitiveMeshes.Centred * Matrix4x4.CreateScale(size.X, body, size.Z) * place);
        Mesh(_meshes.Sphere, cap * Matrix4x4.CreateTranslation(0, body / 2, 0) * place);
        Mesh(_meshes.Sphere, cap * Matrix4x4.CreateTranslation(0, -body / 2, 0) * place);
    }

    /// <summary>Our matrices map row vectors; the window's take column vectors, hence the transpose.</summary>
    private void Mesh(Mesh mesh, Matrix4x4 matrix) => Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(matrix));

    private static void Begin(CameraBrain camera, in Letterbox box, int renderHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(box.X, renderHeight - (box.Y + box.Height), box.Width, box.Height);

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        double top = NearPlane * Math.Tan(Math.Clamp(camera.FieldOfView, 1f, 170f) * 0.5 * Math.PI / 180.0);
        double right = top * box.Width / box.Height;
        Rlgl.Frustum(-right, right, -top, top, NearPlane, FarPlane);

        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var view = ViewMatrix(camera.Position, camera.Target, camera.Up);
        // Our matrix's memory is the column-major order the window's matrix stack reads.
        Rlgl.MultMatrixf((float*)&view);
        Rlgl.EnableDepthTest();
    }

    private static void End(int renderWidth, int renderHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PopMatrix();
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, renderWidth, renderHeight);
    }

    /// <summary>A look-at view that stays finite when the camera sits on its target or looks along its up.</summary>
    private static Matrix4x4 ViewMatrix(Vector3 position, Vector3 target, Vector3 up)
    {
        var forward = target - position;
        if (forward.LengthSquared() < 1e-10f) forward = -Vector3.UnitZ;
        if (up.LengthSquared() < 1e-10f) up = Vector3.UnitY;
        if (Vector3.Cross(Vector3.Normalize(forward), Vector3.Normalize(up)).LengthSquared() < 1e-8f)
            up = MathF.Abs(forward.Y) > 0 ? Vector3.UnitZ : Vector3.UnitY;
        return Matrix4x4.CreateLookAt(position, position + forward, up);
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _particles.Dispose();
        Raylib.UnloadMaterial(_material); // with our shader, when it compiled
    }
}
