/*
 * Checks how amounts are written and how GameManager handles gems, mithril, tickets, experience,
 * stat points and game speed. Apart from the texts, each test starts a game from a save altered to
 * sit at or near a limit, calls the manager and compares the new balances. Some also look at the
 * screen or the save, to show that a change arrives there without a further call.
 */
using static Quarnhold.Game.GameManager;

namespace Quarnhold.Tests;

public class WalletTests
{
    /// <summary>
    /// Looked up on each use, so after a Restart it gives the manager of the new run.
    /// </summary>
    private static GameManager Rules => GameManager.Instance;

    /// <summary>
    /// The type of the argument picks the format: a million is 1,000K as ulong, 1000K as int and
    /// 1,000,000 as float. Currency is cut, not rounded (1,234,567 gives 1,234K), while mithril is
    /// rounded to two places (12,345,678 gives 12.35M).
    /// </summary>
    public static TheoryData<string, string> Amounts =>
        new()
        {
            { DisplayMithrilFormat(9_999_999f), "9,999,999" },
            { DisplayMithrilFormat(12_345_678f), "12.35M" },
            { DisplayMithrilFormat(10_000_000f), "10.00M" },
            { DisplayMithrilFormat(100_000_000_000ul), "100.00B" },
            { DisplayMithrilFormat(2e14f), "200.00T" },
            { DisplayCurrency(1_234_567), "1,234K" },
            { DisplayCurrency(1_500_000_000), "1,500M" },
            { DisplayNumberShort(999_999ul), "999,999" },
            { DisplayNumberShort(1_000_000ul), "1,000K" },
            { DisplayNumberShort(1_234_567_890ul), "1,234M" },
            { DisplayNumberShort(1_000_000), "1000K" },
            { DisplayNumberShort(1_000_000f), "1,000,000" },
            { DisplayNumberShort(1_500_000f), "1500K" },
            { DisplayNumberShort(1_234_567f), "1234.567K" },
        };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void AmountsAreWrittenShort(string written, string expected) => Assert.Equal(expected, written);

    [Fact]
    public void ASpendNeedsTheWholeAmountAndShowsAtOnce()
    {
        using var game = Driver.Start(save => (save.mithril, save.gem) = (1234.5f, 5));
        var wallet = Rules;

        // Amounts above the balance and negative ones are refused. They must also leave the
        // balance alone, or the spends that follow would fail.
        Assert.Equal(
            [false, false, false, false],
            [wallet.UseMithril(1235), wallet.UseMithril(-1), wallet.UseGem(6), wallet.UseGem(-1)]
        );
        // Spending 1234 of 1234.5 leaves 0.5, and earning 7776.5 brings it to the 7,777 looked for
        // on the screen.
        Assert.True(wallet.UseMithril(1234) && wallet.UseGem(5));
        wallet.EarnMithril2(7776.5f);

        Assert.Equal(0, wallet.GetGem());
        Assert.True(game.Says("7,777"));
    }

    /// <summary>
    /// Floor 99 takes a daily ticket first and an extra one only when no daily is left. Floor 100
    /// takes neither, even with five of each.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 1, true, 0, 1)]
    [InlineData(99, 0, 1, true, 0, 0)]
    [InlineData(99, 0, 0, false, 0, 0)]
    [InlineData(100, 5, 5, false, 5, 5)]
    public void AFloorTakesItsOwnKindOfTicket(int floor, int daily, int extra, bool paid, int dailyLeft, int extraLeft)
    {
        using var game = Driver.Start(save => (save.dungeonTicket, save.dungeonTicketExtra) = (daily, extra));
        Rules.checkDgFloor = floor;

        Assert.Equal((paid, dailyLeft, extraLeft), (Rules.UseTicket(1), Rules.dungeonTicket, Rules.dungeonTicketExtra));
    }

    [Fact]
    public void TheCommanderRisesOneLevelAtATimeOnceTheNeedIsExceeded()
    {
        using var game = Driver.Start(save => save.userExp = 100);
        var commander = Rules;
        Assert.Equal(1, commander.userLevel);

        // This is far more than one level needs, yet only one level is gained and the surplus is
        // dropped, leaving 0 experience.
        commander.EarnExp(100_000);

        Assert.Equal(
            (2, 1, 0f, 3, 4000f),
            (commander.userLevel, commander.userStatPoints, commander.userExp, commander.gem, commander.mithril)
        );
        Assert.True(game.Says("700"));
    }

    [Theory]
    [InlineData(9, 60, 9, 60)]
    [InlineData(3, 49, 3, 49)]
    [InlineData(3, 60, 9, 10)]
    public void AStatResetCostsFiftyGemsAndNeedsASpentPoint(int points, int gems, int pointsAfter, int gemsAfter)
    {
        // Level 10 brings 9 points, and those not spent on ExpUpLv are worked out as free. With 3
        // free, 6 are spent; a reset at 60 gems gives all 9 back and leaves 10 gems. With 9 free
        // there is nothing to reset, and 49 gems are one too few.
        using var game = Driver.Start(save => (save.userLevel, save.ExpUpLv, save.gem) = (10, 9 - points, gems));
        Rules.AskResetUserStat();
        game.Click("OkCancelDialog/Ok");

        Assert.Equal((pointsAfter, gemsAfter), (Rules.userStatPoints, Rules.gem));
    }

    [Fact]
    public void TheBoosterOpensTheHighSpeedsUntilItRunsOut()
    {
        using var game = Driver.Start();
        Assert.Equal([1.5f, 1, 1.5f, 1], FourPresses());

        Rules.EarnTimescaler(1);
        Rules.EarnTimescaler(2);
        // The two boosters add up, 1 day and 2 days making 3 days of 86,400 seconds.
        Assert.Equal(UnixNow + 3 * 86_400, game.Saved!.scalerEndAt);
        Assert.Equal([1.5f, 2, 2.5f, 1], FourPresses());

        Rules.playSpeed = 3;
        // The restart comes just as the three days are over, so the kept speed step 3 has to fall
        // back to 0.
        using var later = game.Restart(TimeSpan.FromDays(3));
        Rules.KeepTimeScaler();
        Assert.Equal((1f, 0), (Time.Scale, Rules.playSpeed));

        static float[] FourPresses() =>
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(_ =>
                    {
                        Rules.TimeScaler();
                        // The physics step grows with the speed, for example to 0.05 at a scale of
                        // 2.5.
                        Assert.Equal(Time.Scale * 0.02f, Time.PhysicsStep);
                        return Time.Scale;
                    }),
            ];
    }
}
