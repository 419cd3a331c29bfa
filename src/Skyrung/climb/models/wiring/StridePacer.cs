using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// Keeps the legs of the shown age model and of the companion in step with the stair. A walking step takes the
/// stair's seconds per step divided by the walk multiplier, and an animation plays at its animator's speed, so the
/// step length it is given is the stair's, scaled by how far that speed is from the multiplier (the touch keeps the
/// two equal; should they part, the legs still match the stair). Out of a walk the animator's speed alone sets the
/// pace: the fast run plays it at twice the speed and runs the track at twice the pace. Each stair step is one
/// step of the stray dog and two of the short-legged corgi.
/// </summary>
public sealed class StridePacer : Component
{
    public const float DogStepsPerStair = 1f;
    public const float CorgiStepsPerStair = 2f;

    public StairMovementController track = null!;
    public LevelCommonData level = null!;

    private Animator? _player, _dog, _corgi;
    private CharacterAnimation? _legs;
    private DogAnimation? _dogLegs, _corgiLegs;

    protected override void Update()
    {
        var input = level.input;
        float seconds = track.stairMovementSpeed;
        if (input.once && input.playerAnim is { } anim && level.mult > 0.01f) seconds *= anim.Speed / level.mult;

        if (!ReferenceEquals(_player, input.playerAnim))
        {
            _player = input.playerAnim;
            _legs = _player?.SceneObject.GetComponent<CharacterAnimation>();
        }
        if (_legs != null) _legs.StepSeconds = seconds;
        Pace(input.dogAnim, ref _dog, ref _dogLegs, seconds / DogStepsPerStair);
        Pace(input.corgiDogAnim, ref _corgi, ref _corgiLegs, seconds / CorgiStepsPerStair);
    }

    private static void Pace(Animator? animator, ref Animator? seen, ref DogAnimation? legs, float seconds)
    {
        if (!ReferenceEquals(seen, animator))
        {
            seen = animator;
            legs = animator?.SceneObject.GetComponent<DogAnimation>();
        }
        if (legs != null) legs.StepSeconds = seconds;
    }
}
