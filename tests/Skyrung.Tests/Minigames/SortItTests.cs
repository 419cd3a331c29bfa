/*
 * Plays sort it level 0 by dragging items across the built scene and checks the board, the scene
 * objects and the notifications together. The constructor starts a fresh play for each test, and
 * SortItHand turns names and points into drags. Board holds the rules' view of who lies where,
 * while the scene's parent objects show the same thing as slots and shelves. Where a test needs
 * pure shelves it follows SortItSolver one move at a time, or lets the hand solve the rest.
 */
using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung.Tests.Minigames;

/// <summary>Sort it on the climb as the game builds it, played by dragging items as a finger would.</summary>
public sealed class SortItTests
{
    private readonly MiniGameRig _mini = new();
    private readonly SortItHand _hand;

    public SortItTests()
    {
        // Field initializers run before this body, so the rig already exists when the play is
        // started on it.
        _hand = new SortItHand(_rig.Game, _mini.Start<SortItGameHandler>(0));
    }

    private ClimbRig _rig => _mini.Climb;

    private SortItBoard Board => _hand.SortIt.board;
    private int Results => _rig.Count(Notification.AppearMiniGameResultPanel);

    /// <summary>
    /// Pass the number of notifications seen before a drag to get only the buzzes that followed, in
    /// the order they were posted.
    /// </summary>
    private List<Notification> HapticsSince(int from) =>
        _rig.Recorder.Seen.Skip(from).Where(n => n is Notification.HapticSuccess or Notification.HapticFailure).ToList();

    // The first item (by slot) on a shelf.
    private string FirstOn(int shelf)
    {
        // Throws on an empty shelf rather than returning a name, so a wrong assumption about the
        // deal stops the test here.
        for (int slot = 0; slot < SortItBoard.Slots; slot++)
            if (Board.ItemAt(shelf, slot) is var item and >= 0) return _hand.NameOf(item);
        throw new InvalidOperationException($"shelf {shelf} is empty");
    }

    [Fact]
    public void A_deal_puts_twelve_items_on_the_shelves_one_of_each_of_three_kinds_a_shelf()
    {
        var kinds = _hand.SortIt.data.itemKinds;
        Assert.Equal(12, _hand.SortIt.items.Count);
        for (int shelf = 0; shelf < 4; shelf++)
        {
            // The shelf's children are its slots and an item is the child of its slot. Names carry
            // the kind and the starting shelf, and both lists are sorted because the slot order is
            // left open.
            var names = _rig.Game.Find(MiniGameNames.Shelf(shelf)).Children
                .SelectMany(slot => slot.Children).Select(item => item.Name).Order().ToList();
            var expected = Board.generatedItemsIndex.Select(k => MiniGameNames.Item(kinds[k]!.name, shelf)).Order();
            Assert.Equal(expected, names);
        }
        Assert.Equal(4, _hand.SortIt.shuffledColor.Distinct().Count());
    }

    [Fact]
    public void A_drop_on_a_full_shelf_or_beside_every_shelf_sends_the_item_back_with_the_right_buzz()
    {
        _hand.Move(FirstOn(1), MiniGameNames.Shelf(0)); // shelf 0 now holds four
        Assert.Equal(4, Board.ItemCount(0));

        string mover = FirstOn(2);
        // The parent is the slot, so comparing it later proves that the item came back to its
        // exact place and not merely to its shelf.
        var home = _rig.Game.Find(mover).Parent;
        int seen = _rig.Recorder.Seen.Count;
        _hand.Move(mover, MiniGameNames.Shelf(0));
        Assert.Same(home, _rig.Game.Find(mover).Parent);
        // A full shelf gives success and then failure, while letting go beside the shelves gives
        // failure alone. Both drags pick the item up, so the success comes from reaching the
        // shelf.
        Assert.Equal(new[] { Notification.HapticSuccess, Notification.HapticFailure }, HapticsSince(seen));

        seen = _rig.Recorder.Seen.Count;
        _hand.Drag(_hand.CentreOf(mover), new Vector2(540f, 150f));
        Assert.Same(home, _rig.Game.Find(mover).Parent);
        Assert.Equal(new[] { Notification.HapticFailure }, HapticsSince(seen));
        Assert.Equal(3, Board.ItemCount(2));
    }

    [Fact]
    public void A_drop_across_neighbouring_shelves_lands_on_the_shelf_under_the_items_middle()
    {
        string mover = FirstOn(0);
        // Small steps: on the way the item touches both shelves, then leaves the first one.
        _hand.Drag(_hand.CentreOf(mover), _hand.CentreOf(MiniGameNames.Shelf(1)), steps: 20);

        var item = _hand.Item(mover);
        Assert.Equal(1, Board.ShelfOf(item.item));
        // Two parents up from the item: first its slot, then the shelf. This checks that the scene
        // agrees with the board.
        Assert.Same(_rig.Game.Find(MiniGameNames.Shelf(1)), _rig.Game.Find(mover).Parent!.Parent);
    }

