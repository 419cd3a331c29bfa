using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// Poses a dog model from its <see cref="Animator"/>, which receives the same "move" and "fall" values as the
/// character's: it trots (diagonal legs together, a bob, ears bouncing) while "move" is 1 and sits otherwise, wagging
/// its tail all the time (faster on the move). In a fall it scrabbles, in the hell fall it spins down, and it lands
/// with a squash. Nothing is allocated per frame.
/// </summary>
public sealed class DogAnimation : JointPose
{
    private const float ClockWrap = 60f;

    private Transform? _pose, _body, _head, _tail, _legFL, _legFR, _legBL, _legBR, _earL, _earR;
    private Vector3 _headRest, _tailRest, _earLRest, _earRRest;

    private float _clock, _stepPhase, _trot, _sit = 1f, _flail, _fallTime, _spin, _drop;
    private float _squashTime = -1f;
    private int _fall;

    /// <summary>Height of the hips (the body's pivot) above the floor.</summary>
    public float HipHeight { get; set; } = 0.3f;
    /// <summary>Depth of the trunk from back to belly.</summary>
    public float BodyHeight { get; set; } = 0.25f;
    /// <summary>From the rear hips to the shoulders.</summary>
    public float BodyLength { get; set; } = 0.5f;
    public float StepSeconds { get; set; } = 0.3f;
    public float StrideDegrees { get; set; } = 32f;

    /// <summary>How far the dog is sat down, 0 standing to 1 sitting.</summary>
    public float SitWeight => _sit;

    /// <summary>
    /// The angle the body tips up by when sitting: enough to bring the rear down onto the floor while the front
    /// legs stay straight under the shoulders.
    /// </summary>
    public float SitAngle
    {
        get
        {
            float rise = (HipHeight - BodyHeight * 0.5f) / (BodyLength > 0.05f ? BodyLength : 0.05f);
            return Math.Clamp(MathF.Asin(Math.Clamp(rise, 0f, 1f)) * 180f / MathF.PI, 2f, 35f);
        }
    }

    /// <summary>How far the back legs fold forward when sitting, so the back paws reach the floor.</summary>
    private float FoldAngle
    {
        get
        {
            float seated = HipHeight - BodyLength * MathF.Sin(SitAngle * MathF.PI / 180f);
            return MathF.Acos(Math.Clamp(seated / (HipHeight > 0.01f ? HipHeight : 0.01f), 0f, 1f)) * 180f / MathF.PI;
        }
    }

    protected override void FindJoints()
    {
        _pose = Joint("Pose");
        _body = Joint("Body");
        _head = Joint("Head");
        _tail = Joint("Tail");
        _legFL = Joint("LegFL");
        _legFR = Joint("LegFR");
        _legBL = Joint("LegBL");
        _legBR = Joint("LegBR");
        _earL = Joint("EarL");
        _earR = Joint("EarR");
        _headRest = Rest(_head);
        _tailRest = Rest(_tail);
        _earLRest = Rest(_earL);
        _earRRest = Rest(_earR);
    }

    internal override void Advance(float dt, int move, int fall)
    {
        _clock = (_clock + dt) % ClockWrap;
        TrackFall(fall is >= 1 and <= 3 ? fall : 0, dt);
        bool falling = _fall != 0;
        bool trotting = move == 1 && !falling;
        _trot = Approach(_trot, trotting ? 1f : 0f, 8f, dt);
        _sit = Approach(_sit, trotting || falling ? 0f : 1f, 6f, dt);
        _flail = Approach(_flail, falling ? 1f : 0f, 10f, dt);
        if (_trot > 0.001f) _stepPhase = (_stepPhase + dt / (StepSeconds > 0.05f ? StepSeconds : 0.05f)) % 2f;
        else _stepPhase = 0f;

        float swing = MathF.Sin(_stepPhase * MathF.PI) * _trot * StrideDegrees;
        float sitAngle = SitAngle * _sit;
        float fold = FoldAngle;
        float scrabble = MathF.Sin(_clock * MathF.Tau * 4f) * 35f * _flail;

        // Diagonal pairs move together; sitting, the front legs stay upright and the back legs fold forward.
        Pitch(_legFL, swing - sitAngle + scrabble);
        Pitch(_legBR, swing + (fold - SitAngle) * _sit - scrabble);
        Pitch(_legFR, -swing - sitAngle - scrabble);
        Pitch(_legBL, -swing + (fold - SitAngle) * _sit + scrabble);

        if (_body != null) _body.LocalEulerAngles = new Vector3(sitAngle, 0f, 0f);

        float wagRate = 2.5f + 2f * _trot;
        float wag = MathF.Sin(_clock * MathF.Tau * wagRate) * (28f + 10f * _trot);
        if (_tail != null) _tail.LocalEulerAngles = _tailRest + new Vector3(-15f * _trot, wag, 0f);

        float pant = MathF.Sin(_clock * MathF.Tau * 2f);
        if (_head != null)
            _head.LocalEulerAngles = _headRest + new Vector3(-sitAngle * 0.7f + 2f * pant * _sit + 4f * MathF.Sin(_stepPhase * MathF.Tau) * _trot,
                0f, 6f * MathF.Sin(_clock * MathF.Tau * 0.25f) * _sit);
        float bounce = 10f * MathF.Sin(_stepPhase * MathF.Tau) * _trot;
        if (_earL != null) _earL.LocalEulerAngles = _earLRest + new Vector3(bounce, 0f, -bounce * 0.5f);
        if (_earR != null) _earR.LocalEulerAngles = _earRRest + new Vector3(bounce, 0f, bounce * 0.5f);

        PoseWhole(sitAngle);
    }

    private void PoseWhole(float sitAngle)
    {
        if (_pose == null) return;
        float lift = MathF.Abs(MathF.Sin(_stepPhase * MathF.PI)) * 0.03f * _trot;
        // Tipping up about the rear hips lifts the shoulders; the whole dog comes down by as much.
        float sink = -BodyLength * MathF.Sin(sitAngle * MathF.PI / 180f);
        var scale = Vector3.One;
        if (_squashTime >= 0f)
        {
            float a = 0.22f * MathF.Sin(_squashTime / 0.35f * MathF.PI);
            scale = new Vector3(1f + a * 0.5f, 1f - a, 1f + a * 0.5f);
        }
        _pose.LocalPosition = new Vector3(0f, lift + sink + _drop, 0f);
        _pose.LocalEulerAngles = new Vector3(0f, _spin, 10f * MathF.Sin(_clock * MathF.Tau * 2f) * _flail);
        _pose.LocalScale = scale;
    }

    private void TrackFall(int kind, float dt)
    {
        if (kind != _fall)
        {
            _squashTime = kind == 0 ? 0f : -1f;
            _fall = kind;
            _fallTime = 0f;
        }
        if (_fall == 3)
        {
            _fallTime += dt;
            _spin = (_spin + 600f * dt) % 360f;
            _drop = -MathF.Min(1.4f * _fallTime * _fallTime, 5f);
        }
        else
        {
            float s = _spin % 360f;
            _spin = Approach(s > 180f ? s - 360f : s, 0f, 14f, dt);
            _drop = Approach(_drop, 0f, 18f, dt);
        }
        if (_squashTime >= 0f && (_squashTime += dt) > 0.35f) _squashTime = -1f;
    }

    private static void Pitch(Transform? joint, float degrees)
    {
        if (joint != null) joint.LocalEulerAngles = new Vector3(degrees, 0f, 0f);
    }
}
