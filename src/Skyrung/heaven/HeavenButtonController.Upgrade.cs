using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

public sealed partial class HeavenButtonController
{
    public const int FreeCoins = 300;

    // True from a press of the buy button until the button is back at full size: a press in between (while it
    // shrinks, or before it returns) would buy a second decoration.
    private bool _buyBusy;
    private Action? _onRewardedPurchase;

    /// <summary>The buy button is back and takes presses again.</summary>
    public bool CanBuy => !_buyBusy;

    /// <summary>The buy button: the next decoration for its price, or by a video every third time.</summary>
    public void Upgrade()
    {
        if (_buyBusy) return;
        audioData?.PlayButtonSound();
        var data = Data;
        int index = Progress.ItemIndex;
        if (index >= data.unlockedItemsCoinAmount.Count || index >= data.heavenElements.Count || data.areAllItemsPurchased)
            return;
        int price = data.PriceOf(index);

        if (data.isRvButton)
        {
            _onRewardedPurchase ??= RewardedPurchase;
            AdPlacementController.Instance?.ShowReward(_onRewardedPurchase, AdPlacements.HeavenUpgrade);
            return;
        }
        if (VariablesManager.Coins < price)
        {
            audioData?.PlayFailureSound();
            if (data.titleText is { } title) title.Text = UiTexts.Get(TextKeys.Heaven.Heaven_6);
            if (data.messageText is { } message) message.Text = UiTexts.Get(TextKeys.Heaven.Heaven_19);
            HeavenRoomData.PanelOf(data.popUpTransform)?.Show();
            return;
        }

        _buyBusy = true;
        var button = data.upgradeButtonTransform;
        // Shrinks, then comes back 2 s later with the price plate or the video icon of the next one.
        HeavenMotion.ScaleTo(button, 0f, 0.2f, Ease.InSine, done: () => ScaleBuyButtonIn(0.3f, delay: 2f));

        PlaceDecoration(index);
        audioData?.PlaySuccessSound();
        VariablesManager.Coins -= price;
        Rooms.WriteCoins();
        int c = index + 1;
        Progress.ItemIndex = c;
        if (HeavenRooms.IsVideoDecoration(c)) data.isRvButton = true;
        if (c < HeavenRooms.DecorationCount)
        {
            int room = HeavenRooms.RoomOf(c);
            Rooms.SetFill(HeavenRooms.Fill(room, c));
            data.PlayConfetti(room);
        }

        if (c < data.heavenElements.Count) Rooms.WritePrice(c);
        else
        {
            Progress.ItemIndex = data.heavenElements.Count;
            data.areAllItemsPurchased = true;
            HeavenMotion.SetScale(button, 0f);
            Show(data.progressObject, false);
            data.bedRoomButtonObject?.ShowCompleted(true);
        }

        if (c == HeavenRooms.FirstOf(HeavenRooms.Dining) || c == HeavenRooms.FirstOf(HeavenRooms.Bedroom))
        {
            int finishedRoom = HeavenRooms.RoomOf(c - 1);
            Show(button, false);
            HeavenMotion.SetScale(button, 0f);
            Show(data.backButtonTransform, false);
            if (data.roomCompletedText is { } text) text.Text = UiTexts.Get(HeavenRooms.FinishedText(finishedRoom));
            data.PlayConfetti(finishedRoom);
            HeavenMotion.ScaleTo(data.nextButtonTransform, 1f, 0.3f, Ease.OutSine, done: () =>
            {
                Show(data.progressObject, false);
                PopDecorationCompleted();
            });
        }
        else if (c == HeavenRooms.DecorationCount) FinishHeaven(button);
    }

