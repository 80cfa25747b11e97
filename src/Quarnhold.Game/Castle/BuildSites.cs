using static Quarnhold.Game.BuildSite;

namespace Quarnhold.Game;

/// <summary>The part of the castle at which an upgrade's build effect plays.</summary>
public enum BuildSite
{
    Main,
    North,
    South,
    Tower1,
    Tower2,
    Tower3,
    Tower4,

    /// <summary>No effect plays.</summary>
    Nowhere,

    /// <summary>The three walls and the two outer towers at once.</summary>
    Everywhere,
}

/// <summary>Where the builders work at each castle level.</summary>
public static class BuildSites
{
    /// <summary>
    /// From each level on, the sites of successive bands of that many levels; the last one holds to the next row.
    /// </summary>
    private static readonly (int From, int BandLength, BuildSite[] Sites)[] Rows =
    [
        (2, 2, [Main]),
        (4, 3, [Main, Tower1, Main, Tower1, Main, Main, Tower1, Main, Main, Tower1, Main, Tower1, Main, Tower1]),
        (49, 3, [North]),
        (70, 3, [Tower2, Tower2, Tower2, Tower2, Main, Tower2]),
        (97, 3, [South]),
        (118, 3, [Tower3]),
        (142, 3, [Tower4]),
        (185, 5, [Main, North, South, Main, North]),
        (209, 5, [South, Tower1, Tower2, Tower3, Tower4, Main, North, South, Tower1, Tower2, Tower3, Tower4]),
        (269, 5, [Main, Main, North, South]),
        (289, 5, [Main, North, South, Main, Tower1, North, Tower2, South, Tower3, Tower4]),
        (339, 5, [Nowhere]),
        (519, 5, [Everywhere]),
    ];

    public static BuildSite At(int level)
    {
        if (level < Rows[0].From)
            return level < 0 ? Everywhere : Nowhere;
        var (from, bandLength, sites) = Rows.Last(row => row.From <= level);
        return sites[Math.Min((level - from) / bandLength, sites.Length - 1)];
    }
}
