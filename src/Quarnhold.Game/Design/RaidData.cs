namespace Quarnhold.Game;

/// <summary>The raid stages; stage n is entry n - 1.</summary>
public static class RaidData
{
    public static IReadOnlyList<RaidStageData> raidStageDatas { get; } =
    [
        new(1, 26_000, 100, 80, 40_000, 3, 0, 2, [80, 15, 5]),
        new(2, 35_000, 160, 100, 60_000, 4, 0, 2, [60, 33, 7]),
        new(3, 39_000, 220, 120, 80_000, 5, 1, 3, [55, 36, 9]),
        new(4, 43_000, 255, 120, 100_000, 6, 1, 3, [55, 34, 11]),
        new(5, 48_000, 295, 120, 120_000, 7, 1, 3, [50, 37, 13]),
        new(6, 52_000, 360, 140, 150_000, 8, 2, 4, [45, 40, 15]),
        new(7, 63_000, 400, 150, 180_000, 9, 2, 4, [30, 52, 18]),
        new(8, 90_000, 450, 180, 200_000, 12, 2, 4, [15, 60, 25]),
        new(9, 180_000, 500, 180, 300_000, 14, 2, 4, [10, 60, 30]),
        new(10, 250_000, 600, 180, 400_000, 16, 2, 4, [0, 65, 35]),
        new(11, 400_000, 650, 180, 500_000, 20, 2, 4, [0, 60, 40]),
        new(12, 600_000, 750, 180, 700_000, 25, 2, 4, [0, 55, 45]),
        new(13, 1_000_000, 850, 180, 1_000_000, 25, 2, 4, [0, 50, 50]),
        new(14, 1_500_000, 950, 180, 1_200_000, 25, 2, 4, [0, 45, 55]),
        new(15, 2_000_000, 1050, 180, 1_500_000, 25, 2, 4, [0, 40, 60]),
        new(16, 3_000_000, 1200, 180, 2_000_000, 30, 2, 4, [0, 35, 65]),
    ];

    /// <param name="raidStageIdx">The stage's number, from 1.</param>
    /// <param name="RcombatPow">The recommended combat power.</param>
    /// <param name="RwaveNum">The day on which it opens.</param>
    /// <param name="Rtime">The time limit in seconds.</param>
    /// <param name="mithril1">Mithril paid for a win.</param>
    /// <param name="dia1">Gems paid for a win.</param>
    /// <param name="sortsOfBox">The class of its box.</param>
    /// <param name="cost">Raid energy spent to enter.</param>
    /// <param name="boxProbability">Chances in percent of a normal, a unique and a legendary box.</param>
    public sealed record RaidStageData(
        int raidStageIdx,
        int RcombatPow,
        int RwaveNum,
        int Rtime,
        int mithril1,
        int dia1,
        int sortsOfBox,
        int cost,
        IReadOnlyList<int> boxProbability
    );
}
