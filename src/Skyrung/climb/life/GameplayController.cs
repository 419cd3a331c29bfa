using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// Drives the life around the climb: the first start (gender, category, tutorial), every later start, the switch
/// to another character category, the end of a life and the next one. It picks the category's models, sets the
/// life's step total, shows and hides the screens and HUD indicators around the climb, and runs the timers of the
/// floating offers, the thinking time of a question and the counters that space out ad-break turns.
/// One partial file per concern.
/// </summary>
public sealed partial class GameplayController : Controller
{
    /// <summary>The camera rig of the tutorial.</summary>
    public SceneObject? tutorialCam;
    /// <summary>The camera rig of the climb.</summary>
    public SceneObject? mainCam;
    /// <summary>Where the rewarded-offer bubble can enter: markers beside the bubble on the canvas.</summary>
    public List<SceneObject> startPositions = new();
    /// <summary>Where the rewarded-offer bubble can drift to.</summary>
    public List<SceneObject> endPositions = new();
    /// <summary>The running screen fade.</summary>
    public Sequence? sq;

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.PlayGame: PlayGame(); break;
            case Notification.StartGame: StartGame(); break;
            case Notification.SetPostTutorialData: SetPostTutorialData(); break;
            case Notification.SetNewGameStatus: SetNewGameStatus(); break;
            case Notification.LifeStageOver: LifeStageOver(); break;
            case Notification.ResetNewLife: ResetNewLife(); break;
            case Notification.AppearLongStepRandomRv: AppearLongStepRandomRv(); break;
            case Notification.AppearWyrRv: AppearWyrRv(); break;
            case Notification.ActiveWYRpart: StartWouldYouRatherTimer(); break;
            case Notification.DeactiveWYRpart: StopWouldYouRatherTimers(); break;
            case Notification.ResetBubbleRvPosition: ResetBubbleRvPosition(); break;
            case Notification.StartQuestionThinkingCounter: StartThinkingCounter(); break;
            case Notification.StopQuestionThinkingCounter: StopThinkingCounter(); break;
            case Notification.InterstitialCall: OnInterstitialCall(); break;
        }
    }

    private InputScreen Input => Level.input;

    private static int Category => VariablesManager.CurrentPlayerCategoryIndex;

    /// <summary>The age of the current category's life.</summary>
    private static int Age => VariablesManager.ActivePlayerIndexOf(Category);

    /// <summary>Wisdom, honesty and kindness have all been earned.</summary>
    private static bool AllVirtuesEarned =>
        VariablesManager.IsWisdomActivated && VariablesManager.IsKindnessActivated && VariablesManager.IsHonestyActivated;
}
