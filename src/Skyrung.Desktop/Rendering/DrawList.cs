using System.Numerics;
using Skyrung.Platform.Rendering;

namespace Skyrung.Desktop.Rendering;

/// <summary>
/// What the world pass draws this frame, in order: the opaque meshes nearest first (so the depth test spares the
/// pixels they hide), then the see-through ones (and those carrying a picture) in scene order. Meshes wholly outside the picture and fully
/// transparent ones are left out. The lists are reused from frame to frame.
/// </summary>
internal sealed class DrawList
{
    private readonly List<MeshRenderer> _opaque = new(256);
    private readonly List<MeshRenderer> _seeThrough = new(64);
    private float[] _depths = new float[256];
    private MeshRenderer[] _sorted = new MeshRenderer[256];

    public List<MeshRenderer> Opaque => _opaque;
    public List<MeshRenderer> SeeThrough => _seeThrough;
    /// <summary>Meshes left out because they lie outside the picture.</summary>
    public int Culled { get; private set; }

    public void Build(List<MeshRenderer> renderers, in CameraView view)
    {
        _opaque.Clear();
        _seeThrough.Clear();
        Culled = 0;
        if (_sorted.Length < renderers.Count)
        {
            _sorted = new MeshRenderer[renderers.Count * 2];
            _depths = new float[renderers.Count * 2];
        }
        var frustum = ViewFrustum.From(view.ViewProjection);
        int opaque = 0;
        for (int i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            float alpha = (r.Material.Color * r.Tint).A;
            if (alpha <= 0f) continue;
            var (centre, radius) = Bounds(r);
            if (!frustum.Intersects(centre, radius))
            {
                Culled++;
                continue;
            }
            // A picture on a mesh has see-through parts: it is blended over what lies behind it.
            if (alpha < 1f || r.Material.Picture != null)
            {
                _seeThrough.Add(r);
                continue;
            }
            _depths[opaque] = Vector3.Dot(centre - view.Eye, view.Forward);
            _sorted[opaque++] = r;
        }
        Array.Sort(_depths, _sorted, 0, opaque);
        for (int i = 0; i < opaque; i++) _opaque.Add(_sorted[i]);
        Array.Clear(_sorted, 0, opaque); // hold no renderer past the frame
    }

    /// <summary>A sphere round the mesh in world space: the box it spans, through the object's largest scale.</summary>
    public static (Vector3 Centre, float Radius) Bounds(MeshRenderer r)
    {
        var world = r.Transform.LocalToWorld;
        var centre = Vector3.Transform(r.Offset, world);
        return (centre, 0.5f * r.Size.Length() * LargestScale(world));
    }

    /// <summary>How much a matrix stretches a length at the most: the longest of its three axes.</summary>
    public static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(MathF.Max(
        new Vector3(m.M11, m.M12, m.M13).LengthSquared(),
        new Vector3(m.M21, m.M22, m.M23).LengthSquared()),
        new Vector3(m.M31, m.M32, m.M33).LengthSquared()));
}
