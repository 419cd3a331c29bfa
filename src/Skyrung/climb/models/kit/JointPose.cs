using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// Base of the procedural animations of the models: finds the model's <see cref="Animator"/> and joints when it
/// wakes, and after every frame's updates moves the pose on by the animator's own time step (never backwards)
/// with its integer "move" and "fall" values.
/// </summary>
public abstract class JointPose : Component
{
    private const string MoveParameter = "move";
    private const string FallParameter = "fall";

    private Animator? _animator;

    protected override void Awake()
    {
        _animator = SceneObject.GetComponent<Animator>() ?? SceneObject.GetComponentInParent<Animator>();
        FindJoints();
    }

    /// <summary>Looks the joints up by name and keeps their rest angles.</summary>
    protected abstract void FindJoints();

    protected override void LateUpdate()
    {
        if (_animator == null) return;
        float dt = _animator.FrameSeconds;
        if (dt < 0f) dt = 0f;
        Advance(dt, _animator.GetInteger(MoveParameter), _animator.GetInteger(FallParameter));
    }

    /// <summary>Moves the pose on by <paramref name="dt"/> animation seconds with the given parameter values.</summary>
    internal abstract void Advance(float dt, int move, int fall);

    /// <summary>A joint of the model by name, anywhere below it, or none.</summary>
    protected Transform? Joint(string name) => SceneObject.FindDeep(name)?.Transform;

    /// <summary>The local angles a joint rests at (as built).</summary>
    protected static Vector3 Rest(Transform? joint) => joint?.LocalEulerAngles ?? Vector3.Zero;

    /// <summary>Moves <paramref name="value"/> toward <paramref name="target"/>, closing a share of the gap set by the rate.</summary>
    protected static float Approach(float value, float target, float rate, float dt) =>
        value + (target - value) * (1f - MathF.Exp(-rate * dt));
}
