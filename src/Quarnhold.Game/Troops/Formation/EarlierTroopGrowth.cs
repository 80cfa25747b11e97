namespace Quarnhold.Game;

using static GrowthBand;
using static PartKind;

/// <summary>
/// The level tables that the troops grew by before the present ones. They agree with them up to castle-troop level
/// 154 and front-troop level 186; nothing in the game uses them now.
/// </summary>
public static class EarlierTroopGrowth
{
    /// <summary>From this castle-troop level on the earlier step only salutes, as long as the cap allows.</summary>
    public const int CastleSaluteLevel = 1500;

    /// <summary>A rebuild in one pass builds no castle troops beyond what they wore at this level.</summary>
    public const int CastleRebuildTop = 621;

    /// <summary>The levels past the cap at which the earlier step still equipped the castle troops.</summary>
    public const int CastleBeyondCapStart = 2432,
        CastleBeyondCapEnd = 2500;

    /// <summary>From this front-troop level on the earlier step only cheers, as long as the cap allows.</summary>
    public const int FrontCheerLevel = 397;

    private const int CastleCycles = 5;
    private const int CastleCycleLevels = 68;

    private static readonly UnitRange Main = new(0, 18);
    private static readonly UnitRange North = new(18, 8);
    private static readonly UnitRange South = new(26, 8);
    private static readonly UnitRange Archers = new(0, CastleTroopGrowth.ArcherCount);
    private static readonly UnitRange Wall = new(0, CastleTroopGrowth.Units);

    private static readonly UnitRange Spearmen = new(0, FrontTroopGrowth.Columns);
    private static readonly UnitRange Shieldmen = new(FrontTroopGrowth.Columns, FrontTroopGrowth.Columns);
    private static readonly UnitRange Cavalry = new(2 * FrontTroopGrowth.Columns, FrontTroopGrowth.Columns);
    private static readonly UnitRange Everyone = new(0, FrontTroopGrowth.Rows * FrontTroopGrowth.Columns);

    /// <summary>The earlier castle-troop step: five cycles over the sections, then the heads and bodies of 9 and 10.</summary>
    public static GrowthTable Castle { get; } =
        CastleTroopGrowth.Table.Before(
            155,
            [
                Equip(155, South, Body),
                Equip(163, South, Head),
                Equip(171, South, Body),
                Equip(179, South, Head),
                .. Enumerable.Range(0, CastleCycles).SelectMany(cycle => CastleCycle(187 + cycle * CastleCycleLevels)),
                Equip(527, Archers, Head),
                Equip(553, Wall, Head),
                Equip(587, Wall, Body),
                Salute(CastleRebuildTop),
                Equip(1432, Archers, Head),
                Equip(1458, Archers, Body),
                // The south section already wears 9, so these levels only cheer it.
                Cheer(1484, South),
                Cheer(1492, South),
                Salute(CastleSaluteLevel),
            ]
        );

    /// <summary>
    /// What the earlier step gave the castle troops between <see cref="CastleBeyondCapStart"/> and
    /// <see cref="CastleBeyondCapEnd"/> once the cap lay behind: heads and bodies of 11, and of 10 in the south.
    /// </summary>
    public static GrowthTable CastleBeyondCap { get; } =
        Castle.Before(
            CastleSaluteLevel + 1,
            Equip(CastleBeyondCapStart, Archers, Head),
            Equip(2458, Archers, Body),
            Equip(2484, South, Head),
            Equip(2492, South, Body),
            Salute(CastleBeyondCapEnd)
        );

    /// <summary>What the earlier rebuild, replaying the steps one by one, gave the castle troops from level 527.</summary>
    public static GrowthTable CastleReplay { get; } =
        Castle.Before(
            527,
            Equip(527, Main, Head),
            Equip(545, Main, Body),
            Equip(563, North, Head),
            Equip(571, North, Body),
            Equip(579, South, Head),
            Equip(587, South, Body),
            Equip(595, Archers, Head),
            Salute(CastleRebuildTop)
        );

    /// <summary>The earlier front-troop step: the cavalry first, then each row once more, then cheers to the cap.</summary>
    public static GrowthTable Front { get; } =
        FrontTroopGrowth.Table.Before(
            187,
            [
                .. Bands(
                    187,
                    Cavalry,
                    Body,
                    Weapon,
                    Head,
                    Body,
                    Shield,
                    PartKind.Horse,
                    Head,
                    Body,
                    Weapon,
                    Head,
                    Body
                ),
                .. Bands(253, Cavalry, Shield, PartKind.Horse, Head, Body, PartKind.Horse),
                .. Bands(283, Spearmen, Head, Body, Weapon, Head, Body, Shield),
                .. Bands(319, Shieldmen, Head, Body, Weapon, Head, Body, Shield),
                .. Bands(355, Cavalry, Head, Body, Weapon, Head, Body, Shield, PartKind.Horse),
                Cheer(FrontCheerLevel, Everyone),
            ]
        );

    private static IEnumerable<GrowthBand> CastleCycle(int start) =>
        [
            Equip(start, Main, Head),
            Equip(start + 18, Main, Body),
            Equip(start + 36, North, Head),
            Equip(start + 44, North, Body),
            Equip(start + 52, South, Head),
            Equip(start + 60, South, Body),
        ];

    /// <summary>Bands of one row, one part each, a level for each of the row's units.</summary>
    private static IEnumerable<GrowthBand> Bands(int start, UnitRange row, params PartKind[] parts) =>
        parts.Select((part, index) => Equip(start + index * row.Count, row, part));
}
