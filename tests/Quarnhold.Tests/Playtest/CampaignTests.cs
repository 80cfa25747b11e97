/*
 * Checks the tools that judge whether the campaign is fair: a simulated player who buys nothing,
 * the rule for which heroes a plain player could own, and the list of complaints about a run of
 * battles. The complaints are tested on made-up reports, starting from a run without fault and
 * spoiling one thing at a time.
 */
namespace Quarnhold.Tests;

public class CampaignTests
{
    /// <summary>
    /// A miser who never loses yields null, which becomes a number outside the range and so fails,
    /// as does a loss before day 5.
    /// </summary>
    [Fact]
    public void APlayerWhoBuysNothingAfterTheTutorialLosesByDay15() =>
        Assert.InRange(Campaign.MisersFirstLoss(new Setup()) ?? int.MaxValue, 5, 15);

    [Fact]
    public void AGivenHeroComesOnceThePlayersOwnChestsHaveBroughtOneOfItsRarenessAndAMythicOneAfterTheJudgedDays()
    {
        var roster = NewGame.Heroes();
        HashSet<int> given = [];
        var (common, unique, legendary, mythic) = (roster[3], roster[22], roster[64], roster[70]);
        Assert.True(CouldOwn(common, day: 15), "the first hero is common");
        Assert.False(CouldOwn(unique, day: 15));

        // Hero 41 is owned but also listed as given, so it must not count as a draw. Hero 38 below
        // is owned and not given, which opens both the unique and the legendary.
        roster[41] = roster[41] with { isHave = true };
        given.Add(41);
        Assert.False(CouldOwn(legendary, day: 15), "a given hero stands for no draw");

        roster[38] = roster[38] with { isHave = true };
        Assert.True(CouldOwn(unique, day: 15) && CouldOwn(legendary, day: 15));
        Assert.False(CouldOwn(mythic, day: Fairness.Days));
        Assert.True(CouldOwn(mythic, day: Fairness.Days + 1));

        // Reads the roster and the given set at the time of each call, so the changes made between
        // the assertions take effect.
        bool CouldOwn(HeroData hero, int day) => PlainPlayer.CouldOwn(hero, roster, given, day);
    }

    [Fact]
    public void EachUnfairnessIsNamed()
    {
        Assert.Empty(Misses(day => day));
        Assert.Contains("first try", Misses(day => day.Day == 10 ? day with { CastleHealth = 0 } : day));
        Assert.Contains("bought after day 7", Misses(day => day with { CanBuy = day.Day != 7 }));
        // The sound runs last 40 seconds; 14 is too short and 91 too long.
        Assert.Contains("lasted 14.0 s", Misses(day => day with { Seconds = 14 }));
        Assert.Contains("lasted 91.0 s", Misses(day => day with { Seconds = 91 }));
        Assert.Contains("Day 100 was not passed", Misses(day => day.Day == 100 ? day with { CastleHealth = 0 } : day));
        Assert.Contains("Kings are not", Misses(day => day with { CastleHealth = 0.5f }));
        Assert.Contains("No battle was lost", string.Concat(Fairness.Misses(WonDays, Fairness.Days)));

        // The lost battle on day 20 is appended after the change is applied, so it stays lost in
        // each case. Without it the baseline would draw the complaint that no battle was lost.
        static string Misses(Func<BattleReport, BattleReport> change) =>
            string.Concat(
                Fairness.Misses(WonDays.Select(change).Append(Won(20) with { CastleHealth = 0 }), Fairness.Days)
            );
    }

    private static IEnumerable<BattleReport> WonDays => Enumerable.Range(1, Fairness.Days).Select(Won);

    private static BattleReport Won(int day) =>
        new()
        {
            Day = day,
            IsRepeat = false,
            Levels = default,
            Seconds = 40,
            CastleHealth = 1,
            CanBuy = true,
        };
}
