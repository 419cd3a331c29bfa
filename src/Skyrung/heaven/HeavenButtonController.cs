using System.Collections;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// Every button of the heaven scene: the saint's speech, buying decorations, the next room, back and leaving, the
/// free coins and the settings switches. Buying and the next room are in HeavenButtonController.Upgrade.cs, the
/// coin offer and the settings in their own partial files.
/// </summary>
public sealed partial class HeavenButtonController : Singleton<HeavenButtonController>
{
    private static readonly WaitInstruction WaitToRoom = Wait.Seconds(0.3f);
    private static readonly WaitInstruction ThreeSeconds = Wait.Seconds(3f);
    private static readonly WaitInstruction FourSeconds = Wait.Seconds(4f);

    public HeavenRoomData? roomData;
    public HeavenAudioData? audioData;
    public HeavenRoomController? roomController;
    /// <summary>How many parts of the saint's speech have been moved past.</summary>
    public int buttonCount;

    private HeavenRoomData Data => roomData ?? throw new InvalidOperationException("the heaven buttons have no room data");
    private HeavenRoomController Rooms => roomController ?? throw new InvalidOperationException("the heaven buttons have no room controller");
    private HeavenProgress Progress => Rooms.Progress;

    protected override void Awake() => Instance = this;

    /// <summary>Tap-to-continue and the decorate button of the saint's speech.</summary>
    public void OnPressedTapToContinue()
    {
        audioData?.PlayButtonSound();
        var data = Data;
        switch (buttonCount)
        {
            case 0:
                Show(data.tapToContinueObj, false);
                Show(data.firstDialogText, false);
                Show(data.secondDialogText, true);
                StartRoutine(NextSpeechPart(data.tapToContinueObj, 1));
                break;
            case 1:
                Show(data.tapToContinueObj, false);
                Show(data.secondDialogText, false);
                Show(data.thirdDialogText, true);
                StartRoutine(NextSpeechPart(data.decorateObj, 2));
                break;
            case 2:
                // Once: the speech is over and the decorate button goes with it.
                buttonCount = 3;
                Show(data.thirdDialogText, false);
                Show(data.saintPeterSpeechCanvasObject, false);
                Show(data.decorateObj, false);
                StartRoutine(IntoTheLounge());
                break;
        }
    }

    private static readonly WaitInstruction SpeechPause = Wait.Seconds(2f);

    private IEnumerator NextSpeechPart(SceneObject? button, int count)
    {
        yield return SpeechPause;
        Show(button, true);
        buttonCount = count;
    }

    private IEnumerator IntoTheLounge()
    {
        var data = Data;
        yield return WaitToRoom;
        HeavenRoomController.Views(data.loungeVirtualCameraObj, data.saintMainCamObj);
        yield return ThreeSeconds;
        Show(data.saintGroup, false); // out of sight now: the saint's welcome is over
        Show(data.UiCanvasObject, true);
        ScaleBuyButtonIn(0.2f, done: () => Show(data.progressObject, true));
        HeavenMotion.ScaleTo(data.backButtonTransform, 1f, 0.25f, Ease.OutSine, delay: 0.1f);
        HeavenMotion.ScaleTo(data.settingButtonTransform, 1f, 0.2f, Ease.OutBack, delay: 0.2f);
        HeavenMotion.ScaleTo(data.coinTransform, 1f, 0.2f, Ease.OutBack, delay: 0.22f);
        VariablesManager.IsGoingToHeavenFirstTime = true;
    }

    /// <summary>The back button of a room: out of heaven when it was opened from the climb, else to the overview.</summary>
    public void OnOpenPop_up()
    {
        audioData?.PlayButtonSound();
        if (!VariablesManager.hasComeByCompletingLife)
        {
            LeaveHeaven();
            return;
        }
        var data = Data;
        StartRoutine(BackToOverview());
        if (HeavenRoomData.PanelOf(data.completedPop) is { } completed)
        {
            completed.hideSeconds = 0.2f;
            completed.Hide();
        }
        int items = Progress.ItemIndex;
        int room = Progress.IslandIndex;
        bool finished = room == HeavenRooms.Bedroom
            ? items > HeavenRooms.DecorationCount - 1 || data.areAllItemsPurchased
            : HeavenRooms.IsFinished(room, items);
        if (data.Island(room) is { } island)
        {
            if (finished) island.ShowCompleted(true);
            else island.ShowUnlocked();
        }
        if (room == HeavenRooms.Bedroom) HeavenRoomData.PanelOf(data.completedPop)?.HideNow();
    }

    private IEnumerator BackToOverview()
    {
        yield return null;
        var data = Data;
        HeavenRoomController.Views(data.secondaryCameraObject, data.initialCameraObj, data.saintFarCamObj,
            data.saintMainCamObj, data.loungeVirtualCameraObj, data.diningVirtualCamera, data.bedRoomVirtualCamera);
        HeavenMotion.ScaleTo(data.upgradeButtonTransform, 0f, 0.3f, Ease.OutSine);
        HeavenMotion.ScaleTo(data.nextButtonTransform, 0f, 0.3f, Ease.OutSine);
        HeavenMotion.ScaleTo(data.backButtonTransform, 0f, 0.3f, Ease.OutSine);
        Show(data.progressObject, false);
        HeavenRoomData.PanelOf(data.completedPop)?.HideNow();
        yield return FourSeconds;
        Rooms.ShowRebirthButton();
        Rooms.ShowIslands(true);
    }

    /// <summary>Leaves heaven for the climb: the rebirth button, and yes on the not-enough-coins pop-up.</summary>
    public void OnPressYes()
    {
        audioData?.PlayButtonSound();
        LeaveHeaven();
    }

    /// <summary>No on the not-enough-coins pop-up.</summary>
    public void OnPressNo()
    {
        audioData?.PlayButtonSound();
        HeavenRoomData.PanelOf(Data.popUpTransform)?.Hide();
    }

    private void LeaveHeaven()
    {
        VariablesManager.CurrentScene = 0;
        SceneFade.Switch(Engine, SceneNames.Climb);
    }
}
