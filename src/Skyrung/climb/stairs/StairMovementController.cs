using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Rendering;

namespace Skyrung;

/// <summary>
/// The stair track and the character on it. The track is a fixed ring of 40 stairs, bottom first: each completed
/// step moves the lowest stair to the top (or, in a fall, the highest to the bottom), so stairs are renumbered and
/// re-dressed, never created. Position 9 is where the character rests, position 10 the stair it has just reached.
/// Track and events live in climb/stairs, the timed movements in climb/movement.
/// </summary>
public sealed partial class StairMovementController : Controller
{
    public const int StairCount = 40;
    /// <summary>How far the stairs behind a landing sink.</summary>
    public const float LoweredHeight = 0.72f;

    /// <summary>Carries the character; the walk moves it.</summary>
    public SceneObject characterParent = null!;
    /// <summary>A walk goes on after the current step.</summary>
    public bool doMove;
    /// <summary>The track, bottom first.</summary>
    public List<Stair> Stairs = new(StairCount);
    /// <summary>The current age's question-stair materials and colours.</summary>
    public List<Material> usedStairMat = new();
    public List<Color> dummyStairColor = new();
    public bool isFirstTimePlaying = true;
    /// <summary>Seconds per step, from the current age model.</summary>
    public float stairMovementSpeed = 0.4f;
    public SceneObject? _stationaryStairBackward;
    public SceneObject? _stationaryStairForward;
    /// <summary>The count-down text near heaven.</summary>
    public string str = "";
    /// <summary>Normal colour of the steps-left counter.</summary>
    public Color textColor = Color.White;
    /// <summary>The next fast run or fall is a long one.</summary>
    public bool isLongStairMovement;
    /// <summary>The surfaces that take the character category's skin.</summary>
    public List<MeshRenderer> stairMeshes = new();
    public SceneObject? keyParent;
    public SceneObject? dogParent;
    public SceneObject? corgiParent;
    /// <summary>Stairs lowered behind the forward landing.</summary>
    public List<Stair> dummyStairs = new(64);
    /// <summary>Each stair that joins the top during a walk is also added to <see cref="dummyStairs"/>.</summary>
    public bool canBeAdded;
    /// <summary>Parent of the hell-fall copy of the track.</summary>
    public SceneObject? par;

    private static readonly Vector3 Lowered = new(0f, LoweredHeight, 0f);

    private InputScreen Input => Level.input;

    public override void Init()
    {
        base.Init();
        isFirstTimePlaying = true;
    }

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.StartGame: StartUp(); break;
            case Notification.SetNewGameStatus:
                SetStairFBXData();
                StartRoutine(SetNewStairData());
                break;
            case Notification.ResetNewLife:
                StartRoutine(SetStationaryStairData());
                StartRoutine(SetCameraData());
                break;
            case Notification.AgeUpgraded: OnAgeUpgraded(); break;
            case Notification.GenerateStationaryStair: GenerateBackwardObject(Stairs[9]); break;
            case Notification.ResetStairs: StartRoutine(ResetStair()); break;
            case Notification.ResetStairsOnGameOver: ResetStairsOnGameOver(); break;
            case Notification.ResetDogStair: ResetDogStair(); break;
            case Notification.DoStairMovement:
                // Before the track is laid out (a touch on the first screens) there is nothing to walk on.
                if (Stairs.Count < StairCount) break;
                doMove = true;
                StartRoutine(CharacterMove());
                break;
            case Notification.DoStairMovementStop: doMove = false; break;
            case Notification.DoStairMovementFast: StartRoutine(StairMovementFast(Level.stepThreshold)); break;
            case Notification.DoStairOppositeMovement: StartRoutine(DownFall(Math.Abs(Level.stepThreshold))); break;
            case Notification.LongStairMovement: LongStairMovement(); break;
            case Notification.LavaFall: LavaFall(); break;
            case Notification.StartHellFall: StartHellFall(); break;
            case Notification.ShowHeavenPlace: StartRoutine(ShowHeavenPlace()); break;
        }
    }

    private static int Category => VariablesManager.CurrentPlayerCategoryIndex;

    /// <summary>The current age stage of the current category (reads the stored list).</summary>
    private static int Age => VariablesManager.ActivePlayerIndexOf(Category);

    private IndividualStageData StageOf(int age) => App.GetLifeData().lifeStages[Category].individualData[age];
}
