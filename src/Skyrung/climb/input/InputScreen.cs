using System.Collections;
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Animation;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// The climb's full-screen touch surface, under the HUD. Touching down starts the walk, holding speeds it up,
/// lifting lets the character stop on the next stair. It carries the flags through which the rest of the climb
/// blocks and releases walking, runs the idle hint through the main controller and starts the ghosts on the first
/// touch of a stretch. In heaven it turns the heaven object and the pages of the heaven book (InputScreen.Heaven.cs).
/// A press made by holding a key counts as a touch.
/// </summary>
public sealed partial class InputScreen : GameElement, IPointerDownHandler, IPointerUpHandler, IDragHandler
{
    /// <summary>The held touch stops speeding the walk up once the multiplier has passed this.</summary>
    public const float MaxMultiplier = 8f;
    /// <summary>Multiplier gained per second of game time while the touch is held.</summary>
    public const float Acceleration = 0.1f;
    /// <summary>Seconds of game time during which walking is blocked after the surface starts.</summary>
    public const float StartBlockSeconds = 1.3f;

    private const string Move = "move";

    /// <summary>The surface that woke last.</summary>
    public static InputScreen? Instance;

    /// <summary>The current age model's animator (set by the stair and the life flow).</summary>
    public Animator? playerAnim;
    public Animator? dogAnim;
    public Animator? corgiDogAnim;
    /// <summary>A walk has been started at least once.</summary>
    public bool hasGameStarted;
    /// <summary>Walking is blocked; set and released by panels, stations and movements.</summary>
    public bool isWalkingStopped;
    /// <summary>Latch: a touch may start walking. Set by a touch while walking is not blocked, cleared by StopMovement.</summary>
    public bool walkingStatus;
    /// <summary>A walk is under way (set by the walk itself).</summary>
    public bool once;
    /// <summary>The game time scale while touching, and the multiplier a held touch starts from.</summary>
    public float timeScale = 1f;
    /// <summary>The idle tap hint.</summary>
    public SceneObject? goPart;
    /// <summary>A panel or a long movement owns the screen: no idle hint, no floating offers.</summary>
    public bool isUiOpened;
    /// <summary>The heaven view is shown.</summary>
    public bool isHeavenSceneOpened;
    /// <summary>Ghosts have been started for the current stretch.</summary>
    public bool isGhostMoving;

    private RoutineHandle? _acceleration;
    private WaitInstruction? _turnCame;
    private readonly List<Action> _waitingTurn = new();

    protected override void Awake() => Instance = this;

    protected override void Start()
    {
        if (isHeavenScene) return;
        isWalkingStopped = true;
        StartRoutine(DefaultGameStatus());
        if (VariablesManager.IsTutorialOver) Holder(true);
    }

    private IEnumerator DefaultGameStatus()
    {
        yield return Wait.Seconds(StartBlockSeconds);
        ReleaseWalking();
    }

    /// <summary>
    /// A panel or a run or fall holds the screen (<see cref="isUiOpened"/>): it stopped the walk and lets it go itself
    /// as it leaves. The heaven gate keeps the hint and the offers away as they do, but the last steps up to it stay
    /// the player's, so the gate alone holds nothing.
    /// </summary>
    public bool IsHeldByPanel => isUiOpened && Level.heaven is not { IsDestroyed: false, ActiveSelf: true };

    /// <summary>
    /// Lifts a block of the walk that was set by something other than what holds the screen: the surface's own at
    /// start, a landing's once its stair is cleared. While something holds the screen the walk stays blocked, so a
    /// touch never walks under a panel that is coming or shown; that one frees the walk as it goes. True when the
    /// walk is free.
    /// </summary>
    public bool ReleaseWalking()
    {
        if (IsHeldByPanel) return false;
        isWalkingStopped = false;
        return true;
    }

    /// <summary>
    /// The turn of something the stair did not open (a HUD button's panel, a bubble's video, the poll, the life
    /// warning). A walk under way stops, the step it is in ends on its stair, and whatever that stair opens is played
    /// through first; then the walk's block is lifted and the caller opens its panel, which holds the climb itself.
    /// While the climb is at rest nothing waits. Yielded from a routine.
    /// </summary>
    public IEnumerator PanelTurn()
    {
        if (once)
        {
            StopMovement();
            isWalkingStopped = true;
        }
        if (!once && !IsHeldByPanel) yield break;
        yield return _turnCame ??= Wait.Until(() => !once && !IsHeldByPanel);
        ReleaseWalking();
    }

    /// <summary>
    /// Opens a panel the stair did not open: at once while the climb is at rest, else in its turn
    /// (<see cref="PanelTurn"/>). Asked again while it waits, it still opens once; when the life ends meanwhile
    /// (heaven is coming) it does not open.
    /// </summary>
    public void OpenInTurn(Action open)
    {
        if (!once && !IsHeldByPanel)
        {
            open();
            return;
        }
        if (_waitingTurn.Contains(open)) return;
        _waitingTurn.Add(open);
        StartRoutine(OpenAfterTurn(open));
    }

