using System.Numerics;

namespace Skyrung.Platform.Cameras;

/// <summary>
/// A camera position the rig can film from. It sits at <see cref="Follow"/>'s world position plus
/// <see cref="FollowOffset"/>, or at its own object's position when it follows nothing; it looks at
/// <see cref="LookAt"/>'s position plus <see cref="LookAtOffset"/>, or along its object's forward axis.
/// With <see cref="Damping"/> above zero it trails those points exponentially (the time constant in game
/// seconds); at zero it is rigid. Switching it on or off is how the game picks what the real camera shows:
/// the rig films the enabled one with the highest <see cref="Priority"/>.
/// </summary>
public sealed class VirtualCamera : Component
{
    private bool _snap = true;

    public int Priority { get; set; }
    public SceneObject? Follow { get; set; }
    public Vector3 FollowOffset { get; set; }
    public SceneObject? LookAt { get; set; }
    public Vector3 LookAtOffset { get; set; }
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 45f;
    /// <summary>Seconds of game time to close about 63 % of the gap to the wanted position; 0 is rigid.</summary>
    public float Damping { get; set; }
    /// <summary>Blend time when the rig switches to this camera; null uses the rig's default.</summary>
    public float? BlendIn { get; set; }

    /// <summary>Where this camera is now (after damping).</summary>
    public Vector3 Position { get; private set; }
    /// <summary>The point this camera looks at now (after damping).</summary>
    public Vector3 Target { get; private set; }

    internal long ActivationStamp;

    /// <summary>Where the camera wants to be this frame.</summary>
    public Vector3 DesiredPosition => Follow is { IsDestroyed: false } f ? f.Transform.Position + FollowOffset : Transform.Position;

    /// <summary>The point the camera wants to look at this frame.</summary>
    public Vector3 DesiredTarget => LookAt is { IsDestroyed: false } l
        ? l.Transform.Position + LookAtOffset
        : DesiredPosition + Transform.Forward;

    /// <summary>Jumps to the wanted position and target at the next update, skipping the damping once.</summary>
    public void Snap() => _snap = true;

    internal void Advance(float deltaTime)
    {
        var position = DesiredPosition;
        var target = DesiredTarget;
        if (_snap || Damping <= 0f)
        {
            Position = position;
            Target = target;
            _snap = false;
            return;
        }
        float k = 1f - MathF.Exp(-Math.Max(deltaTime, 0f) / Damping);
        Position = Vector3.Lerp(Position, position, k);
        Target = Vector3.Lerp(Target, target, k);
    }

    protected override void OnEnable()
    {
        _snap = true;
        Engine.Cameras.Add(this);
    }

    protected override void OnDisable() => Engine.Cameras.Remove(this);
}
