using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// One spawned ghost: it floats up the stair at its own pace, and after some seconds of real time jumps away and
/// is gone a few game seconds later. Scenery only: nothing reacts to it. Every spawned ghost carries this
/// component, which is how a stop finds them all.
/// </summary>
public sealed class Ghost : GameElement
{
    /// <summary>Game seconds a ghost of speed 1 takes for one stair.</summary>
    public const float SecondsPerStair = 0.634f;
    public const float MinSpeed = 0.65f;
    public const float MaxSpeed = 1.8f;

    /// <summary>True once the ghost has started moving.</summary>
    public bool doMove;
    public Animator? ghostAnim;
    /// <summary>Plays one of the funny animations instead of the plain float.</summary>
    public bool isFunnyGhost;
    /// <summary>One step down the stair; the ghost floats the other way.</summary>
    public Vector3 direction = new(0f, -0.5f, 1f);
    /// <summary>Stairs per <see cref="SecondsPerStair"/>, drawn when the ghost starts.</summary>
    public float speed;

    protected override void Start()
    {
        var random = Engine.Random;
        doMove = true;
        speed = MinSpeed + random.NextSingle() * (MaxSpeed - MinSpeed);
        if (ghostAnim != null)
        {
            ghostAnim.Speed = speed;
            if (isFunnyGhost) ghostAnim.SetInteger("Funny", random.Next(0, 4));
            else ghostAnim.SetInteger("Ghost", 1);
        }
        StartRoutine(Movement());
        StartRoutine(End(10f + random.NextSingle() * 3f, 4f + random.NextSingle() * 2.5f));
    }

    // One stair up every 0.634 / speed game seconds, for as long as doMove holds at a stair's end.
    private IEnumerator Movement()
    {
        while (doMove)
        {
            float travelled = 0f;
            while (travelled <= SecondsPerStair)
            {
                float dt = Engine.Time.DeltaTime;
                Transform.Position -= direction * (dt / SecondsPerStair) * speed;
                yield return null;
                travelled += Engine.Time.DeltaTime * speed;
            }
        }
    }

    private IEnumerator End(float realSeconds, float jumpSeconds)
    {
        yield return Wait.RealSeconds(realSeconds);
        ghostAnim?.SetBool("isJumping", true);
        yield return Wait.Seconds(jumpSeconds);
        SceneObject.Destroy();
    }
}
