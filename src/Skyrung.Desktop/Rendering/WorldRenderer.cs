using System.Numerics;
using Raylib_cs;
using Skyrung.Platform;
using Skyrung.Platform.Cameras;
using Skyrung.Platform.Rendering;
using Skyrung.Desktop.Ui;
using Skyrung.Desktop.Ui.Pictures;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// Draws the 3D world into the letterbox with the engine's camera: every mesh renderer's primitive at its
/// world matrix (the mesh spans Size around Offset), coloured by its material times its tint, lit by
/// <see cref="LitShader"/>, then the particles. Only what can be seen is drawn: a mesh wholly outside the
/// picture is left out. Opaque meshes go first, nearest first, so the depth test spares the pixels they hide;
/// see-through ones follow in scene order without writing depth, so they never hide what lies behind them. A flat
/// mesh whose material names a picture shows that picture, unlit, in the material's colour.
/// The projection uses the canvas's portrait shape, whatever the window's.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private readonly PrimitiveMeshes _meshes = new();
    private readonly DrawList _list = new();
    private readonly ParticleRenderer _particles = new();
    private readonly Shader _shader;
    private readonly int _emissionLoc;
    private readonly int _litLoc;
    private readonly bool _hasLighting;
    private Raylib_cs.Material _material;
    // Flat meshes with a picture: the window's plain textured shader.
    private Raylib_cs.Material _pictureMaterial;
    private readonly PictureRegistry _pictures;
    // The camera of the frame being drawn, for the detail of round meshes.
    private Vector3 _eye, _forward;
    private float _pixelsPerUnit;
    private Vector3 _emission = new(float.NaN);
    private DrawCounts _counts = new();
    private float _lit = float.NaN;

    public WorldRenderer(PictureRegistry pictures, ILog log)
    {
        _pictures = pictures;
        _pictureMaterial = Raylib.LoadMaterialDefault();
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

    /// <summary>What the last frame drew.</summary>
    public DrawList LastFrame => _list;

    public void Draw(SceneSnapshot scene, CameraBrain camera, in Letterbox box, int renderWidth, int renderHeight,
                     DrawCounts counts)
    {
        _counts = counts;
        var renderers = scene.Renderers;
        if (box.IsEmpty || (renderers.Count == 0 && scene.Emitters.Count == 0)) return;
        var view = CameraView.Of(camera, box.Width / (float)box.Height);
        Begin(view, camera.FieldOfView, box, renderHeight);
        _eye = view.Eye;
        _forward = view.Forward;
        _pixelsPerUnit = box.Height / 2f * CameraView.NearPlane / CameraView.NearTop(camera.FieldOfView);
        _list.Build(renderers, view);
        counts.Culled += _list.Culled;
        var opaque = _list.Opaque;
        for (int i = 0; i < opaque.Count; i++) DrawRenderer(opaque[i]);
        var seeThrough = _list.SeeThrough;
        if (seeThrough.Count > 0)
        {
            Rlgl.DisableDepthMask();
            for (int i = 0; i < seeThrough.Count; i++) DrawRenderer(seeThrough[i]);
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
            // The shader keeps its values between draws: send only what changed.
            var e = material.Emission;
            var emission = new Vector3(e.R, e.G, e.B) * e.A;
            if (emission != _emission)
            {
                _emission = emission;
                Raylib.SetShaderValue(_shader, _emissionLoc, emission, ShaderUniformDataType.Vec3);
            }
            float lit = material.Unlit ? 0f : 1f;
            if (lit != _lit)
            {
                _lit = lit;
                Raylib.SetShaderValue(_shader, _litLoc, lit, ShaderUniformDataType.Float);
            }
        }

        var world = r.Transform.LocalToWorld;
        var size = r.Size;
        var place = Matrix4x4.CreateTranslation(r.Offset) * world;
        if (PrimitiveMeshes.IsTwoSided(r.Mesh) && PictureOf(material, size, place) is { } texture)
        {
            DrawPicture(r, texture, color, size, place);
            return;
        }
        bool twoSided = PrimitiveMeshes.IsTwoSided(r.Mesh);
        if (twoSided) Rlgl.DisableBackfaceCulling();
        switch (r.Mesh)
        {
            case MeshShape.Cube:
                _counts.Boxes++;
                Mesh(_meshes.Cube, Matrix4x4.CreateScale(size) * place);
                break;
            case MeshShape.Sphere:
                _counts.Spheres++;
                float sphere = RadiusPixels(place, 0.5f * MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
                Mesh(_meshes.Spheres[MeshDetail.SphereLevel(sphere)], Matrix4x4.CreateScale(size) * place);
                break;
            case MeshShape.Cylinder:
                _counts.RoundMeshes++;
                Mesh(_meshes.Cylinders[MeshDetail.RoundLevel(RoundRadius(place, size))],
                     PrimitiveMeshes.Centred * Matrix4x4.CreateScale(size) * place);
                break;
            case MeshShape.Cone:
                _counts.RoundMeshes++;
                Mesh(_meshes.Cones[MeshDetail.RoundLevel(RoundRadius(place, size))],
                     PrimitiveMeshes.Centred * Matrix4x4.CreateScale(size) * place);
                break;
            case MeshShape.Capsule: Capsule(size, place); break;
            case MeshShape.Plane:
                _counts.FlatMeshes++;
                Mesh(_meshes.Plane, Matrix4x4.CreateScale(size.X, 1, size.Z) * place);
                break;
            case MeshShape.Quad:
                _counts.FlatMeshes++;
                Mesh(_meshes.Plane, PrimitiveMeshes.Upright * Matrix4x4.CreateScale(size.X, size.Y, 1) * place);
                break;
        }
        if (twoSided) Rlgl.EnableBackfaceCulling();
    }

    /// <summary>
    /// The texture of the picture a material names, made for the size the flat mesh shows at, when the window has
    /// it; until its pixels are drawn the mesh shows in its plain colour.
    /// </summary>
    private Texture2D? PictureOf(Skyrung.Platform.Rendering.Material material, Vector3 size, in Matrix4x4 place)
    {
        if (material.Picture is not { } name || !_pictures.TryGet(name, out var picture)
            || picture is not SvgTexturePicture svg) return null;
        float across = MathF.Min(2f * RadiusPixels(place, 0.5f * MathF.Max(size.X, MathF.Max(size.Y, size.Z))),
                                 SvgTexturePicture.LargestResolution);
        var texture = svg.TextureFor(across);
        return texture.Id > 0 ? texture : null;
    }

    private void DrawPicture(MeshRenderer r, Texture2D texture, Skyrung.Platform.Color color, Vector3 size, Matrix4x4 place)
    {
        _counts.FlatMeshes++;
        _pictureMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        _pictureMaterial.Maps[(int)MaterialMapIndex.Albedo].Color = Colors.ToRaylib(color);
        var matrix = r.Mesh == MeshShape.Quad
            ? PrimitiveMeshes.Upright * Matrix4x4.CreateScale(size.X, size.Y, 1) * place
            : Matrix4x4.CreateScale(size.X, 1, size.Z) * place;
        Rlgl.DisableBackfaceCulling();
        Raylib.DrawMesh(_meshes.Plane, _pictureMaterial, Matrix4x4.Transpose(matrix));
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>A capsule Size.Y tall and Size.X across: a cylinder with a sphere at each end.</summary>
    private void Capsule(Vector3 size, Matrix4x4 place)
    {
        float body = MathF.Max(size.Y - size.X, 0f);
        var cap = Matrix4x4.CreateScale(size.X, size.X, size.Z);
        float radius = RoundRadius(place, size);
        if (body > 0)
            Mesh(_meshes.Cylinders[MeshDetail.RoundLevel(radius)],
                 PrimitiveMeshes.Centred * Matrix4x4.CreateScale(size.X, body, size.Z) * place);
        var sphere = _meshes.Spheres[MeshDetail.SphereLevel(radius)];
        _counts.Spheres += 2;
        if (body > 0) _counts.RoundMeshes++;
        Mesh(sphere, cap * Matrix4x4.CreateTranslation(0, body / 2, 0) * place);
        Mesh(sphere, cap * Matrix4x4.CreateTranslation(0, -body / 2, 0) * place);
    }

    /// <summary>The on-screen radius of a round mesh's cross-section (X and Z).</summary>
    private float RoundRadius(in Matrix4x4 place, Vector3 size) => RadiusPixels(place, 0.5f * MathF.Max(size.X, size.Z));

    /// <summary>
    /// About how many window pixels a length of <paramref name="localRadius"/> at the mesh's centre spans, through
    /// its largest scale; at or behind the near plane it counts as large.
    /// </summary>
    private float RadiusPixels(in Matrix4x4 place, float localRadius)
    {
        float depth = Vector3.Dot(place.Translation - _eye, _forward);
        if (depth <= CameraView.NearPlane) return float.MaxValue;
        return localRadius * DrawList.LargestScale(place) * _pixelsPerUnit / depth;
    }

    /// <summary>Our matrices map row vectors; the window's take column vectors, hence the transpose.</summary>
    private void Mesh(Mesh mesh, Matrix4x4 matrix) => Raylib.DrawMesh(mesh, _material, Matrix4x4.Transpose(matrix));

    private static void Begin(in CameraView view, float fieldOfView, in Letterbox box, int renderHeight)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.Viewport(box.X, renderHeight - (box.Y + box.Height), box.Width, box.Height);

        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.LoadIdentity();
        double top = CameraView.NearTop(fieldOfView);
        double right = top * box.Width / box.Height;
        Rlgl.Frustum(-right, right, -top, top, CameraView.NearPlane, CameraView.FarPlane);

        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        var matrix = view.View;
        // Our matrix's memory is the column-major order the window's matrix stack reads.
        Rlgl.MultMatrixf((float*)&matrix);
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

    public void Dispose()
    {
        _meshes.Dispose();
        _particles.Dispose();
        Raylib.UnloadMaterial(_material); // with our shader, when it compiled
        // The pictures' textures belong to the picture set: hand the map the window's own texture before letting go.
        _pictureMaterial.Maps[(int)MaterialMapIndex.Albedo].Texture = new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1,
            Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        Raylib.UnloadMaterial(_pictureMaterial);
    }
}
