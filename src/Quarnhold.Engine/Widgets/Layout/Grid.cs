/*
 * Places children by index at multiples of Pitch, while the measured size follows CellCount, which
 * a subclass can override.
 */
namespace Quarnhold.Engine;

/// <summary>Children in cells of one size, row by row.</summary>
public class Grid(int columns, Vector2 cell, float spacing, params IEnumerable<Widget> children) : Widget(children)
{
    protected int Columns => columns;
    protected Vector2 Pitch => cell + new Vector2(spacing);

    protected virtual int CellCount => Items.Count;

    /// <summary>
    /// Rows round up, so 7 cells in 3 columns take 3 rows. The gap after the last cell is taken
    /// off, and the maximum stops an empty grid's height going negative.
    /// </summary>
    protected override Vector2 MeasureContent(Vector2 room) =>
        Vector2.Max(
            Vector2.Zero,
            new Vector2(columns, (CellCount + columns - 1) / columns) * Pitch - new Vector2(spacing)
        );

    protected override void ArrangeContent(Rect area)
    {
        int index = 0;
        foreach (var item in Items)
            item.PlaceIn(Cell(area, index++));
    }

    protected Rect Cell(Rect area, int index) =>
        new(area.Position + new Vector2(index % columns, index / columns) * Pitch, cell);
}
