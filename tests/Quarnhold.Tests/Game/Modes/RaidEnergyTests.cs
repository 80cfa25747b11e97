/*
 * Checks how raid energy is spent, refilled and capped. Points return on a 420-second period,
 * which goes on while the game is closed but stands still while an open game is out of view. The
 * shared timer holds the count, so each test starts its own game with a set amount and reads it
 * just before and just after a period ends.
 */
namespace Quarnhold.Tests;

/// <summary>The energy that the stages beyond the portal cost, and how it comes back.</summary>
public class RaidEnergyTests
{
    private static RaidEnergyTimer Energy => RaidEnergyTimer.Instance;

    [Fact]
    public void APointComesBackEverySevenMinutesAlsoWhileClosedAndNeverPastTheMaximum()
    {
        using var game = Driver.Start(Saves.OnDay(100), new Setup().WithEnergy(7));
        Assert.True(Energy.UseEnergy(7));
        Assert.False(Energy.UseEnergy(1));
        Assert.Equal(0, RaidEnergyTimer.Count);

        game.Wait(419);
        Assert.Equal(0, RaidEnergyTimer.Count);
        game.Wait(2);
        Assert.Equal(1, RaidEnergyTimer.Count);

        // Two hours hold 17 whole periods, more than the 6 points missing, so the count stops at
        // 7.
        using var back = game.Restart(away: TimeSpan.FromHours(2));
        Assert.Equal((7, "MAX"), (RaidEnergyTimer.Count, Energy.TimerText));
        back.Wait(900);
        Assert.Equal(7, RaidEnergyTimer.Count);
    }

    [Fact]
    public void AClosedGameCountsFromWhenItsPeriodBegan()
    {
        using var game = Driver.Start(Saves.OnDay(100), new Setup().WithEnergy(2));
        game.Wait(120);
        // Closed with 300 s of the period left, for 1000 s: 1120 s have passed since it began.
        using var back = game.Restart(away: TimeSpan.FromSeconds(1000));
        // 1120 s are two periods and 280 s: 2 + 2 = 4 points with 140 s to go, hence no change at
        // 135 s and a fifth point by 145 s.
        Assert.Equal(4, RaidEnergyTimer.Count);
        back.Wait(135);
        Assert.Equal(4, RaidEnergyTimer.Count);
        back.Wait(10);
        Assert.Equal(5, RaidEnergyTimer.Count);
    }

    [Fact]
    public void TimeAwayFromAnOpenGameDoesNotCount()
    {
        using var game = Driver.Start(Saves.OnDay(100), new Setup().WithEnergy(2));
        game.Wait(100);
        game.LookAway(TimeSpan.FromSeconds(1000));
        Assert.Equal(2, RaidEnergyTimer.Count);
        // 100 s of the 420 are used, which leaves 5:20.
        Assert.StartsWith("05:", Energy.TimerText);
        game.Wait(321);
        Assert.Equal(3, RaidEnergyTimer.Count);
    }

    [Fact]
    public void AMaximumRaisedWhileFullStartsThePeriodAgain()
    {
        using var game = Driver.Start(Saves.OnDay(100), new Setup().WithEnergy(7));
        game.Wait(10);
        UIManager.Instance.EnergyVolumeLv = 1;
        game.Wait(421);
        Assert.Equal(8, RaidEnergyTimer.Count);

        // A gift beyond the maximum stops the clock until enough is spent.
        GameManager.Instance.EarnEnergy(3);
        game.Wait(500);
        Assert.Equal(11, RaidEnergyTimer.Count);
        // 11 - 4 = 7 is below the maximum again, so one period brings the eighth point.
        Energy.UseEnergy(4);
        game.Wait(421);
        Assert.Equal(8, RaidEnergyTimer.Count);
    }
}
