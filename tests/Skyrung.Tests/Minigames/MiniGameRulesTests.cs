/*
 * Runs the minigames' rule objects directly, with small levels and seeded deals in place of a
 * scene. PrizeShuffle takes a level built by Level, while CardPairs, SortItBoard and
 * DifferenceTally must be reset or dealt before their first move. A move on the sort it board
 * takes two calls, Lift and then Drop, and Drop's outcome tells where the item went. Each test
 * creates its own objects, so no state passes between tests. The checks on dealt boards read kinds
 * and slots back from the board instead of naming them, so they do not hang on what a seed happens
 * to give.
 */
namespace Skyrung.Tests.Minigames;

/// <summary>The rules of find the prize, memory cards, sort it and find the difference, without their screens.</summary>
public sealed class MiniGameRulesTests
{
    /// <summary>
    /// Each swap lasts 0.5 s, and the expected times in the shuffle tests are worked out from that
    /// length.
    /// </summary>
    private static DonutStageData Level(int boxes, int prize, params (int a, int b)[] swaps)
    {
        var level = new DonutStageData { prizeIndex = prize, prizePath = "p" };
        for (int i = 0; i < boxes; i++) level.items.Add(new ItemData { imagePath = "box" });
        foreach (var (a, b) in swaps) level.swaps.Add(new BoxSwap { a = a, b = b, seconds = 0.5f });
        return level;
    }

    [Theory]
    // boxes, prize box, swaps (slot pairs), the slot the prize ends at
    [InlineData(2, 0, new[] { 0, 1 }, 1)]
    [InlineData(2, 0, new[] { 0, 1, 1, 0 }, 0)]        // traded there and back
    [InlineData(3, 1, new[] { 0, 2 }, 1)]              // a swap the prize takes no part in
    [InlineData(4, 0, new[] { 0, 1, 1, 3, 2, 3 }, 2)]  // the prize's box goes 0, 1, 3, 2
    [InlineData(5, 4, new[] { 3, 4, 0, 3, 0, 1 }, 1)]
    public void The_prize_ends_where_the_swaps_put_its_box(int boxes, int prize, int[] pairs, int slot)
    {
        var swaps = new (int, int)[pairs.Length / 2];
        // An attribute cannot hold tuples, so the slot pairs come as a flat list of even length: {
        // 0, 1, 1, 3, 2, 3 } becomes (0, 1), (1, 3), (2, 3).
        for (int i = 0; i < swaps.Length; i++) swaps[i] = (pairs[2 * i], pairs[2 * i + 1]);
        var shuffle = new PrizeShuffle(Level(boxes, prize, swaps));

        Assert.Equal(slot, shuffle.PrizeSlot);
        // The time grows by 0.5 s a swap on top of a fixed 2.3 s, so three swaps give 3.8 s. It is
        // compared to 4 decimals because the sums are floats.
        Assert.Equal(2.3f + 0.5f * swaps.Length, shuffle.ReadyAfter, 4);
        var slots = new HashSet<int>();
        for (int box = 0; box < boxes; box++) slots.Add(shuffle.SlotAfter(box));
        Assert.Equal(boxes, slots.Count); // no two boxes end on one slot
    }

