namespace Quarnhold.Game;

/// <summary>
/// The edits that the item grids offer on the list they show: each changes the list, then draws the grid again.
/// </summary>
public static class GridModels
{
    public static void Insert<T>(List<T> shown, int index, IEnumerable<T> models, Action redraw)
    {
        shown.InsertRange(index, models);
        redraw();
    }

    public static void Remove<T>(List<T> shown, int index, int count, Action redraw)
    {
        shown.RemoveRange(index, count);
        redraw();
    }

    public static void Append<T>(List<T> shown, IEnumerable<T> models, Action redraw)
    {
        shown.AddRange(models);
        redraw();
    }
}