    // The reward of a video decoration: it is placed without coins.
    private void RewardedPurchase()
    {
        var data = Data;
        int i = Progress.ItemIndex;
        if (i >= data.unlockedItemsCoinAmount.Count || i >= data.heavenElements.Count) return;
        PlaceDecoration(i);
        if (i < data.unlockedItemsCoinAmount.Count - 1) Rooms.WritePrice(i + 1);
        int room = HeavenRooms.RoomOf(i);
        Rooms.SetFill(HeavenRooms.Fill(room, i + 1));
        data.PlayConfetti(room);
        data.isRvButton = false;
        audioData?.PlaySuccessSound();
        Show(data.rvImage, false);
        Show(data.coinAmountBg, true);
        Progress.ItemIndex = i + 1;
        if (i + 1 < data.heavenElements.Count)
        {
            ScaleBuyButtonIn(0.3f);
            return;
        }
        data.areAllItemsPurchased = true;
        Progress.ItemIndex = data.heavenElements.Count;
        FinishHeaven(data.upgradeButtonTransform);
    }

    // The last decoration: the next button leads to the notice that heaven is complete.
    private void FinishHeaven(SceneObject? button)
    {
        var data = Data;
        Show(button, false);
        HeavenMotion.SetScale(button, 0f);
        Show(data.progressObject, false);
        HeavenMotion.ScaleTo(data.nextButtonTransform, 1f, 0.3f, Ease.OutSine);
        if (data.roomCompletedText is { } text) text.Text = UiTexts.Get(TextKeys.Heaven.Heaven_13);
        data.PlayConfetti(HeavenRooms.Bedroom);
        PopDecorationCompleted();
    }

    private void PopDecorationCompleted() => HeavenRoomData.PanelOf(Data.decorationCompletedPop)?.Show();

    // A bought decoration pops into its place.
    private void PlaceDecoration(int index)
    {
        var data = Data;
        if (index < data.heavenItemIndexes.Count) data.heavenItemIndexes[index] = 1;
        if (index >= data.heavenElements.Count) return;
        var decoration = data.heavenElements[index];
        decoration.SetActive(true);
        decoration.Transform.LocalScale = new System.Numerics.Vector3(0.01f);
        decoration.ScaleTo(1f, 0.45f).SetEase(Ease.OutBack);
    }

    /// <summary>Shows the buy button and scales it in; it takes presses again once it is back.</summary>
    internal void ScaleBuyButtonIn(float seconds, float delay = 0f, Action? done = null)
    {
        var button = Data.upgradeButtonTransform;
        if (button == null)
        {
            _buyBusy = false;
            return;
        }
        var data = Data;
        button.SetActive(true);
        // The plate shows the price, or the video icon when the next one is a video decoration.
        Show(data.rvImage, data.isRvButton);
        Show(data.coinAmountBg, !data.isRvButton);
        if (HeavenMotion.IsAtFullSize(button))
        {
            _buyBusy = false;
            done?.Invoke();
            return;
        }
        _buyBusy = true;
        HeavenMotion.ScaleTo(button, 1f, seconds, Ease.OutSine, delay, () =>
        {
            _buyBusy = false;
            done?.Invoke();
        });
    }

    private static readonly WaitInstruction CameraToNextRoom = Wait.Seconds(2f);
    private static readonly WaitInstruction NextRoomButtons = Wait.Seconds(5f);

    private System.Collections.IEnumerator OnToNextRoom(int room, int next)
    {
        var data = Data;
        yield return CameraToNextRoom;
        HeavenRoomController.Views(data.MovingView(next), data.MovingView(room));
        yield return NextRoomButtons;
        ScaleBuyButtonIn(0.3f, done: () =>
        {
            Show(data.progressObject, true);
            Show(data.backButtonTransform, true);
        });
        data.Island(next)?.Unlock();
        data.Island(room)?.ShowCompleted(true);
        Progress.IslandIndex = next;
    }

    /// <summary>The next button of a finished room: on to the next room, or the notice that heaven is complete.</summary>
    public void NextButtonPressed()
    {
        var data = Data;
        HeavenMotion.SetScale(data.nextButtonTransform, 0f);
        Rooms.SetFill(0f);
        int room = Progress.IslandIndex;
        if (room < HeavenRooms.Bedroom) StartRoutine(OnToNextRoom(room, room + 1));
        else
        {
            Rooms.ShowNotice(TextKeys.Heaven.Heaven_20, () => Show(data.backButtonTransform, true));
        }
        HeavenRoomData.PanelOf(data.decorationCompletedPop)?.Hide();
    }
}