    [Fact]
    public void During_a_swap_its_two_boxes_travel_opposite_arcs_and_the_others_wait()
    {
        // Two swaps of 0.5 s: slots 0 and 2 trade from 0 to 0.5 s, then slots 0 and 1 from 0.5 to
        // 1 s. MoveAt takes a box, not a slot, and its time counts from the start of the first
        // swap.
        var shuffle = new PrizeShuffle(Level(3, 0, (0, 2), (0, 1)));

        // At 0.25 s the first swap is half done, hence the progress of 0.5. The last value is 1
        // for the box leaving the pair's first slot, -1 for the other and 0 for a box at rest.
        Assert.Equal(new BoxMove(0, 2, 0.5f, 1), shuffle.MoveAt(0, 0.25f));
        Assert.Equal(new BoxMove(2, 0, 0.5f, -1), shuffle.MoveAt(2, 0.25f));
        Assert.Equal(new BoxMove(1, 1, 1f, 0), shuffle.MoveAt(1, 0.25f));
        // The second swap trades the boxes now at slots 0 (box 2) and 1 (box 1).
        Assert.Equal(new BoxMove(0, 1, 0.5f, 1), shuffle.MoveAt(2, 0.75f));
        // A box outside the running swap rests where the earlier swaps left it: box 0 reached slot
        // 2 in the first swap. Long after the last swap, at 5 s, box 2 likewise rests at slot 1.
        Assert.Equal(new BoxMove(2, 2, 1f, 0), shuffle.MoveAt(0, 0.6f));
        Assert.Equal(new BoxMove(1, 1, 1f, 0), shuffle.MoveAt(2, 5f));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(24)]
    public void Every_pair_is_dealt_onto_two_cards_the_same_way_for_the_same_seed(int cards)
    {
        // The array has room for the largest deal, 24 cards. A smaller deal is read from its first
        // entries: with 4 cards, the values 0 and 1 must each stand twice among the first four.
        var values = new int[24];
        MemoryDeal.Deal(new Random(5), cards, values);
        for (int pair = 0; pair < cards / 2; pair++) Assert.Equal(2, values.Take(cards).Count(v => v == pair));
        var again = new int[24];
        MemoryDeal.Deal(new Random(5), cards, again);
        // Compares the whole array, so the entries past the dealt cards must agree between the two
        // deals too.
        Assert.Equal(values, again);
    }

    [Fact]
    public void A_first_card_waits_then_a_match_counts_two_and_a_mismatch_names_the_card_to_turn_back()
    {
        var pairs = new CardPairs();
        pairs.Reset(4);

        // The first argument is the value on the card and id is the card's position. With no card
        // waiting there is no partner, which is reported as -1.
        Assert.Equal(PairOutcome.First, pairs.Turned(1, id: 3, out int partner));
        Assert.Equal(-1, partner);
        Assert.Equal(PairOutcome.Mismatch, pairs.Turned(0, id: 0, out partner));
        Assert.Equal(3, partner);
        // A mismatch clears the waiting card and leaves the count at 4, so the next card turned is
        // a first card again.
        Assert.Equal((-1, -1, 4), (pairs.cardSelected, pairs.spriteSelected, pairs.cardLeft));
        pairs.Turned(0, id: 0, out _);
        Assert.Equal(PairOutcome.Match, pairs.Turned(0, id: 2, out partner));
        Assert.Equal(0, partner);
        // Cards 1 and 3 hold the last pair. Their match takes the final two off the count, and
        // that is what makes AllFound true.
        pairs.Turned(1, 1, out _);
        pairs.Turned(1, 3, out _);
        Assert.True(pairs.AllFound);
    }

    [Fact]
    public void A_seeded_deal_gives_every_shelf_one_item_of_each_of_three_kinds()
    {
        var board = new SortItBoard();
        // Three kinds are drawn out of ten, with one item of each kind for each of the four
        // shelves, which makes the 12 items. Five colours are enough for four shelves without a
        // repeat.
        board.Deal(new Random(9), kinds: 10, generationNo: 3, colours: 5);

        Assert.Equal(12, board.Items);
        Assert.Equal(3, board.generatedItemsIndex.Distinct().Count());
        for (int shelf = 0; shelf < SortItBoard.Shelves; shelf++)
        {
            var kinds = new List<int>();
            // An empty slot gives a negative item and is skipped, so the list holds just the kinds
            // that lie on the shelf.
            for (int slot = 0; slot < SortItBoard.Slots; slot++)
                if (board.ItemAt(shelf, slot) is var item and >= 0) kinds.Add(board.KindOf(item));
            // Both sides are sorted because the test asks for the right kinds on a shelf, not for
            // any order among its slots.
            Assert.Equal(board.generatedItemsIndex.Order(), kinds.Order());
            Assert.Equal(3, board.ItemCount(shelf));
        }
        var colours = Enumerable.Range(0, SortItBoard.Shelves).Select(board.ColourOf).ToList();
        Assert.Equal(4, colours.Distinct().Count());
    }

