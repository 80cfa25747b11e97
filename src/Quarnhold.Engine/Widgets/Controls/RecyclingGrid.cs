namespace Quarnhold.Engine;

/// <summary>
/// A grid of any length, for a scroll view. It keeps only the cells in sight and fills them as they come.
/// </summary>
public class RecyclingGrid<TCell>(int columns, Vector2 cell, float spacing, Func<TCell> makeCell)
    : Grid(columns, cell, spacing)
    where TCell : Widget
{
    private readonly Dictionary<int, TCell> shown = [];
    private readonly Stack<TCell> spare = [];
    private Action<TCell, int> fill = (_, _) => { };

    public int Count { get; private set; }

    protected override int CellCount => Count;

    /// <summary>
    /// Lists <paramref name="count"/> entries; <paramref name="fillCell"/> must set all that a cell shows.
    /// </summary>
    public void SetEntries(int count, Action<TCell, int> fillCell)
    {
        (Count, fill) = (count, fillCell);
        Refresh();
    }

    /// <summary>Fills the cells in sight again.</summary>
    public void Refresh()
    {
        foreach (var (index, entry) in shown.Where(pair => pair.Key < Count).ToArray())
            fill(entry, index);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (top, bottom) = (FromWindow(Placement.Clip.Position).Y, FromWindow(Placement.Clip.End).Y);
        var first = Math.Max(0, (int)((top - area.Top) / Pitch.Y)) * Columns;
        var end = Math.Min(Count, ((int)((bottom - area.Top) / Pitch.Y) + 1) * Columns);
        foreach (var (index, entry) in shown.Where(pair => pair.Key < first || pair.Key >= end).ToArray())
        {
            shown.Remove(index);
            spare.Push(entry.Hidden());
        }
        for (var index = first; index < end; index++)
            (shown.GetValueOrDefault(index) ?? Bring(index)).PlaceIn(Cell(area, index));
    }

    private TCell Bring(int index)
    {
        if (!spare.TryPop(out var entry))
            this.With(entry = makeCell());
        shown[index] = entry.Named($"{Name}{index}");
        entry.Show();
        fill(entry, index);
        return entry;
    }
}
