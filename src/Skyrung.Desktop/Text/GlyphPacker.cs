namespace Skyrung.Desktop.Text;

/// <summary>
/// Packs glyph bitmaps into one atlas in shelves: tallest first, left to right, a new shelf when a row is full.
/// The atlas is about square and only as tall as its shelves, so little of it is empty (a power-of-two atlas
/// can waste half). Every glyph keeps clear pixels around it: at least <see cref="Padding"/> for filtering, more
/// where its outline is baked beside it.
/// </summary>
public static class GlyphPacker
{
    public const int Padding = 2;
    /// <summary>The widest atlas made; every graphics driver we run on takes textures this large.</summary>
    public const int MaxWidth = 8192;

    /// <summary>Where each glyph goes (its top left, inside the padding) and the atlas size.</summary>
    public readonly record struct Result(int Width, int Height, int[] X, int[] Y);

    public static Result Pack(int[] widths, int[] heights, int padding = Padding)
    {
        int n = widths.Length;
        long area = 0;
        int widest = 1;
        for (int i = 0; i < n; i++)
        {
            area += (long)(widths[i] + 2 * padding) * (heights[i] + 2 * padding);
            widest = Math.Max(widest, widths[i] + 2 * padding);
        }
        // A little wider than the square root, since shelves leave gaps above the shorter glyphs.
        int width = (int)Math.Ceiling(Math.Sqrt(area) * 1.08);
        width = Math.Clamp(RoundUp(Math.Max(width, widest), 4), 4, MaxWidth);

        var order = new int[n];
        for (int i = 0; i < n; i++) order[i] = i;
        Array.Sort(order, (a, b) => heights[b] != heights[a] ? heights[b].CompareTo(heights[a]) : a.CompareTo(b));

        var x = new int[n];
        var y = new int[n];
        int penX = 0, shelfY = 0, shelfHeight = 0;
        foreach (int i in order)
        {
            int w = widths[i] + 2 * padding, h = heights[i] + 2 * padding;
            if (penX + w > width && penX > 0)
            {
                shelfY += shelfHeight;
                penX = 0;
                shelfHeight = 0;
            }
            x[i] = penX + padding;
            y[i] = shelfY + padding;
            penX += w;
            shelfHeight = Math.Max(shelfHeight, h);
        }
        int height = RoundUp(Math.Max(shelfY + shelfHeight, 1), 4);
        return new Result(width, height, x, y);
    }

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;
}