    private IEnumerator OpenAfterTurn(Action open)
    {
        yield return PanelTurn();
        _waitingTurn.Remove(open);
        if (!Level.hasCompletedLife) open();
    }

    public void OnPointerDown(PointerEventData e)
    {
        PointerPressed(e);
        if (isHeavenScene)
        {
            isInput = true;
            return;
        }
        var level = Level;
        if (!once)
        {
            if (!isWalkingStopped) walkingStatus = true;
            if (walkingStatus && !isHeavenSceneOpened && !isHeavenBookOpened && MainController.isGdprAccepted)
                StartWalking(level);
        }
        RevealClimbCounters(Ui);
        Holder(false);
        if (isHeavenSceneOpened) isInput = true;
        if (!isGhostMoving)
        {
            Post(Notification.StartGhostMovement);
            isGhostMoving = true;
        }
    }

    public void OnPointerUp(PointerEventData e)
    {
        PointerReleased(e);
        if (isHeavenScene)
        {
            isInput = false;
            prevPos = Vector2.Zero;
            return;
        }
        var level = Level;
        SetAnimatorSpeeds(1f);
        level.mult = 1f;
        SetMove(0);
        Engine.Time.TimeScale = timeScale;
        StopAcceleration();
        Post(Notification.DoStairMovementStop);
        Holder(!isUiOpened);
        if (isHeavenSceneOpened)
        {
            isInput = false;
            prevPos = Vector2.Zero;
        }
        level.babySoundIndex = 0;
    }

    public void OnDrag(PointerEventData e) => PointerDragged(e);

    /// <summary>Stops walking at once. The multiplier and playback speeds stay until the next touch sets them.</summary>
    public void StopMovement()
    {
        SetMove(0);
        walkingStatus = false;
        Engine.Time.TimeScale = 1f;
        StopAcceleration();
        Post(Notification.DoStairMovementStop);
        Level.babySoundIndex = 0;
    }

    /// <summary>
    /// Starts (true) or cancels (false) the idle hint. Only once a walk has been started and the tutorial is over;
    /// the main controller runs the count.
    /// </summary>
    public void Holder(bool isTapReleased)
    {
        if (!hasGameStarted || !VariablesManager.IsTutorialOver) return;
        MainController.Instance?.GoPartHolder(isTapReleased);
    }

    protected override void OnDisable()
    {
        goPart?.SetActive(false);
        try
        {
            Holder(false);
        }
        catch (InvalidOperationException)
        {
            // The scene is going away around us (no app object, no engine); there is no hint left to cancel.
        }
    }

    private void StartWalking(LevelCommonData level)
    {
        hasGameStarted = true;
        SetMove(1);
        Engine.Time.TimeScale = timeScale;
        Post(Notification.DoStairMovement);
        StopAcceleration();
        _acceleration = StartRoutine(UpdateTimeScale());
        if (level.dummyQuad is { ActiveSelf: false } dummy && !level.onceGenerated)
        {
            dummy.SetActive(true);
            level.quad?.SetActive(false);
        }
    }

    // The first touch after the tutorial hint swaps it for the climb's counters.
    private static void RevealClimbCounters(UIData ui)
    {
        if (ui.tutorialPart is { ActiveSelf: true } tutorial)
        {
            tutorial.SetActive(false);
            ui.angelText?.SetActive(false);
            if (ui.currentLifeScoreText?.SceneObject is { } counter)
            {
                // Switched off and on so its appear effect plays again.
                counter.SetActive(false);
                counter.SetActive(true);
            }
            ui.currentLifeScoreActivatedObject?.SetActive(true);
            ui.stepsToHeavenText?.SceneObject.SetActive(true);
            ui.stepsActivatedObj?.SetActive(true);
        }
        if (ui.currentDummyScoreText?.SceneObject is { ActiveSelf: true } dummyScore) dummyScore.SetActive(false);
    }

    // Speeds the walk up while the touch is held: the multiplier climbs by 0.1 per game second until it passes 8.
    private IEnumerator UpdateTimeScale()
    {
        float t = timeScale;
        while (t <= MaxMultiplier)
        {
            t += Engine.Time.DeltaTime * Acceleration;
            Level.mult = t;
            SetAnimatorSpeeds(t);
            yield return null;
        }
    }

    private void StopAcceleration()
    {
        _acceleration?.Stop();
        _acceleration = null;
    }

    private void SetMove(int value) => SetOnAnimators(Move, value);

    /// <summary>The character and the two companions always get the same animation settings.</summary>
    public void SetOnAnimators(string parameter, int value)
    {
        playerAnim?.SetInteger(parameter, value);
        dogAnim?.SetInteger(parameter, value);
        corgiDogAnim?.SetInteger(parameter, value);
    }

    /// <summary>Playback speed of the character's and the companions' animations.</summary>
    public void SetAnimatorSpeeds(float speed)
    {
        if (playerAnim != null) playerAnim.Speed = speed;
        if (dogAnim != null) dogAnim.Speed = speed;
        if (corgiDogAnim != null) corgiDogAnim.Speed = speed;
    }
}
