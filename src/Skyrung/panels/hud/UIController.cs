/*
 * Turns notifications into calls on the gameplay panels: a sender posts a value, and the one
 * switch here picks the method that opens, advances, resets or closes the matching panel. The work
 * itself is done by those methods, so this part keeps no panel state beyond one cached delegate.
 * The class is also a sender: when a counter finishes counting while a virtue is below 1, it posts
 * the warning notification, which comes back through this switch. That request goes through the
 * level's input object, while the other cases call their method directly.
 */
using Skyrung.Platform;

namespace Skyrung;

/// <summary>
/// Opens, fills and closes the gameplay panels and keeps the HUD counters current. What every panel shares (the
/// HUD going before a panel and coming back after it, the virtue pops and warnings, the rewards) lives here in
/// panels/hud; each panel's own part lives in its folder (panels/question, panels/trivia, panels/warning and the others), the
/// selection screen's refreshes in panels/selection/UIController.Selection.cs.
/// </summary>
public sealed partial class UIController : Controller
{
    /// <summary>The colours of gains and losses floating over the panels.</summary>
    public Color posColor = Palette.Gain;
    public Color negColor = Palette.Loss;

    /// <summary>
    /// Made on the first warning request and reused after that, so repeated requests hand over the
    /// same delegate instance instead of allocating a new one.
    /// </summary>
    private Action? _appearWarning;

    /// <summary>
    /// A notification without a case falls through and does nothing here, as with the sound and
    /// haptic ones the virtue pop posts. The param is not read, so a handler that needs its data
    /// must have it passed on from here.
    /// </summary>
    public override void OnNotificationReceived(Notification notification, NotificationParam? param)
    {
        switch (notification)
        {
            case Notification.OpenQuestionPanel: OpenQuestionPanel(); break;
            case Notification.OpenResultPanel: OpenResultPanel(); break;
            case Notification.OpenTriviaQuestion: OpenTriviaQuestion(); break;
            case Notification.PostWisdomStatus: PostWisdomStatus(); break;
            case Notification.CloseTriviaPanel: CloseTriviaPanel(); break;
            case Notification.OpenPersonalityTestScreen: OpenPersonalityTestScreen(); break;
            // The argument counts from zero after the first part, which has no case of its own:
            // second gives 0, third 1, forth 2. The would-you-rather parts below follow the same
            // numbering.
            case Notification.AppearSecondTestObjects: AppearNextTestObjects(0); break;
            case Notification.AppearThirdTestObjects: AppearNextTestObjects(1); break;
            case Notification.AppearForthTestObjects: AppearNextTestObjects(2); break;
            case Notification.ResetTestQuestionPanel: ResetTestQuestionPanel(); break;
            case Notification.OpenRatherWouldPanel: OpenRatherWouldPanel(); break;
            case Notification.AppearRatherSecondPart: AppearNextRatherPart(0); break;
            case Notification.AppearRatherThirdPart: AppearNextRatherPart(1); break;
            case Notification.ResetRatherPanel: ResetRatherPanel(); break;
            case Notification.RatherGoodChoicePanelShow: RatherGoodChoicePanelShow(); break;
            case Notification.CloseRatherPanel: CloseRatherPanel(); break;
            case Notification.ResetRatherResultPanel: ResetRatherResultPanel(); break;
            case Notification.OpenGoldenKeyPanel: OpenGoldenKeyPanel(); break;
            case Notification.OpenLavaPanel: OpenLavaPanel(); break;
            case Notification.OpenGodPanel: OpenGodPanel(); break;
            case Notification.OpenStrayDogScreen: OpenStrayDogScreen(); break;
            case Notification.OpenCorvyDogPanel: OpenCorvyDogPanel(); break;
            case Notification.ShowNotEnoughCoinPopUp: ShowNotEnoughCoinPopUp(); break;
            case Notification.HeavenBookOpen: HeavenBookOpen(); break;
            case Notification.HeavenBookClose: HeavenBookClose(); break;
            case Notification.StartResultedMovement: DisappearResultPanel(); break;
            case Notification.ResetGamePlay: ResetToDefault(); break;
            case Notification.StartGame: StartOfPlay(); break;
            case Notification.ShowUpgradeAgePanel: ShowUpgradeAgePanel(); break;
            case Notification.AgeUpgraded: ResetAgeUpgradePanel(); break;
            // Can arrive more than once for the same run-out, since each virtue's counting routine
            // checks all three virtues when it ends: with wisdom at 0, a finished honesty count
            // posts it too.
            case Notification.AppearWarningPanel: Level.input.OpenInTurn(_appearWarning ??= AppearWarningPanel); break;
            case Notification.StopHellFall: StopHellFall(); break;
            case Notification.PostRewardedScore: PostRewardedScore(); break;
            case Notification.MiniGameStart: OpenMiniGame(); break;
            case Notification.SelectionScreenActivatedObjectsChecker: SelectionScreenActivatedObjectsChecker(); break;
            case Notification.SetSelectionPanelData: SetSelectionPanelData(); break;
            case Notification.NotifyUnlockedCharacter: NotifyUnlockedCharacter(); break;
            case Notification.ShowSettings: ShowSettings(); break;
            case Notification.OpenRateUsPanel: OpenRateUsPanel(); break;
        }
    }
}
