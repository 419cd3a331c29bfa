namespace Skyrung;

/// <summary>
/// The next drag that brings a play of sort it closer to its win, for a player in scripts and tests: the first shelf
/// not yet locked is made pure with the kind it holds most of (ties: the lower kind). Its other items go to the
/// emptiest other open shelf; then the items of its kind come to it from the others. Replanned after every drop.
/// </summary>
public static class SortItSolver
{
    /// <summary>The item to drag and the shelf to drop it on, or (−1, −1) when nothing is left to do.</summary>
    public static (int item, int shelf) NextMove(SortItBoard board)
    {
        int target = -1;
        for (int s = 0; s < SortItBoard.Shelves && target < 0; s++) if (!board.IsLocked(s)) target = s;
        if (target < 0 || board.Held >= 0) return (-1, -1);
        int kind = KindFor(board, target);

        for (int slot = 0; slot < SortItBoard.Slots; slot++)
        {
            int item = board.ItemAt(target, slot);
            if (item < 0 || board.KindOf(item) == kind) continue;
            int room = Emptiest(board, except: target);
            if (room >= 0) return (item, room);
        }
        for (int s = 0; s < SortItBoard.Shelves; s++)
        {
            if (s == target || board.IsLocked(s)) continue;
            for (int slot = 0; slot < SortItBoard.Slots; slot++)
            {
                int item = board.ItemAt(s, slot);
                if (item >= 0 && board.KindOf(item) == kind) return (item, target);
            }
        }
        return (-1, -1);
    }

    // The kind the shelf holds most of, among the kinds no locked shelf holds.
    private static int KindFor(SortItBoard board, int shelf)
    {
        int best = -1, bestCount = -1;
        foreach (int kind in board.generatedItemsIndex)
        {
            bool done = false;
            for (int s = 0; s < SortItBoard.Shelves; s++)
                if (board.IsLocked(s) && board.ItemAt(s, 0) >= 0 && board.KindOf(board.ItemAt(s, 0)) == kind) done = true;
            if (done) continue;
            int count = 0;
            for (int slot = 0; slot < SortItBoard.Slots; slot++)
                if (board.ItemAt(shelf, slot) is var item and >= 0 && board.KindOf(item) == kind) count++;
            if (count > bestCount || (count == bestCount && kind < best)) (best, bestCount) = (kind, count);
        }
        return best;
    }

    private static int Emptiest(SortItBoard board, int except)
    {
        int best = -1;
        for (int s = 0; s < SortItBoard.Shelves; s++)
        {
            if (s == except || board.IsLocked(s) || board.ItemCount(s) >= SortItBoard.ShelfHolds) continue;
            if (best < 0 || board.ItemCount(s) < board.ItemCount(best)) best = s;
        }
        return best;
    }
}
