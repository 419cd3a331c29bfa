namespace Skyrung;

/// <summary>
/// The rules of number order, without a view or a clock: the numbers go into the level's cells, and each tap must
/// be the next number in the order the level asks for (smallest first on the first two levels, largest first from
/// the third). A wrong tap loses; the last right tap wins.
/// </summary>
public sealed class NumberOrderPlay
{
    public enum Tap { Ignored, Right, Won, Lost }

    /// <summary>Cells of the small grid, used by level 0.</summary>
    public const int SmallGridCells = 9;
    /// <summary>Cells of the large grid (4 columns, 6 rows), used by every other level.</summary>
    public const int LargeGridCells = 24;

    /// <summary>The numbers of the level, in cell order.</summary>
    public readonly List<int> generatedItems = new();
    /// <summary>The numbers in the order they must be tapped.</summary>
    public readonly List<int> sortedItems = new();
    /// <summary>The number in each cell of the grid in play; meaningful where <see cref="live"/> is set.</summary>
    public readonly List<int> cellValue = new();
    /// <summary>Whether each cell holds a number that can be tapped.</summary>
    public readonly List<bool> live = new();
    /// <summary>Whether each cell was given a number at the start.</summary>
    public readonly List<bool> inPlay = new();
    public int tapNo;
    public int cellsInPlay;
    public bool ascending;

    /// <summary>The grid a level number uses: the small one for level 0, the large one for the others.</summary>
    public static int GridCells(int levelNumber) => levelNumber == 0 ? SmallGridCells : LargeGridCells;

    /// <summary>Level numbers 0 and 1 go up, the others down.</summary>
    public static bool IsAscending(int levelNumber) => levelNumber is 0 or 1;

    public void Load(AscendingOrderDetails level, int levelNumber)
    {
        tapNo = 0;
        ascending = IsAscending(levelNumber);
        int cells = GridCells(levelNumber);
        cellValue.Clear();
        live.Clear();
        inPlay.Clear();
        for (int i = 0; i < cells; i++)
        {
            cellValue.Add(0);
            live.Add(false);
            inPlay.Add(false);
        }
        generatedItems.Clear();
        generatedItems.AddRange(level.generateItems);
        sortedItems.Clear();
        sortedItems.AddRange(generatedItems);
        BubbleSort(sortedItems, ascending);
        cellsInPlay = 0;
        for (int k = 0; k < level.enableIndex.Count && k < generatedItems.Count; k++)
        {
            int cell = level.enableIndex[k];
            if (cell < 0 || cell >= cells || inPlay[cell]) continue;
            cellValue[cell] = generatedItems[k];
            live[cell] = true;
            inPlay[cell] = true;
            cellsInPlay++;
        }
        // Numbers beyond the cells are never shown, so they are not asked for.
        if (sortedItems.Count > cellsInPlay)
        {
            sortedItems.Clear();
            for (int cell = 0; cell < cells; cell++) if (live[cell]) sortedItems.Add(cellValue[cell]);
            BubbleSort(sortedItems, ascending);
        }
    }

    /// <summary>A tap on a cell: ignored unless it holds a number; the tapped cell empties.</summary>
    public Tap TapCell(int cell)
    {
        if (cell < 0 || cell >= live.Count || !live[cell] || tapNo >= sortedItems.Count) return Tap.Ignored;
        live[cell] = false;
        if (cellValue[cell] != sortedItems[tapNo]) return Tap.Lost;
        tapNo++;
        return tapNo >= cellsInPlay ? Tap.Won : Tap.Right;
    }

    private static void BubbleSort(List<int> items, bool ascending)
    {
        for (int pass = 0; pass < items.Count - 1; pass++)
        {
            for (int i = 0; i < items.Count - 1 - pass; i++)
            {
                bool swap = ascending ? items[i] > items[i + 1] : items[i] < items[i + 1];
                if (swap) (items[i], items[i + 1]) = (items[i + 1], items[i]);
            }
        }
    }
}
