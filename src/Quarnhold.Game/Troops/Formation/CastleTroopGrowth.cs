/*
 * Lays down which wall unit joins or changes parts at a castle-troop level, and which castle level
 * gates that progress. A purchase reads Table through StepFrom and a rebuild through UnitsAt and
 * EntryAt, so both follow the same bands. The thresholds in CastleLevelNeeded, 37, 91 and 131, are
 * also the starts of Recruit bands, so the two must move together. EarlierTroopGrowth reuses the
 * bands that start below 155, and a change there alters its tables too.
 */
namespace Quarnhold.Game;

using static GrowthBand;
using static PartKind;

/// <summary>What each castle-troop level buys. Units are numbered by their wall slot.</summary>
public static class CastleTroopGrowth
{
    /// <summary>
    /// Equals the three sections together, 18 + 8 + 8, so slots run from 0 to 33.
    /// </summary>
    public const int Units = 34;

    /// <summary>The first so many are archers, and the rest mages.</summary>
    public const int ArcherCount = 26;

    /// <summary>
    /// The ranges must stay above Table: static initialisers run in textual order, and a range not
    /// yet set would enter the bands with a count of 0, by which StepFrom would then divide.
    /// </summary>
    private static readonly UnitRange Main = new(0, 18);
    private static readonly UnitRange North = new(18, 8);
    private static readonly UnitRange South = new(26, 8);

    /// <summary>
    /// The three sixes split Main, so its 18 slots are recruited in separate bands but share later
    /// ones.
    /// </summary>
    private static readonly UnitRange FirstSix = new(0, 6);
    private static readonly UnitRange SecondSix = new(6, 6);
    private static readonly UnitRange ThirdSix = new(12, 6);
    /// <summary>
    /// Spans Main and North, slots 0 to 25, so one pass takes 26 levels. Overlap does no harm, as
    /// EntryAt counts whichever bands reached the unit.
    /// </summary>
    private static readonly UnitRange Archers = new(0, ArcherCount);

    /// <summary>The castle level needed to leave a troop level: new units need a wall to stand on.</summary>
    public static int CastleLevelNeeded(int troopLevel) =>
        troopLevel switch
        {
            < 37 => 0,
            < 91 => 22,
            < 131 => 52,
            _ => 97,
        };

    /// <summary>
    /// Starts must rise, because StepFrom takes the last band at or below the level; below level 1
    /// it finds none and throws. Leave at least as many levels as units before the next band, or a
    /// rebuild would credit units whose step never played. Spare levels cheer: South's eight bodies
    /// from 1079 end at 1086, and 1087 to 1092 only cheer. A part's entry is the number of bands
    /// passed: slot 0 shows body 1 at level 13 and body 2 at 14.
    /// </summary>
    public static GrowthTable Table { get; } =
        new([
            Recruit(1, FirstSix),
            Equip(7, FirstSix, Body),
            Equip(13, FirstSix, Body),
            Recruit(19, SecondSix),
            Equip(25, SecondSix, Body),
            Equip(31, SecondSix, Body),
            Recruit(37, ThirdSix),
            Equip(43, ThirdSix, Body),
            Equip(49, ThirdSix, Body),
            Equip(55, Main, Head),
            Equip(73, Main, Head, Body),
            Recruit(91, North),
            Equip(99, North, Body),
            Equip(107, North, Body),
            Equip(115, North, Head),
            Equip(123, North, Head, Body),
            Recruit(131, South),
            Equip(139, South, Body),
            Equip(147, South, Head),
            Equip(163, South, Body),
            Equip(179, South, Head),
            Equip(195, South, Body),
            Equip(211, South, Head),
            Equip(227, Main, Head),
            Equip(263, Main, Body),
            Equip(299, North, Head),
            Equip(315, North, Body),
            Equip(331, South, Head),
            Equip(347, South, Body),
            Equip(363, Main, Head),
            Equip(399, Main, Body),
            Equip(435, North, Head),
            Equip(451, North, Body),
            Equip(467, South, Head),
            Equip(483, South, Body),
            Equip(499, Main, Head),
            Equip(535, Main, Body),
            Equip(571, North, Head),
            Equip(587, North, Body),
            Equip(603, South, Head),
            Equip(619, South, Body),
            Equip(635, Main, Head),
            Equip(671, Main, Body),
            Equip(707, North, Head),
            Equip(723, North, Body),
            Equip(739, South, Head),
            Equip(755, South, Body),
            Equip(771, Main, Head),
            Equip(807, Main, Body),
            Equip(843, North, Head),
            Equip(859, North, Body),
            Equip(875, South, Head),
            Equip(891, South, Body),
            Equip(907, Archers, Head),
            Equip(959, Archers, Head),
            Equip(1011, Archers, Body),
            Equip(1063, South, Head),
            Equip(1079, South, Body),
            Equip(1093, Archers, Body),
            Equip(1145, Archers, Head),
            Equip(1197, Archers, Body),
            Equip(1249, Archers, Head),
            Equip(1301, South, Head),
            Equip(1317, South, Body),
            Equip(1333, Archers, Body),
            Equip(1385, Archers, Head),
            Equip(1437, Archers, Body),
            Equip(1489, Archers, Head),
            Equip(1541, South, Head),
            Equip(1557, South, Body),
            Equip(1573, South, Weapon),
            Equip(1589, Archers, Body),
            Equip(1641, Archers, Head),
            Salute(1693),
            Equip(1932, Archers, Head),
            Equip(1958, Archers, Body),
            Equip(1984, South, Head),
            Equip(1992, South, Body),
            Salute(2000),
            Equip(2432, Archers, Head),
            Equip(2458, Archers, Body),
            Equip(2484, South, Head),
            Equip(2492, South, Body),
            Salute(2500),
        ]);
}
