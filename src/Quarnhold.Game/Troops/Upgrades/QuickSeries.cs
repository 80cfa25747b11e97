namespace Quarnhold.Game;

/// <summary>
/// Notices single upgrades that follow each other quickly, which is when ten at once are offered. Each upgrade winds a
/// timer that empties the count when it runs out.
/// </summary>
public sealed class QuickSeries
{
    private const float Window = 2;

    private readonly List<double> resets = [];
    private int count;

    /// <summary>Counts an upgrade; true from the second of a series on.</summary>
    /// <param name="alone">
    /// Whether this upgrade's timer takes the place of the earlier ones; otherwise they keep running beside it, and
    /// the first of them to run out ends the series.
    /// </param>
    public bool Count(bool alone = true)
    {
        double now = Time.Now;
        if (resets.RemoveAll(at => at <= now) > 0)
            count = 0;
        if (alone)
            resets.Clear();
        resets.Add(now + Window);
        return ++count >= 2;
    }
}
