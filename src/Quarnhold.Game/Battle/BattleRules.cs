namespace Quarnhold.Game;

/// <summary>The arithmetic of the daily defence: enemy levels, skips and what a won day pays.</summary>
public static class BattleRules
{
    private const int DaysPerLevel = 4;
    private const int MostClearGems = 7;

    /// <summary>The days that can be skipped at once, and their prices.</summary>
    public static IReadOnlyList<(int Days, int Gems)> Skips { get; } = [(5, 25), (10, 45), (20, 80)];

    /// <summary>The enemy level of a day that the wave table covers.</summary>
    public static int TableLevel(int day) => day / DaysPerLevel + 1;

    /// <summary>The enemy level of a day past the wave table: a line that steepens four times.</summary>
    public static int LoopLevel(int day) =>
        1
        + day switch
        {
            < 1000 => day - 390,
            < 3000 => 2 * day - 1389,
            < 9000 => 3 * day - 4389,
            < 20000 => 4 * day - 13388,
            _ => 5 * day - 33388,
        };

    public static int ClearMithril(int newDay) => newDay * 400 + 1000;

    public static int ClearGems(int newDay) => Math.Min(newDay / 100 + 3, MostClearGems);
}
