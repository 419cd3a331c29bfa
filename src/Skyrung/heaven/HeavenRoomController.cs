using System.Collections;
using System.Globalization;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;

namespace Skyrung;

/// <summary>
/// Opens the heaven scene in one of its three ways (the first visit with the saint's welcome, the overview after a
/// completed life, or straight into the last room from the climb's heaven button), and takes the player from the
/// overview into a room. The opening, the welcome and entering a room are in the partial files.
/// </summary>
public sealed partial class HeavenRoomController : Singleton<HeavenRoomController>
{
    private static readonly WaitInstruction OneSecond = Wait.Seconds(1f);
    private static readonly WaitInstruction TwoSeconds = Wait.Seconds(2f);
    private static readonly WaitInstruction FourSeconds = Wait.Seconds(4f);

    public HeavenRoomData? roomData;
    public HeavenAudioData? audioData;
    /// <summary>The story of the life just finished, and the past lives.</summary>
    public LifeStories? lives;

    private HeavenProgress? _progress;

    /// <summary>The stored progress, read clamped to what the heaven can show.</summary>
    public HeavenProgress Progress => _progress ??= new HeavenProgress(Engine.Log);

    private HeavenRoomData Data => roomData ?? throw new InvalidOperationException("the heaven controller has no room data");

    protected override void Awake() => Instance = this;

    // The scene opens: place what is bought, open the islands that are, and start the opening.
    protected override void OnEnable()
    {
        var data = Data;
        int items = Progress.ItemIndex;
        for (int i = 0; i < items && i < data.heavenItemIndexes.Count; i++) data.heavenItemIndexes[i] = 1;
        for (int i = 0; i < data.heavenElements.Count; i++)
            Show(data.heavenElements[i], i < data.heavenItemIndexes.Count && data.heavenItemIndexes[i] == 1);
        data.areAllItemsPurchased = items >= data.unlockedItemsCoinAmount.Count;

        StartRoutine(Opening());
        audioData?.PlayOrStopMusic();

        data.loungeButtonObject?.Unlock();
        if (items >= HeavenRooms.FirstOf(HeavenRooms.Dining))
        {
            data.diningButtonObject?.Unlock();
            data.loungeButtonObject?.ShowCompleted(true);
        }
        if (items >= HeavenRooms.FirstOf(HeavenRooms.Bedroom))
        {
            data.bedRoomButtonObject?.Unlock();
            data.diningButtonObject?.ShowCompleted(true);
        }
        if (items >= HeavenRooms.DecorationCount && data.areAllItemsPurchased) data.bedRoomButtonObject?.ShowCompleted(true);

        if (HeavenRooms.IsVideoDecoration(items))
        {
            data.isRvButton = true;
            Show(data.rvImage, true);
            Show(data.coinAmountBg, false);
        }
    }

    /// <summary>Quitting while heaven is open: the next start opens heaven again.</summary>
    protected override void OnApplicationQuit() => VariablesManager.CurrentScene = 1;

    public void LoungeIslandPressed() => IslandPressed(HeavenRooms.Lounge);
    public void DiningIslandPressed() => IslandPressed(HeavenRooms.Dining);
    public void BedRoomIslandPressed() => IslandPressed(HeavenRooms.Bedroom);

    private void IslandPressed(int room)
    {
        var data = Data;
        int items = Progress.ItemIndex;
        var island = data.Island(room);
        if (room != HeavenRooms.Lounge && island is not { isUnlocked: true })
        {
            if (HeavenRooms.LockedText(room) is { } text) ShowNotice(text);
            return;
        }
        StartRoutine(EnterRoom(room));
        ShowIslands(false);
        SetFill(HeavenRooms.IsFinished(room, items) ? 1f : HeavenRooms.Fill(room, items));
        var rebirth = data.rebirthButtonTransform;
        HeavenMotion.ScaleTo(rebirth, 0f, 0.3f, Ease.InSine, done: () => Show(rebirth, false));
    }

    private static readonly WaitInstruction NoticeStays = Wait.Seconds(2f);

    /// <summary>The fading notice with the text of <paramref name="key"/>; <paramref name="gone"/> runs once it has faded out.</summary>
    public void ShowNotice(string key, Action? gone = null)
    {
        var data = Data;
        if (HeavenRoomData.PanelOf(data.instructionPopUp) is not { } notice) return;
        if (data.instructionText is { } text) text.Text = UiTexts.Get(key);
        notice.Show(() => StartRoutine(NoticeGoes(notice, gone)));
    }

    private static IEnumerator NoticeGoes(Panel notice, Action? gone)
    {
        yield return NoticeStays;
        notice.Hide(gone);
    }

    /// <summary>The overview's buttons: the three islands and "Your lives".</summary>
    internal void ShowIslands(bool shown)
    {
        var data = Data;
        for (int room = 0; room < HeavenRooms.RoomCount; room++) Show(data.Island(room)?.SceneObject, shown);
        Show(data.pastLivesButton, shown);
    }

    /// <summary>"Your lives": the list of the past lives over the overview.</summary>
    public void OpenPastLives()
    {
        audioData?.PlayButtonSound();
        lives?.OpenPastLives();
    }

    internal void SetFill(float fill)
    {
        if (Data.progressImage is { } bar) bar.FillAmount = Math.Clamp(fill, 0f, 1f);
    }

    internal void WriteCoins()
    {
        if (Data.coinAmountText is { } text) text.Text = VariablesManager.Coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The price, and the name, of the decoration to buy next.</summary>
    internal void WritePrice(int index)
    {
        var data = Data;
        if (index < 0 || index >= data.unlockedItemsCoinAmount.Count) return;
        if (data.purchaseAmountText is { } text) text.Text = data.PriceOf(index).ToString(CultureInfo.InvariantCulture);
        if (data.nextDecorationText is { } name) name.Text = UiTexts.Get(DecorationCatalog.KeyOf(index));
    }

    /// <summary>Switches one camera view on and the others named off.</summary>
    internal static void Views(SceneObject? on, params SceneObject?[] off)
    {
        for (int i = 0; i < off.Length; i++) Show(off[i], false);
        Show(on, true);
    }
}
