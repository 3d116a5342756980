/*
 * Fills fixed-size cells row by row; the column count comes from the width, and both the height
 * and the slots follow from it.
 */
namespace Vell.Engine;

/// <summary>Equal cells in rows from the top left.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 CellSize { get; set; } = new(96);
    public Vector2 Spacing { get; set; } = new(8);

    /// <summary>At 0, a row holds as many cells as fit.</summary>
    public int Columns { get; set; }

    int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in Items)
                count++;
            return count;
        }
    }

    /// <summary>
    /// The last cell needs no gap, so one is added to the width: 304 holds (304 + 8) / 104 = 3
    /// cells of 96. The 0.01 keeps rounding noise from costing a column, and at least one remains
    /// however narrow the grid.
    /// </summary>
    public int ColumnsAt(float width) =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((width - Padding.Horizontal + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    public override float NaturalWidth() =>
        Span(Columns > 0 ? Columns : Count, CellSize.X, Spacing.X) + Padding.Horizontal;

    public override float NaturalHeight(float width)
    {
        var columns = ColumnsAt(width);
        // Rounds up, so 7 children in 3 columns take 3 rows.
        return Span((Count + columns - 1) / columns, CellSize.Y, Spacing.Y) + Padding.Vertical;
    }

    internal override void Arrange(Vector2 size)
    {
        var columns = ColumnsAt(size.X);
        var first = new Vector2(Padding.Left, size.Y - Padding.Top - CellSize.Y);
        var index = 0;
        foreach (var item in Items)
        {
            var (row, column) = Math.DivRem(index++, columns);
            item.Slot = UiBox.At(first + new Vector2(column, -row) * (CellSize + Spacing), CellSize);
        }
    }

    static float Span(int cells, float cell, float gap) => Math.Max(0, cells * (cell + gap) - gap);
}
