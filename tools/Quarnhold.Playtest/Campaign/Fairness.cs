namespace Quarnhold.Playtest;

/// <summary>What a plain player may expect of the first hundred days.</summary>
public static class Fairness
{
    public const int Days = 100;
    public const int MostRepeats = 5;

    /// <summary>A player who buys nothing has lost by this day.</summary>
    public const int MisersLastDay = 15;

    private const int GentleDays = 10;
    private const float ShortestBattle = 15;
    private const float LongestBattle = 90;

    /// <summary>A king's day costs the castle at least so many times the health of another day, on average.</summary>
    private const float KingsToll = 2;

    /// <summary>The expectations that a campaign of so many days has missed. Later days are not judged.</summary>
    public static IEnumerable<string> Misses(IEnumerable<BattleReport> campaign, int days)
    {
        var battles = campaign.Where(battle => battle.Day <= Days).ToList();
        foreach (var battle in battles)
        {
            if (battle is { Day: <= GentleDays, IsWon: false })
                yield return $"Day {battle.Day} was not won at the first try.";
            if (battle is { Day: <= GentleDays, CanBuy: false })
                yield return $"Nothing could be bought after day {battle.Day}.";
            if (battle.Seconds is < ShortestBattle or > LongestBattle)
                yield return $"Day {battle.Day} lasted {battle.Seconds:F1} s, not {ShortestBattle} to {LongestBattle}.";
        }

        var tries = battles.Where(battle => !battle.IsRepeat).ToList();
        int passed = tries.Count(battle => battle.IsWon);
        if (passed < Math.Min(days, Days))
            yield return $"Day {passed + 1} was not passed with {MostRepeats} repeats.";
        if (passed < Days)
            yield break;

        if (tries.TrueForAll(battle => battle.IsWon))
            yield return $"No battle was lost in {Days} days.";
        var (kings, others) = (Toll(tries, ofKings: true), Toll(tries, ofKings: false));
        if (kings <= others * KingsToll)
            yield return $"Kings are not the hard days: they cost {kings:P0} of the castle, the others {others:P0}.";
        if (tries.Where(battle => !battle.IsWon).Sum(battle => battle.HasKing ? 1 : -1) < 0)
            yield return "Kings are not the hard days: most losses were on other days.";
    }

    private static float Toll(IEnumerable<BattleReport> battles, bool ofKings) =>
        battles.Where(battle => battle.HasKing == ofKings).Average(battle => 1 - battle.CastleHealth);
}
