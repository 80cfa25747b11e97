namespace Quarnhold.Game;

/// <summary>The one visible thing that a level buys.</summary>
public readonly record struct GrowthStep(GrowthKind Kind, int Unit, IReadOnlyList<PartKind> Parts);

/// <summary>
/// The level bands of one army, in rising order. A purchase asks for the single step and a rebuild for the state at
/// a level, so the two cannot disagree.
/// </summary>
public sealed class GrowthTable(GrowthBand[] bands)
{
    /// <summary>The step that turns the army of <paramref name="level"/> into that of the next level.</summary>
    public GrowthStep StepFrom(int level)
    {
        var band = bands.Last(band => band.Start <= level);
        int turn = level - band.Start;
        int unit = band.Units.First + (turn + band.Lead) % band.Units.Count;
        bool isFirstRound = turn < band.Units.Count || band.Kind == GrowthKind.Salute;
        return isFirstRound ? new(band.Kind, unit, band.Parts) : new(GrowthKind.Cheer, unit, []);
    }

    /// <summary>The units that an army of this level holds, in the order in which they joined.</summary>
    public IEnumerable<int> UnitsAt(int level) =>
        from band in bands
        where band.Kind == GrowthKind.Recruit
        from unit in Enumerable.Range(band.Units.First, band.Units.Count)
        where band.HasReached(unit, level)
        select unit;

    /// <summary>This table's bands below <paramref name="level"/>, followed by others.</summary>
    public GrowthTable Before(int level, params GrowthBand[] then) =>
        new([.. bands.Where(band => band.Start < level), .. then]);

    /// <summary>The entry of a part list that a unit shows at this level.</summary>
    public int EntryAt(int level, int unit, PartKind part) =>
        bands.Count(band => band.HasReached(unit, level) && band.Parts.Contains(part));
}