    [Fact]
    public void Items_go_to_the_first_empty_slot_return_when_the_shelf_is_full_or_missed_and_a_pure_shelf_locks()
    {
        var board = new SortItBoard();
        board.Deal(new Random(3), kinds: 10, generationNo: 3, colours: 5);
        int kind0 = board.generatedItemsIndex[0];

        // Gather the four items of the first kind on shelf 0: first move shelf 0's other items away.
        for (int slot = 0; slot < SortItBoard.Slots; slot++)
        {
            int item = board.ItemAt(0, slot);
            if (item < 0 || board.KindOf(item) == kind0) continue;
            Assert.True(board.Lift(item));
            // Shelf 0 has two items to give away. Shelf 1 goes from three to four with the first
            // and is then full, so the second goes to shelf 2.
            Assert.Equal(DropOutcome.Placed, board.Drop(board.ItemCount(1) < 4 ? 1 : board.ItemCount(2) < 4 ? 2 : 3));
        }
        for (int k = 1; k < SortItBoard.Shelves; k++)
        {
            int item = k; // the first kind's item that started on shelf k
            // Read before the drop, which fills this slot; afterwards the search would give the
            // next empty one.
            int first = FirstEmpty(board, 0);
            Assert.True(board.Lift(item));
            var outcome = board.Drop(0);
            Assert.Equal((0, first), (board.ShelfOf(item), board.SlotOf(item)));
            // Shelf 0 starts this loop with item 0 alone. Items 1 and 2 are plain placements, and
            // item 3 is the fourth of its kind, so that drop completes the shelf.
            Assert.Equal(k == 3 ? DropOutcome.Completed : DropOutcome.Placed, outcome);
        }
        Assert.True(board.IsLocked(0));
        Assert.Equal((1, 1), (board.chanceApplied, board.correctDrag));
        Assert.False(board.Lift(board.ItemAt(0, 0))); // a pure shelf cannot be taken apart

        // A full shelf and no shelf both send the item back to its slot.
        int mover = board.ItemAt(1, FirstFull(board, 1));
        // The slot is noted before the lift so that the failed drops can be checked against the
        // exact place and not just the shelf.
        int from = board.SlotOf(mover);
        board.Lift(mover);
        Assert.Equal(DropOutcome.Full, board.Drop(0));
        Assert.Equal((1, from), (board.ShelfOf(mover), board.SlotOf(mover)));
        board.Lift(mover);
        Assert.Equal(DropOutcome.Outside, board.Drop(-1));
        Assert.Equal((1, from), (board.ShelfOf(mover), board.SlotOf(mover)));
    }

    [Fact]
    public void A_difference_counts_once_and_the_play_ends_at_the_levels_own_count()
    {
        // Of five taps three count: the repeated tap on 2 and the tap on 4 after the end leave
        // both counters at 3.
        var tally = new DifferenceTally();
        tally.Reset(differences: 3);

        Assert.True(tally.Tap(2));
        Assert.False(tally.Tap(2));
        Assert.True(tally.Tap(0));
        Assert.False(tally.AllFound);
        Assert.True(tally.Tap(1));
        Assert.True(tally.AllFound);
        Assert.False(tally.Tap(4)); // after the end nothing counts
        Assert.Equal((3, 3), (tally.tapped, tally.correctTap));
    }

    /// <summary>
    /// Gives the lowest slot without an item, or -1 on a full shelf. This is the slot the drop is
    /// expected to choose.
    /// </summary>
    private static int FirstEmpty(SortItBoard board, int shelf)
    {
        for (int slot = 0; slot < SortItBoard.Slots; slot++) if (board.ItemAt(shelf, slot) < 0) return slot;
        return -1;
    }

    private static int FirstFull(SortItBoard board, int shelf)
    {
        for (int slot = 0; slot < SortItBoard.Slots; slot++) if (board.ItemAt(shelf, slot) >= 0) return slot;
        return -1;
    }
}
