/*
 * Holds the conquest table, where stage n is entry n - 1, and builds it once when the class is
 * first used. Stage turns eight numbers into a full row by adding what its rows have in common: no
 * reward texts, not cleared, dia2 0 and one box. Stage(10, 30_000, 10_000, 25, 1, 1, 40_000, 120)
 * thus pays 30,000 mithril and 25 gems first, 10,000 mithril and no gems later, and asks for
 * 40,000 combat power. Row 36 bypasses Stage because it pays nothing and has no box; its power of
 * 999,999 keeps the column rising to the end.
 */
namespace Quarnhold.Game;

/// <summary>The conquest stages, in map order: what each pays and the combat power it asks for.</summary>
public static class ConquerData
{
    // csharpier-ignore
    public static IReadOnlyList<ConquerStageData> conquerStageDatas { get; } =
    [
        Stage(1, 10_000, 3_000, 10, 0, 1, 4_000, 20),
        Stage(2, 12_000, 4_000, 15, 0, 1, 6_000, 30),
        Stage(3, 15_000, 5_000, 15, 0, 1, 7_000, 40),
        Stage(4, 18_000, 6_000, 20, 0, 1, 10_000, 50),
        Stage(5, 20_000, 7_000, 20, 0, 1, 15_000, 60),
        Stage(6, 22_000, 8_000, 20, 0, 1, 20_000, 70),
        Stage(7, 24_000, 8_500, 25, 0, 1, 24_000, 80),
        Stage(8, 26_000, 9_000, 25, 0, 1, 30_000, 90),
        Stage(9, 28_000, 9_000, 25, 0, 1, 35_000, 100),
        Stage(10, 30_000, 10_000, 25, 1, 1, 40_000, 120),
        Stage(11, 33_000, 11_000, 30, 1, 1, 50_000, 130),
        Stage(12, 35_000, 11_000, 30, 1, 1, 55_000, 140),
        Stage(13, 38_000, 12_000, 30, 2, 1, 60_000, 160),
        Stage(14, 40_000, 14_000, 35, 2, 1, 70_000, 170),
        Stage(15, 42_000, 15_000, 35, 2, 1, 75_000, 190),
        Stage(16, 45_000, 15_000, 35, 2, 1, 80_000, 210),
        Stage(17, 48_000, 18_000, 40, 2, 1, 86_000, 230),
        Stage(18, 50_000, 19_000, 40, 2, 2, 94_000, 250),
        Stage(19, 52_000, 19_000, 40, 2, 2, 110_000, 270),
        Stage(20, 54_000, 19_500, 45, 2, 2, 120_000, 290),
        Stage(21, 55_000, 19_500, 45, 2, 2, 124_000, 310),
        Stage(22, 58_000, 19_500, 45, 2, 2, 130_000, 330),
        Stage(23, 60_000, 20_000, 50, 2, 2, 135_000, 350),
        Stage(24, 62_000, 21_000, 50, 2, 2, 140_000, 370),
        Stage(25, 65_000, 25_000, 50, 2, 2, 145_000, 390),
        Stage(26, 80_000, 30_000, 50, 2, 2, 160_000, 410),
        Stage(27, 100_000, 40_000, 50, 2, 2, 190_000, 430),
        Stage(28, 120_000, 50_000, 50, 2, 2, 230_000, 450),
        Stage(29, 150_000, 60_000, 50, 2, 2, 270_000, 470),
        Stage(30, 180_000, 70_000, 50, 2, 2, 300_000, 490),
        Stage(31, 200_000, 80_000, 50, 2, 2, 330_000, 500),
        Stage(32, 220_000, 90_000, 50, 2, 2, 370_000, 510),
        Stage(33, 240_000, 100_000, 50, 2, 2, 410_000, 540),
        Stage(34, 260_000, 110_000, 50, 2, 2, 480_000, 570),
        Stage(35, 300_000, 130_000, 50, 2, 2, 580_000, 610),
        new(36, null, null, false, 0, 0, 0, 0, 0, 0, 0, 999_999, 999_999),
    ];

    // Every stage but the last gives one chest on its first clear, and no gems on a later one.
    private static ConquerStageData Stage(
        int stage,
        int mithril1,
        int mithril2,
        int dia1,
        int sortsOfBox,
        int itemRareness,
        int minCombatPow,
        int minWaveNum
    ) =>
        new(
            stage,
            null,
            null,
            false,
            mithril1,
            mithril2,
            dia1,
            0,
            sortsOfBox,
            itemRareness,
            1,
            minCombatPow,
            minWaveNum
        );

    /// <param name="firstReward">Not set in any row; not read.</param>
    /// <param name="continueReward">Not set in any row; not read.</param>
    /// <param name="isCleared">False in every row: the clears are counted by <c>UIManager.conquerClearedAt</c>.</param>
    /// <param name="minWaveNum">Carried; not read.</param>
    public sealed record ConquerStageData(
        int conquerStageIdx,
        string? firstReward,
        string? continueReward,
        bool isCleared,
        int mithril1,
        int mithril2,
        int dia1,
        int dia2,
        int sortsOfBox,
        int itemRareness,
        int numBox,
        int minCombatPow,
        int minWaveNum
    )
    {
        /// <summary>
        /// Gives the first-clear sum only, so stage 10 answers 30,000 and not the 10,000 of
        /// mithril2; code that pays a repeated clear has to read mithril2 itself. The last row
        /// answers 0. The rows are shared by all readers and their properties can be set only at
        /// creation, so a changed payment means editing the table or making a copy with a with
        /// expression.
        /// </summary>
        public int GetMithril() => mithril1;
    }
}
