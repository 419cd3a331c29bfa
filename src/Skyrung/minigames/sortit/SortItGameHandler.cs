using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Sort it (kind 7): three kinds of items are dealt over four shelves (<see cref="SortItBoard"/>), one of each kind
/// a shelf; the player drags items between shelves until <see cref="totalChance"/> shelves each hold four of one kind.
/// It cannot be lost; a rewarded video can skip it (counted as won). The host's level is not used: every play is
/// dealt anew from the content's kinds. A drop goes to the shelf under the item's centre.
/// </summary>
public sealed partial class SortItGameHandler : MiniGameHandler
{
    public const float ScaleInSeconds = 0.2f;
    public const float CloseSeconds = 0.3f;
    public const float CloseDelay = 0.2f;

    public SortItData data = new();
    /// <summary>One template a kind, in the content's order.</summary>
    public readonly List<Template> itemPrefabs = new();
    public int generationNo = 3;
    public int totalChance = 3;
    public readonly List<PartHandler> allParts = new();
    public readonly List<Color> diffPartColor = new();
    public readonly List<Color> shuffledColor = new();
    /// <summary>Where a dragged item goes: above everything of the minigame.</summary>
    public SceneObject? dragParent;
    /// <summary>The card that scales in and out.</summary>
    public SceneObject? gameContainer => screen?.content;
    public readonly SortItBoard board = new();
    /// <summary>The items of this play, by board number.</summary>
    public readonly List<ItemHandler> items = new();

    private Action? _test;
    private Action? _finish;

    public override MiniGameKind Kind => MiniGameKind.SortIt;
    /// <summary>Any of the levels the schedule may name plays the same way.</summary>
    public override int LevelCount => data.itemKinds.Count > 0 ? SortItData.ScheduleLevels : 0;

    /// <summary>The minigame's root.</summary>
    public SceneObject? originalObject => RootObject;
    /// <summary>The kinds this play drew, as indices into the content's kinds.</summary>
    public IReadOnlyList<int> generatedItemsIndex => board.generatedItemsIndex;
    public int chanceApplied => board.chanceApplied;
    public int correctDrag => board.correctDrag;

    protected override void Begin(int level) => StartGame();

    public void StartGame()
    {
        Appear();
        if (SortItBoard.Check(data, "sort it").Count > 0 || itemPrefabs.Count < generationNo || allParts.Count != SortItBoard.Shelves)
        {
            EndUnplayable("sort it's content");
            return;
        }
        board.Deal(Engine.Random, itemPrefabs.Count, generationNo, diffPartColor.Count);
        shuffledColor.Clear();
        for (int shelf = 0; shelf < allParts.Count; shelf++)
        {
            int colour = board.ColourOf(shelf);
            if (colour >= 0) shuffledColor.Add(diffPartColor[colour]);
            if (colour >= 0 && allParts[shelf].background is { } ground) ground.Color = diffPartColor[colour];
        }
        Fill();
        SetControlsLive(true);
    }

    // Every shelf: its old items go, and the board's new ones grow into their slots.
    private void Fill()
    {
        for (int i = 0; i < items.Count; i++) items[i].SceneObject.Destroy();
        items.Clear();
        if (dragParent != null)
            for (int i = 0; i < dragParent.Children.Count; i++) dragParent.Children[i].Destroy();
        _test ??= Test;
        for (int item = 0; item < board.Items; item++)
        {
            int kind = board.KindOf(item);
            var shelf = allParts[board.ShelfOf(item)];
            var slot = shelf.allPositionList[board.SlotOf(item)];
            var obj = itemPrefabs[kind].Instantiate(slot);
            obj.Name = MiniGameNames.Item(data.itemKinds[kind]!.name, SortItBoard.NumberOf(item));
            var handler = obj.GetComponent<ItemHandler>()!;
            handler.item = item;
            handler.itemNo = kind;
            handler.handler = this;
            handler.refparthandler = shelf;
            handler.OnGameOver -= _test;
            handler.OnGameOver += _test;
            if (handler.trigger != null) handler.trigger.Enabled = true;
            items.Add(handler);
            handler.Appear();
        }
        for (int shelf = 0; shelf < allParts.Count; shelf++) allParts[shelf].itemCount = board.ItemCount(shelf);
    }

    protected override void SetControlsLive(bool live)
    {
        for (int i = 0; i < items.Count; i++)
            if (items[i].gate is { } gate) gate.AcceptsInput = live && !board.IsLocked(board.ShelfOf(i));
    }

    // The sort-it test of every item: once enough shelves are pure the play is won.
    private void Test()
    {
        if (board.chanceApplied < totalChance || !Decide()) return;
        // The result comes once the card has gone.
        _finish ??= Finish;
        if (screen == null) Finish();
        else
        {
            screen.LeaveWith(CloseSeconds, CloseDelay, Engine.Tweens.DefaultEase);
            screen.Hide(_finish);
        }
    }

    private void Finish() => Report(won: board.chanceApplied == board.correctDrag);
}
