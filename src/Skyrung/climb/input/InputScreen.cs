using Skyrung.Platform;
using Skyrung.Platform.Animation;

namespace Skyrung;

/// <summary>
/// The climb's full-screen touch surface. For now it only carries the flags and the idle hint that other parts
/// read; turning touches into walking comes with the touch input.
/// </summary>
public sealed class InputScreen : GameElement
{
    /// <summary>The surface that woke last.</summary>
    public static InputScreen? Instance;

    /// <summary>The current age model's animator.</summary>
    public Animator? playerAnim;
    /// <summary>The companions' animators.</summary>
    public Animator? dogAnim;
    public Animator? corgiDogAnim;
    /// <summary>A walk has been started at least once.</summary>
    public bool hasGameStarted;
    /// <summary>Walking is blocked.</summary>
    public bool isWalkingStopped;
    /// <summary>Latch: a touch may start walking; cleared by <see cref="StopMovement"/>.</summary>
    public bool walkingStatus;
    /// <summary>A walk is under way.</summary>
    public bool once;
    /// <summary>The idle tap hint.</summary>
    public SceneObject? goPart;
    /// <summary>A panel or a long movement owns the screen: no idle hint, no floating offers.</summary>
    public bool isUiOpened;
    /// <summary>The heaven view is shown.</summary>
    public bool isHeavenSceneOpened;
    /// <summary>Ghosts have been started for the current stretch.</summary>
    public bool isGhostMoving;

    protected override void Awake() => Instance = this;

    // Minimal until the touch input lands: stop walking at once.
    public void StopMovement()
    {
        playerAnim?.SetInteger("move", 0);
        dogAnim?.SetInteger("move", 0);
        corgiDogAnim?.SetInteger("move", 0);
        walkingStatus = false;
        Engine.Time.TimeScale = 1f;
        App.GetNotificationCenter().Notify(Notification.DoStairMovementStop, null);
        App.GetLevelData().babySoundIndex = 0;
    }

    // Minimal until the touch input lands: start (true) or cancel (false) the idle hint.
    public void Holder(bool isTapReleased)
    {
        if (hasGameStarted && VariablesManager.IsTutorialOver) MainController.Instance?.GoPartHolder(isTapReleased);
    }
}
