using System.Numerics;
using Skyrung.Platform.UI;

namespace Skyrung;

/// <summary>Lays out the pieces a level uses: a row centred on its parent, each piece as wide as it is drawn.</summary>
public static class MiniGameLayout
{
    /// <summary>Places items [first, first + count) side by side, <paramref name="gap"/> apart, centred at height <paramref name="y"/>.</summary>
    public static void CenterRow(IReadOnlyList<RectTransform> items, int first, int count, float gap, float y)
    {
        float width = -gap;
        for (int i = first; i < first + count && i < items.Count; i++) width += items[i].SizeDelta.X + gap;
        float x = -width / 2f;
        for (int i = first; i < first + count && i < items.Count; i++)
        {
            float w = items[i].SizeDelta.X;
            items[i].AnchoredPosition = new Vector2(x + w / 2f, y);
            x += w + gap;
        }
    }

    /// <summary>
    /// Places the first <paramref name="count"/> items in rows of at most <paramref name="perRow"/>, the rows as even
    /// as they can be (5 gives 3 and 2), each centred, the block centred on the parent.
    /// </summary>
    public static void Rows(IReadOnlyList<RectTransform> items, int count, int perRow, float gap, float rowStep)
    {
        int rows = Math.Max(1, (count + perRow - 1) / perRow);
        int first = 0;
        for (int r = 0; r < rows; r++)
        {
            int inRow = (count - first + (rows - r) - 1) / (rows - r);
            CenterRow(items, first, inRow, gap, (r - (rows - 1) / 2f) * rowStep);
            first += inRow;
        }
    }
}
