/*
 * Turns an enemy count and a day count into mithril: a curve with falling rates flattens their raw
 * product, then a step factor for the days multiplies the result.
 */
namespace Quarnhold.Game;

/// <summary>What an infinity run pays. Long runs are counted in 64 bits.</summary>
public static class InfinityReward
{
    public const int StagesPerCheckpoint = 20;

    /// <summary>
    /// The cast comes first so the product is not cut to 32 bits; 200 enemies and 300 days give
    /// 180,000, compressed to 140,000, then doubled to 280,000.
    /// </summary>
    public static long Mithril(int enemys, int days) => Compress((long)enemys * days * 3) * Scale(days);

    private static int Scale(int days) =>
        days switch
        {
            < 300 => 1,
            < 1200 => 2,
            < 2000 => 3,
            < 3000 => 4,
            _ => 5,
        };

    /// <summary>
    /// Each band's base is what the band below reaches at its limit (300,000 gives 200,000 by
    /// either formula), so changing a rate or limit means recomputing the later bases.
    /// </summary>
    private static long Compress(long raw) =>
        raw switch
        {
            < 100_000 => raw,
            < 300_000 => (long)(100_000f + (raw - 100_000) * 0.5f),
            < 550_000 => (long)(200_000f + (raw - 300_000) * 0.4f),
            < 1_050_000 => (long)(300_000f + (raw - 550_000) * 0.3f),
            _ => (long)(450_000f + (raw - 1_050_000) * 0.2f),
        };
}
