/*
 * Tells the base class how large its block of cells is, then sizes and places the items one axis
 * at a time, by index alone.
 */
namespace Tarnwick.Engine;

/// <summary>Equal cells in a fixed number of columns, filled row by row. A short last row follows the alignment.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set => Set(ref field, Math.Max(1, value)); } = 1;

    public Vector2 CellSize { get; set => Set(ref field, value); } = new(100);

    public Vector2 Spacing { get; set => Set(ref field, value); }

    /// <summary>
    /// Rows round up: 7 items in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    protected override float ContentLength(Axis axis) =>
        LengthOf(axis == Axis.X ? Math.Min(Columns, Items.Count) : (Items.Count + Columns - 1) / Columns, axis);

    protected override void Arrange(Axis axis, float room)
    {
        var pitch = (CellSize + Spacing).Along(axis);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            // Across, each row is aligned by its own cells: the seventh item of 7 in 3 columns
            // stands alone. Down, the whole block is aligned once.
            var (index, taken) = axis == Axis.X
                ? (column, LengthOf(Math.Min(Columns, Items.Count - row * Columns), axis))
                : (row, ContentLength(axis));
            Items[i].SetLength(axis, CellSize.Along(axis));
            Place(Items[i], axis, Lead(axis, room - taken) + index * pitch);
        }
    }

    private float LengthOf(int cells, Axis axis) => cells * CellSize.Along(axis) + Math.Max(0, cells - 1) * Spacing.Along(axis);
}
