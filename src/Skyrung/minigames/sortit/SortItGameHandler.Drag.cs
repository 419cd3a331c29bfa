using System.Numerics;
using Skyrung.Platform;
using Skyrung.Platform.UI;

namespace Skyrung;

// Press, drag and release of an item.
public sealed partial class SortItGameHandler
{
    /// <summary>An item is pressed: it leaves its slot for the drag parent, under the pointer. False when it cannot be lifted.</summary>
    public bool Lift(ItemHandler item, Vector2 pointer)
    {
        if (!IsPlaying || dragParent == null || !board.Lift(item.item)) return false;
        var shelf = allParts[board.ShelfOf(item.item)];
        shelf.itemCount = board.ItemCount(shelf.index);
        item.takenFrom = item.SceneObject.Parent;
        item.SceneObject.SetParent(dragParent);
        item.SceneObject.SetSiblingIndex(int.MaxValue);
        Follow(item, pointer);
        return true;
    }

    /// <summary>A held item follows the pointer.</summary>
    public void Follow(ItemHandler item, Vector2 pointer)
    {
        if (item.GetComponent<RectTransform>() is { } rect && dragParent?.GetComponent<RectTransform>() is { } parent)
            rect.AnchoredPosition = pointer - parent.CanvasRect.Center;
    }

    /// <summary>A held item is let go: onto the shelf under its centre, or back where it came from.</summary>
    public void Release(ItemHandler item)
    {
        if (board.Held != item.item) return;
        var centre = item.GetComponent<RectTransform>()!.CanvasRect.Center;
        int target = -1;
        for (int i = 0; i < allParts.Count; i++)
            if (allParts[i].Contains(centre)) { target = i; break; }
        if (target >= 0) Post(Notification.HapticSuccess);
        var outcome = board.Drop(target);
        var shelf = allParts[board.ShelfOf(item.item)];
        item.SceneObject.SetParent(shelf.allPositionList[board.SlotOf(item.item)]);
        item.GetComponent<RectTransform>()!.AnchoredPosition = Vector2.Zero;
        item.refparthandler = shelf;
        item.overlap = null;
        shelf.itemCount = board.ItemCount(shelf.index);
        if (outcome is DropOutcome.Full or DropOutcome.Outside) Post(Notification.HapticFailure);
        if (outcome == DropOutcome.Completed) LockShelf(shelf.index);
        item.GameOver();
    }

    private void LockShelf(int shelf)
    {
        for (int i = 0; i < items.Count; i++)
            if (board.ShelfOf(i) == shelf) items[i].Lock();
    }
}
