using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// Poses a character model's joints from its <see cref="Animator"/>: integer "move" (1 walking or running,
/// 0 at rest) and "fall" (1 short fall, 2 long fall, 3 hell fall, -1 landed). Time runs on the animator's clock
/// (game or real) times its playback speed. At rest the character breathes; walking swings the legs, counter-
/// swings the arms and hops once a step; falls throw the arms up, the long fall tumbles backwards and the hell
/// fall spins down; landing squashes the body once. Everything is computed from a few numbers each frame.
/// </summary>
public sealed partial class CharacterAnimation : JointPose
{
    // Every period used below divides this, so wrapping the clock never shows.
    private const float ClockWrap = 60f;

    private Transform? _pose, _tumble, _torso, _head, _armL, _armR, _legL, _legR;
    private Vector3 _torsoRest, _headRest, _armLRest, _armRRest, _legLRest, _legRRest;

    private float _clock;
    private float _stepPhase;
    private float _walk;
    private float _flail;
    private int _fall;
    private float _fallTime;
    private float _tumbleAngle, _spinAngle, _drop;
    private float _squashTime = -1f;

    /// <summary>Seconds one step takes at playback speed 1; the legs swing once every two steps.</summary>
    public float StepSeconds { get; set; } = 0.3f;
    public float StrideDegrees { get; set; } = 30f;
    public float ArmSwingDegrees { get; set; } = 26f;
    public float HopHeight { get; set; } = 0.08f;
    /// <summary>How much of the arm swing the right arm makes (less when it leans on a stick).</summary>
    public float RightArmSwing { get; set; } = 1f;

    /// <summary>The fall being played: 0 none, 1 short, 2 long, 3 hell.</summary>
    public int FallKind => _fall;
    /// <summary>How far the walk has blended in, 0 at rest to 1 walking.</summary>
    public float WalkWeight => _walk;

    protected override void FindJoints()
    {
        _pose = Joint("Pose");
        _tumble = Joint("Tumble");
        _torso = Joint("Torso");
        _head = Joint("Head");
        _armL = Joint("ArmL");
        _armR = Joint("ArmR");
        _legL = Joint("LegL");
        _legR = Joint("LegR");
        _torsoRest = Rest(_torso);
        _headRest = Rest(_head);
        _armLRest = Rest(_armL);
        _armRRest = Rest(_armR);
        _legLRest = Rest(_legL);
        _legRRest = Rest(_legR);
    }

    internal override void Advance(float dt, int move, int fall)
    {
        _clock = (_clock + dt) % ClockWrap;
        TrackFall(fall, dt);

        bool falling = _fall != 0;
        _walk = Approach(_walk, move == 1 && !falling ? 1f : 0f, 8f, dt);
        _flail = Approach(_flail, falling ? 1f : 0f, 10f, dt);
        if (_walk > 0.001f)
        {
            float seconds = StepSeconds > 0.05f ? StepSeconds : 0.05f;
            _stepPhase = (_stepPhase + dt / seconds) % 2f;
        }
        else _stepPhase = 0f;

        PoseLimbs();
        PoseBody();
    }

    private void PoseLimbs()
    {
        float swing = MathF.Sin(_stepPhase * MathF.PI) * _walk;
        float rest = (1f - _walk) * (1f - _flail);
        float breath = MathF.Sin(_clock * MathF.Tau / 3f);
        float flailL = MathF.Sin(_clock * MathF.Tau * 3f);
        float flailR = MathF.Sin(_clock * MathF.Tau * 3f + 2.1f);

        // Legs: walk swing, or kicking while falling.
        Set(_legL, _legLRest, StrideDegrees * swing + _flail * 24f * flailL, 0f);
        Set(_legR, _legRRest, -StrideDegrees * swing + _flail * 24f * flailR, 0f);

        // Arms: counter-swing, a little sway at rest, thrown up and flapping in a fall.
        float armL = -ArmSwingDegrees * swing + rest * 2f * breath;
        float armR = ArmSwingDegrees * swing * RightArmSwing - rest * 2f * breath;
        float upL = ArmsUp(_armLRest) + 28f * flailL;
        float upR = ArmsUp(_armRRest) + 28f * flailR;
        Set(_armL, _armLRest, Lerp(armL, upL, _flail), -26f * _flail);
        Set(_armR, _armRRest, Lerp(armR, upR, _flail), 26f * _flail);

        // Torso leans into the walk and back in a fall; the head nods with the steps.
        if (_torso != null)
        {
            _torso.LocalEulerAngles = _torsoRest + new Vector3(-5f * _walk + 12f * _flail, 0f, 0f);
            float chest = 1f + 0.025f * rest * breath;
            _torso.LocalScale = new Vector3(1f + 0.01f * rest * breath, chest, 1f + 0.012f * rest * breath);
        }
        if (_head != null)
            _head.LocalEulerAngles = _headRest + new Vector3(3f * MathF.Sin(_stepPhase * MathF.Tau) * _walk + 1.5f * rest * breath, 0f, 0f);
    }

    /// <summary>The angle that, added to a joint's rest angle, points the arm up over the head.</summary>
    private float ArmsUp(Vector3 armRest)
    {
        float torso = _torsoRest.X + 12f;
        return 165f - torso - armRest.X;
    }

    private void PoseBody()
    {
        float hop = MathF.Abs(MathF.Sin(_stepPhase * MathF.PI)) * HopHeight * _walk;
        var scale = Vector3.One;
        if (_squashTime >= 0f)
        {
            const float squashSeconds = 0.35f;
            float u = _squashTime / squashSeconds;
            float a = 0.24f * MathF.Sin(u * MathF.PI) * (1f - 0.5f * u);
            scale = new Vector3(1f + a * 0.55f, 1f - a, 1f + a * 0.55f);
        }
        if (_pose != null)
        {
            _pose.LocalPosition = new Vector3(0f, hop + _drop, 0f);
            _pose.LocalEulerAngles = new Vector3(0f, _spinAngle, 0f);
            _pose.LocalScale = scale;
        }
        if (_tumble != null) _tumble.LocalEulerAngles = new Vector3(_tumbleAngle, 0f, 0f);
    }

    private static void Set(Transform? joint, Vector3 rest, float pitch, float roll)
    {
        if (joint != null) joint.LocalEulerAngles = rest + new Vector3(pitch, 0f, roll);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
