namespace Quarnhold.Game;

/// <summary>What levels cost in mithril. Each level of a saving stat takes half a percent off.</summary>
public static class UpgradePrices
{
    public static int CastleBand(int level) =>
        level switch
        {
            < 100 => 180,
            < 200 => 200,
            < 300 => 210,
            _ => 220,
        };

    public static int CastleTroopBand(int level) => 100 + 20 * Math.Min(level / 100, 5);

    public static int FrontTroopBand(int level) =>
        level switch
        {
            < 100 => 100,
            < 200 => 130,
            < 300 => 150,
            _ => 170,
        };

    public static int HeroBand(int rareness) => 400 * (rareness is >= 1 and <= 3 ? rareness + 1 : 1);

    /// <summary>
    /// The price of <paramref name="amount"/> levels from a level, all in one band and each rounded alone.
    /// </summary>
    public static int Levels(int level, int amount, int band, int saving) =>
        Sum(level, amount, each => Maths.RoundToInt((100 + saving * -0.5f) * (band * each) * 0.01f));

    /// <summary>The price of soul levels. A super form costs what the next soul in line does.</summary>
    public static int SoulLevels(int level, int amount, int soul, bool isSuper)
    {
        int step = 20_000 + 5000 * (soul + (isSuper ? 1 : 0));
        return Sum(level, amount, each => step * (10 + each));
    }

    private static int Sum(int level, int amount, Func<int, int> price) =>
        Enumerable.Range(level, Math.Max(amount, 0)).Sum(price);
}