    [Fact]
    public void A_pure_shelf_locks_rings_its_items_and_cannot_be_taken_apart()
    {
        for (int drags = 0; !Board.IsLocked(0); drags++)
        {
            // Stops the test if the solver's moves do not lead to a pure shelf 0, instead of
            // looping for ever.
            Assert.True(drags < 20, "shelf 0 is not pure after 20 drags");
            var (item, shelf) = SortItSolver.NextMove(Board);
            _hand.Move(_hand.NameOf(item), MiniGameNames.Shelf(shelf));
        }
        string locked = _hand.NameOf(Board.ItemAt(0, 0));
        Assert.True(_hand.Item(locked).circle!.SceneObject.ActiveSelf);
        _rig.Game.StepSeconds(ItemHandler.RingSeconds + 0.05f);
        Assert.False(_hand.Item(locked).circle!.SceneObject.ActiveSelf);
        // After the ring has gone the item is still there but takes no pointer, so a finger cannot
        // lift it.
        Assert.Null(UiRaycaster.FindTopmostVisibleInteractable(_rig.Engine, locked));

        // Tries the drag anyway; the item must still belong to shelf 0, with all four in place and
        // one pure shelf counted.
        _hand.Drag(_hand.CentreOf(locked), _hand.CentreOf(MiniGameNames.Shelf(3)));
        Assert.Equal(0, Board.ShelfOf(_hand.Item(locked).item));
        Assert.Equal(4, Board.ItemCount(0));
        Assert.Equal(1, Board.chanceApplied);
    }

    [Fact]
    public void Three_pure_shelves_win_once_half_a_second_after_the_last_and_wrong_drops_never_end_it()
    {
        // A drop beside the shelves comes first, so the later win also shows that a wrong drop
        // does no lasting harm.
        _hand.Drag(_hand.CentreOf(FirstOn(3)), new Vector2(540f, 150f));
        Assert.Equal(0, Results);

        int drags = _hand.Solve();
        Assert.InRange(drags, 1, 40);
        // Twelve items of three kinds fill three shelves of four, so three pure shelves mean the
        // whole board is sorted.
        Assert.Equal(3, Board.chanceApplied);
        Assert.Equal(0, Results);
        // The result waits for the pause and then the closing of the card; the extra 0.05 s keeps
        // the check clear of the exact moment.
        _rig.Game.StepSeconds(SortItGameHandler.CloseDelay + SortItGameHandler.CloseSeconds + 0.05f);

        Assert.Equal(1, Results);
        Assert.True(_rig.Level.isMiniGameCorrect);
        Assert.False(_rig.Shown("SortIt"));
    }

    [Fact]
    public void The_skip_video_wins_the_play_and_pays_fifty_and_a_closed_video_lets_it_go_on()
    {
        _rig.Tap(nameof(ButtonType.SkipMiniGameButton));
        Assert.Equal(new[] { AdPlacements.SortItSkip }, _rig.Ads.Shown);
        // Closing the video without a reward must leave the play open and the skip button usable,
        // as the second tap below needs it.
        _rig.Ads.Hidden(); // closed before the reward: the play goes on
        _rig.Game.StepSeconds(0.5f);
        Assert.True(_hand.SortIt.IsPlaying);
        Assert.Equal(0, Results);

        _rig.Tap(nameof(ButtonType.SkipMiniGameButton));
        _rig.Ads.Rewarded();
        // A single step is enough: a rewarded skip ends the play without the closing delay of a
        // solved board.
        _rig.Game.Step();
        Assert.Equal(1, Results);
        Assert.False(_rig.Shown("SortIt"));
        _mini.Finish();
        _rig.Game.StepSeconds(0.1f);

        Assert.Equal(MinigameController.WinCoins, VariablesManager.Coins);
    }

    [Fact]
    public void A_skip_rewarded_between_the_last_pure_shelf_and_the_close_pays_nothing_more()
    {
        var skip = _rig.Game.Get<Skyrung.Platform.UI.UiButton>(nameof(ButtonType.SkipMiniGameButton));
        // Stops at two pure shelves, so that the play is one shelf short of its end when the video
        // starts.
        for (int drags = 0; Board.chanceApplied < 2; drags++)
        {
            Assert.True(drags < 40);
            var (item, shelf) = SortItSolver.NextMove(Board);
            _hand.Move(_hand.NameOf(item), MiniGameNames.Shelf(shelf));
        }
        skip.Click(); // the video starts while the play is still on
        // The order matters: the board is solved while the video is up, so the reward arrives when
        // the win is decided but not yet posted.
        _hand.Solve();
        Assert.Equal(0, Results); // the card is on its way out
        _rig.Ads.Rewarded();
        _rig.Game.StepSeconds(SortItGameHandler.CloseDelay + SortItGameHandler.CloseSeconds + 0.1f);

        Assert.Equal(1, Results);
        _mini.Finish();
        _rig.Game.StepSeconds(0.1f);
        // Both the solved board and the rewarded video could claim the win; one result and one
        // WinCoins show that just one of them was paid.
        Assert.Equal(MinigameController.WinCoins, VariablesManager.Coins);
    }
}
