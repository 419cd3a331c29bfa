/*
 * Plays number order through the real handler and scene, where a number is tapped by the name of
 * its button, such as Number_7. Each test builds a rig, starts a level and taps; the rig counts
 * the results posted. A finished play is closed with Finish before the next level starts on the
 * same rig, which is how leftovers from an earlier level are brought to light.
 */
namespace Skyrung.Tests.Minigames;

/// <summary>Number order on the climb, with the shipped levels.</summary>
public sealed class NumberOrderTests
{
    [Fact]
    public void Level_0_shows_its_three_numbers_on_the_small_grid_and_the_right_order_wins()
    {
        var rig = new MiniGameRig();
        var handler = rig.Start<AscendingOrderGameHandler>(0);

        Assert.True(rig.Climb.Shown("Grid3x3"));
        Assert.False(rig.Climb.Shown("Grid6x4"));
        Assert.Equal("Tap the numbers from the smallest to the largest", handler.question!.Text);
        // The solver returns button names in the order they must be tapped, so this also fixes the
        // numbers that level 0 ships with.
        Assert.Equal(new[] { "Number_2", "Number_7", "Number_9" }, MiniGameSolver.WinningTaps(handler));
        rig.Tap("Number_2");
        rig.Tap("Number_7");
        Assert.Equal(0, rig.Results);
        rig.Tap("Number_9");

        Assert.Equal(1, rig.Results);
        Assert.True(rig.Level.isMiniGameCorrect);
        // One selection notice for each of the three taps, the winning one included.
        Assert.Equal(3, rig.Count(Notification.Selection));
    }

    [Fact]
    public void A_tapped_cell_is_emptied_and_cannot_be_tapped_again()
    {
        var rig = new MiniGameRig();
        var handler = rig.Start<AscendingOrderGameHandler>(0);
        // The cell is looked up before the tap, so the checks after it do not rely on the button
        // keeping its name.
        int cell = handler.grid3x3!.buttons.FindIndex(b => b.SceneObject.Name == "Number_2");

        rig.Tap("Number_2");

        Assert.Equal("", handler.grid3x3.texts[cell].Text);
        Assert.False(rig.Tappable("Number_2"));
        Assert.Equal(rig.Handler<AscendingOrderGameHandler>().curAscendingGame!.normalColor, handler.grid3x3.backgrounds[cell].Color);
    }

    [Fact]
    public void A_wrong_tap_loses_at_once_and_the_cells_left_take_no_tap_so_no_second_result_follows()
    {
        var rig = new MiniGameRig();
        var handler = rig.Start<AscendingOrderGameHandler>(0);

        rig.Tap("Number_7");

        Assert.Equal(1, rig.Results);
        Assert.True(rig.Climb.Ui.wrongObj!.ActiveSelf);
        Assert.False(rig.Tappable("Number_2"));
        Assert.False(rig.Tappable("Number_9"));
        // These calls go straight to the handler, past the buttons that no longer take taps, so
        // the handler itself has to refuse them.
        handler.TapItem(handler.grid3x3!.buttons.FindIndex(b => b.SceneObject.Name == "Number_2"));
        handler.TapItem(handler.grid3x3.buttons.FindIndex(b => b.SceneObject.Name == "Number_9"));
        // Gives a delayed second result time to show up before the count is checked again.
        rig.Game.StepSeconds(2f);
        Assert.Equal(1, rig.Results);
        Assert.False(rig.Climb.Ui.rightObj!.ActiveSelf);
    }

    [Theory]
    // level, the order asked for: levels 0 and 1 smallest first, later ones largest first
    [InlineData(1, new[] { 5, 8, 12, 20, 31 })]
    [InlineData(2, new[] { 63, 54, 45, 28, 17, 9 })]
    public void Levels_after_the_first_use_the_large_grid_and_from_the_third_go_down(int level, int[] order)
    {
        var rig = new MiniGameRig();
        var handler = rig.Start<AscendingOrderGameHandler>(level);

        Assert.True(rig.Climb.Shown("Grid6x4"));
        Assert.False(rig.Climb.Shown("Grid3x3"));
        Assert.Equal(order.Select(n => $"Number_{n}"), MiniGameSolver.WinningTaps(handler));
        Assert.Contains(level < 2 ? "smallest to the largest" : "largest to the smallest", handler.question!.Text);
    }

    [Fact]
    public void The_cells_a_level_leaves_out_are_blank_and_still_after_a_level_that_used_them()
    {
        var rig = new MiniGameRig();
        var first = rig.Start<AscendingOrderGameHandler>(5); // twelve cells
        // Any losing tap will do: it ends the play at once, while most of the twelve cells are
        // still filled.
        rig.Tap(MiniGameSolver.LosingTaps(first)[0]);
        rig.Finish();

        var handler = rig.Start<AscendingOrderGameHandler>(1); // five cells of the same grid
        var grid = handler.grid6x4!;
        var inPlay = rig.Handler<AscendingOrderGameHandler>().curAscendingGame!.enableIndex;
        for (int cell = 0; cell < grid.buttons.Count; cell++)
        {
            if (inPlay.Contains(cell)) continue;
            Assert.Equal("", grid.texts[cell].Text);
            // The name has to go back to the plain cell name as well, because taps find buttons by
            // name and an old Number_ name would still point here.
            Assert.Equal($"Cell{cell}", grid.buttons[cell].SceneObject.Name);
            Assert.False(grid.buttons[cell].Interactable);
        }
        // Guards the other direction: the loop skips the cells in play, and this makes sure that
        // exactly those five take taps.
        Assert.Equal(5, grid.buttons.Count(b => b.Interactable));
    }
}
