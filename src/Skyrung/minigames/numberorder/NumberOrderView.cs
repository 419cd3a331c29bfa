using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.Tweening;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>
/// Builds number order over the climb, hidden: a veil, the card "NumberOrder" with the question line and the two
/// grids, "Grid3x3" (cells of 260) and "Grid6x4" (4 columns by 6 rows of 190, row by row). Every cell is a button
/// that hands its index to the handler; the handler names it after its number while it is in play.
/// </summary>
internal static class NumberOrderView
{
    public static MiniGameScreen Build(SceneObject canvas, AscendingOrderGameHandler handler)
    {
        var screen = MiniGameViews.Screen(canvas, MiniGameKind.NumberOrder, new Vector2(1000f, 1660f), new Vector2(0f, 60f));
        screen.showSeconds = AscendingOrderGameHandler.ScaleSeconds;
        screen.showDelay = AscendingOrderGameHandler.ScaleInDelay;
        screen.showEase = Ease.OutBack;
        var card = screen.content!;
        handler.screen = screen;
        handler.question = MiniGameViews.Question(card, new Vector2(0f, -700f));
        handler.grid3x3 = Grid(card, handler, "Grid3x3", columns: 3, rows: 3, cell: 260f, gap: 24f, new Vector2(0f, 80f));
        handler.grid6x4 = Grid(card, handler, "Grid6x4", columns: 4, rows: 6, cell: 190f, gap: 18f, new Vector2(0f, 110f));
        return screen;
    }

    private static NumberGridView Grid(SceneObject card, AscendingOrderGameHandler handler, string name, int columns, int rows,
        float cell, float gap, Vector2 center)
    {
        float step = cell + gap;
        var root = UiKit.Box(card, name, center, new Vector2(columns * step, rows * step));
        var grid = new NumberGridView { root = root };
        for (int r = 0; r < rows; r++)
        {
            for (int c = 0; c < columns; c++)
            {
                int index = r * columns + c;
                var position = new Vector2((c - (columns - 1) / 2f) * step, (r - (rows - 1) / 2f) * step);
                var plate = UiKit.Plate(root, MiniGameNames.Cell(index), position, new Vector2(cell), Palette.MiniGame.Plate,
                    cell * 0.18f, Palette.Ink, 6f);
                plate.RaycastTarget = true;
                var button = plate.SceneObject.AddComponent<UiButton>();
                button.Clicked += () => handler.TapItem(index);
                var number = UiKit.OneLine(UiKit.InkText(plate.SceneObject, "Number", "", cell > 200f ? TextSize.Heading : TextSize.Title,
                    Vector2.Zero, new Vector2(cell - 16f)));
                grid.buttons.Add(button);
                grid.backgrounds.Add(plate);
                grid.texts.Add(number);
            }
        }
        root.SetActive(false);
        return grid;
    }
}
