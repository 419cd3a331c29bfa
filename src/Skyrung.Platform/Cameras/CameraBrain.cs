using System.Numerics;

namespace Skyrung.Platform.Cameras;

/// <summary>
/// The real camera, driven by the highest-priority enabled virtual camera (among equal priorities, the one
/// switched on last). When that camera changes, the real camera blends from wherever it is to the new one over
/// <see cref="DefaultBlend"/> seconds (or the new camera's <see cref="VirtualCamera.BlendIn"/>), eased in and
/// out; the first camera after none cuts in. With no virtual camera the real camera stays where it was.
/// Runs after every component's LateUpdate.
/// </summary>
public sealed class CameraBrain
{
    private readonly List<VirtualCamera> _cameras = new();
    private long _stamp;
    private Vector3 _fromPosition, _fromTarget;
    private float _fromFov;
    private float _blendElapsed, _blendDuration;

    public Vector3 Position { get; internal set; } = new(0, 5, 10);
    public Vector3 Target { get; internal set; } = Vector3.Zero;
    public Vector3 Up { get; internal set; } = Vector3.UnitY;
    public float FieldOfView { get; internal set; } = 45f;

    /// <summary>Seconds a switch between virtual cameras takes, unless the new camera says otherwise.</summary>
    public float DefaultBlend { get; set; } = 1f;
    /// <summary>Blend on real time instead of game time (game time follows the time scale).</summary>
    public bool BlendOnRealTime { get; set; }

    /// <summary>The virtual camera being filmed (or blended to); null when none is enabled.</summary>
    public VirtualCamera? ActiveCamera { get; private set; }
    // Frame steps add up with rounding; a blend within this of its end counts as finished.
    private const float Epsilon = 1e-5f;

    public bool IsBlending => _blendElapsed + Epsilon < _blendDuration;
    /// <summary>0 at the start of a blend, 1 when it is done (or when none runs).</summary>
    public float BlendProgress => IsBlending ? _blendElapsed / _blendDuration : 1f;

    internal void Add(VirtualCamera camera)
    {
        camera.ActivationStamp = ++_stamp;
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(VirtualCamera camera) => _cameras.Remove(camera);

    internal void Update(float deltaTime, float unscaledDeltaTime)
    {
        for (int i = 0; i < _cameras.Count; i++) _cameras[i].Advance(deltaTime);

        var best = PickBest();
        if (best != ActiveCamera)
        {
            if (ActiveCamera == null || best == null) _blendElapsed = _blendDuration = 0f;
            else StartBlend(best.BlendIn ?? DefaultBlend);
            ActiveCamera = best;
        }
        else if (IsBlending)
        {
            _blendElapsed += BlendOnRealTime ? unscaledDeltaTime : deltaTime;
        }
        if (best == null) return;

        if (!IsBlending)
        {
            Position = best.Position;
            Target = best.Target;
            FieldOfView = best.FieldOfView;
            return;
        }
        float t = EaseInOutCubic(_blendElapsed / _blendDuration);
        Position = Vector3.Lerp(_fromPosition, best.Position, t);
        Target = Vector3.Lerp(_fromTarget, best.Target, t);
        FieldOfView = _fromFov + (best.FieldOfView - _fromFov) * t;
    }

    private void StartBlend(float seconds)
    {
        _fromPosition = Position;
        _fromTarget = Target;
        _fromFov = FieldOfView;
        _blendElapsed = 0f;
        _blendDuration = seconds > 0f ? seconds : 0f;
    }

    private VirtualCamera? PickBest()
    {
        VirtualCamera? best = null;
        for (int i = 0; i < _cameras.Count; i++)
        {
            var c = _cameras[i];
            if (!c.IsActiveAndEnabled) continue;
            if (best == null || c.Priority > best.Priority
                || (c.Priority == best.Priority && c.ActivationStamp > best.ActivationStamp)) best = c;
        }
        return best;
    }

    private static float EaseInOutCubic(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t < 0.5f ? 4f * t * t * t : 1f - MathF.Pow(-2f * t + 2f, 3f) / 2f;
    }
}
