using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Keeps the life's log in the climb: it listens to what the game already posts and writes one entry for each
/// special step met and each moment of the life (an age stage passed, a warning, the life given up, the fall into
/// hell). An entry opens when its panel opens and closes when play resumes (or its panel's own ending); the choice
/// made on the way comes from the button pressed, the rewarded video granted or the minigame's result, and the
/// virtues, steps, coins and keys are read when it closes. Entries close at the end of their frame, so a reward that
/// is announced after play resumes still counts. The life ends in heaven or in hell, and goes to the life book.
/// It stands before the life flow in the controller list: it sees an age stage or a life end before they change
/// the stored state.
/// </summary>
public sealed partial class LifeRecorder : Controller
{
    private LifeBook? _book;
    private bool _flushStore;

    private LifeBook Book => _book ??= LifeBook.Of(Engine);

    protected override void Awake() => _book = LifeBook.Of(Engine);

    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            // A life in play is kept from its first moment; a save from before the log begins one where it stands.
            case Notification.StartGame: if (!VariablesManager.HasReachedToHeaven) Ensure(); break;
            case Notification.SetNewGameStatus: Ensure(); break;

            // Special steps and events: an entry opens.
            case Notification.OpenQuestionPanel: OpenQuestion(); break;
            case Notification.OpenTriviaQuestion: OpenTrivia(); break;
            case Notification.OpenRatherWouldPanel: Open(LifeEntryKind.WouldYouRather, -1); break;
            case Notification.OpenPersonalityTestScreen: OpenTest(); break;
            case Notification.MiniGameStart: Open(LifeEntryKind.MiniGame, VariablesManager.CurrentMiniGameIndex); break;
            case Notification.OpenLavaPanel: Open(LifeEntryKind.Lava, -1); break;
            case Notification.OpenGodPanel: Open(LifeEntryKind.God, -1); break;
            case Notification.OpenGoldenKeyPanel: Open(LifeEntryKind.GoldenKey, -1); break;
            case Notification.OpenStrayDogScreen: Open(LifeEntryKind.Dog, 0); break;
            case Notification.OpenCorvyDogPanel: Open(LifeEntryKind.Dog, 1); break;
            case Notification.ShowUpgradeAgePanel: Open(LifeEntryKind.AgeUpgrade, Age + 1); break;
            case Notification.AppearWarningPanel: OpenWarning(); break;

            // What was chosen.
            case Notification.ButtonPressed:
            case Notification.SinButtonPressed:
                if (ButtonController.PressedOf(param) is { } button) Pressed(button);
                break;
            case Notification.AppearMiniGameResultPanel: MiniGameResult(); break;
            case Notification.ResetTestQuestionPanel: TestResult(); break;
            case Notification.PostRewardedScore: Rewarded(); break;
            case Notification.LavaFall: Choose(LifeEntryKind.Lava, LifeChoice.Fell); break;

            // Play resumes, or a panel's own ending: the entry closes.
            case Notification.ResetGamePlay: CloseOnPlay(); break;
            case Notification.ResetRatherResultPanel: Close(LifeEntryKind.WouldYouRather); break;
            case Notification.AgeUpgraded: Close(LifeEntryKind.AgeUpgrade); break;

            // The end of a life.
            case Notification.StartHellFall: Dedicated(); break;
            case Notification.StopHellFall: FellIntoHell(); break;
            case Notification.LifeStageOver: ReachedHeaven(); break;
        }
    }

    // After the frame's notifications: the entries that closed are written down; a finished life is saved with
    // the stored state it ended with.
    protected override void LateUpdate()
    {
        CommitClosed();
        if (!_flushStore) return;
        _flushStore = false;
        Engine.Store.Flush();
    }

    protected override void OnDestroy() => CommitClosed();

    protected override void OnApplicationQuit()
    {
        CommitClosed();
        Book.Flush();
    }

    private static int Category => VariablesManager.CurrentPlayerCategoryIndex;

    private static int Age => VariablesManager.ActivePlayerIndexes[Category];
}
