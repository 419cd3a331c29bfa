using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// Keeps the clouds (the children of its object) around a climber who never stops climbing: the clouds stay put
/// so the climb passes them, and a cloud that falls more than half the belt's length behind along
/// <see cref="Axis"/> moves on ahead by whole lengths (and the other way in a fall). When the stair itself slides
/// along the axis under a resting character (a fast run, a fall), the clouds slide with it. A cloud outside the
/// camera's view is hidden, so only the few in sight are drawn. Nothing is allocated after the first frame.
/// </summary>
public sealed class CloudBelt : Component
{
    private float[] _radius = Array.Empty<float>();
    private Vector3 _trackAt;
    private bool _trackSeen;

    /// <summary>What the clouds keep around: the character.</summary>
    public SceneObject? Follow { get; set; }
    /// <summary>The stair track, whose slides along the axis the clouds share.</summary>
    public SceneObject? Track { get; set; }
    /// <summary>Up the stair, a unit vector.</summary>
    public Vector3 Axis { get; set; } = -Vector3.UnitZ;
    /// <summary>How long the belt is along the axis.</summary>
    public float Length { get; set; } = 60f;
    /// <summary>Where along the belt, from the follower, its middle lies (ahead is positive).</summary>
    public float Lead { get; set; }
    /// <summary>Width over height of the view the camera fills.</summary>
    public float Aspect { get; set; } = 9f / 16f;

    protected override void LateUpdate()
    {
        if (Follow is not { IsDestroyed: false } follow || Length <= 0f) return;
        var clouds = SceneObject.Children;
        if (_radius.Length != clouds.Count) MeasureClouds(clouds);
        SlideWithTrack();

        var centre = follow.Transform.Position + Axis * Lead;
        float half = Length * 0.5f;
        var view = new ViewCone(Engine.Cameras.Position, Engine.Cameras.Target, Engine.Cameras.Up,
            Engine.Cameras.FieldOfView, Aspect);
        for (int i = 0; i < clouds.Count; i++)
        {
            var cloud = clouds[i];
            var t = cloud.Transform;
            float along = Vector3.Dot(t.Position - centre, Axis);
            if (along < -half || along > half) t.Position -= Axis * (Length * MathF.Floor((along + half) / Length));
            bool seen = view.Sees(t.Position, _radius[i]);
            if (cloud.ActiveSelf != seen) cloud.SetActive(seen);
        }
    }

    private void SlideWithTrack()
    {
        if (Track is not { IsDestroyed: false } track) return;
        var at = track.Transform.Position;
        if (_trackSeen)
        {
            float along = Vector3.Dot(at - _trackAt, Axis);
            if (along != 0f) Transform.Position += Axis * along;
        }
        _trackAt = at;
        _trackSeen = true;
    }

    // How far each cloud's puffs reach from its centre, in world units.
    private void MeasureClouds(IReadOnlyList<SceneObject> clouds)
    {
        _radius = new float[clouds.Count];
        for (int i = 0; i < clouds.Count; i++)
        {
            float reach = 0f;
            var puffs = clouds[i].Children;
            for (int p = 0; p < puffs.Count; p++)
            {
                if (puffs[p].GetComponent<MeshRenderer>() is not { } mesh) continue;
                var size = mesh.Size * 0.5f;
                float extent = puffs[p].Transform.LocalPosition.Length() + MathF.Max(size.X, MathF.Max(size.Y, size.Z));
                reach = MathF.Max(reach, extent);
            }
            var scale = clouds[i].Transform.LocalScale;
            _radius[i] = reach * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }
}
