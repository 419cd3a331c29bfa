using System.Numerics;
using Raylib_cs;
using Skyrung.Desktop.Ui;
using Skyrung.Platform.Particles;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// Draws live particles as soft round sprites facing the camera, after the solid world: depth-tested so the
/// stair hides them, but not writing depth, so overlapping particles blend in any order.
/// </summary>
internal sealed class ParticleRenderer : IDisposable
{
    private readonly Texture2D _dot;

    public ParticleRenderer()
    {
        // Fade to transparent white, not transparent black, so the edges do not darken.
        var image = Raylib.GenImageGradientRadial(64, 64, 0.35f, Color.White, new Color(255, 255, 255, 0));
        _dot = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(_dot, TextureFilter.Bilinear);
    }

    /// <summary>Call inside the world pass (the camera's matrices set).</summary>
    public void Draw(List<ParticleEmitter> emitters, Vector3 cameraPosition, Vector3 cameraTarget, Vector3 cameraUp)
    {
        if (emitters.Count == 0) return;
        var forward = cameraTarget - cameraPosition;
        if (forward.LengthSquared() < 1e-10f) forward = -Vector3.UnitZ;
        var right = Vector3.Cross(forward, cameraUp);
        right = right.LengthSquared() < 1e-10f ? Vector3.UnitX : Vector3.Normalize(right);
        var up = Vector3.Normalize(Vector3.Cross(right, forward));

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        for (int e = 0; e < emitters.Count; e++)
        {
            var particles = emitters[e].Particles;
            for (int i = 0; i < particles.Length; i++)
            {
                ref readonly var p = ref particles[i];
                if (p.Size <= 0f || p.Color.A <= 0f) continue;
                Sprite(p.Position, right * (p.Size / 2), up * (p.Size / 2), Colors.ToRaylib(p.Color));
            }
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void Sprite(Vector3 at, Vector3 right, Vector3 up, Color color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(_dot.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        Vertex(at - right + up, 0, 0);
        Vertex(at - right - up, 0, 1);
        Vertex(at + right - up, 1, 1);
        Vertex(at + right + up, 1, 0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Vertex(Vector3 v, float u, float t)
    {
        Rlgl.TexCoord2f(u, t);
        Rlgl.Vertex3f(v.X, v.Y, v.Z);
    }

    public void Dispose() => Raylib.UnloadTexture(_dot);
}
