namespace Quarnhold.Game;

/// <summary>A run of consecutively numbered units.</summary>
public readonly record struct UnitRange(int First, int Count)
{
    public bool Contains(int unit) => unit >= First && unit < First + Count;
}

/// <summary>What one level does to its unit.</summary>
public enum GrowthKind
{
    /// <summary>The unit joins the formation.</summary>
    Recruit,

    /// <summary>The unit swaps parts for the next better ones.</summary>
    Equip,

    /// <summary>Only the level-up effect plays at the unit.</summary>
    Cheer,

    /// <summary>Only the whole-troop effects play; no unit is meant.</summary>
    Salute,
}

/// <summary>
/// The levels from <paramref name="Start"/> up to the next band. They visit the band's units in turn, one per
/// level; once every unit has had its turn, the levels that remain go round again and only cheer.
/// </summary>
public sealed record GrowthBand(int Start, GrowthKind Kind, UnitRange Units, IReadOnlyList<PartKind> Parts)
{
    /// <summary>How far into its units a cheering band begins.</summary>
    public int Lead { get; init; }

    public static GrowthBand Recruit(int start, UnitRange units) => new(start, GrowthKind.Recruit, units, []);

    public static GrowthBand Equip(int start, UnitRange units, params PartKind[] parts) =>
        new(start, GrowthKind.Equip, units, parts);

    public static GrowthBand Cheer(int start, UnitRange units) => new(start, GrowthKind.Cheer, units, []);

    public static GrowthBand Salute(int start) => new(start, GrowthKind.Salute, new(0, 1), []);

    /// <summary>Whether an army of this level has already given the unit its turn in this band.</summary>
    public bool HasReached(int unit, int level) => Units.Contains(unit) && Start + (unit - Units.First) < level;
}
