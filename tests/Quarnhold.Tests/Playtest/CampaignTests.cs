namespace Quarnhold.Tests;

public class CampaignTests
{
    [Fact]
    public void APlayerWhoBuysNothingAfterTheTutorialLosesByDay15() =>
        Assert.InRange(Campaign.MisersFirstLoss(new Setup()) ?? int.MaxValue, 5, 15);

    [Fact]
    public void EachUnfairnessIsNamed()
    {
        Assert.Empty(Misses(day => day));
        Assert.Contains("first try", Misses(day => day.Day == 10 ? day with { CastleHealth = 0 } : day));
        Assert.Contains("bought after day 7", Misses(day => day with { CanBuy = day.Day != 7 }));
        Assert.Contains("lasted 14.0 s", Misses(day => day with { Seconds = 14 }));
        Assert.Contains("lasted 91.0 s", Misses(day => day with { Seconds = 91 }));
        Assert.Contains("Day 100 was not passed", Misses(day => day.Day == 100 ? day with { CastleHealth = 0 } : day));
        Assert.Contains("Kings are not", Misses(day => day with { CastleHealth = 0.5f }));
        Assert.Contains("No battle was lost", string.Concat(Fairness.Misses(WonDays, Fairness.Days)));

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
