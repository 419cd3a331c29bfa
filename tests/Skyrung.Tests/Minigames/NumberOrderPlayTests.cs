/*
 * Tests the tapping rules of number order on NumberOrderPlay alone, without a scene. Load fills a
 * level from two parallel lists, where the number at one position lies in the cell at the same
 * position, and hands it to the play with its level number. That level number picks both the
 * direction and the grid size, and TapCell then judges one tap at a time.
 */
namespace Skyrung.Tests.Minigames;

public sealed class NumberOrderPlayTests
{
    private static NumberOrderPlay Load(int levelNumber, int[] numbers, int[] cells)
    {
        var level = new AscendingOrderDetails();
        level.generateItems.AddRange(numbers);
        level.enableIndex.AddRange(cells);
        var play = new NumberOrderPlay();
        play.Load(level, levelNumber);
        return play;
    }

    // 7 in cell 1, 2 in cell 4, 9 in cell 8.
    private static readonly int[] Numbers = { 7, 2, 9 }, Cells = { 1, 4, 8 };

    [Theory]
    // level, taps (by number), the result of each tap
    [InlineData(0, new[] { 2, 7, 9 }, "Right Right Won")]
    [InlineData(0, new[] { 7 }, "Lost")]
    [InlineData(1, new[] { 2, 7, 9 }, "Right Right Won")]
    [InlineData(2, new[] { 9, 7, 2 }, "Right Right Won")]
    [InlineData(2, new[] { 2 }, "Lost")]
    public void Levels_0_and_1_go_up_and_the_others_down(int level, int[] taps, string results)
    {
        var play = Load(level, Numbers, Cells);
        // The query is lazy: the taps happen, in order, when string.Join runs through it. Reading
        // it a second time would tap the same play again.
        var seen = taps.Select(n => play.TapCell(Cells[Array.IndexOf(Numbers, n)]).ToString());
        Assert.Equal(results, string.Join(" ", seen));
    }

    [Fact]
    public void Level_0_has_the_small_grid_and_every_other_the_large_one()
    {
        // The count covers the whole grid, including cells without a number, so three numbers
        // still give 9 or 24 entries.
        Assert.Equal(9, Load(0, Numbers, Cells).live.Count);
        Assert.Equal(24, Load(1, Numbers, Cells).live.Count);
        Assert.Equal(24, Load(5, Numbers, Cells).live.Count);
    }

    [Fact]
    public void A_tapped_cell_empties_and_takes_no_second_tap()
    {
        var play = Load(0, Numbers, Cells);
        Assert.Equal(NumberOrderPlay.Tap.Right, play.TapCell(4));
        Assert.False(play.live[4]);
        Assert.Equal(NumberOrderPlay.Tap.Ignored, play.TapCell(4));
        Assert.Equal(NumberOrderPlay.Tap.Ignored, play.TapCell(0)); // never held a number
    }

    [Fact]
    public void Equal_numbers_are_taken_in_either_order()
    {
        // The 3 lies in cell 4 and the two fives in cells 1 and 8. After the 3, either five is
        // right; here the later one goes first.
        var play = Load(0, new[] { 5, 3, 5 }, Cells);
        Assert.Equal(NumberOrderPlay.Tap.Right, play.TapCell(4));
        Assert.Equal(NumberOrderPlay.Tap.Right, play.TapCell(8));
        Assert.Equal(NumberOrderPlay.Tap.Won, play.TapCell(1));
    }
}
