namespace Quarnhold.Desktop;

/// <summary>What has been made for drawing from each source, freed once it goes unused between two sweeps.</summary>
internal sealed class GpuCache<TSource, TMade>(Func<TSource, TMade> make, Action<TMade> free)
    where TSource : notnull
{
    private Dictionary<TSource, TMade> used = [];
    private Dictionary<TSource, TMade> idle = [];

    public TMade this[TSource source] =>
        used.TryGetValue(source, out var made)
            ? made
            : used[source] = idle.Remove(source, out made) ? made : make(source);

    public void Sweep()
    {
        foreach (var made in idle.Values)
            free(made);
        idle.Clear();
        (used, idle) = (idle, used);
    }
}
