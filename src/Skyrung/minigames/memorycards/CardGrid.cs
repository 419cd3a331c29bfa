using System.Numerics;

namespace Skyrung;

/// <summary>
/// Where the cards of a grid go: square cards, as large as fit <see cref="Area"/> with <see cref="Gap"/> between
/// them, centred; card i is at row i / columns, column i % columns (row 0 at the top).
/// </summary>
public static class CardGrid
{
    public static readonly Vector2 Area = new(960f, 1300f);
    public const float Gap = 24f;

    /// <summary>The side of a card of a <paramref name="rows"/> x <paramref name="columns"/> grid.</summary>
    public static float CardSize(int rows, int columns) =>
        MathF.Min((Area.X - Gap * (columns - 1)) / columns, (Area.Y - Gap * (rows - 1)) / rows);

    /// <summary>The centre of card <paramref name="index"/>, measured from the grid's centre (y down).</summary>
    public static Vector2 Centre(int index, int rows, int columns)
    {
        float size = CardSize(rows, columns), step = size + Gap;
        int row = index / columns, column = index % columns;
        return new Vector2((column - (columns - 1) / 2f) * step, (row - (rows - 1) / 2f) * step);
    }
}
