/*
 * Runs the timed sequences of the heaven scene as routines that yield between steps. OnEnable
 * starts Opening, which picks a branch from two stored flags, and the first-visit branch hands
 * over to Welcome, whose speech the button controller then carries on. IslandPressed starts
 * EnterRoom from the overview. Both ways into a room choose between the buy button and the
 * finished state from the count of decorations bought, which is read again through Progress rather
 * than kept here.
 */
using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class HeavenRoomController
{
    private static readonly WaitInstruction OpeningPause = Wait.Seconds(2.5f);

    // A life just finished is told first; then the first visit meets the saint, a completed life sees the overview
    // with the rebirth button, the heaven button goes straight into the room last visited.
    private IEnumerator Opening()
    {
        // Lets OnEnable finish first, so the islands are unlocked and marked before anything below
        // shows them.
        yield return null;
        if (lives != null) yield return lives.TellPendingStory();
        var data = Data;
        WriteCoins();
        int items = Progress.ItemIndex;
        // The flag is set at the end of the saint's speech, so false means the welcome has not
        // been completed; leaving halfway plays it again next time.
        if (!VariablesManager.IsGoingToHeavenFirstTime)
        {
            yield return OneSecond;
            Show(data.secondaryCameraObject, true);
            StartRoutine(Welcome());
            WritePrice(0);
        }
        else if (VariablesManager.hasComeByCompletingLife)
        {
            Views(data.secondaryCameraObject, data.initialCameraObj);
            ShowRebirthButton();
            HeavenMotion.SetScale(data.upgradeButtonTransform, 0f);
            if (data.HasDecorationLeft(items)) WritePrice(items);
            yield return OpeningPause;
            Show(data.UiCanvasObject, true);
            ShowIslands(true);
            HeavenMotion.ScaleTo(data.settingButtonTransform, 1f, 0.2f, Ease.OutBack, delay: 0.1f);
            HeavenMotion.ScaleTo(data.coinTransform, 1f, 0.2f, Ease.OutBack, delay: 0.12f);
        }
        else
        {
            // Already lowered to an open room: a stored 2 with 10 decorations reads as 1.
            int room = Progress.IslandIndex;
            Show(data.initialCameraObj, false);
            Show(data.secondaryCameraObject, false);
            Show(data.StartView(room), true);
            SetUpRoomInterface(room);
            // The fixed view stays on for one frame, so the rig has a place to blend from when the
            // moving view takes over.
            yield return Wait.EndOfFrame;
            Views(data.MovingView(room), data.StartView(room));
            if (data.HasDecorationLeft(items)) WritePrice(items);
        }
    }

    /// <summary>The rebirth button comes in and then pulses gently, until it is scaled away.</summary>
    internal void ShowRebirthButton()
    {
        var rebirth = Data.rebirthButtonTransform;
        if (rebirth == null) return;
        // IslandPressed deactivates the button once it has shrunk, so coming back to the overview
        // has to activate it again.
        rebirth.SetActive(true);
        // The pulse loops without end between 1 and 1.05. It stops when the next HeavenMotion call
        // on this button kills its tweens.
        HeavenMotion.ScaleTo(rebirth, 1f, 0.3f, Ease.OutSine,
            done: () => rebirth.ScaleTo(1.05f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo));
    }

    /// <summary>The room interface of room <paramref name="room"/>, as it is entered from the heaven button.</summary>
    private void SetUpRoomInterface(int room)
    {
        var data = Data;
        int items = Progress.ItemIndex;
        Show(data.UiCanvasObject, true);
        HeavenMotion.ScaleTo(data.backButtonTransform, 1f, 0.25f, Ease.OutSine, delay: 0.1f);
        HeavenMotion.ScaleTo(data.settingButtonTransform, 1f, 0.2f, Ease.OutBack, delay: 0.2f);
        HeavenMotion.ScaleTo(data.coinTransform, 1f, 0.2f, Ease.OutBack, delay: 0.22f);
        if (!HeavenRooms.IsFinished(room, items))
        {
            HeavenButtonController.Instance?.ScaleBuyButtonIn(0.2f);
            HeavenMotion.SetScale(data.nextButtonTransform, 0f);
            data.Island(room)?.ShowUnlocked();
            Show(data.progressObject, true);
        }
        else
        {
            HeavenMotion.ScaleTo(data.nextButtonTransform, 1f, 0.2f, Ease.OutSine);
            HeavenMotion.SetScale(data.upgradeButtonTransform, 0f);
        }
        // With 11 decorations the dining room gives (11 - 8) * 0.125 = 0.375; a finished room is
        // clamped to 1.
        SetFill(HeavenRooms.Fill(room, items));
    }

    // The saint greets a first visitor; the tap-to-continue button moves the speech on.
    private IEnumerator Welcome()
    {
        var data = Data;
        Show(data.saintGroup, true);
        yield return FourSeconds;
        Views(data.saintFarCamObj, data.secondaryCameraObject);
        yield return FourSeconds;
        Show(data.saintMainCamObj, true);
        Show(data.saintPeterSpeechCanvasObject, true);
        Show(data.firstDialogText, true);
        Show(data.secondDialogText, false);
        Show(data.thirdDialogText, false);
        yield return TwoSeconds;
        // Comes ten seconds after the welcome starts (4 + 4 + 2), so the speech can't be moved on
        // before its first part has been up for two seconds.
        Show(data.tapToContinueObj, true);
    }

    // From the overview into a room: the camera moves there, then the room's buttons come.
    private IEnumerator EnterRoom(int room)
    {
        var data = Data;
        Views(data.MovingView(room), data.secondaryCameraObject);
        yield return FourSeconds;
        Show(data.progressObject, true);
        int items = Progress.ItemIndex;
        var buttons = HeavenButtonController.Instance;
        // The bedroom is measured against the length of the price list, the other rooms by their
        // eight decorations: at 10 the lounge is finished (10 >= 8) and the dining room is not (10
        // < 16).
        bool finished = room == HeavenRooms.Bedroom
            ? items >= data.unlockedItemsCoinAmount.Count
            : HeavenRooms.IsFinished(room, items);
        if (finished && room != HeavenRooms.Bedroom)
        {
            ShowCompletedPop(room);
            HeavenMotion.SetScale(data.upgradeButtonTransform, 0f);
        }
        else if (finished)
        {
            HeavenMotion.ScaleTo(data.nextButtonTransform, 1f, 0.3f, Ease.OutSine);
            HeavenMotion.SetScale(data.upgradeButtonTransform, 0f);
        }
        else
        {
            buttons?.ScaleBuyButtonIn(0.3f);
            HeavenMotion.SetScale(data.nextButtonTransform, 0f);
        }
        HeavenMotion.ScaleTo(data.backButtonTransform, 1f, 0.3f, Ease.OutSine);
        if (data.HasDecorationLeft(items)) WritePrice(items);
        // Stored after the camera move, so quitting during those four seconds keeps the earlier
        // room as the last one visited.
        Progress.IslandIndex = room;
    }

    private void ShowCompletedPop(int room)
    {
        var data = Data;
        if (data.completedPop is not { } pop) return;
        // The search includes inactive children because the text is written before the pop-up is
        // shown.
        if (pop.GetComponentInChildren<Skyrung.Platform.UI.UiText>(includeInactive: true) is { } text)
            text.Text = UiTexts.Get(HeavenRooms.FinishedText(room));
        HeavenRoomData.PanelOf(pop)?.ShowNow();
    }
}
